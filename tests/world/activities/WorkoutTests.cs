/*
 * Checks two kinds of exercise: the player's own lifting at a pair of dumbbells, and visitors who
 * come to train at the outdoor machines. Most lifting tests go through Begin, which puts down a
 * machine and raises the start event, and then drive the workout controller by key, by direct call
 * or frame by frame. The visitor tests go through StrikeHour and read the manager's current list
 * of visitors each time they ask.
 */
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Activities.Workout;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Models.Machines.Cardio;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Activities;

public sealed class WorkoutTests : GymTest
{
    private static WorkoutSystem Workout => SystemHolder.WorkoutSystem;
    private static WorkoutController Bar => Workout.workoutController;
    private static List<OutdoorGymAI> Visitors => SystemHolder.OutdoorGymManager.currentGymAIs;

    /// <summary>
    /// The tolerance is 3 on the slider's scale at both ends. Three below the start of the zone
    /// still hits and four below misses; past the end, 3 hits and 4 misses.
    /// </summary>
    [Theory]
    [InlineData(false, -4, false)]
    [InlineData(false, -3, true)]
    [InlineData(true, 3, true)]
    [InlineData(true, 4, false)]
    public void A_press_counts_as_far_as_the_tolerance_beyond_either_end_of_the_zone(bool fromEnd, int offset, bool isHit)
    {
        Begin();
        int Wanted() => (int)(Bar._currentTapZone!.Object.LocalPosition.X / 10) + (fromEnd ? Bar._currentTapZone.size : 0) + offset;
        // The slider runs from 0 to 100, so a zone too near its edge would put the wanted value
        // out of reach. Selections are drawn again until the value fits, and Wanted reads the new
        // zone each time.
        while (Wanted() is < 0 or > 100)
        {
            WorkoutController.RestartSelectionEvent.Raise();
        }

        bool? judged = null;
        Bar.Judged += hit => judged = hit;
        Bar.slider.Value = Wanted();
        Press(Key.Space);
        Assert.Equal(isHit, judged);
    }

    /// <summary>
    /// Hits add 0.2 each and misses take 0.1 each, but a change of direction starts afresh. After
    /// "++" the speed is 0.4, and one miss gives -0.1 instead of 0.3; after "---" one hit gives 0.2
    /// instead of -0.1.
    /// </summary>
    [Theory]
    [InlineData("++", 0.4f)]
    [InlineData("++-", -0.1f)]
    [InlineData("---", -0.3f)]
    [InlineData("---+", 0.2f)]
    public void Hits_and_misses_add_up_and_each_turns_the_weight_round_at_once(string presses, float speed)
    {
        var machine = Begin();
        foreach (var press in presses)
        {
            (press == '+' ? Bar.animationManager.LiftUp : (Action)Bar.animationManager.FailLift)();
        }

        Assert.Equal(speed, machine.Motion.Animator!.GetFloat("direction"), 0.001f);
    }

    /// <summary>
    /// The same 31 seconds are cut into 930 steps or 4464, and both must leave the marker at 67. An
    /// error of a fraction per turn or per frame would add up and show here.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_marker_keeps_its_pace_over_many_turns_at_any_frame_rate(int framesPerSecond)
    {
        var machine = Begin();
        Bar.StartSelection(machine, forSelf: true);
        for (var frame = 0; frame < 31 * framesPerSecond; frame++)
        {
            GameLoop.Step(1f / framesPerSecond);
        }

        Assert.Equal(67, Bar.slider.Value);
    }

    /// <summary>
    /// The first Escape falls into the fade that opens the workout and the other two into the one
    /// that closes it. The durability of 0.875 and the finished daily workout show that the ending
    /// was counted as a completed one.
    /// </summary>
    [Fact]
    public void Cancel_during_either_fade_neither_ends_the_workout_again_nor_pauses()
    {
        var machine = Place<Equipment>("item_dumbbells1", -7, 8);
        WorkoutSystem.StartWorkoutEvent.Raise(machine, true, false);
        Assert.False(machine.IsAvailable());
        Press(Key.Escape);
        Seconds(1);
        Assert.True(Bar.panel.IsShown);

        Workout.EndWorkout(interrupted: false);
        Press(Key.Escape);
        Seconds(0.5f);
        Press(Key.Escape);
        Seconds(0.5f);
        Assert.True(GameManager.Instance.IsPlaying && Player.playerMovement.Enabled && !Bar.panel.IsShown);
        Assert.True(Player.bodyTransformationManager.dailyWorkoutDone);
        Assert.Equal(0.875f, machine.durabilityRatio);
    }

    [Fact]
    public void A_repaired_machine_without_a_lift_offers_no_workout()
    {
        var treadmill = Place<Equipment>(Treadmill, -7, 8);
        treadmill.CompleteRepair();
        Aim(treadmill.GetCollider().Bounds.Center);
        Assert.Same(treadmill, Player.interactionSystem.interactableObject);
        Press(Key.Return);
        Assert.Equal(WorkoutSystem.Step.Idle, Workout.CurrentStep);
    }

    /// <summary>
    /// Both limits belong to the opening time: hours 7 and 20 still bring three visitors, 6 and 21
    /// bring none.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 3)]
    [InlineData(20, 3)]
    [InlineData(21, 0)]
    public void Visitors_come_from_the_first_hour_to_the_last(int hour, int arrivals)
    {
        StrikeHour(hour);
        Assert.Equal(arrivals, Visitors.Count);
        Assert.DoesNotContain(Visitors, visitor => visitor.IsInteractable());
    }

    [Fact]
    public void A_full_yard_has_no_twins_and_empties_itself_leaving_every_machine_free()
    {
        StrikeHour(10);
        StrikeHour(11);
        StrikeHour(12);
        // One hour can bring three visitors, so three hours could bring nine, yet the yard stops
        // at five.
        Assert.Equal(5, Visitors.Count);
        Assert.Distinct(Visitors.Select(visitor => visitor.skinID));
        Until(() => Visitors.Count == 0, within: 300);
        Assert.All(SystemHolder.OutdoorGymManager.equipments, machine => Assert.True(machine.IsAvailable()));
    }

    [Fact]
    public void A_visitor_whose_exercise_ends_during_the_chat_waits_and_goes_on_after_it()
    {
        StrikeHour(10);
        var visitor = Visitors[0];
        Until(() => visitor.IsWorking);
        visitor.Use();
        // Long enough for the exercise to run out while the chat is still open, so the visitor has
        // to wait instead of walking off.
        Pass(60);
        Assert.True(visitor is { IsWorking: false, virtualCam.IsShown: true });
        Press(Key.Escape);
        Until(() => visitor.IsWorking, within: 30);
    }

    /// <summary>
    /// Returns only after the opening fade, when the panel is shown and the controller has a
    /// selection to judge.
    /// </summary>
    private static Equipment Begin()
    {
        var machine = Place<Equipment>("item_dumbbells1", -7, 8);
        WorkoutSystem.StartWorkoutEvent.Raise(machine, true, false);
        Seconds(1);
        return machine;
    }

    /// <summary>
    /// Raises the hour event by hand, after setting the time that its listeners may read, and then
    /// lets the arrivals happen.
    /// </summary>
    private static void StrikeHour(int hour)
    {
        Sky.TimeOfDay = hour;
        DayTimeManager.OnHourPassed.Raise();
        Pass(5);
    }
}
