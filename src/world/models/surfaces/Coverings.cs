/*
 * Gives the shop's tile sets and paints their materials and their pictures. Register goes through
 * the table of tile sets and then the catalogue's paints, tints a finish for each, and registers a
 * callback that builds the sample model. Paints need no table, since their colour comes with the
 * catalogue item.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Surfaces;

/// <summary>The materials of the tile sets and paints that the shop sells.</summary>
public static class Coverings
{
    /// <summary>Floor pieces alternate between a set's two materials like a chessboard.</summary>
    private static readonly (string NameKey, Material Finish, Color First, Color Second)[] TileSets =
    [
        ("tile_rubber", Finishes.Rubber, Color.Hex(0x4A505C), Color.Hex(0x424854)),
        ("tile_white", Finishes.Tile, Palette.OffWhite, Palette.OffWhite),
        ("tile_planks", Finishes.Planks, Palette.Pine, Palette.Pine),
        ("tile_orange", Finishes.Rubber, Palette.Orange, Color.Hex(0x3A3F4A)),
        ("tile_mosaic", Finishes.Mosaic, Palette.Water, Palette.Water),
        ("tile_turf", Finishes.Grass, Palette.Leaf * 1.1f, Palette.Leaf),
        ("tile_parquet", Finishes.Parquet, Palette.Wood, Palette.Wood),
        ("tile_marble", Finishes.Marble, Palette.OffWhite, Palette.Slate),
    ];

    public static void Register(ItemTemplates templates)
    {
        foreach (var (nameKey, finish, first, second) in TileSets)
        {
            ((TileItemData)templates[nameKey]).tileMaterials = [finish.Tinted(first), finish.Tinted(second)];
            // The callback reads the materials from the item, so they are assigned first. The key
            // has to name a tile item, or the cast throws.
            templates.Picture(nameKey, () => TileSample((TileItemData)templates[nameKey]));
        }

        foreach (var paint in templates.Catalogue.itemDatas.OfType<PaintItemData>())
        {
            // All paints share the plaster finish and differ only in tint.
            paint.paintMaterial = Finishes.Plaster.Tinted(paint.paintColor);
            templates.Picture(paint.itemName, () => PaintTin(paint.paintColor));
        }
    }

    public static SceneObject TileSample(TileItemData set) => Model.Make("Tile sample", m =>
    {
        // Both materials must already be on the item, so Register has to run before a sample is
        // built. The set's second material shows only on the middle tile.
        var (first, second) = (set.tileMaterials[0], set.tileMaterials[1]);
        m.Box((0, .05, .2), (1, .1, 1), first).Turn(yaw: 6);
        m.Box((0, .15, .2), (1, .1, 1), second).Turn(yaw: -4);
        m.Box((0, .66, -.1), (1, .08, 1), first).Turn(pitch: 62);
    }, set.tileMaterials[0]);

    public static SceneObject PaintTin(Color color) => Model.Make("Paint tin", m =>
    {
        // The outline climbs the outer wall, crosses the rim and drops .04 inside it to close the
        // tin, which leaves a shallow well.
        m.Lathe((0, 0, 0), Palette.Chrome.Metal(), [(0, 0), (.2, 0), (.2, .42), (.18, .42), (.18, .38), (0, .38)]);
        m.Disc((0, .19, 0), .204, .26, color);
        // The paint fills that well up to .405, just under the rim at .42; the capsule below is a
        // drip running over the edge.
        m.Disc((0, .39, 0), .18, .03, color.Metal());
        m.Capsule((.04, .41, .195), (.04, .3, .2), .025, color.Metal());
        m.Tube(.008, Palette.Steel.Metal(), [(-.205, .35, 0), (-.19, .58, -.08), (.19, .58, -.08), (.205, .35, 0)], .15);
    }, color);
}
