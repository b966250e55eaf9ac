/*
 * Checks how the pub's crowd follows the phases of the day, reading the visitors from the
 * manager's own list. One test raises phase events while it moves the player between two places;
 * the other sets its own densities and calls the manager's handler directly.
 */
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Venues.Pub;

namespace BarbellStreet.Tests.World.Venues;

public sealed class PubTests : GameTest
{
    private static PubManager Pub => Stage.FindAll<PubManager>()[0];

    [Fact]
    public void The_crowd_changes_only_once_the_player_has_left_and_then_for_the_latest_phase()
    {
        Until(() => Pub._spawnedAIs.Count > 0, within: 1);
        // A copy, because the manager's own list would later be compared with itself and prove
        // nothing.
        var before = Pub._spawnedAIs.ToList();
        MoveTo(new(17, 0, -18));
        DayTimeManager.OnDayTimeChangedEvent.Raise(DayTimeType.Night);
        DayTimeManager.OnDayTimeChangedEvent.Raise(DayTimeType.MidDay);
        Assert.Equal(before, Pub._spawnedAIs);

        // MidDay was raised last, so its nine visitors are expected and not Night's.
        MoveTo(new(17, 0, -13));
        Assert.All(before, visitor => Assert.True(visitor.IsDestroyed));
        Assert.Equal(9, Pub._spawnedAIs.DistinctBy(visitor => visitor.Position).Count());
        var speeds = Pub._spawnedAIs.Select(visitor => visitor.Require<Animator>().Speed).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, 0.4f, 1.6f));
        Assert.Distinct(speeds);
    }

    [Fact]
    public void No_more_come_than_there_are_places_and_nobody_in_a_phase_without_a_count()
    {
        Pub.densityByDayTime = [new() { DayTime = DayTimeType.Night, SpawnDensity = 500 }];
        Pub.DayTimeChanged(DayTimeType.Night);
        Assert.DoesNotContain(Pub.points[0].points, seat => seat.state);
        Assert.Distinct(Pub._spawnedAIs.Select(visitor => visitor.Position));

        // Morning has no entry in the densities set above, so Night's visitors must go and nobody
        // replace them.
        Pub.DayTimeChanged(DayTimeType.Morning);
        Assert.Empty(Pub._spawnedAIs);
    }

    private static void MoveTo(Vector3 place)
    {
        GameManager.playerController.Object.Position = place;
        Pass(0.2f);
    }
}
