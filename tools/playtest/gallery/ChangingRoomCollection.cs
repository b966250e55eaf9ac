using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The changing rooms' furniture and the trash can.</summary>
public sealed class ChangingRoomCollection : Collection
{
    public override string Name => "changing";

    public override IEnumerable<Exhibit> Exhibits() =>
        from key in new[] { "item_qubicle", "item_shower", "item_lockerBench", "item_lockedCabinet", "int_trashCan" }
        let item = GameData.Items.FindByName(key)!
        select new Exhibit(item.ItemName, () => Standing(item), key == "item_qubicle" ? Occupied : null);

    /// <summary>
    /// Shut, as while someone changes inside. A free cubicle's door stands wide open into it, which from the studio's corner is seen
    /// edge on; once the cubicle has started, and opened it, it is swung shut again.
    /// </summary>
    private static void Occupied(SceneObject shown)
    {
        var cubicle = shown.Require<PlacedCabin>();
        cubicle.CallAfter(0.1f, () => cubicle.SetDoorState(false));
    }

    public static SceneObject Standing(ItemData item)
    {
        var placed = PlaceableObject.Build(item)!;
        placed.isPlaced = true;
        return placed.Object;
    }
}
