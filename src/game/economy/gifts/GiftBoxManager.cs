/*
 * Each GiftBoxInteract raises the signal when used and again when it starts already taken, so the
 * total is rebuilt from the boxes themselves.
 */
namespace BarbellStreet.Game.Economy.Gifts;

/// <summary>Counts the gift boxes that have been found.</summary>
public sealed class GiftBoxManager : Component
{
    public static Signal GiftBoxOpenedEvent = new();

    public int totalOpenedBoxCount { get; private set; }

    protected override void OnEnable() => GiftBoxOpenedEvent += Count;

    protected override void OnDisable() => GiftBoxOpenedEvent -= Count;

    private void Count() => totalOpenedBoxCount++;
}
