namespace BarbellStreet.Playtest.Tour;

/// <summary>One feature's share of the tour: its places by day and night and its windows, with a picture of each.</summary>
public abstract class TourLeg
{
    public abstract string Name { get; }

    /// <summary>Begins before the launch, on a fresh data folder. It must work in every language, so it names texts by their keys.</summary>
    public abstract void Play(ScriptedPlayer player);
}

/// <summary>Visits every place and opens every window.</summary>
public sealed class TourJourney : Journey
{
    public override string Name => "tour";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => Discover<TourLeg>().Select(leg => new Sitting(
        player =>
        {
            player.Pictured += label => Clearance.Check(player, label);
            player.Pictured += label => Footprints.Check(player, label);
            leg.Play(player);
        },
        leg.Name));
}
