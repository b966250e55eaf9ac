/*
 * Drives the tutorial chapters, their panel and the waypoint markers in a running gym and checks
 * them as the player would meet them. Chapter tests rewrite the save through BeginTheChain or
 * BeginAt, report objectives or raise game events, let time pass, and then read Current or the
 * saved records. Marker tests raise an objective or switch on a hint, set a target relative to the
 * camera, and then measure screen rectangles and opacity. Time moves on only through the Frames
 * and Seconds calls, so a result has to be read after enough of it has passed. Panel tests combine
 * the two, since the panel gives way to the marker.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Interface.Tutorial.Scripts;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Screens;
using static BarbellStreet.Game.Interface.Objectives.ObjectiveType;

namespace BarbellStreet.Tests.World.Guidance;

public sealed class TutorialTests() : GymTest(withMess: true)
{
    /// <summary>
    /// Looked up at each use, so that a test does not hold on to a manager from before a Restart.
    /// </summary>
    private static TutorialManager Manager => SystemHolder.TutorialManager;

    /// <summary>
    /// Reads as chapter, space, part, such as "GoHouse CloseGymDoors". With neither running it is a
    /// single space, not null or empty.
    /// </summary>
    private static string Current => $"{Manager._currentTutorial?.tutorialType} {Manager._currentTutorialPart?.objectiveType}";

    /// <summary>
    /// Reports go out one by one in the order given, with no frame between them.
    /// </summary>
    private static void Report(params ObjectiveType[] objectives) => Array.ForEach(objectives, TutorialManager.Report);

    /// <summary>The gym is owned and named, and no chapter has been heard of.</summary>
    private static void BeginTheChain(Action? changeSave = null)
    {
        // The values are written inside the restart, so the game that comes up reads them. The
        // caller's changes come last and can therefore override the two set here.
        Restart(() =>
        {
            CustomSaveSystem.Save(TutorialManager.FinishKey, 0);
            CustomSaveSystem.Save(GymNameEditing.GymNameSaveKey, new GymNameAndLogoStruct());
            changeSave?.Invoke();
        });
        // The chapter is picked up a moment after loading. Tests that restart by themselves wait
        // the same 1.1 seconds before they read Current.
        Seconds(1.1f);
    }

    private static void BeginAt(TutorialType chapter)
    {
        BeginTheChain();
        // The first chapter is already running when this one is started by hand, so the chosen
        // chapter has to take its place.
        Manager.StartTutorial(chapter);
        Frames(2);
    }

    [Fact]
    public void A_boxing_chapter_that_the_bar_cut_short_is_taken_up_again_with_its_trigger_unspent()
    {
        BeginAt(TutorialType.BoxingFirstFight);
        SystemHolder.MainSettingsContainer.boxingClubLevel = 1;
        Manager.StartTutorial(TutorialType.VitaminBar);
        // Puts the player on the boxing chapter's start point while the bar is being taught. If
        // that used up the trigger, the chapter would resume at GoBoxingClub and stay there
        // instead of reaching CollectBets.
        Player.Object.Position = Manager.GetTutorial(TutorialType.BoxingFirstFight)!.startObjects[0].Position.WithY(0);
        Seconds(1);
        // These three reports finish the bar chapter. The four seconds after them outlast the
        // pause of three and a half seconds before a following chapter.
        Report(GoAndBuyToasts, PlaceToastsToFridge, PlaceAToastToMachine);
        Seconds(4);

        Assert.Equal("BoxingFirstFight CollectBets", Current);
    }

    [Fact]
    public void A_club_bought_while_the_bar_is_taught_still_brings_the_lessons_of_fight_night()
    {
        BeginTheChain(() => CustomSaveSystem.Save(XPLevelSystem.LevelKey, 7));
        Manager.StartTutorial(TutorialType.VitaminBar);
        // The purchase is announced while another chapter is running, and the restart follows at
        // once. The boxing lessons must therefore come from what was saved, not from a listener
        // that still remembers the event.
        EstateManager.BuyEstate.Raise(EstateIds.Boxing, false);
        Restart();
        Seconds(1.1f);
        Report(GoAndBuyToasts, PlaceToastsToFridge, PlaceAToastToMachine);
        // Longer than one pause between chapters, because BoxingBuy has to be marked completed on
        // the way before BoxingFirstFight can be current.
        Seconds(7);

        Assert.Equal("BoxingFirstFight GoBoxingClub", Current);
        Assert.True(Manager.GetTutorial(TutorialType.BoxingBuy)!.completed);
    }

    [Fact]
    public void The_dog_hint_comes_back_when_the_hint_at_the_bar_is_done()
    {
        var hints = SystemHolder.ObjectiveManager;
        // Both hints share otherCanvas and otherIndicator. The bar hint takes them over while the
        // dog hint is still wanted, so switching it off must hand the target back and not just
        // hide the canvas.
        hints.SetDogAdoptIndicator(true);
        hints.SetBarDrinkingIndicator(true);
        hints.SetBarDrinkingIndicator(false);

        Assert.Equal((true, hints.dogPlaceObjectiveIndicator.Position), (hints.otherCanvas.Active, hints.otherIndicator.Target));
    }

    [Fact]
    public void The_far_dog_park_stops_calling_after_a_while_but_an_errand_does_not()
    {
        var hints = SystemHolder.ObjectiveManager;
        // Each call moves the clock on before reading, so the times add up from one call to the
        // next.
        float OpacityAfter(float seconds)
        {
            Seconds(seconds);
            return hints.otherIndicator.opacity.Alpha;
        }

        // Far off, in view: an invitation never waits at the edge of the screen.
        hints.dogPlaceObjectiveIndicator.Position = Camera.Main.Object.ToWorld(new(0, 0, 40));
        hints.SetDogAdoptIndicator(true);
        // The tuple is evaluated from left to right: full opacity after 5 seconds, and gone after
        // 5 + 12 = 17 seconds.
        Assert.Equal((1f, 0f), (OpacityAfter(5), OpacityAfter(12)));
        hints.SetDogMarketIndicator(true);
        // The errand uses the same marker and is still fully opaque after 20 seconds, longer than
        // the invitation lasted.
        Assert.Equal(1, OpacityAfter(20));
    }

    [Fact]
    public void What_the_world_shows_as_done_is_counted_even_if_no_report_was_heard()
    {
        // The save lists the papers and one more piece as cleared, while the tutorial has heard no
        // report of them. The count of one below can come only from comparing the part with the
        // world at the start.
        BeginTheChain(() => CustomSaveSystem.Save(TrashSaver.SaveKey, FirstGymMess.PaperIds.Append("TRSH_2").ToList()));

        Assert.Equal("BuyFirstGym CollectTrashes", Current);
        Assert.Equal(1, Manager._currentTutorialPart!.completedCount);
        Assert.True(SystemHolder.Computer.locked);
    }

    [Fact]
    public void A_cleared_piece_reaches_the_file_together_with_its_count()
    {
        BeginTheChain();
        // No frame passes between the cleaning and the reads below, so both the list of cleared
        // pieces and the tutorial record must be saved by the time Clean returns. Otherwise a game
        // closed at that moment could keep one without the other.
        Dirt.cleanableObjects[0].Clean();

        Assert.Contains("FOOT_0", OnDisk(TrashSaver.SaveKey));
        Assert.StartsWith("""{"started":true,"completed":false,"triggerAfterComplete":true,"tutorialParts":[{"id":0,""",
            OnDisk("tutoFBuyFirstGym"));
        // The count lands on the part with id 4 while cTutorialP is still 2: a part can gain
        // counts before its turn comes.
        Assert.Contains("""{"id":4,"completedCount":1,"completeStatus":false}""", OnDisk("tutoFBuyFirstGym"));
        // The quoted names here and above are keys in the save. Renaming one in the game would cut
        // existing saves off from their progress.
        Assert.Equal(("BuyFirstGym", "2"), (OnDisk("cTutorial"), OnDisk("cTutorialP")));
    }

    [Fact]
    public void Parts_complete_out_of_order_and_surplus_or_foreign_reports_are_ignored()
    {
        BeginAt(TutorialType.BuyFirstEquipments);
        // The second BuyTrashCan is surplus and Sleep belongs to another chapter, so neither adds
        // anything. The first trash can and the one equipment report give one count each.
        Report(BuyTrashCan, BuyTrashCan, BuyAtLeastTwoEquipments, Sleep);

        Assert.Equal("BuyFirstEquipments UseComputer", Current);
        Assert.Equal([0, 1, 0, 1, 0, 0, 0, 0], Manager._currentTutorial!.tutorialParts.Select(part => part.completedCount));
        // Two parts have a count, yet the rate is 1/8: one piece of equipment does not complete a
        // part that asks for two.
        Assert.Equal("1/8", Manager.panel.completeRate.Text);
    }

    [Fact]
    public void The_next_chapter_starts_three_and_a_half_seconds_after_the_last_report()
    {
        BeginAt(TutorialType.GoHouse);
        // Sleeping is enough to finish the chapter, even though its earlier steps, closing the
        // doors and going home, were not reported.
        DayTimeManager.SleepEvent.Raise();
        // Stops just short of the 3.5 seconds. The further 0.2 below brings the total to 3.6, so
        // the two checks enclose the moment of the change. The finished chapter's panel has to be
        // gone by the first of them.
        Seconds(3.4f);
        Assert.False(Manager.panel.canvas.IsShown);

        Seconds(0.2f);
        Assert.Equal("GoGymAndOpen OpenGymDoors", Current);
    }

    [Fact]
    public void A_save_between_two_linked_chapters_resumes_with_the_next_one()
    {
        BeginAt(TutorialType.GoHouse);
        DayTimeManager.SleepEvent.Raise();
        // One second lies well inside the pause of three and a half, so the save is made when the
        // old chapter is finished and the next has not begun.
        Seconds(1);
        Restart();
        Seconds(1.1f);

        Assert.Equal("GoGymAndOpen OpenGymDoors", Current);
        Assert.True(Manager.panel.canvas.IsShown);
    }

    [Fact]
    public void A_chapter_that_starts_while_the_last_one_lingers_keeps_its_panel()
    {
        BeginAt(TutorialType.BoxingAfterFirstFight);
        Report(GoPub);
        // Starts the new chapter in the same moment as the last report, while the old one still
        // has its delayed closing ahead of it. Four seconds later that closing is past and must
        // not have hidden the panel now in use.
        TutorialManager.StartTutorialEvent.Raise(TutorialType.GoHouse);
        Seconds(4);

        Assert.True(Manager.panel.canvas.IsShown);
    }

    [Fact]
    public void Beside_a_game_window_the_panel_keeps_only_its_title_and_beside_the_computer_all_its_steps()
    {
        BeginAt(TutorialType.GoHouse);
        // The window spawned here is open from the start, so the first reading below is of a panel
        // on its left side beside an open window.
        var (panel, window) = (Manager.panel, Spawn(new ModalWindow()));
        (bool Sheet, bool Steps) Seen()
        {
            // The panel adapts as frames run, so each reading lets two pass. Sheet is the whole
            // panel and Steps the list inside it.
            Frames(2);
            return (panel.canvas.Children[0].IsShown, panel.uiItemParent.IsShown);
        }

        Assert.Equal((true, false), Seen());
        // The right side is the panel's place beside the computer, where the steps stay even
        // though the window is still open. Going back to the left shows them again only because
        // the window is closed along with it.
        panel.SetTutorialSide(TutorialSide.Right);
        Assert.Equal((true, true), Seen());
        panel.SetTutorialSide(TutorialSide.Left);
        window.Object.SetActive(false);
        Assert.Equal((true, true), Seen());

        // At the desk the registration page stands aside, and the panel at the left still says what to do on it.
        var desk = GameManager.playerController.computerSystem;
        // The target must be set before Enable, which seats the player at that computer. The wait
        // that follows gives the desk's window time to open.
        desk.TargetComputer = SystemHolder.Computer;
        desk.Enable();
        Seconds(2.5f);
        panel.SetTutorialSide(TutorialSide.Left);
        // A window is open and the panel is at the left, as in the first check, yet here the steps
        // remain. Sitting at the desk makes the difference.
        Assert.Equal((true, true, true), (ModalWindow.AnyOpen, Seen().Sheet, Seen().Steps));
    }

    [Fact]
    public void A_save_before_the_start_check_leaves_the_records_alone()
    {
        BeginAt(TutorialType.BuyFirstEquipments);
        Report(UseComputer);
        // The second restart follows with no time in between, so the game is saved before it has
        // picked its chapter up again. Had that save written empty progress, the finished
        // UseComputer would be current once more.
        Restart();
        Restart();
        Seconds(1.1f);

        Assert.Equal("BuyFirstEquipments BuyAtLeastTwoEquipments", Current);
    }

    [Fact]
    public void An_unreadable_record_leaves_its_chapter_at_the_start()
    {
        BeginAt(TutorialType.GoHouse);
        // Real progress is made first. Without it, the chapter would be at its start anyway and
        // the checks would prove nothing about the broken record.
        Report(GoHome);
        Frames(2);
        // The record is cut off in the middle of its JSON, so it cannot be parsed. The game must
        // still load and treat the chapter as having no progress.
        Restart(() => CustomSaveSystem.Save("tutoFGoHouse", "{\"started\":"));
        Seconds(1.1f);

        Assert.Equal("GoHouse CloseGymDoors", Current);
        Assert.False(Manager.GetTutorialPartCompleteState(TutorialType.GoHouse, "tut_GoHome"));
    }

    [Fact]
    public void The_boxing_club_is_pointed_out_once_and_only_when_nothing_else_is_taught()
    {
        BeginTheChain(() => CustomSaveSystem.Save(XPLevelSystem.LevelKey, 7));
        // The saved level of 7 already allows the boxing hint, so only the running chapter holds
        // it back for the next three seconds.
        Manager.StartTutorial(TutorialType.GoGymAndOpen);
        Seconds(3);
        Assert.Equal("GoGymAndOpen OpenGymDoors", Current);

        Report(OpenGymDoors);
        // Shorter than the 3.5 seconds between linked chapters: the hint is brought up by its own
        // check and not as a successor of GoGymAndOpen.
        Seconds(3.2f);
        Assert.Equal("BoxingBuy BoxingBuy", Current);

        // Buying the club completes the hint, and the usual pause then leads into the first fight,
        // not back to the same hint.
        EstateManager.BuyEstate.Raise(EstateIds.Boxing, false);
        Seconds(3.6f);
        Assert.Equal("BoxingFirstFight GoBoxingClub", Current);
    }

    /// <summary>
    /// The same item counts for different objectives by floor: item_bike1 is equipment on the gym
    /// floor and a seat in the men's locker room. A null means that the placing advances no
    /// objective, as with the plant on the gym floor.
    /// </summary>
    [Theory]
    [InlineData("item_bike1", Layers.GymFloor, PlaceEquipmentsOnGym)]
    [InlineData("int_trashCan", Layers.GymFloor, PlaceEquipmentsOnGym)]
    [InlineData("item_bike1", Layers.LockerRoomMale, PlaceSeatToManLockerRoom)]
    [InlineData("int_trashCan", Layers.LockerRoomMale, PlaceTrashCanToManLockerRoom)]
    [InlineData("int_trashCan", Layers.LockerRoomFemale, PlaceSeatToWomanLockerRoom)]
    [InlineData("item_potPlant", Layers.GymFloor, null)]
    [InlineData("item_qubicle", Layers.PoolLockerRoomMale, null)]
    public void A_placement_counts_by_its_kind_and_its_floor(string item, int floor, ObjectiveType? counted) =>
        Assert.Equal(counted, EquipmentBuyTutorial.ObjectiveOfPlacing(Item(item), floor));

    /// <summary>
    /// The target at -3 right and -20 ahead is almost straight behind, a little to the left.
    /// Turning left is the shorter way, so side is -1.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 1)]
    [InlineData(-3, -20, -1)]
    public void A_waypoint_out_of_view_sticks_to_the_edge_on_the_side_of_the_shorter_turn(float right, float ahead, int side)
    {
        var marker = SystemHolder.ObjectiveManager.indicator;
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        // Set after the objective is raised, which switches the marker on, so that the test's own
        // point is the one in force.
        marker.Target = Camera.Main.Object.ToWorld(new(right, 0, ahead));
        Frames(2);

        Assert.True(marker.arrow.Active && marker.icon.IsVisible);
        // The middle of the screen becomes 0 and the expected edge 0.5. A badge centred at 5% of
        // the width gives -1 * (0.05 - 0.5) = 0.45, and so does one at 95% with side 1.
        Assert.InRange(side * ((marker.icon.ScreenRect.Center.X / Display.Size.X) - 0.5f), 0.4f, 0.5f);
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 0f)]
    [InlineData(true, true, 1f)]
    public void Inside_a_room_a_venue_hint_shows_no_way_to_a_place_outside_it_but_the_objective_does(
        bool inRoom, bool objective, float opacity)
    {
        var hints = SystemHolder.ObjectiveManager;
        if (inRoom)
        {
            // The room is centred on the camera and reaches 4 units forward, so the target 20
            // ahead lies well outside it.
            Spawn(new LightVolume { Size = new(8, 6, 8) }, Camera.Main.Object.Position);
        }

        var ahead = Camera.Main.Object.ToWorld(new(0, 0, 20));
        // The objective and the hints have separate markers. Only the marker of the chosen kind is
        // set up here, and the same one is read at the end.
        if (objective)
        {
            ObjectiveManager.ActivateObjective.Raise(GoPub);
            hints.indicator.Target = ahead;
        }
        else
        {
            hints.dogMarketObjectiveIndicator.Position = ahead;
            hints.SetDogMarketIndicator(true);
        }

        Seconds(1);

        Assert.Equal(opacity, (objective ? hints.indicator : hints.otherIndicator).opacity.Alpha);
    }

    /// <summary>
    /// The bounds are fractions of the screen's height, counted from the top. In a room the badge
    /// must be in the top fifth, and in the open near the middle, over its target.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, 0.7f)]
    [InlineData(true, 0, 0.2f)]
    public void Inside_a_room_the_objective_shows_the_way_to_a_place_outside_it_from_the_top_of_the_screen_not_over_the_room(
        bool inRoom, float highest, float lowest)
    {
        var marker = SystemHolder.ObjectiveManager.indicator;
        if (inRoom)
        {
            Spawn(new LightVolume { Size = new(8, 6, 8) }, Camera.Main.Object.Position);
        }

        ObjectiveManager.ActivateObjective.Raise(GoPub);
        // Two units to the left at a distance of 20 puts the target slightly left of the middle,
        // hence the range of 0.3 to 0.5 across the screen.
        marker.Target = Camera.Main.Object.ToWorld(new(-2, 0, 20));
        Seconds(1);

        var badge = marker.icon.ScreenRect;
        // The arrow is expected only in the room, where the badge has left its target and has to
        // show the direction instead.
        Assert.True(marker.opacity.Alpha > 0.9f && marker.arrow.Active == inRoom);
        Assert.InRange(badge.Center.Y / Display.Size.Y, highest, lowest);
        Assert.InRange(badge.Center.X / Display.Size.X, 0.3f, 0.5f);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Out_of_view_an_invitation_waits_nowhere_while_an_errand_waits_at_the_edge(bool invitation, float opacity)
    {
        var hints = SystemHolder.ObjectiveManager;
        var point = invitation ? hints.dogPlaceObjectiveIndicator : hints.dogMarketObjectiveIndicator;
        // Straight behind and far off, so the place is out of view for both kinds, and only the
        // kind of hint decides.
        point.Position = Camera.Main.Object.ToWorld(new(0, 0, -40));
        (invitation ? (Action<bool>)hints.SetDogAdoptIndicator : hints.SetDogMarketIndicator)(true);
        Seconds(1);

        Assert.Equal(opacity, hints.otherIndicator.opacity.Alpha);
    }

    [Fact]
    public void A_waypoint_at_hand_steps_back_and_shows_its_arrow_only_for_what_is_out_of_view()
    {
        var marker = SystemHolder.ObjectiveManager.indicator;
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        var seen = new List<(bool Shown, bool Arrow)>();
        // Far ahead the marker shows without an arrow. At 8 ahead it fades, as the place can be
        // seen. At 8 behind it returns with the arrow, since being near is no help when the place
        // is out of view.
        foreach (var ahead in new[] { 40f, 8f, -8f })
        {
            marker.Target = Camera.Main.Object.ToWorld(new(0, 1, ahead));
            Seconds(1);
            seen.Add((marker.opacity.Alpha > 0.5f, marker.arrow.Active));
        }

        Assert.Equal([(true, false), (false, false), (true, true)], seen);
    }

    /// <summary>
    /// The points lie about 5, 4.2 and 8 units away: overhead, behind to the left, and off to the
    /// right. The last two are out of view, where a marker would otherwise wait at the edge with
    /// its arrow.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 3)]
    [InlineData(-3, 0, -3)]
    [InlineData(7.5f, 2.8f, 0)]
    public void A_waypoint_whose_target_is_at_hand_goes_away_wherever_the_player_looks(float right, float up, float ahead)
    {
        var marker = SystemHolder.ObjectiveManager.indicator;
        ObjectiveManager.ActivateObjective.Raise(BoxingEndFirstFight);
        marker.Target = Camera.Main.Object.ToWorld(new(right, up, ahead));
        Seconds(1);

        Assert.Equal(0, marker.opacity.Alpha);
    }

    [Theory]
    [InlineData("person", 9)]
    [InlineData("sign", 10)]
    [InlineData("poster", 10)]
    public void A_waypoint_in_view_keeps_clear_of_a_person_a_sign_or_a_poster_in_front_of_its_target(string blocker, float ahead)
    {
        var (marker, eye) = (SystemHolder.ObjectiveManager.indicator, Camera.Main);
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        // The height is set apart from the ahead distance, 1.6 below the eye, so that a tilted
        // camera does not lift or sink the blocker.
        var feet = eye.Object.ToWorld(new(0, 0, ahead)) with { Y = eye.Object.Position.Y - 1.6f };
        // World points on the blocker that neither badge nor caption may cover. They are turned
        // into screen points only after the marker has settled.
        var covered = new List<Vector3>();
        if (blocker == "person")
        {
            var person = Figure.Build(Looks.Woman(0));
            Stage.Add(person.Object).Position = feet;
            // Posed before the head is read, so that the joint's position is that of the standing
            // figure.
            person.Animator.Pose();
            covered.Add(person[Joint.Head].Position);
        }
        else if (blocker == "poster")
        {
            var art = new Artwork("weight-lifter", "art_oneMoreRep", "art_oneMoreRepLine", Palette.Orange, Palette.Charcoal);
            var poster = Stage.Add(Decor.Poster(art));
            (poster.Position, poster.Rotation) = (feet + (Vector3.UnitY * 2.3f), eye.Object.Rotation * Rotations.Yaw(180));
            // Nine points, in three columns and three rows, spread over the poster. Turning them
            // with the camera keeps them on its face, which looks straight back at the camera.
            covered.AddRange(from x in new[] { -0.4f, 0, 0.4f }
                             from y in new[] { -0.55f, 0, 0.55f }
                             select poster.Position + eye.Object.Rotation.Turn(new Vector3(x, y, 0)));
        }
        else
        {
            var sign = Stage.Add(Widgets.InWorld(Widgets.Plate(Theme.Accent).Sized(600, 300)));
            (sign.Position, sign.Rotation) = (feet + (Vector3.UnitY * 2.5f), eye.Object.Rotation * Rotations.Yaw(180));
            // The same grid for the sign, which is wider: 2 units across and 1 high.
            covered.AddRange(from x in new[] { -1f, 0, 1 } from y in new[] { -0.5f, 0, 0.5f } select sign.Position + eye.Object.Rotation.Turn(new Vector3(x, y, 0)));
        }

        // At 35 units and almost straight ahead, the target is far behind the blocker, so a marker
        // drawn right on it would cover the blocker.
        marker.Target = eye.Object.ToWorld(new(0, 0.2f, 35));
        Seconds(1);

        var seen = covered.Select(point => eye.WorldToScreen(point)).ToList();
        var (badge, words) = (marker.icon.ScreenRect, marker.caption.Object.Parent!.Rect.ScreenRect);
        Assert.True(marker.opacity.Alpha > 0.9f && !marker.arrow.Active, "the marker is shown over its target");
        Assert.All(seen, point => Assert.False(badge.Contains(point.AsVector2()) || words.Contains(point.AsVector2()), $"the marker lies on {point}"));
        // Stepping aside is allowed, but only within the middle 40% of the width, so the marker
        // still points to its target.
        Assert.InRange(badge.Center.X / Display.Size.X, 0.3f, 0.7f);
    }

    [Fact]
    public void A_waypoint_under_a_corner_of_the_display_steps_aside_of_a_poster_rather_than_rise_into_the_corner()
    {
        var (marker, eye) = (SystemHolder.ObjectiveManager.indicator, Camera.Main);
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        var art = new Artwork("weight-lifter", "art_oneMoreRep", "art_oneMoreRepLine", Palette.Orange, Palette.Charcoal);
        var poster = Stage.Add(Decor.Poster(art));
        (poster.Position, poster.Rotation) = (eye.ScreenRay(Display.Size * new Vector2(0.2f, 0.3f)).At(8), eye.Object.Rotation * Rotations.Yaw(180));
        // The target is behind the poster and only 2% of the screen's height lower. Moving up
        // would be the short way out, but that leads into the display's corner, so the marker has
        // to go sideways or down.
        marker.Target = eye.ScreenRay(Display.Size * new Vector2(0.2f, 0.32f)).At(35);
        Seconds(1);

        var (badge, words) = (marker.icon.ScreenRect, marker.caption.Object.Parent!.Rect.ScreenRect);
        var face = eye.WorldToScreen(poster.Position).AsVector2();
        Assert.True(marker.opacity.Alpha > 0.9f && !marker.arrow.Active, "the marker is shown over its target");
        Assert.False(badge.Contains(face) || words.Contains(face), $"the marker lies on the poster at {face}");
        Assert.True(words.Y > Display.Size.Y * 0.2f, $"the caption at {words} has risen into the corner");
    }

    [Fact]
    public void A_waypoint_steps_aside_of_two_boxers_side_by_side_rather_than_from_one_onto_the_other()
    {
        var (marker, eye) = (SystemHolder.ObjectiveManager.indicator, Camera.Main);
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        var body = new List<Vector3>();
        foreach (var (number, right) in new[] { (0, -0.35f), (1, 0.35f) })
        {
            var boxer = Figure.Build(Looks.Man(number));
            // The boxers stand 0.35 to either side of the line of sight and only 3 away, so
            // together they fill the middle of the view.
            Stage.Add(boxer.Object).Position = eye.Object.ToWorld(new(right, 0, 3)) with { Y = eye.Object.Position.Y - 0.6f };
            boxer.Animator.Pose();
            body.AddRange(new[] { Joint.Head, Joint.Chest, Joint.Hips }.Select(joint => boxer[joint].Position));
        }

        marker.Target = eye.Object.ToWorld(new(0, 0, 35));
        Seconds(1);

        var (badge, words) = (marker.icon.ScreenRect, marker.caption.Object.Parent!.Rect.ScreenRect);
        // The span runs across both boxers and includes the gap between them. A marker that dodges
        // one of them and ends up on or beside the other still fails.
        var (leftmost, rightmost) = (body.Min(point => eye.WorldToScreen(point).X), body.Max(point => eye.WorldToScreen(point).X));
        Assert.True(badge.Right < leftmost || badge.X > rightmost, $"the marker at {badge} lies on the boxers, {leftmost} to {rightmost}");
        Assert.True(words.Right < leftmost || words.X > rightmost, $"the caption at {words} lies on the boxers, {leftmost} to {rightmost}");
    }

    [Fact]
    public void A_waypoint_waiting_at_the_edge_keeps_clear_of_the_face_of_someone_standing_there()
    {
        var (marker, eye) = (SystemHolder.ObjectiveManager.indicator, Camera.Main);
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        var person = Figure.Build(Looks.Man(0));
        // At 93% of the width the person stands just where a marker for something to the right
        // would wait.
        var feet = eye.ScreenRay(Display.Size * new Vector2(0.93f, 0.5f)).At(5) with { Y = eye.Object.Position.Y - 1.5f };
        Stage.Add(person.Object).Position = feet;
        marker.Target = eye.Object.ToWorld(new(40, 0, 0));
        Seconds(1);

        var face = eye.WorldToScreen(person[Joint.Head].Position).AsVector2();
        var (badge, words) = (marker.icon.ScreenRect, marker.caption.Object.Parent!.Rect.ScreenRect);
        Assert.True(marker.opacity.Alpha > 0.9f && marker.arrow.Active, "the marker waits at the edge");
        // The badge must still be in the outer 15%, so it has to avoid the face without leaving
        // the edge.
        Assert.InRange(badge.Center.X / Display.Size.X, 0.85f, 1);
        Assert.False(badge.Contains(face) || words.Contains(face), $"the marker lies on the face at {face}");
    }

    [Theory]
    [InlineData(0.96f, 0.5f, 0)]
    [InlineData(0.5f, 0.06f, 0)]
    [InlineData(0.5f, 0.06f, 0.9f)] // Trash just under the top of the screen, as when looking down at it, and the point above it not.
    public void A_waypoint_at_hand_near_the_edge_of_the_screen_steps_back_too_rather_than_lie_on_what_it_marks(float x, float y, float above)
    {
        var marker = SystemHolder.ObjectiveManager.indicator;
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        // All the points are near, at 3 units along the ray. With above at 0.9, the marked point
        // itself leaves the view through the top, and the marker must still not turn into an arrow
        // at the edge.
        marker.Target = Camera.Main.ScreenRay(Display.Size * new Vector2(x, y)).At(3) + (Vector3.UnitY * above);
        Seconds(1);

        Assert.Equal((false, false), (marker.opacity.Alpha > 0.5f, marker.arrow.Active));
    }

    [Fact]
    public void Two_waypoints_on_one_spot_stand_one_above_the_other_so_that_both_can_be_read()
    {
        var objectives = SystemHolder.ObjectiveManager;
        var (main, other) = (objectives.indicator, objectives.otherIndicator);
        ObjectiveManager.ActivateObjective.Raise(GoPub);
        objectives.SetBarDrinkingIndicator(true);
        (main.Target, other.Target) = (Camera.Main.Object.ToWorld(new(0, 1, 40)), Camera.Main.Object.ToWorld(new(0.5f, 1, 41)));
        Seconds(1);

        // Joins badge and caption into one rectangle, so that one marker's caption over the
        // other's badge also counts as an overlap.
        static Rect Whole(WaypointIndicator marker)
        {
            var (badge, words) = (marker.icon.ScreenRect, marker.caption.Object.Parent!.Rect.ScreenRect);
            return Rect.Between(Vector2.Min(badge.Corner, words.Corner), Vector2.Max(badge.Corner + badge.Size, words.Corner + words.Size));
        }

        Assert.True(main.icon.IsVisible && other.icon.IsVisible);
        Assert.False(Whole(main).Overlaps(Whole(other)));
    }

    [Fact]
    public void The_panel_crosses_over_rather_than_cover_the_place_that_it_sends_the_player_to_and_comes_back_when_that_is_clear()
    {
        BeginAt(TutorialType.GoHouse);
        var (sheet, marker) = (Manager.panel.canvas.Children[0].Rect, SystemHolder.ObjectiveManager.indicator);
        var (eye, home) = (Camera.Main, sheet.ScreenRect);
        // Confirms the starting point: unless the panel is at the left and the marker is on, the
        // crossing below would mean nothing.
        Assert.True(home.Center.X < Display.Size.X / 2 && marker.Object.IsShown);

        marker.Target = eye.ScreenRay(home.Center).At(10);
        Frames(3);
        Assert.True(sheet.ScreenRect.Center.X > Display.Size.X / 2, "the panel crossed over");
        Assert.False(sheet.ScreenRect.Overlaps(marker.icon.ScreenRect));

        // The middle of the screen is clear of the panel's own place, so the panel must return to
        // exactly the rectangle it had before.
        marker.Target = eye.ScreenRay(Display.Size / 2).At(30);
        Frames(3);
        Assert.Equal(home, sheet.ScreenRect);
    }

    [Fact]
    public void The_panel_crosses_over_rather_than_stand_right_beside_the_place_that_it_sends_the_player_to()
    {
        BeginAt(TutorialType.GoHouse);
        var (sheet, marker) = (Manager.panel.canvas.Children[0].Rect, SystemHolder.ObjectiveManager.indicator);
        // Measured before the target moves, since the panel's rectangle changes as soon as it
        // crosses over.
        var (eye, home, badge) = (Camera.Main, sheet.ScreenRect, marker.icon.ScreenRect.Size);

        // The badge itself just clears the panel, but the door that it stands on would be half under it.
        marker.Target = eye.ScreenRay(new Vector2(home.Right + badge.X, home.Center.Y)).At(10);
        Frames(3);
        Assert.True(sheet.ScreenRect.Center.X > Display.Size.X / 2, "the panel crossed over");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)] // There is nothing to see of a place behind a wall.
    public void The_panel_crosses_over_for_the_place_under_it_only_where_a_wall_does_not_hide_that_place(bool isBehindAWall, bool crosses)
    {
        BeginAt(TutorialType.GoHouse);
        var (sheet, marker) = (Manager.panel.canvas.Children[0].Rect, SystemHolder.ObjectiveManager.indicator);
        var (eye, home, badge) = (Camera.Main, sheet.ScreenRect, marker.icon.ScreenRect.Size);

        // The badge stands clear beside the panel, and the door under it reaches over the panel.
        var way = eye.ScreenRay(new Vector2(home.Right + (2 * badge.X), home.Center.Y));
        // Only 4 units away, so that a door at this spot looks large enough to reach the panel
        // although the badge is two widths clear of it.
        marker.Target = way.At(4);
        if (isBehindAWall)
        {
            // The wall stands halfway to the target and faces the camera. It has a collider and
            // nothing to draw, so the panel has to find it by collision.
            Stage.Add(new SceneObject("Wall", way.At(2), eye.Object.Forward.Yaw())).Add(new BoxCollider { Size = new(20, 20, 0.2f) });
        }

        Frames(3);
        Assert.Equal(crosses, sheet.ScreenRect.Center.X > Display.Size.X / 2);
    }

    [Fact]
    public void At_its_own_side_the_panel_hangs_just_under_the_displays_corner_however_tall_that_grows()
    {
        BeginAt(TutorialType.GoHouse);
        var (sheet, corner) = (Manager.panel.canvas.Children[0].Rect, Manager.panel.corner!);
        float Below()
        {
            Frames(3);
            // Divided by the screen scale to compare with Theme.Gap, which is in canvas units and
            // not in pixels.
            return (sheet.ScreenRect.Y - corner.ScreenRect.Bottom) / Canvas.ScreenScale;
        }

        Assert.InRange(Below(), 0, 2 * Theme.Gap);
        Assert.Equal(corner.ScreenRect.X, sheet.ScreenRect.X, 1);
        // Makes the corner taller by a plate 160 high. The distance is measured from the corner's
        // new bottom, so the panel must have moved down with it.
        corner.Object.AddChild(Widgets.Plate(Theme.Glass).Sized(200, 160).Object);
        Assert.InRange(Below(), 0, 2 * Theme.Gap);
    }

    [Fact]
    public void Beside_the_panel_the_computers_window_keeps_the_displays_margin_from_the_edge_and_from_the_panel()
    {
        BeginAt(TutorialType.GoHouse);
        var desk = GameManager.playerController.computerSystem;
        desk.TargetComputer = SystemHolder.Computer;
        desk.Enable();
        Seconds(2.5f);
        var (window, panel) = (SystemHolder.Computer.canvas.Require<ModalWindow>().PlateOnScreen(), Manager.panel.canvas.Children[0].Rect.ScreenRect);
        // Converted into pixels, because the rectangles below are in pixels. One pixel either way
        // is allowed for rounding.
        var margin = Theme.ScreenMargin * Canvas.ScreenScale;

        Assert.True(panel.X > Display.Size.X / 2, "the panel stands beside the window");
        Assert.InRange(window.X, margin - 1, margin + 1);
        Assert.InRange(panel.X - window.Right, margin - 1, margin + 1);
    }

    [Fact]
    public void A_waypoint_waiting_at_the_left_edge_stands_beside_the_panel_and_not_under_it()
    {
        BeginAt(TutorialType.GoHouse);
        var (sheet, marker, eye) = (Manager.panel.canvas.Children[0].Rect, SystemHolder.ObjectiveManager.indicator, Camera.Main);
        // Out of view to the left, at the height of the panel's middle: the edge's place for it lies on the panel.
        marker.Target = eye.ScreenRay(new Vector2(-0.2f * Display.Size.X, sheet.ScreenRect.Center.Y)).At(20);
        Seconds(1);

        var panel = sheet.ScreenRect;
        Assert.True(marker.arrow.Active && marker.opacity.Alpha > 0.9f, "the marker waits at the edge");
        Assert.False(marker.icon.ScreenRect.Overlaps(panel) || marker.caption.Object.Parent!.Rect.ScreenRect.Overlaps(panel));
        // Rules out the easy escape: the marker may not avoid the panel by going to the other
        // side, which would send the player the wrong way.
        Assert.True(marker.icon.ScreenRect.Center.X < Display.Size.X / 3, "the marker stays at the left");
    }

    [Fact]
    public void The_panel_waits_unseen_behind_a_window_that_it_would_lie_over()
    {
        BeginAt(TutorialType.GoHouse);
        var sheet = Manager.panel.canvas.Children[0].Rect;
        var window = Stage.Add(Windows.Modal(Theme.WindowOrder, null, Windows.Sheet().Sized(1800, 1000)));
        var small = Stage.Add(Windows.Modal(Theme.WindowOrder, null, Windows.Sheet().Sized(600, 400)));
        // The first reading is taken with no window shown. The others follow for the large window,
        // the small one, and after both are closed.
        var seen = new List<bool> { sheet.IsVisible };
        foreach (var shown in new[] { window, small })
        {
            shown.SetActive(true);
            Frames(2);
            seen.Add(sheet.IsVisible);
            // Closed before the next one opens, so that each reading belongs to a single window.
            shown.SetActive(false);
        }

        Frames(2);
        seen.Add(sheet.IsVisible);
        Assert.Equal([true, false, true, true], seen);
    }
}
