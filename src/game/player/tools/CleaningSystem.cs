/*
 * Mops in two steps: Clean, on the press, holds the player still and starts the animation, and
 * AnimationEvent does the wiping and ends the stroke. While a stroke lasts, AimedTool keeps the
 * same Target for as long as it exists.
 */
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>The mop: wipes one stain a stroke, and stays in hand for the next.</summary>
public sealed class CleaningSystem : AimedTool<ICleanable>
{
    public const string animString = "mob";

    public SceneObject? cleaningTool;
    public Particles? suds;

    protected override SceneObject? Model => cleaningTool;

    protected override bool RestsInventory => false;

    protected override PromptBox? CancelBox => PromptBox.Fourth;

    public void Clean()
    {
        if (Target.Exists() && !IsStroking)
        {
            BeginStroke();
            playerController.playerAnimations.SetTrigger(animString);
            SoundManager.instance.Play_PooledSfx(SoundType.Mop, Target.Object.Position);
            suds?.PlayAt(Target.Object.Position);
        }
    }

    /// <summary>The stroke lands, on a stain that a cleaner may have wiped meanwhile.</summary>
    public void AnimationEvent()
    {
        // The pattern also rejects null. If the aim was lost or the mop put away, the stroke has
        // already ended and a late event wipes nothing.
        if (Target is { IsDestroyed: false } cleanableObject && IsStroking)
        {
            cleanableObject.Clean();
        }

        EndStroke();
    }

    protected override void Listen(bool isOn)
    {
        base.Listen(isOn);
        Bind(InteractInfo.OnInteractActionDown, Clean, isOn);
    }

    protected override void OnAimed(ICleanable target) => Prompt(PromptBox.Main, "int_clear");

    protected override void OnAimLeft()
    {
        // Losing the target in mid-stroke must give movement back; with no stroke under way this
        // does nothing.
        EndStroke();
        HidePrompt(PromptBox.Main);
    }
}
