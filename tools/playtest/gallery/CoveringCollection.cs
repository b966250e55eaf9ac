/*
 * Shows the catalogue's tile sets as samples, then its paints as tins in their own colour. Both
 * are picked by the item's runtime type, so a new item of either type appears without a change
 * here.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Surfaces;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>Every tile set and paint.</summary>
public sealed class CoveringCollection : Collection
{
    public override string Name => "coverings";

    public override int PerSheet => 4;

    public override IEnumerable<Exhibit> Exhibits() =>
    [
        .. GameData.Items.itemDatas.OfType<TileItemData>().Select(set => new Exhibit(set.ItemName, () => Coverings.TileSample(set))),
        .. GameData.Items.itemDatas.OfType<PaintItemData>()
            .Select(paint => new Exhibit(paint.ItemName, () => Coverings.PaintTin(paint.paintColor))),
    ];
}
