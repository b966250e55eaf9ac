/*
 * Covers the yoga studio: its chosen hours, the coming and going of students, the hired teacher,
 * the key game the player teaches with, and the sign over his mat. Most tests begin with Restore,
 * which reloads the game with a saved room and a given remaining wait, and then move the clock or
 * use the mat or the teacher. Results are read from the room, the money, the challenge's success
 * rate and, for saving, from the file on disk.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Rhythm;
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens.Training;

namespace BarbellStreet.Tests.World.Activities;

public sealed class StudioTests : GymTest
{
    private static YogaClass Room => YogaClassManager.Instance.yogaClasses[0];
    private static YogaChallengeSystem Challenge => YogaChallengeSystem.Instance;
    private static IReadOnlyList<YogaNPC> Students => Stage.FindAll<YogaNPC>();

    /// <summary>
    /// A new hour beyond the allowance pushes out the earliest one already chosen, even if the new
    /// one is earlier: 12 added to 14 and 18 leaves 12 and 18. Switching off the last hour falls
    /// back to 10, and an allowance of 0 still leaves room for one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 14 }, 18, 2, new[] { 14, 18 })]
    [InlineData(new[] { 14, 18 }, 12, 2, new[] { 12, 18 })]
    [InlineData(new[] { 16 }, 16, 2, new[] { 10 })]
    [InlineData(new int[0], 12, 0, new[] { 12 })]
    [InlineData(new[] { 12 }, 20, 0, new[] { 20 })]
    public void The_earliest_hour_gives_way_and_a_board_is_never_emptied(int[] before, int clicked, int allowed, int[] after) =>
        Assert.Equal(after, YogaClockChanger.Toggled([.. before], clicked, allowed));

    [Fact]
    public void The_shipped_key_game_can_be_read_and_every_key_has_its_whole_time()
    {
        var data = ClassData.Read();
        // Appending 0 makes the check cover two things: all scores differ, and none of them is
        // zero.
        Assert.Distinct(data.scoring.points.Append(0));
        Assert.True(data.scoring.Opens < data.scoring.Closes && data.scoring.Closes < data.keyActiveTime);
        // Keys come further apart than the time in which one is judged, so the times of two
        // neighbours do not overlap.
        Assert.All(data.patterns.SelectMany(gaps => gaps), gap => Assert.True(gap > data.scoring.Closes - data.scoring.Opens));
    }

    /// <summary>
    /// A wait of 2.9 seconds brings nobody back, one of 40 fills the room with 6 students, and one
    /// of 80 also pays the 800 of a class. Sleep must empty the room in each case.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0, 0)]
    [InlineData(40, 6, 0)]
    [InlineData(80, 6, 800)]
    public void Sleep_removes_whatever_students_a_saved_wait_brought_back(float remainingTime, int students, int pay)
    {
        var before = MoneySystem.MoneyCount;
        Restore(remainingTime);
        Assert.Equal((students, pay), (Students.Count, MoneySystem.MoneyCount - before));
        DayTimeManager.SleepEvent.Raise();
        Assert.Empty(Students);
        Assert.True(Room._npcs.Count == 0 && !Room.isEveryMatFilled);
    }

    [Fact]
    public void Students_who_wait_in_vain_free_the_room_and_go_home()
    {
        Restore(remainingTime: 5);
        Pass(5);
        // The mats are free as soon as the wait is over, while the students still need time to
        // walk out.
        Assert.True(Room._npcs.Count == 0 && !Room.isEveryMatFilled);
        Until(() => Students.Count == 0, within: 60);
    }

    /// <summary>
    /// The restored room has 10 as its one chosen hour, so 11 brings nobody, and neither does 10
    /// once the day's session has been held.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 6)]
    [InlineData(10, 1, 0)]
    [InlineData(11, 0, 0)]
    public void Students_come_only_at_a_chosen_hour_while_the_day_has_a_session_left(int hour, int held, int students)
    {
        Restore(remainingTime: 0);
        Room.SetHappenedSessionTime(held);
        SystemHolder.DayTimeManager.currentClock = hour;
        YogaClass.CheckTimeEvent.Raise();
        Pass(3);
        // The hour is announced a second time to show that it does not bring a second group: the
        // number stays at 6.
        YogaClass.CheckTimeEvent.Raise();
        Pass(5);
        Assert.Equal(students, Students.Count);
    }

    [Fact]
    public void A_student_gives_up_only_after_waiting_its_whole_patience_on_its_mat()
    {
        Restore(remainingTime: 0);
        Room.SetHappenedSessionTime(0);
        SystemHolder.DayTimeManager.currentClock = 10;
        YogaClass.CheckTimeEvent.Raise();
        Until(() => Students.Count > 0);
        var first = Students[0];
        // Patience counts from the moment the student is on a mat, not from its arrival. The short
        // step of 0.02 keeps both moments exact enough for the tolerance of 0.1 seconds around 70.
        Until(() => Room.mats.Exists(mat => mat.Object.Position.DistanceTo(first.Object.Position) < 0.001f), within: 60, step: 0.02f);
        var seated = Time.Now;

        Until(() => !Room._npcs.Contains(first), within: 80, step: 0.02f);
        Assert.InRange(Time.Now - seated, 69.9, 70.1);
    }

    [Fact]
    public void A_teacher_hired_before_a_full_room_begins_at_once_and_pays_the_whole_rate()
    {
        Restore(remainingTime: 40);
        var before = MoneySystem.MoneyCount;
        Room._teacher.Use();
        Seconds(1.1f);
        Assert.True(Room.isStarted);
        Until(() => !Room.isStarted, within: 35);
        // The teacher costs 5000, and the class brings in the whole 800.
        Assert.Equal(before - 5000 + 800, MoneySystem.MoneyCount);
    }

    [Fact]
    public void A_hire_reaches_the_file_with_its_payment_and_a_paid_class_is_no_longer_running_there()
    {
        Restore(remainingTime: 40);
        Room._teacher.Use();
        // Read without saving first: the hire itself must write the payment and the teacher
        // together, so that the file cannot hold one without the other.
        Assert.Equal((MoneySystem.MoneyCount, true), (MoneyOnDisk(), RoomOnDisk().trainerBought));

        Seconds(1.1f);
        SystemHolder.SaveSystem.SaveAll();
        Assert.Equal(YogaClass.RunningSession, RoomOnDisk().remainingTime);
        Until(() => !Room.isStarted, within: 35);
        // The end of the class writes the pay and clears the running mark at once, so that loading
        // the file would not pay for it again.
        Assert.Equal((MoneySystem.MoneyCount, 0f), (MoneyOnDisk(), RoomOnDisk().remainingTime));
    }

    [Fact]
    public void A_key_is_judged_once_and_only_in_its_time_and_the_students_answer_each_verdict()
    {
        Restore(remainingTime: 40);
        var kinds = new Queue<Key>();
        // The icon sent to the canvas is traced back to its key. Icons arrive before their key is
        // due, so the queue runs ahead of the current key and Next takes one entry for each
        // change.
        YogaKeySpawner.SendSpriteToCanvas += (icon, _) => kinds.Enqueue(KeyGameScreen.Kinds.Single(kind => kind.keyIcon == icon).keycode);
        Key Next()
        {
            var last = Challenge.CurrentYogaKey;
            Until(() => Challenge.CurrentYogaKey != last);
            return kinds.Dequeue();
        }

        Room._realMesh.GetInChildren<PlayerMat>()!.Use();
        Seconds(1.5f);
        // The first key is pressed before its time, which leaves the rate at 50.
        Press(kinds.Peek());
        Assert.Equal(50, Challenge._successRate);

        var first = Next();
        Press(first == Key.UpArrow ? Key.DownArrow : Key.UpArrow);
        // The wrong key has already cost 11, from 50 to 39, and settled this key, so the right one
        // no longer counts.
        Press(first);
        Assert.Equal(39, Challenge._successRate);

        // The second key is left unanswered, which costs 8 and makes the students lie down.
        Next();
        var third = Next();
        Assert.Equal((31, YogaAnimStates.Laying), (Challenge._successRate, Students[0]._animController.state));
        var bubbles = Stage.FindAll<YogaPopUp>().Select(static bubble => Camera.Main.WorldToViewport(bubble.Object.Position)).ToList();
        Assert.NotEmpty(bubbles);
        // No two bubbles may be close in both directions at once: within a tenth of the screen's
        // width and a twentieth of its height.
        Assert.DoesNotContain(bubbles, one => bubbles.Exists(other => other != one && MathF.Abs(other.X - one.X) < 0.1f && MathF.Abs(other.Y - one.Y) < 0.05f));

        Press(third);
        // A right key pressed as soon as it is due adds 3 and puts the students back to work.
        Assert.Equal((34, YogaAnimStates.Working), (Challenge._successRate, Students[0]._animController.state));
    }

    [Fact]
    public void A_dismissed_class_covers_the_hint_on_how_to_play_it()
    {
        Restore(remainingTime: 40);
        var game = Stage.FindAll<YogaChallengeSystemUI>()[0];
        var hint = game._menu.GetAllInChildren<Label>().Single(label => label.Text == Texts.Get("lsn_hint"));
        Room._realMesh.GetInChildren<PlayerMat>()!.Use();
        Until(() => game._failScreen.Active);
        Seconds(1); // Once it has popped up, and before the key game closes.

        var (notice, words) = (game._failScreen.Rect.ScreenRect, hint.Rect.ScreenRect);
        Assert.True(hint.IsVisible && game._failScreen.Rect.IsVisible);
        // Checks two opposite corners of the hint; subtracting one from the far corner keeps it
        // inside the hint's own edge.
        Assert.True(notice.Contains(words.Corner) && notice.Contains(words.Corner + words.Size - Vector2.One), $"the hint at {words} shows beside the notice at {notice}");
    }

    [Fact]
    public void The_sign_over_the_players_mat_names_the_key_that_starts_the_class_also_once_it_is_rebound()
    {
        Restore(remainingTime: 0);
        var sign = Room._realMesh.GetInChildren<PlayerMat>()!._canvas;
        bool Names(Key key) => sign.GetAllInChildren<Label>().Exists(label => label.Text == InlineSprites.Tag(key));
        Assert.True(Names(Key.E));

        InputManager.SetInputKey(UserInput.Interact, Key.G);
        try
        {
            Assert.Equal((false, true), (Names(Key.E), Names(Key.G)));
        }
        finally
        {
            // The binding is put back even when the check fails, so that it does not carry over
            // into other tests.
            InputManager.SetInputKey(UserInput.Interact, Key.E);
        }
    }

    [Fact]
    public void The_sign_over_the_players_mat_floats_above_the_head_of_a_man_who_stands_on_it()
    {
        Restore(remainingTime: 0);
        var mat = Room._realMesh.GetInChildren<PlayerMat>()!;
        var (sign, canvas) = (mat._canvas, mat._canvas.Require<Canvas>());
        var man = Figure.Build(Looks.Man(0));
        Stage.Add(man.Object).Position = mat.Object.Position;
        man.Animator.Pose();

        // The crown is taken as 0.28 above the head joint, along the head's own upward direction.
        var crown = man[Joint.Head].ToWorld(new(0, 0.28f, 0)).Y;
        // The canvas is measured in its own units; dividing by the units per metre and halving
        // gives the distance from its centre to its lower edge.
        var lowest = sign.Position.Y - (canvas.Rect.Size.Y / canvas.UnitsPerMetre / 2);
        Assert.True(lowest > crown, $"the sign reaches down to {lowest:0.00} m, the man's head up to {crown:0.00} m");
    }

    private static int MoneyOnDisk() => int.Parse(OnDisk(MoneySystem.MoneyKey)!);

    private static YogaRoomSaveStruct RoomOnDisk() =>
        StoredText.Read<List<YogaRoomSaveStruct>>(OnDisk(YogaSaveManager.YogaRoomsSaveKey)!).Single(record => record.id == Room.ID);

    private static void Restore(float remainingTime)
    {
        // The first record belongs to no room, so loading has to pass over it and still restore
        // the second.
        YogaRoomSaveStruct[] records =
            [new() { id = "gone" }, new() { id = Room.ID, bought = true, remainingTime = remainingTime, clocks = [10] }];
        // Written in the callback, after the running game has been saved, because that save would
        // overwrite the records. The level, the second gym and the upper floor are set along with
        // them.
        Restart(() =>
        {
            CustomSaveSystem.Save("level", 8);
            CustomSaveSystem.Save("es_secondGym", 1);
            CustomSaveSystem.Save("upperFloor", true);
            CustomSaveSystem.Save("yogaRooms", records);
            CustomSaveSystem.FlushToDisk();
        });
        Seconds(0.6f);
    }
}
