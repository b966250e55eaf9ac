/*
 * Gives the bar's fixtures their shared parts: the outline that follows the focus, the collider
 * switch, a look into the player's hand, and sounds played at the fixture's own position. A
 * subclass supplies the prompt and the action.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>Something of the bar that the main action uses, outlined while it has the focus.</summary>
public abstract class BarFixture : Component, IUsableInteractable
{
    public Outline? outlinable;

    protected static HandHoldingSystem Hand => GameManager.playerController.handHoldingSystem;

    public void Interact(bool state) => outlinable?.Enabled = state;

    public virtual bool IsInteractable() => true;

    public abstract string GetInfo();

    public abstract void Use();

    /// <summary>
    /// HeldFood switches it off while it is in the hand and on again when put back.
    /// </summary>
    public void SetColliderState(bool state) => Object.Require<Collider>().Enabled = state;

    protected static bool Holds(HandHoldableType type) => Hand.Holding && Hand.holdableType == type;

    protected void Play(SoundClip sound) => SoundManager.instance.Play_PooledSfx(sound, Object.Position);

    protected void Play(SoundType sound) => SoundManager.instance.Play_PooledSfx(sound, Object.Position);
}
