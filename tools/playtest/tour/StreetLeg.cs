using BarbellStreet.Playtest.Journeys;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The street from end to end at noon, and again after dark.</summary>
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
        player.Begin(StreetJourney.Trader.At(11)).Wait(30);
        Walk(player, "noon");
        player.WaitForHour(21);
        Walk(player, "night");

        // The world ends under the viaduct.
        player.WalkTo(new Vector3(StreetPlan.EastEnd - 3, 0, StreetPlan.NorthWalk)).Face(100).Hold(Key.W, 3);
        player.Check(player.Position.X < StreetPlan.EastEnd + 1, "to be stopped at the tunnel");
    }

    private static void Walk(ScriptedPlayer player, string time)
    {
        foreach (var (name, x, z, yaw) in Views)
        {
            player.WalkTo(new Vector3(x, 0, z)).Face(yaw, -7).Shot($"street-{time}-{name}");
        }
    }
}
