using BarbellStreet.Game.Customers.Street;
using BarbellStreet.Playtest.Journeys;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The street as the sun goes over it, from end to end at noon, and again after dark.</summary>
public sealed class StreetLeg : TourLeg
{
    // Each view keeps the signs, the bunting and the lamps clear of the corners where the display sits, and no lamp post stands
    // close by in front of the view.
    private static readonly (string Name, float X, float Z, float Yaw, float Pitch)[] Views =
    [
        ("gym", 3, StreetPlan.SouthKerb - 1.6f, -45, -4), ("west", -27, StreetPlan.NorthKerb + 0.3f, -144, -2),
        ("middle", -11.5f, StreetPlan.NorthKerb + 0.6f, 120, -2), ("east", 28.5f, StreetPlan.NorthKerb + 1.4f, 134, -2),
    ];

    public override string Name => "street";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StreetJourney.Trader.At(4.5f));
        foreach (var (hour, minute) in new[] { (5, 0), (6, 0), (7, 0), (12, 0), (18, 0), (19, 30), (21, 0) })
        {
            AtTheHour(player, hour, minute);
            if (hour == 12)
            {
                Walk(player, "noon");
                Tunnel(player, "street-tunnel-noon");
            }
        }

        // Once the moon has climbed above the views: half an hour earlier it stands at the middle view's top edge, cut in half.
        player.WaitForHour(22);
        Walk(player, "night");

        Tunnel(player, "street-tunnel");
        player.WalkTo(new Vector3(StreetPlan.EastEnd - 3, 0, StreetPlan.NorthWalk)).Face(100).Hold(Key.W, 3);
        player.Check(player.Position.X < StreetPlan.EastEnd + 1, "to be stopped at the tunnel");
    }

    // The street's way out under the viaduct, with the road running on through the tunnel into the town beyond. The view stands
    // past the last kerb tree and lamp, so that nothing hides the mouth.
    private static void Tunnel(ScriptedPlayer player, string name)
    {
        player.WalkTo(new Vector3(StreetPlan.EastEnd - 4.5f, 0, StreetPlan.SouthWalk)).Face(78, -6);
        player.WaitUntil("nobody right in front", () => Stage.FindAll<Animator>().TrueForAll(body =>
            body.Object.GetInParents<CharacterController>() is not null || Vector3.Distance(body.Object.Position, player.Position) > 5), within: 30)
            .Shot(name);
    }

    // Two views, the one ready before the hour strikes, so that the first is of the hour itself. The hours between, as the light
    // turns about dawn and dusk, have the first view alone.
    private static void AtTheHour(ScriptedPlayer player, int hour, int minute)
    {
        var (_, x, z, yaw, pitch) = Views[0];
        var name = minute == 0 ? $"{hour:00}" : $"{hour:00}{minute:00}";
        player.WalkTo(new Vector3(x, 0, z)).Face(yaw, pitch).WaitForHour(hour, minute);
        // Walkers going by nudge a player who stands for hours; some metres off, a lamp post stood right against the view.
        WhenClear(player.WalkTo(new Vector3(x, 0, z)).Face(yaw, pitch)).Shot($"street-{name}-gym");
        if (hour is 5 or 7 || minute != 0)
        {
            return;
        }

        (_, x, z, yaw, pitch) = Views[2];
        WhenClear(player.WalkTo(new Vector3(x, 0, z)).Face(yaw, pitch)).Shot($"street-{hour:00}-middle");
    }

    private static void Walk(ScriptedPlayer player, string time)
    {
        foreach (var (name, x, z, yaw, pitch) in Views)
        {
            WhenClear(player.WalkTo(new Vector3(x, 0, z)).Face(yaw, pitch)).Shot($"street-{time}-{name}");
        }
    }

    // Nor may a walker be close by at the view's side edges, or at arm's length before it: there one showed only as a shoulder and
    // an arm cut by the edge.
    private static ScriptedPlayer WhenClear(ScriptedPlayer player) => WhenNoCarPasses(player).WaitUntil(
        "nobody close by at the edges of the view",
        () => Stage.FindAll<Animator>().TrueForAll(body => body.Object.GetInParents<CharacterController>() is not null
            || IsClearOfTheEdges((body.Object.Position - player.Position).Flat())),
        within: 30);

    private static bool IsClearOfTheEdges(Vector3 offset)
    {
        var off = MathF.Abs(Scalar.DeltaAngle(Camera.Main.Object.Forward.Yaw(), offset.Yaw()));
        return offset.Length() > (off < 30 ? 2.5f : 9) || off > 65;
    }

    // A car that drives by close to the kerb fills the lower half of the picture, and one caught driving over a crossing looks
    // parked on it, so the picture waits for both to pass.
    internal static ScriptedPlayer WhenNoCarPasses(ScriptedPlayer player) => player.WaitUntil(
        "no car close by or on a crossing",
        () => Stage.FindAll<CarAI>().TrueForAll(car => Vector3.Distance(car.Object.Position, player.Position) > 12 && !OnACrossing(car)),
        within: 30);

    private static bool OnACrossing(CarAI car) => StreetPlan.Crossings.Any(middle =>
        MathF.Abs(car.Object.Position.X - middle) < (StreetPlan.CrossingWidth + car.detector.length) / 2);
}
