using BarbellStreet.Playtest.Journeys;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The street as the sun goes over it, from end to end at noon, and again after dark.</summary>
public sealed class StreetLeg : TourLeg
{
    private static readonly (string Name, float X, float Z, float Yaw)[] Views =
    [
        ("gym", 3, StreetPlan.SouthKerb - 0.3f, -45), ("west", -21, StreetPlan.NorthKerb + 0.3f, -112),
        ("middle", -13, StreetPlan.NorthKerb + 0.6f, 112), ("east", 30, StreetPlan.NorthKerb + 0.6f, 115),
    ];

    public override string Name => "street";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StreetJourney.Trader.At(5.5f));
        foreach (var hour in new[] { 6, 12, 18, 21 })
        {
            AtTheHour(player, hour);
            if (hour == 12)
            {
                Walk(player, "noon");
            }
        }

        Walk(player, "night");

        // The world ends under the viaduct.
        player.WalkTo(new Vector3(StreetPlan.EastEnd - 3, 0, StreetPlan.NorthWalk)).Face(100).Hold(Key.W, 3);
        player.Check(player.Position.X < StreetPlan.EastEnd + 1, "to be stopped at the tunnel");
    }

    // Two views, the one ready before the hour strikes, so that the first is of the hour itself.
    private static void AtTheHour(ScriptedPlayer player, int hour)
    {
        var (_, x, z, yaw) = Views[0];
        player.WalkTo(new Vector3(x, 0, z)).Face(yaw, -7).WaitForHour(hour).Shot($"street-{hour:00}-gym");
        (_, x, z, yaw) = Views[2];
        player.WalkTo(new Vector3(x, 0, z)).Face(yaw, -7).Shot($"street-{hour:00}-middle");
    }

    private static void Walk(ScriptedPlayer player, string time)
    {
        foreach (var (name, x, z, yaw) in Views)
        {
            player.WalkTo(new Vector3(x, 0, z)).Face(yaw, -7).Shot($"street-{time}-{name}");
        }
    }
}
