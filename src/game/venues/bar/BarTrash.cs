/*
 * Throws away a cooked toast from the player's hand; with anything else in it, or nothing, using
 * the bin has no effect.
 */
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>The bin for a cooked toast that nobody wants.</summary>
public sealed class BarTrash : BarFixture
{
    public required ClipPlayer lid;

    public override string GetInfo() => Texts.Get("int_drop");

    public override void Use()
    {
        if (Holds(HandHoldableType.CookedToast))
        {
            // Holds has just confirmed a held object, hence the null-forgiving operator.
            Hand.holdingObject!.Require<HeldFood>().GiveAway();
            lid.Play();
            Play(SoundType.Trash);
        }
    }
}
