/*
 * Draws the distant town as one model: a ring of ground, then four rows of blocks round the
 * world's rectangle. Row steps along one edge, takes each block's size and setback from Grain, and
 * lets Block draw it from the middle of its front at ground level. The row's seed feeds sizes,
 * colours and lit panes alike, so changing it changes them together.
 */
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The town beyond the walls: a ring of blocks with lit windows, which hides the horizon.</summary>
internal static class Skyline
{
    private const float StoreyHeight = 3.2f;
    private const float Bay = 2.8f;
    private const float BlockDepth = 14;
    private const float Setback = 12;

    private static readonly Color Haze = Color.Hex(0xB4C2D4);

    private static readonly Color[] Colors =
        [Palette.Brick, Palette.Sand, Palette.Steel, Palette.Cream, Color.Hex(0xC98F6B), Color.Hex(0x7F9BAA), Color.Hex(0xB7A0A0)];

    public static void Build(SceneObject outdoors) => outdoors.AddChild(Model.Make("Skyline", m =>
    {
        m.HasContactShade = false;
        var world = new Patch(WestEnd - TunnelLength, SouthEdge, EastEnd + TunnelLength, NorthEdge);
        var tunnels = new Patch(WestEnd - Viaducts.Depth, SouthFront, EastEnd + Viaducts.Depth, NorthFront);
        foreach (var patch in world.Grown(45).Without([world, tunnels]))
        {
            Ground.Cover(m, patch, 0, Palette.Leaf * 0.8f);
        }

        // A row runs to its start's right, hence the turn of 180 here. Starting 10 past the
        // corner, it needs 20 more than the width to pass the other corner too.
        Row(m, new(new(world.Right + 10, 0, world.Top + Setback), 180), world.Width + 20, seed: 1, lowest: 3);
        Row(m, new(new(world.Left - 10, 0, world.Bottom - Setback)), world.Width + 20, seed: 2, lowest: 3);
        // The blocks across each end stand over the railway's tunnel, which runs on beneath them.
        Row(m, new(new(world.Left - 4, 0, world.Top + Setback), 90), world.Height + 20, seed: 3, lowest: 5, tunnels);
        Row(m, new(new(world.Right + 4, 0, world.Bottom - Setback), -90), world.Height + 20, seed: 4, lowest: 5, tunnels);
    })).GetAllInChildren<Renderer>().ForEach(renderer => renderer.CastsShadow = false);

    private static void Row(Model m, Spot start, float length, int seed, int lowest, Patch? over = null)
    {
        const float OverTheTunnel = 7.5f;
        var along = 0f;
        // The length is a minimum: the last block starts before it and may run past.
        for (var i = 0; along < length; i++)
        {
            // The power favours low blocks: a Grain of 0.5 gives 0.35 × 6, so 2 storeys above the
            // lowest.
            var (bays, storeys) = (4 + (int)(Grain.At(i, seed) * 3), lowest + (int)(MathF.Pow(Grain.At(seed * 31, i), 1.5f) * 6));
            var spot = start.Right(along + (bays * Bay / 2)).Ahead(-Grain.At(i, seed + 9) * 6);
            var (near, far) = (start.Right(along).Position.Z, start.Right(along + (bays * Bay)).Position.Z);
            // The end rows run along Z in opposite directions, so either end may be the larger. A
            // block that only touches the tunnel's edge stays on the ground.
            var isOver = over is { } tunnel && MathF.Max(near, far) > tunnel.Bottom && MathF.Min(near, far) < tunnel.Top;
            var bottom = isOver ? OverTheTunnel : 0;
            m.Group(spot, _ => Block(m, bays, storeys, (seed * 100) + i, bottom));
            along += (bays * Bay) + 0.4f;
        }
    }

    private static void Block(Model m, int bays, int storeys, int seed, float bottom)
    {
        // The height counts from the ground even when bottom is raised, so a block over the tunnel
        // loses its lower part but keeps its roofline.
        var (width, height, color) = (bays * Bay, (storeys * StoreyHeight) + 1, Color.Lerp(Grain.Pick(Colors, seed), Haze, 0.3f));
        m.Block((-width / 2, bottom, -BlockDepth), (width / 2, height, 0), color).Shade(p => 0.8f + (0.2f * p.Y / height));
        m.Box((0, height, -BlockDepth / 2), (width + .6, .5, BlockDepth + .6), color * 0.75f, bevel: 0);
        if (seed % 3 == 0)
        {
            m.Lathe((1, height, -3), Palette.Walnut * 1.3f, [(.7, 0), (.7, 1), (1.4, 1), (1.4, 3.2), (1.6, 3.2), (0, 4.1)], sides: 8);
        }
        else
        {
            m.Box((-1.5, height + 1, -4), (4, 2, 4), color * 0.85f, bevel: 0);
        }

        // Row 0 gets no windows. Over the tunnel 7.5 / 3.2 gives 2, so rows 0 to 2 are skipped: a
        // pane in row 2 would reach down to 7.31, below the block's underside.
        for (var i = bays * (1 + (int)(bottom / StoreyHeight)); i < bays * storeys; i++)
        {
            var pane = Grain.At(i, seed) > 0.62f ? FacadeParts.LitWindow : Color.Lerp(FacadeParts.DarkPane, Haze, 0.2f);
            m.Sheet((((i % bays) + .5) * Bay - (width / 2), ((i / bays) + .55) * StoreyHeight, .12), (1.4, 1.7), pane);
        }
    }
}
