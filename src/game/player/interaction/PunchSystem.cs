/*
 * Remembers, frame by frame while the hands are empty, who is at the screen's centre within reach,
 * so that Punch can strike without a search of its own.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Player.Interaction;

/// <summary>Keeps track of whoever is within a punch's reach, and hits them.</summary>
public sealed class PunchSystem : PlayerComponent
{
    private static readonly LayerMask Reachable = LayerMask.All.Without(Layers.IgnoreRaycast, Layers.Player, Layers.GymVolume);

    public float punchDistance = 1;

    private IDamageable? damageable;

    public override void Disable(bool withoutOldDisabling)
    {
        // Forgets the target, so a later punch cannot hit someone seen before the pause.
        damageable = null;
        base.Disable(withoutOldDisabling);
    }

    public override void OnFrame()
    {
        if (Enabled && playerController.HasEmptyHands)
        {
            damageable = GameTools.FindAtScreenCenter<IDamageable>(Camera.Main, punchDistance, Reachable);
        }
    }

    public void Punch()
    {
        playerController.playerAnimations.SetTrigger("punch");
        // The target was found in an earlier step and may have vanished or become immune since. A
        // miss still swings.
        if (damageable is { } target && target.Exists() && target.IsDamageable())
        {
            target.TakeDamage();
            SoundManager.instance.Play_PooledSfx(SoundType.Slap, target.Object.Position);
        }
    }
}
