using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>What the two uses of the hammer share: the tool in the hand, the aiming ray and the sound of a blow.</summary>
public abstract class HammerMode : HandMode
{
    public const string animString = "hammerTool";

    private const float BlowVolume = 0.5f;
    private const float LowestPitch = 0.7f;

    public float interactDistance = 3;
    public SceneObject? hammerTool;

    /// <summary>Where a blow is heard.</summary>
    public SceneObject? hammerStone;

    protected RaycastHit raycastHit;

    protected override SceneObject? Model => hammerTool;

    /// <summary>The moment of impact in the swing.</summary>
    public abstract void AnimationEvent();

    /// <summary>What is under the crosshair and within reach, if it is of that kind.</summary>
    protected T? Aim<T>() where T : class
    {
        var ray = Camera.Main.CenterRay;
        return Physics.Raycast(ray.Origin, ray.Direction, out raycastHit, interactDistance, InteractionSystem.layerMask, Triggers.Ignore)
            ? raycastHit.Collider.Object.Get<T>()
            : null;
    }

    /// <summary>
    /// Ends a swing under way, and one asked for, when the hammer is put away. Taken out again, it would otherwise land by itself.
    /// </summary>
    protected void StopSwing()
    {
        playerController.playerAnimations.SetParameter(animString, false);
        playerController.playerAnimations.ResetTrigger(animString);
        playerController.playerAnimations.RestartLayer(animLayerIndex);
    }

    protected void PlayBlow() => SoundManager.instance.Play_PooledSfx(
        Chance.Pick(SoundManager.SoundContainer.hammerSounds), (hammerStone ?? playerController.Object).Position, BlowVolume,
        Chance.Range(LowestPitch, 1));
}
