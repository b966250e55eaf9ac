/*
 * Runs the street as a played game and checks its lamps, light, traffic, walkers, signs,
 * television and gift boxes. Tests start the game through Play, so a test of a saved time can
 * write its save first. Time moves in two ways: Strike jumps the clock to an hour and raises the
 * hourly event, while Frames, Seconds and Until let the game run on. Several tests watch a
 * distance or a state on every frame and then also check that the situation really came about, so
 * that an empty street cannot pass.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Street;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Lighting;
using BarbellStreet.Game.Gym.Props;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Places;

namespace BarbellStreet.Tests.World.Outdoors;

public sealed class StreetLifeTests() : GameTest(inPlay: false)
{
    /// <summary>Half a scaled box's diagonal: it may stand turned any way.</summary>
    private const float GiftBoxReach = 0.5f;

    /// <summary>
    /// The hours run across midnight. The lamps must be lit from 18 to 6 and out at 17, 7 and 8,
    /// and the club's closing must be raised once, at 7, not at midnight or again at 8.
    /// </summary>
    [Fact]
    public void The_lamps_burn_through_the_night_and_only_its_end_closes_the_club()
    {
        Play();
        var lamps = Stage.FindAll<LightingManager>()[0].nightStreetLights[0];
        var (lit, closings) = (new List<int>(), new List<int>());
        NightClubManager.CloseEvent += () => closings.Add(Sky.Hour);
        foreach (var hour in (int[])[17, 18, 23, 0, 6, 7, 8])
        {
            Strike(hour);
            // An hour is noted only if the lamps are on after its event, so the list reads as the
            // lit hours in the order they struck.
            lit.AddRange(lamps.Active ? [hour] : []);
        }

        Assert.Equal([18, 23, 0, 6], lit);
        Assert.Equal([7], closings);
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(3.5f, true)]
    [InlineData(12, false)]
    public void A_game_continued_after_dark_finds_the_lamps_lit_before_the_next_hour(float savedAt, bool isLit)
    {
        // The time has to be on disk before Play, which restores it. No hour is struck afterwards,
        // so the lamps can only have been set by the loading itself.
        CustomSaveSystem.Save(DayTimeSaver.TimeKey, savedAt);
        CustomSaveSystem.FlushToDisk();
        Play();
        Assert.Equal(isLit, Stage.FindAll<LightingManager>()[0].nightStreetLights[0].Active);
    }

    [Fact]
    public void A_new_game_shows_the_first_gyms_mess_on_the_dirt_meter_and_no_smell_until_someone_smells()
    {
        Play();
        Pass(60);
        var (display, dirt) = (UIManager.Instance, GymManager.Instance.dirtCreator);
        Assert.InRange(dirt.TotalDirtCount, 1, int.MaxValue);
        // The meter writes the sign first and rounds to whole percents: a level of 0.374 reads
        // %37.
        Assert.Equal(($"%{MathF.Round(dirt.DirtLevel * 100)}", true, false), (display.dirtinessSlider.percentText.Text,
            display.dirtinessSlider.percentText.IsVisible, display.stenchSlider.percentText.IsVisible));
    }

    [Fact]
    public void Waking_up_puts_the_lamps_out_and_the_night_still_ends_by_closing_the_club()
    {
        Play();
        var lamps = Stage.FindAll<LightingManager>()[0].nightStreetLights[0];
        var closings = new List<int>();
        NightClubManager.CloseEvent += () => closings.Add(Sky.Hour);
        Strike(23);
        // Loading a time jumps over the hours between, and the lamps must go out without an hour
        // being struck. The closing comes with the next strike, at 9, which is why that is the
        // only hour listed.
        SystemHolder.DayTimeManager.LoadTime(DayTimeManager.MorningHour);
        Assert.False(lamps.Active);
        Strike(9);
        Assert.False(lamps.Active);
        Assert.Equal([9], closings);
    }

    [Fact]
    public void Passers_by_keep_clear_of_the_estate_signs()
    {
        // Half a body and an arm's swing.
        const float Clearance = 0.45f;
        Play();
        var signs = Stage.FindAll<EstateSignBoard>(shownOnly: false).Select(sign => sign.Object.Get<BoxCollider>()!).ToList();
        var paths = Stage.FindAll<AIPathManager>()[0].pedestrianPaths;
        Assert.NotEmpty(signs);

        // Walkers keep to one of two lines, half the lane spacing to either side of the path, so
        // both lines are tried.
        var lanes = SystemHolder.PedestrianManager.currentAIs[0].LaneSpacing / 2;
        foreach (var (path, aside) in paths.SelectMany(path => new[] { (path, -lanes), (path, lanes) }))
        {
            var line = Enumerable.Range(0, path.pathPoints.Count).Select(point => path.At(point, aside)).ToList();
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                // Each leg is sampled at fiftieths of its length: on a leg of 10 m that is a point
                // every 0.2 m.
                for (var step = 0f; step <= 1; step += 0.02f)
                {
                    // The height is fixed at 1 and left out of the distance, so only the gap
                    // across the ground counts.
                    var at = Vector3.Lerp(from, to, step) with { Y = 1 };
                    foreach (var sign in signs)
                    {
                        var gap = sign.ClosestPoint(at) - at;
                        Assert.True(new Vector2(gap.X, gap.Z).Length() >= Clearance, $"A passer-by brushes the sign at {sign.Object.Position}");
                    }
                }
            }
        }
    }

    [Fact]
    public void Dusk_comes_over_five_seconds_and_a_loaded_time_cuts_it_short()
    {
        Play();
        var outdoors = Stage.FindAll<NightExposureController>()[0].globalVolume;
        Strike(19);
        // Half of the five seconds has passed, so the exposure is caught on its way down.
        Seconds(2.5f);
        Assert.Equal(-0.35, outdoors.Exposure, tolerance: 0.02);
        SystemHolder.DayTimeManager.LoadTime(7);
        // Together with the first 2.5 seconds this outlasts the whole fade. A fade that went on
        // after the load would have reached its dark end by now instead of standing at exactly 0.
        Seconds(3);
        Assert.Equal(0, outdoors.Exposure);
    }

    [Fact]
    public void Stepping_in_and_out_of_the_pub_does_not_darken_the_street_for_good()
    {
        Play();
        Vector3 inside = StreetPlan.PubDoor.Sill - (Vector3.UnitZ * 1.5f), outside = StreetPlan.PubDoor.Sill + (Vector3.UnitZ * 3);
        // The second stop is cut short: after 0.3 seconds outside the light has risen only from
        // 0.9 to 0.935 when the player goes in again. The last stop must still reach 1, which
        // shows that the half-risen value was not kept as the street's own.
        foreach (var (place, seconds, ambient) in new[] { (inside, 1, 0.9), (outside, 0.3f, 0.935), (inside, 1, 0.9), (outside, 1, 1) })
        {
            Player.Object.Position = place;
            Seconds(seconds);
            Assert.Equal(ambient, Atmosphere.AmbientIntensity, tolerance: 0.01);
        }
    }

    [Fact]
    public void Surplus_cars_go_one_by_one_as_they_finish_their_path()
    {
        Play();
        var traffic = SystemHolder.CarAIManager;
        SystemHolder.DayTimeManager.currentDayTime = DayTimeType.Night;
        DayTimeManager.OnDayTimeChangedEvent.Raise(DayTimeType.Night);
        // The change to night removes no car at once; all five are still there, and the surplus
        // leaves only while the decrease stage runs.
        Assert.Equal(5, traffic.currentAIs.Count);
        Until(() => !traffic.onDecreaseStage, within: 60);
        Assert.Equal(2, traffic.currentAIs.Count);
    }

    [Fact]
    public void Cars_that_stop_for_the_player_beyond_a_crossing_wait_before_its_stripes()
    {
        Play();
        var crossing = StreetPlan.Crossings[0];
        // Westbound cars drive towards smaller X, so they meet the larger edge of the stripes
        // first and their front is the smaller X of the two ends.
        var (near, far) = (crossing + (StreetPlan.CrossingWidth / 2), crossing - (StreetPlan.CrossingWidth / 2));
        // The player stands 2 m past the far edge, where stopping close to the player would put a
        // car on the stripes.
        Player.Object.Position = new(far - 2, StreetPlan.RoadLevel, StreetPlan.WestboundLane);
        var (waitedBefore, onStripes) = (0, "");
        for (var frame = 0; frame < 60 / FrameSeconds && onStripes == ""; frame++)
        {
            Frames();
            foreach (var car in SystemHolder.CarAIManager.currentAIs.Where(car => car.agent is { Enabled: true, Speed: 0 }))
            {
                var (front, back) = (car.Object.Position.X - (car.detector.length / 2), car.Object.Position.X + (car.detector.length / 2));
                // A standing car covers the stripes if its span overlaps theirs. With stripes from
                // 8 to 12, a car from 7 to 11 is caught, and one from 12 to 16 is not. The first
                // offence is kept and ends the loop.
                onStripes = front < near && back > far ? $"{car.Object.Name} waits at {car.Object.Position.X:0.0}" : onStripes;
                // This counts frames, not cars, in which a car stands with its front no more than
                // 2 m before the stripes. It must end above zero, or the test would pass without
                // any car having stopped there.
                waitedBefore += front >= near && front < near + 2 ? 1 : 0;
            }
        }

        Assert.Equal("", onStripes);
        Assert.True(waitedBefore > 0, "No car came along");
    }

    [Fact]
    public void Newcomers_to_a_path_start_one_after_another_until_the_sums_are_cleared()
    {
        // Equal least and greatest delays take chance out of the draw, so the sums can be
        // foretold.
        var paths = Spawn(new AIPathManager { carPaths = [], pedestrianPaths = [], minPathFollowDelay = 3, maxPathFollowDelay = 3 });
        float Next(bool hasFinishedOne = false) => paths.GetPathDelay(AIType.Car, 0, hasFinishedOne);
        Assert.Equal([0, 3, 6], [Next(), Next(), Next()]);
        AIPathManager.ResetDelays.Raise(AIType.Car);
        // After the reset the sums start over at 3. A car that has finished a path is given 2
        // instead of the next sum, 9, and the newcomer after it gets 3.
        Assert.Equal([3, 6, 2, 3], [Next(), Next(), Next(hasFinishedOne: true), Next()]);
    }

    [Fact]
    public void Two_walkers_put_on_one_path_in_one_frame_wait_apart_and_walk_apart()
    {
        // Two shoulders' breadth: closer than this, two bodies read as one.
        const float Apart = 0.6f;
        Play();
        var (walkers, paths) = (SystemHolder.PedestrianManager, Stage.FindAll<AIPathManager>()[0]);
        var path = paths.pedestrianPaths[0];
        // Both are spawned on the very same point, so only SetPath and the staggered start can
        // part them.
        var pair = Enumerable.Range(0, 2).Select(_ => walkers.aiTemplates[0].Spawn(path[0], Quaternion.Identity, walkers.pedestrianParentTransform)).ToList();

        // The same wait for both, as when one that has finished a path and a newcomer happen to draw alike.
        pair.ForEach(walker => walker.SetPath(path, paths.Stagger(AIType.Pedestrian, path.ID, delay: 1)));
        var closest = float.PositiveInfinity;
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            // The first distance is taken before a frame has run, so the two must already stand
            // apart while they wait. Height is left out, so a kerb does not count as distance.
            closest = MathF.Min(closest, pair[0].Object.Position.WithY(0).DistanceTo(pair[1].Object.Position.WithY(0)));
            Frames();
        }

        Assert.True(pair.TrueForAll(walker => walker.currentPathPoint >= 2), "Both have set off.");
        Assert.True(closest >= Apart, $"The two came within {closest:0.00} m of each other.");
    }

    // The paths: 0 runs east along the north pavement, 4 comes round the pool to join it and 5 comes down from behind the boxing
    // club to walk it the other way, each on its inner line. A shoulders' breadth and a little keeps two of one way apart, one
    // beside or behind the other; two that meet swing their arms past each other, and one hides the other until they brush past
    // unless they keep a forearm's length more.
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 0.55f, "level, each on its own line")]
    [InlineData(0, 0, 0, 0, 1, 0.55f, "the quicker one behind on the same line")]
    [InlineData(0, 0, 0, 1, 1, 0.55f, "the quicker one behind on the other line")]
    [InlineData(4, 5, 1, 1, 0, 0.7f, "towards each other, on the lines nearest the other way's")]
    public void Two_walkers_on_one_pavement_never_share_a_body(
        int slowerPath, int quickerPath, int slowerTurn, int quickerTurn, int quickerPlace, float apart, string start)
    {
        Play();
        var (walkers, paths) = (SystemHolder.PedestrianManager, Stage.FindAll<AIPathManager>()[0]);
        var path = paths.pedestrianPaths[slowerPath];
        // The slowest and the quickest of the passers-by's looks.
        var all = walkers.aiTemplates.Select(look => look.Spawn(path[0], Quaternion.Identity, walkers.pedestrianParentTransform))
            .OrderBy(walker => walker.agent.Speed).ToList();
        var pair = new[] { all[0], all[^1] };
        // Every look was spawned just to compare speeds; those between the two extremes are
        // removed so that they do not get in the pair's way.
        all[1..^1].ForEach(walker => walker.Object.Destroy());
        // Both wait equally long, so the case is decided by path, place and turn, and by the
        // difference in speed.
        pair[0].SetPath(path, new PathStart(Delay: 0.5f, Place: 0, Turn: slowerTurn));
        pair[1].SetPath(paths.pedestrianPaths[quickerPath], new PathStart(Delay: 0.5f, Place: quickerPlace, Turn: quickerTurn));
        var closest = float.PositiveInfinity;
        for (var frame = 0; frame < 45 * 60; frame++)
        {
            Frames();
            closest = MathF.Min(closest, pair[0].Object.Position.WithY(0).DistanceTo(pair[1].Object.Position.WithY(0)));
        }

        Assert.True(Array.TrueForAll(pair, walker => walker.currentPathPoint >= 2), "Both have set off.");
        // A pair that stayed 2 m apart throughout would pass the next check without having been
        // tested, so it fails here.
        Assert.True(closest < 2, $"Starting {start}, the two never met.");
        Assert.True(closest >= apart, $"Starting {start}, the two came within {closest:0.00} m of each other.");
    }

    [Fact]
    public void A_sitter_takes_one_seat_and_walks_on_from_it()
    {
        Play();
        var walkers = SystemHolder.PedestrianManager.currentAIs;
        Until(() => walkers.Exists(walker => walker.isSitting), within: 90);
        var sitter = walkers.First(walker => walker.isSitting);
        var seat = sitter.Seat!;
        Until(() => !sitter.isSitting, within: 120);
        Seconds(5);
        // The walker still refers to the seat after standing up, and must not have picked another
        // in the five seconds since.
        Assert.Same(seat, sitter.Seat);
        // The distance shows that it walked on from the seat, neither staying there nor being set
        // down far away.
        Assert.InRange(sitter.Object.Position.DistanceTo(seat.Position), 3, 7);
    }

    [Fact]
    public void The_address_warning_stays_for_its_time_after_the_last_press()
    {
        Play();
        var television = Stage.FindAll<TVManager>()[0];
        // The second press falls 2 seconds after the first, and the warning must still show 2
        // seconds after that. A time counted from the first press would have run out, as it lasts
        // less than 2.6 seconds.
        foreach (var _ in (int[])[1, 2])
        {
            television.playButton.Clicked.Raise();
            Seconds(2);
            Assert.True(television.videoURLWarning.Active);
        }

        Seconds(0.6f);
        Assert.False(television.videoURLWarning.Active);
    }

    [Fact]
    public void An_address_shows_the_loading_notice_and_then_ends_without_a_picture()
    {
        Play();
        var (panel, screen) = (Stage.FindAll<TVManager>()[0], Stage.FindAll<Television>()[0]);
        var notice = screen.loadingText.Require<Label>();
        panel.urlInput.Text = "https://video.example/stretch";
        panel.playButton.Clicked.Raise();
        Seconds(1);
        Assert.Equal((TVManager.TVState.Loading, true, "Loading the video…"), (panel.currentState, screen.loadingText.Active, notice.Text));

        Seconds(2);
        // Three seconds after the press the attempt is over: the picture stays hidden, and the
        // same label that announced the loading now gives the reason.
        Assert.Equal((TVManager.TVState.End, false), (panel.currentState, screen.view.Active));
        Assert.Equal((true, "This television plays no web video."), (screen.loadingText.Active, notice.Text));
    }

    /// <summary>
    /// Both clocks are set before the event is raised, so that its listeners read the new hour.
    /// Hours skipped between two strikes raise nothing.
    /// </summary>
    private static void Strike(int hour)
    {
        Sky.TimeOfDay = SystemHolder.DayTimeManager.currentClock = hour;
        DayTimeManager.OnHourPassed.Raise();
    }

    [Fact]
    public void Every_gift_box_stands_clear_of_walls()
    {
        // A box's own breadth, so that it reads as set down in the open rather than pushed into a wall.
        const float Clearance = 0.5f;
        Play();
        var boxes = Stage.FindAll<GiftBoxInteract>(shownOnly: false);
        Assert.NotEmpty(boxes);
        foreach (var box in boxes)
        {
            var reach = GiftBoxReach + Clearance;
            var near = new List<Collider>();
            Physics.OverlapBox(box.Object.Position + (Vector3.UnitY * 0.6f), new Vector3(reach, 0.4f, reach), near, triggers: Triggers.Ignore);
            // Walkers who happen to pass are left out, and the box's own collider and those
            // directly under it are allowed; anything else within reach is named in the failure.
            Assert.All(near.Where(thing => thing.Object.GetInParents<Pedestrian>() is null), wall => Assert.True(wall.Object == box.Object || wall.Object.Parent == box.Object, $"gift box {box.id} touches {wall.Object.Name}"));
        }
    }
}
