using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Venues.Club;

namespace BarbellStreet.Tests.World.Core;

public sealed class DayClockTests : GameTest
{
    public DayClockTests() : base(inPlay: false) => Play();

    private static DayTimeManager Clock => SystemHolder.DayTimeManager;

    [Fact]
    public void A_day_brings_its_phases_the_closing_order_and_the_club_hours()
    {
        List<(int, DayTimeType)> phases = [];
        List<int> closingOrders = [], clubHours = [], goHome = [], morningResets = [];
        DayTimeManager.OnDayTimeChangedEvent += phase => phases.Add((Clock.currentClock, phase));
        GymDoorCloseSystem.GiveOrderEvent += () => closingOrders.Add(Clock.currentClock);
        GymDoorCloseSystem.ResetOrderGiveEvent += () => morningResets.Add(Clock.currentClock);
        NightClubManager.OpenEvent += () => clubHours.Add(Clock.currentClock);
        TutorialManager.StartTutorialEvent += _ => goHome.Add(Clock.currentClock);

        (Sky.DayLengthMinutes, Sky.Held) = (0.2f, false);
        Seconds(11.8f);

        Assert.Equal([(12, DayTimeType.MidDay), (17, DayTimeType.Evening), (21, DayTimeType.Night), (6, DayTimeType.Morning)], phases);
        Assert.Equal([21, 22, 23], closingOrders);
        Assert.Equal([22, 23, 0, 1, 2, 3, 4, 5], clubHours);
        Assert.Equal([12, 6], morningResets);
        Assert.Equal([21], goHome);
    }

    [Fact]
    public void The_bed_and_the_doors_keep_their_hours()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 21, 22, 23], HoursWhen(Clock.CanSleep));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 21, 22, 23], HoursWhen(Clock.CanCloseGym));

        static List<int> HoursWhen(Func<bool> holds) => [.. Enumerable.Range(0, 24).Where(hour =>
        {
            Clock.LoadTime(hour + 0.5f);
            return holds();
        })];
    }

    [Fact]
    public void A_continued_game_has_the_time_at_which_it_was_saved()
    {
        Clock.LoadTime(21.5f);
        SystemHolder.SaveSystem.SaveAll();
        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        Frames(2);
        Assert.Equal(8, Clock.currentClock);

        Flow.Continue();
        Until(() => Flow.IsPlaying);
        Assert.Equal((21, "21:30"), (Clock.currentClock, Clock.clockText.Text));
    }

    [Fact]
    public void Sleep_ends_at_eight_and_gives_the_controls_back()
    {
        Clock.LoadTime(23);
        Frames();
        PlayerControls.Take();
        DayTimeManager.SleepEvent.Raise();
        Until(() => Player.playerMovement.Enabled);
        Assert.Equal((8, "08:00"), (Clock.currentClock, Clock.clockText.Text));
    }

    [Fact]
    public void A_game_left_just_after_waking_up_still_begins_its_new_day()
    {
        Clock.LoadTime(22);
        AISpawner.Instance.gymDoorCloseSystem.SaveOrderGiven(true);
        DayTimeManager.SleepEvent.Raise();
        SystemHolder.SaveSystem.SaveAll();
        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        Frames(2);
        Flow.Continue();
        Until(() => Flow.IsPlaying);

        (Sky.DayLengthMinutes, Sky.Held) = (0.2f, false);
        Until(() => Clock.currentClock == 9);

        Assert.False(AISpawner.Instance.gymDoorCloseSystem.hasOrderGivenBefore);
    }
}
