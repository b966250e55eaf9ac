/*
 * Turns the colliders around one navigation tile into level rectangles where a walker fits. Bake
 * lets each scenery box add the height of its top to the cells it covers, then lets each remaining
 * collider strike out the floors it blocks, and last merges neighbours of equal height into
 * patches until no floor is left. The steps share the static buffers, so one bake must finish
 * before the next begins.
 */
using System.Runtime.CompilerServices;

namespace BarbellStreet.Engine.Navigation;

/// <summary>Finds the floors with room for a walker in each cell of a tile, and merges the cells into patches.</summary>
internal static class TileBaker
{
    /// <summary>How far beyond its bounds a collider can matter, allowing for a turned corner.</summary>
    public const float Margin = NavGrid.Clearance * 1.5f;

    private const int Side = 16;
    private const float CellSize = NavTile.Size / Side;
    private const int MaxFloors = 8;
    private const float LevelTolerance = 0.015f;
    private const float SeamWidth = 0.02f;
    private const float SteepestSlope = 0.64f;
    private const float Sky = 1000;

    private static readonly List<Collider> Colliders = [];
    /// <summary>
    /// Floor i of a cell lies at cell * 8 + i, with cells numbered row by row: x 3, z 2 is cell 35,
    /// whose floors take 280 to 287. Only the first FloorCounts[cell] entries are valid and the
    /// rest are stale, so a bake needs to clear the counts alone.
    /// </summary>
    private static readonly float[] Floors = new float[Side * Side * MaxFloors];
    private static readonly int[] FloorCounts = new int[Side * Side];

    public static void Bake(NavTile tile)
    {
        var corner = new Vector2(tile.X, tile.Z) * NavTile.Size;
        var min = new Vector3(corner.X - Margin, -Sky, corner.Y - Margin);
        var max = new Vector3(corner.X + NavTile.Size + Margin, Sky, corner.Y + NavTile.Size + Margin);
        Colliders.Clear();
        ColliderIndex.Solids.Collect(min, max, LayerMask.All, Colliders);
        Colliders.RemoveAll(static collider => collider.bakedRole == NavRole.Ignored);
        Array.Clear(FloorCounts);
        foreach (var collider in Colliders)
        {
            if (collider.bakedRole == NavRole.Scenery && collider.volume.IsBox)
            {
                AddFloors(collider.volume, corner);
            }
        }

        // A pass of its own, since a collider may block a floor that a later one in the list has
        // added. Obstacles get the small tolerance in place of the step height.
        foreach (var collider in Colliders)
        {
            RemoveBlockedFloors(collider.volume, collider.bakedRole == NavRole.Obstacle ? LevelTolerance : NavGrid.StepHeight, corner);
        }

        Colliders.Clear();
        for (var cell = 0; cell < FloorCounts.Length; cell++)
        {
            while (FloorCounts[cell] > 0)
            {
                tile.Patches.Add(TakePatch(tile, corner, cell % Side, cell / Side, Floors[cell * MaxFloors]));
            }
        }
    }

    // Baking happens once and early, before the runtime would think of optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddFloors(in Volume volume, Vector2 corner)
    {
        var column = new Column(volume, SeamWidth);
        var cells = CellsUnder(volume, SeamWidth, corner);
        for (var z = cells.Z; z < cells.Z + cells.Depth; z++)
        {
            for (var x = cells.X; x < cells.X + cells.Width; x++)
            {
                var cell = z * Side + x;
                // A top is kept only if it is flat enough, one of the cell's eight slots is free,
                // and no floor within 0.015 is there already, so two boxes with flush tops give
                // one floor.
                if (column.Cross(MiddleOf(x, z, corner), out _, out var top, out var flatness) && flatness >= SteepestSlope
                    && FloorCounts[cell] < MaxFloors && IndexOfFloor(cell, top) < 0)
                {
                    Floors[cell * MaxFloors + FloorCounts[cell]++] = top;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RemoveBlockedFloors(in Volume volume, float climbable, Vector2 corner)
    {
        var (exact, grown) = (new Column(volume, SeamWidth), new Column(volume, NavGrid.Clearance));
        var cells = CellsUnder(volume, Margin, corner);
        for (var z = cells.Z; z < cells.Z + cells.Depth; z++)
        {
            for (var x = cells.X; x < cells.X + cells.Width; x++)
            {
                var (cell, middle) = (z * Side + x, MiddleOf(x, z, corner));
                // Backwards, because RemoveFloor moves the last floor into the gap, and that one
                // has been checked by then.
                for (var i = FloorCounts[cell] - 1; i >= 0; i--)
                {
                    var floor = Floors[cell * MaxFloors + i];
                    // A box must rise more than the tolerance above a floor to block it, so a
                    // level box does not strike out its own top.
                    if (volume.Max.Y > floor + LevelTolerance && volume.Min.Y < floor + NavGrid.Headroom
                        && (grown.Blocks(middle, floor, climbable) || exact.Blocks(middle, floor, LevelTolerance)))
                    {
                        RemoveFloor(cell, i);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Grows along the row, then by whole rows, and compares with the first height throughout, so
    /// that small differences cannot add up across a patch. In a full tile with only cell x 5, z 3
    /// missing, the patches are 16 by 3, 5 by 13, 10 by 13 and 1 by 12.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static NavPatch TakePatch(NavTile tile, Vector2 corner, int x, int z, float height)
    {
        var (width, depth) = (1, 1);
        while (x + width < Side && IndexOfFloor(z * Side + x + width, height) >= 0)
        {
            width++;
        }

        while (z + depth < Side && RowHasFloor((z + depth) * Side + x, width, height))
        {
            depth++;
        }

        for (var row = z; row < z + depth; row++)
        {
            for (var cell = row * Side + x; cell < row * Side + x + width; cell++)
            {
                RemoveFloor(cell, IndexOfFloor(cell, height));
            }
        }

        var min = corner + new Vector2(x, z) * CellSize;
        return new NavPatch(tile, min, min + new Vector2(width, depth) * CellSize, height);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool RowHasFloor(int firstCell, int width, float height)
    {
        for (var cell = firstCell; cell < firstCell + width; cell++)
        {
            if (IndexOfFloor(cell, height) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int IndexOfFloor(int cell, float height)
    {
        for (var i = 0; i < FloorCounts[cell]; i++)
        {
            if (MathF.Abs(Floors[cell * MaxFloors + i] - height) <= LevelTolerance)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// The order in a cell is not kept: with three floors, removing floor 0 moves floor 2 into its
    /// slot and leaves a count of two.
    /// </summary>
    private static void RemoveFloor(int cell, int index) =>
        Floors[cell * MaxFloors + index] = Floors[cell * MaxFloors + --FloorCounts[cell]];

    private static Vector2 MiddleOf(int x, int z, Vector2 corner) => corner + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    private static CellBlock CellsUnder(in Volume volume, float margin, Vector2 corner)
    {
        // Rounds outwards to whole cells: a span from 2.3 to 4.1 gives cells 2, 3 and 4. A volume
        // wholly beside the tile has both ends clamped to the same edge, which gives a width or
        // depth of zero.
        var from = Vector2.Clamp((NavPatch.Flat(volume.Min) - new Vector2(margin) - corner) / CellSize, Vector2.Zero, new Vector2(Side));
        var to = Vector2.Clamp((NavPatch.Flat(volume.Max) + new Vector2(margin) - corner) / CellSize, Vector2.Zero, new Vector2(Side));
        return new CellBlock((int)from.X, (int)from.Y, (int)MathF.Ceiling(to.X) - (int)from.X, (int)MathF.Ceiling(to.Y) - (int)from.Y);
    }
}
