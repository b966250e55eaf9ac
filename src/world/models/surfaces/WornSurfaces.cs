using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Surfaces;

/// <summary>The floors and walls that the rooms come with, before the player lays or paints anything.</summary>
public static class WornSurfaces
{
    /// <summary>The metres of wall that <see cref="Wall"/> covers, across and up.</summary>
    public const float WallSpan = 5.2f;

    private const int FloorPixels = 96, WallPixels = 448;

    /// <summary>The looks of tile set 0, in the order of its materials.</summary>
    public enum Floor { Scuffed, Stained, Cracked, OldTiles, Screed, NewTiles }

    public static Material Wall { get; } =
        new("Worn wall") { Texture = Textures.Picture("Worn wall", WallPixels, WallPixels, WallAt), Color = Palette.OffWhite };

    /// <summary>Tile set 0, which nobody can buy. It has two materials for each look, as the others have two in all.</summary>
    public static TileItemData OriginalFloor { get; } = new()
    {
        itemType = ItemType.Tile,
        tileMaterials =
        [
            .. Lino(Floor.Scuffed), .. Lino(Floor.Stained), .. Lino(Floor.Cracked),
            Finishes.Tile.Tinted(Color.Hex(0xBCC3C4)), Finishes.Tile.Tinted(Color.Hex(0xB6BDBF)),
            .. Enumerable.Repeat(Finishes.Concrete.Tinted(Palette.Concrete), 2),
            .. Enumerable.Repeat(Finishes.Tile.Tinted(Color.Hex(0xD5D8DA)), 2),
        ],
    };

    private static Material[] Lino(Floor look)
    {
        var lino = new Material($"{look} lino") { Texture = Textures.Pattern($"{look} lino", FloorPixels, (u, v) => LinoAt(look, u, v)) };
        return [lino.Tinted(Color.Hex(0x8E9799)), lino.Tinted(Color.Hex(0x828B8F))];
    }

    private static float LinoAt(Floor look, float u, float v)
    {
        var edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        var shade = (0.8f + 0.12f * Grain.Cloud(u, v, 4, 4) + 0.08f * Grain.Cloud(u, v, 24, 24)) * (edge < 0.012f ? 0.68f : 1);
        var blot = Vector2.Distance(new(u, v), new(0.45f, 0.55f)) + 0.3f * Grain.Cloud(u, v, 5, 5);
        var crack = MathF.Abs(v - 0.2f - 0.45f * u - 0.22f * Grain.Cloud(u, 0.3f, 7, 2));
        return shade * look switch
        {
            Floor.Stained => Scalar.Lerp(0.76f, 1, (blot - 0.36f) / 0.12f),
            Floor.Cracked => Scalar.Lerp(0.45f, 1, crack / 0.014f),
            _ => 1,
        };
    }

    /// <summary>Faded plaster over a teal dado, with damp running down from the ceiling and patches fallen off the bricks.</summary>
    private static Color WallAt(float u, float v)
    {
        var height = (1 - v) * WallSpan;
        var decay = 0.62f * Grain.Cloud(u, v, 5, 6) + 0.26f * Grain.Cloud(u, v, 15, 17) + 0.12f * Grain.Cloud(u, v, 45, 45);
        if (decay > 0.745f)
        {
            var course = v * 52;
            var along = u * 20 + (int)course % 2 * 0.5f;
            var isMortar = course % 1 < 0.18f || along % 1 < 0.07f;
            return isMortar ? Color.Hex(0x9C9284) : Palette.Brick * (0.85f + 0.25f * Grain.At((int)along, (int)course));
        }

        var coat = decay > 0.72f ? Color.Hex(0xC2BDB4) : height switch
        {
            < 1.2f => Color.Hex(0x5E9490),
            < 1.32f => Color.Hex(0xD9935A),
            _ => Color.Hex(0xE8E6E0),
        };
        var damp = Scalar.Clamp01((Grain.Cloud(u, v, 26, 2) * 0.55f + 0.1f - v) * 2.2f) * 0.3f;
        var grime = Scalar.Clamp01(1 - height / 0.7f) * 0.3f + 0.16f * Grain.Cloud(u, v, 7, 5);
        return Color.Lerp(coat, Color.Hex(0x6B5B40), damp + grime);
    }
}
