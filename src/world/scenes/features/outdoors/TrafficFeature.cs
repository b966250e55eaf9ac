using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Customers.Street;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Traffic;
using BarbellStreet.World.Places.Outdoors;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Scenes.Features.Outdoors;

/// <summary>Cars and passers-by, their paths, and the benches that some of them rest on.</summary>
public static class TrafficFeature
{
    private const int WalkerLooks = 16;

    /// <summary>Deep in the tunnels, where it is too dark to see anyone come or go.</summary>
    private const float West = WestEnd - 13, East = EastEnd + 13;

    /// <summary>
    /// Walkers keep this far to the right of their pavement's middle, so that those who meet pass a forearm's length apart
    /// rather than one hidden behind the other until they brush past.
    /// </summary>
    private const float KeepRight = 0.6f;

    private const float WalkerRoom = 0.45f;

    public static void Add(GameContext game)
    {
        var plan = DataFiles.Read<TrafficPlan>("street");
        var root = game.Street.Outdoors.AddChild("Traffic");
        var waiting = root.Point("Spawn point", (West, 0, RoadMiddle));
        game.Systems._aiPathManager = game.AddManager(new AIPathManager
        {
            carPaths = [Lane(root, id: 0, West, East, EastboundLane), Lane(root, id: 1, East, West, WestboundLane)],
            pedestrianPaths = Walks(root),
            minPathFollowDelay = plan.minPathFollowDelay,
            maxPathFollowDelay = plan.maxPathFollowDelay,
        });
        game.Systems._carAIManager = game.AddManager(new CarAIManager
        {
            spawnDensities = plan.cars,
            aiTemplates = Cars.Templates,
            temporarySpawnPoint = waiting,
        });
        game.Systems._pedestrianManager = game.AddManager(new PedestrianManager
        {
            spawnDensities = plan.walkers,
            aiTemplates = [.. Enumerable.Range(0, WalkerLooks).Select(Walker)],
            temporarySpawnPoint = waiting,
            aiParentTransform = game.Need<AISpawner>().Object,
            pedestrianParentTransform = root,
            equipmentParentTransform = game.Street.Root.AddChild("Placed objects"),
        });
        Array.ForEach(Pavements.Benches, bench => SitZone(root, bench));
    }

    private static Template<Pedestrian> Walker(int number) => new("Passer-by", () =>
    {
        var figure = Figure.Build(Looks.Of(isWoman: number % 2 == 0, 100 + number)).Walking(speed: 1.25f + (Grain.At(number) * 0.45f));
        figure.Object.Layer = Layers.PedestrianZone;

        // Room for the arms' swing: a quicker walker that comes up behind a slower one keeps a step back, and two level with each
        // other keep a shoulder's breadth between them.
        figure.Object.Require<NavAgent>().Radius = WalkerRoom;
        return figure.Object.Add(new Pedestrian { reachDistance = 1 });
    });

    private static AIPathway Lane(SceneObject root, int id, float from, float to, float z)
    {
        var lane = Path(root, RoadLevel, (from, z), (from + MathF.CopySign(4, to - from), z), (to, z));
        lane.ID = id;
        return lane;
    }

    /// <summary>
    /// Each pavement both ways, and shorter walks from behind the buildings, so that the street's middle is alive soon after the start.
    /// Nobody crosses the road, because cars stop only for the player.
    /// </summary>
    private static List<AIPathway> Walks(SceneObject root)
    {
        AIPathway Along(float z, float way, params Xy[] approach)
        {
            var (line, start, end) = (z - (way * KeepRight), way > 0 ? West : East, way > 0 ? East : West);
            Xy[] first = approach.Length > 0 ? [.. approach, (approach[^1].X + way, line)] : [(start, line), (start + (way * 2), line)];

            // A sitter skips a point, so there are spare ones, and the last two are both out of sight.
            var stops = Enumerable.Range(1, 12).Select(i => first[^1].X + (way * i * 14)).Where(x => (end - x) * way > 6);
            var path =
                Path(root, 0, [.. first, .. stops.Select(x => (Xy)(x, line)), (end - (way * 3), line), (end - way, line), (end, line)]);
            path.spawnPriority = path.hasSitZone = approach.Length > 0;
            return path;
        }

        return
        [
            Along(NorthWalk, 1), Along(NorthWalk, -1), Along(SouthWalk, 1), Along(SouthWalk, -1),
            Along(NorthWalk, 1, (-49, 15.5), (-44, 15.5), (-44, 1)), Along(NorthWalk, -1, (24, 19.5), (19, 19.5), (19, 1)),
            Along(SouthWalk, 1, (-30, -25.5), (-26.6, -25.5), (-26.6, -16)), Along(SouthWalk, -1, (22, -29.5), (26.6, -29.5), (26.6, -16)),
        ];
    }

    private static AIPathway Path(SceneObject root, float level, params Xy[] points)
    {
        var path = root.AddChild("Path");
        return path.Add(new AIPathway { pathPoints = [.. points.Select(point => path.Point("Point", (point.X, level, point.Y)))] });
    }

    private static void SitZone(SceneObject root, Spot bench)
    {
        var zone = root.Put(new SceneObject("Seat zone") { Layer = Layers.PedestrianZone }, bench);
        zone.AddBox(new(new(-1.5f, 0.2f, 0.3f), new(1.5f, 1.8f, 3))).IsTrigger = true;
        PedestrianSitPoint Seat(double x) => zone.Point("Seat", (x, 0, .02)).Add(new PedestrianSitPoint());
        zone.Add(new PedestrianSitZone { sitPoints = [Seat(-.42), Seat(.42)] });
    }

    internal sealed record TrafficPlan(
        float minPathFollowDelay, float maxPathFollowDelay, List<SpawnDensityByDayTime> cars,
            List<PedestrianSpawnDensityByDayTime> walkers);
}
