/*
 * Shows the catalogue's decorations, then a few items found by key, each built as a placed object
 * through ChangingRoomCollection.Standing.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The decorations and the gym's comforts.</summary>
public sealed class DecorationCollection : Collection
{
    /// <summary>
    /// Each key must exist in the catalogue, since the lookup's result is taken as non-null.
    /// </summary>
    private static readonly string[] Others = ["item_speaker", "item_airConditioner", "item_poolLounger"];

    public override string Name => "decorations";

    public override IEnumerable<Exhibit> Exhibits() => GameData.Items.GetDatasByType(ItemType.Decoration)
        .Concat(Others.Select(key => GameData.Items.FindByName(key)!))
        .Select(item => new Exhibit(item.ItemName, () => ChangingRoomCollection.Standing(item)));
}
