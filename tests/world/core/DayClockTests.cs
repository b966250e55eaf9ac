/*
 * Checks what the time of day sets off: the phases of the day, the hours for closing, sleeping and
 * the club, the saved time and the position of the sun. Tests that need one moment set it with
 * LoadTime. Those that need time to flow shorten the day and release the sky, and then let the
 * frames run. The tests on saving reload the game scene and continue, so that the time has to come
 * back from the store.
 */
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

    /// <summary>
    /// A day of 0.2 minutes lasts 12 seconds, so an hour takes half a second. The 11.8 seconds
    /// cover 23.6 hours, just short of a full turn, so no hour comes round twice and each list
    /// holds one day's events.
    /// </summary>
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
        // The closing order is reset twice a day, at the start of the midday phase and again in
        // the morning.
        Assert.Equal([12, 6], morningResets);
        Assert.Equal([21], goHome);
    }

    [Fact]
    public void The_bed_and_the_doors_keep_their_hours()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 21, 22, 23], HoursWhen(Clock.CanSleep));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 21, 22, 23], HoursWhen(Clock.CanCloseGym));

        // Asks at half past each hour, so an answer stands for the inside of that hour and not its
        // edge. Sleeping is still allowed at 6:30 and no longer at 7:30.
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
        // Loading the scene alone leaves the clock at its starting hour; the saved 21:30 returns
        // only with Continue.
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
        // With the controls taken first, the wait below can end only when the sleep gives them
        // back.
        PlayerControls.Take();
        DayTimeManager.SleepEvent.Raise();
        Until(() => Player.playerMovement.Enabled);
        Assert.Equal((8, "08:00"), (Clock.currentClock, Clock.clockText.Text));
    }

    /// <summary>
    /// The save is written right after the sleep event, while the order of the evening before is
    /// still marked as given. After the reload the morning must clear that mark, or the new day
    /// would count its closing order as already given.
    /// </summary>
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

    /// <summary>
    /// The angle is 281 degrees less 15 for each hour: at 12 it is 281 - 180 = 101, at 21 it is 281
    /// - 315 = -34. Shadows are on from 6 inclusive to 18 exclusive.
    /// </summary>
    [Theory]
    [InlineData(0, 281, 0)]
    [InlineData(5.99f, 191.15f, 0)]
    [InlineData(6, 191, 1)]
    [InlineData(12, 101, 1)]
    [InlineData(17.99f, 11.15f, 1)]
    [InlineData(18, 11, 0)]
    [InlineData(21, -34, 0)]
    public void The_sun_turns_with_the_time_and_casts_shadows_by_day(float hour, float degrees, float shadows)
    {
        Clock.LoadTime(hour);

        // A quaternion and its negative describe the same rotation, so the dot product may be 1 or
        // -1 for a match.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Clock.sunTransform!.LocalRotation, Rotations.Euler(degrees, 0, 0))), 4);
        Assert.Equal(shadows, Clock._sunLight!.ShadowStrength);
    }

    [Fact]
    public void The_sun_follows_the_clock_every_few_seconds_until_the_clock_stops()
    {
        Clock.LoadTime(12);
        Sky.TimeOfDay = 15;
        Seconds(Clock.sunUpdateInterval + 0.1f);
        Assert.Equal(56, Pitch(), 1);

        // A stopped clock must hold the sun at the 56 degrees of 15:00, though the sky moves on to
        // 20:00. Once enabled again it catches up within a frame, to 281 - 300 = -19.
        Clock.Enabled = false;
        Sky.TimeOfDay = 20;
        Seconds(Clock.sunUpdateInterval * 2);
        Assert.Equal(56, Pitch(), 1);

        Clock.Enabled = true;
        Frames();
        Assert.Equal(-19, Pitch(), 1);

        // Works the pitch out from the forward vector, which gives one signed angle over the full
        // circle. The pattern always matches and only names the vector.
        static float Pitch() => Clock.sunTransform!.LocalRotation.Turn(Vector3.UnitZ) is var forward
            ? MathF.Atan2(-forward.Y, forward.Z) * 180 / MathF.PI
            : 0;
    }

    [Fact]
    public void The_street_has_its_sun_in_the_east_in_the_morning_and_in_the_south_at_noon()
    {
        Assert.Same(Clock._sunLight, Light.Sun);
        Assert.All(new[] { (7.2f, 1), (18.2f, -1) }, each =>
        {
            Clock.LoadTime(each.Item1);
            // The light shines along its forward axis, so the reverse points to the sun: positive
            // X is east, negative Z is south.
            var toSun = -Clock.sunTransform!.Forward;
            Assert.True(toSun.Y is > 0 and < 0.3f && MathF.Sign(toSun.X) == each.Item2, $"the sun at {each.Item1} towards {toSun}");
        });
        Clock.LoadTime(12);
        Assert.True(-Clock.sunTransform!.Forward is { Y: > 0.6f, Z: < -0.3f }, "the sun high in the south at noon");
    }
}
