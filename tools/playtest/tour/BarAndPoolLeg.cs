using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The working bar and the full pool, by day and by night.</summary>
public sealed class BarAndPoolLeg : TourLeg
{
    /// <summary>
    /// Members come until seven in the evening, three in ten of them to swim, and a swim lasts under an hour of the clock: by night
    /// the pool is pictured as it falls dark, while the last of them are still in the water.
    /// </summary>
    private const int DuskHour = 19;

    /// <summary>Seconds of play, an hour and a half of the clock, within which someone is in the water by day or at dusk.</summary>
    internal const float SwimmerWithin = 240;

    /// <summary>How far from the basin's sides a swimmer counts as under way, clear of the ends where they turn.</summary>
    private const float Margin = 0.6f;

    public override string Name => "bar-and-pool";

    public override void Play(ScriptedPlayer player)
    {
        // The pool is open, and whoever opened it has torn the old newspaper off its windows.
        player.Begin(Crowds.BusyGym.WithBar().WithBarWorker().WithPool()).TearThePapers(StreetPlan.PoolHall);
        player.WalkTo(new Vector3(-15.2f, 0, 7.5f)).WaitForHour(14);
        AtTheBar(player, "day");
        AtThePool(player, "day");
        AtThePool(player.WaitForHour(DuskHour), "night");
        AtTheBar(player.WaitForHour(21), "night");
    }

    /// <summary>Afloat in the basin and making way along a lane: past the dive, whose plunge is no picture of swimming.</summary>
    public static bool IsSwimming(Customer customer)
    {
        // Only across: the basin is shallower than the margin kept from its sides, and a swimmer is below its rim.
        var (at, basin) = (customer.Object.Position, StreetPlan.PoolBasin.Bounds);
        return at.X > basin.Min.X + Margin && at.X < basin.Max.X - Margin && at.Z > basin.Min.Z + Margin && at.Z < basin.Max.Z - Margin
            && at.Y < basin.Max.Y && customer.Anim.StateName() == "Swim" && Math.Abs(customer.Object.Forward.X) > 0.95f;
    }

    public static bool SomeoneSwims() => AISpawner.Instance.currentAIs.Exists(IsSwimming);

    private static void AtTheBar(ScriptedPlayer player, string time)
    {
        player.WalkTo(new Vector3(-15.2f, 0, 7.5f)).Face(-112, 0).WaitForAClearView().Shot($"bar-{time}");
        // From the customers' side, by the gym's door: the tables ahead and the counter with its queue on the right. Behind the
        // counter, where the worker stands, the queue would seem to stand in the staff's place. Whoever walks up to the queue passes
        // the middle of the view a few steps off, their back over the counter, so the picture waits for the way to clear. The view
        // turns as little as keeps the hanging lamps clear of the balances.
        player.WalkTo(new Vector3(-15.6f, 0, 9.2f)).FaceWithTheLampsClear(220).WaitForAClearView(within: 60, reach: 4)
            .Shot($"bar-seats-{time}");
    }

    private static void AtThePool(ScriptedPlayer player, string time)
    {
        player.WalkTo(new Vector3(-24.6f, 0, 12.2f)).Face(-114, 1)
            .WaitUntil("a swimmer in the lanes", SomeoneSwims, SwimmerWithin).Shot($"pool-{time}");
        player.WalkTo(new Vector3(-39.2f, 0, 2.2f)).Face(52, 2)
            .WaitUntil("a swimmer in the lanes", SomeoneSwims, SwimmerWithin).Shot($"pool-far-end-{time}");
    }
}
