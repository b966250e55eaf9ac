/*
 * Forwards animation calls from other code to the Animator on the player's object. Wire must run
 * first, as it fetches that animator, and the forwarding methods do not look at Enabled, so they
 * work while this mode is off.
 */
namespace BarbellStreet.Game.Player;

/// <summary>The other modes' way to the animator of the player's arms.</summary>
public sealed class PlayerAnimations : PlayerComponent
{
    public string moveString = "move";

    private Animator anim = null!;

    public override void Wire(PlayerController owner)
    {
        base.Wire(owner);
        anim = owner.Object.Require<Animator>();
    }

    public override void Disable(bool withoutOldDisabling)
    {
        base.Disable(withoutOldDisabling);
        // Without this the animator would keep the last movement value after the mode goes off.
        SetFloat(moveString, 0);
    }

    public override void OnFrame()
    {
    }

    public void SetFloat(string name, float value) => anim.SetFloat(name, value);
    public void SetTrigger(string name) => anim.SetTrigger(name);
    public void SetParameter(string name, bool value) => anim.SetBool(name, value);
    public void SetParameter(string name) => anim.SetTrigger(name);
    public void SetLayerWeight(int layerIndex, float weight) => anim.SetLayerWeight(layerIndex, weight);
    public void ResetTrigger(string name) => anim.ResetTrigger(name);
    public void RestartLayer(int layerIndex) => anim.RestartLayer(layerIndex);
}
