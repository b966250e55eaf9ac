using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Swimming;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Places.Swimming;

/// <summary>The tiled basin with its water, its spout and its lanes. Swimmers jump in and climb out at the east end.</summary>
public static class PoolBasin
{
    /// <summary>Just under the basin's floor, which then hides the water.</summary>
    public const float DryLevel = -1.53f;
    public const float FullLevel = -0.18f;

    private const int LaneCount = 3;
    private const float LaneWidth = 2;

    private static readonly Site Basin = StreetPlan.PoolBasin;

    /// <summary>Builds the basin, and returns the surface that rises in it.</summary>
    public static SceneObject Build(Room hall)
    {
        var middle = Basin.Centre.WithY(0);
        hall.Root.Put(Model.Make("Basin", Draw), middle);

        // Nobody walks into the basin, wet or dry, and nothing can be placed over it.
        var edge = hall.Root.AddChild("Basin's edge");
        edge.Layer = Layers.IgnoreRaycast;
        edge.AddBox(new(Basin.Bounds.Min.WithY(-0.2f), Basin.Bounds.Max.WithY(1))).Navigation = NavRole.Obstacle;

        hall.Lighting.Object.LocalPosition -= Vector3.UnitY * Basin.Height;
        hall.Lighting.Size += Vector3.UnitY * Basin.Height * 2;
        hall.Root.Point("Basin light", middle.WithY(0.8f)).Add(new Light { Color = Palette.Water, Intensity = 0.45f, Range = 9 });

        var water = hall.Root.Put(PoolWater.Surface(new(Basin.Width, Basin.Depth)), middle.WithY(DryLevel));
        for (var lane = 1; lane < LaneCount; lane++)
        {
            water.Put(PoolFittings.LaneRope(Basin.Width), (0, .03, lane * LaneWidth - Basin.Depth / 2));
        }

        return water;
    }

    /// <summary>Builds the spout, and returns the water that runs from it, hidden.</summary>
    public static SceneObject AddSpout(Room hall) =>
        hall.Put(PoolFittings.Spout(), new(new(Basin.East - 1.4f, 0, Basin.North + 0.3f), 180)).AddChild(PoolWater.Stream().Hidden());

    public static List<PoolSwimZone> Lanes(Room hall) => [.. Enumerable.Range(0, LaneCount).Select(number => Lane(hall, number))];

    private static PoolSwimZone Lane(Room hall, int number)
    {
        var edge = new Spot(new(Basin.East, 0, Basin.South + (number + 0.5f) * LaneWidth), -90);
        var afloat = edge.Up(-SwimClips.Depth);
        var lane = hall.Root.AddChild($"Lane {number + 1}");
        SceneObject Point(string name, Spot spot) => lane.Put(new SceneObject(name), spot);

        // Out on the right and back on the left, so that one who leaves passes one who has just jumped in. Each end's turn comes
        // round on the lane's middle, where a body that lies across the lane for a moment fits between the ropes.
        Spot[] turns =
        [
            afloat.Ahead(9.8).Right(0.3), afloat.Ahead(10.8), afloat.Ahead(9.8).Right(-0.3),
            afloat.Ahead(2.2).Right(-0.3), afloat.Ahead(1.2), afloat.Ahead(2.2).Right(0.3),
        ];
        return lane.Add(new PoolSwimZone
        {
            id = $"lane{number + 1}",
            jumpPoint = Point("Jump", edge.Ahead(-SwimClips.EdgeDistance)),
            lookTarget = Point("View", edge.Ahead(Basin.Width)),
            exitPoint = Point("Exit", afloat.Ahead(SwimClips.EdgeDistance).Turned(180)),
            swimTargets = [.. turns.Select(turn => Point("Turn", turn))],
            splash = Point("Splash", edge.Up(FullLevel)).Add(PoolWater.Splash()),
            splashSound = Effects.Splash,
            usingTime = BarAndPoolTuning.Values.swimSeconds,
        });
    }

    private static void Draw(Model m)
    {
        var (x, z, depth) = (Basin.Width / 2, Basin.Depth / 2, Basin.Height);
        var (tiles, line) = (Color.Hex(0xBFE9F2).On(Finishes.Mosaic), Palette.Navy.On(Finishes.Mosaic));
        m.Sheet((0, -depth, 0), (2 * x, 2 * z), tiles).Turn(pitch: -90);
        m.Sheet((0, -depth / 2, -z), (2 * x, depth), tiles.Shade(.88f)).MirrorZ();
        m.Sheet((-x, -depth / 2, 0), (2 * z, depth), tiles.Shade(.8f)).Turn(yaw: 90).MirrorX();
        m.Box((0, -.14, z), (2 * x, .25, .02), Palette.Blue.On(Finishes.Mosaic)).MirrorZ();
        m.Box((x, -.14, 0), (.02, .25, 2 * z), Palette.Blue.On(Finishes.Mosaic)).MirrorX();
        // The coping's top stays below the height at which the shadows under people are drawn, or the two flicker in stripes.
        m.Box((0, -.013, z + .13), (2 * x + .6, .05, .34), Palette.OffWhite, .015).MirrorZ();
        m.Box((x + .13, -.013, 0), (.34, .05, 2 * z - .08), Palette.OffWhite, .015).MirrorX();
        m.Group((0, .006 - depth, -LaneWidth), _ =>
        {
            m.Sheet((0, 0, 0), (2 * x - 2.25, .25), line).Turn(pitch: -90);
            m.Sheet((x - 1, 0, 0), (.25, .9), line).Turn(pitch: -90).MirrorX();
        }).Repeat(LaneCount, (0, 0, LaneWidth));
        m.Group((-3.5, 0, -z), PoolFittings.Ladder).MirrorZ();
    }
}
