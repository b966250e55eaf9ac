using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The working bar and the full pool, by day and by night.</summary>
public sealed class BarAndPoolLeg : TourLeg
{
    public override string Name => "bar-and-pool";

    public override void Play(ScriptedPlayer player)
    {
        // The pool is open, and whoever opened it has torn the old newspaper off its windows.
        player.Begin(Crowds.BusyGym.WithBar().WithBarWorker().WithPool()).TearThePapers(StreetPlan.PoolHall);
        player.WalkTo(new Vector3(-15.2f, 0, 7.5f)).WaitForHour(14);
        Visit(player, "day");
        Visit(player.WaitForHour(21), "night");
    }

    private static void Visit(ScriptedPlayer player, string time)
    {
        player.WalkTo(new Vector3(-15.2f, 0, 7.5f)).Face(-112, 0).Shot($"bar-{time}");
        player.WalkTo(new Vector3(-21.2f, 0, 2.2f)).Face(42, 4).Shot($"bar-seats-{time}");
        player.WalkTo(new Vector3(-24.6f, 0, 12.2f)).Face(-114, 1).Shot($"pool-{time}");
        player.WalkTo(new Vector3(-39.2f, 0, 2.2f)).Face(52, 2).Shot($"pool-far-end-{time}");
    }
}
