/*
 * Puts figures on workout machines, runs the motion and measures whether hands, feet and body stay
 * where the machine needs them. Occupied stages both and ties the user's animator to the machine;
 * a test then starts the workout, advances frames and compares the joints or skin points with a
 * machine part, mostly in that part's own space. The user has to be posed after the frames and
 * before a joint is read. The squat and bench press tests skip the stage and ask the exercise for
 * its pose at each phase.
 */
using BarbellStreet.Game.Activities.Workout;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Models.Machines;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class WorkoutMachineTests : EngineTest
{
    private const float GripTolerance = 0.035f;

    [Theory]
    [InlineData("item_benchPress1", "Barbell")]
    [InlineData("item_squatRack2", "Barbell")]
    [InlineData("item_deadlift3", "Barbell")]
    [InlineData("item_latPullDown2", "Bar")]
    [InlineData("item_cableRow3", "Handle")]
    [InlineData("item_rower2", "Handle")]
    public void The_hands_stay_on_the_bar_through_a_workout(string item, string bar)
    {
        // The item only picks the exercise; the machine on the stage is the outdoor one, whatever
        // the number in the item's name.
        var (machine, user) = Occupied(WorkoutMachines.ExerciseOf(item)!);
        machine.Motion.PlayWorkout(1);
        for (var i = 0; i < 80; i++)
        {
            Frames(5);
            // GapTo poses the user itself, so this loop needs no call to Pose.
            Assert.InRange(GapTo(machine.Object.Find(bar)!, user), 0, GripTolerance);
        }
    }

    [Fact]
    public void The_feet_stay_on_the_sled_and_the_knees_bend_and_straighten_with_it()
    {
        var (machine, user) = Occupied(Exercises.LegPress);
        var sled = machine.Object.Find("Sled")!;
        machine.Motion.PlayWorkout(1);
        var knees = new List<float>();
        for (var i = 0; i < 80; i++)
        {
            Frames(5);
            user.Animator.Pose();
            // The ankle stands its own height off the face of the plate, within the plate's edges.
            var ankle = sled.ToLocal(user[Joint.RightFoot].Position);
            // The plate's face lies at z = 0 in the sled's space and the user on the negative
            // side, so the ankle stays 5 to 14 cm in front of it.
            Assert.InRange(ankle.Z, -0.14f, -0.05f);
            Assert.InRange(MathF.Abs(ankle.X), 0.05f, 0.3f);
            Assert.InRange(ankle.Y, -0.2f, 0.12f);
            var (hip, knee, foot) = (user[Joint.RightThigh].Position, user[Joint.RightShin].Position, user[Joint.RightFoot].Position);
            // The angle between thigh and shin, measured at the knee: 180° is a straight leg and
            // 90° a right angle.
            knees.Add(float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(hip - knee), Vector3.Normalize(foot - knee)))));
        }

        // Both ends are needed: a leg that never moved could meet one of these ranges, but not
        // both.
        Assert.InRange(knees.Min(), 70, 100);
        Assert.InRange(knees.Max(), 145, 180);
    }

    /// <summary>Every leg press of the shop and of the outdoor gym, each with riders of both builds.</summary>
    public static TheoryData<int, bool, int> LegPressRiders()
    {
        var data = new TheoryData<int, bool, int>();
        // Tier 0 stands for the outdoor machine and the others for tiers of the indoor one, which
        // the test tells apart when it builds the machine.
        foreach (var tier in (int[])[0, 3, 5])
        {
            foreach (var (isWoman, number) in ((bool, int)[])[(false, 0), (false, 12), (true, 17), (true, 27)])
            {
                data.Add(tier, isWoman, number);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LegPressRiders))]
    public void Every_leg_press_rider_keeps_both_feet_on_the_footplate_through_the_press(int tier, bool isWoman, int number)
    {
        var machine = tier == 0 ? WorkoutMachines.Outdoor(Exercises.LegPress) : WorkoutMachines.Indoor(Exercises.LegPress, tier);
        var (_, user) = Occupied(machine, Figure.Build(Looks.Of(isWoman, number)));
        var sled = machine.Object.Find("Sled")!;
        // A shop machine moves only while somebody near can see it.
        machine.NotifyAreaState(true);
        machine.Motion.PlayWorkout(1);
        for (var i = 0; i < 40; i++)
        {
            Frames(10);
            user.Animator.Pose();
            foreach (var foot in (Joint[])[Joint.LeftFoot, Joint.RightFoot])
            {
                var ankle = sled.ToLocal(user[foot].Position);
                // Checked at 40 moments for both feet, so the message has to name the foot and its
                // place.
                Assert.True(ankle.Z is > -0.14f and < -0.05f && MathF.Abs(ankle.X) is > 0.05f and < 0.3f && ankle.Y is > -0.2f and < 0.12f,
                    $"The {foot} stands at {ankle} from the footplate");
            }
        }
    }

    [Fact]
    public void The_leg_press_feet_rest_on_the_footplate_with_the_toes_showing_over_its_top()
    {
        const float HalfWidth = 0.3f;
        var (machine, user) = Occupied(Exercises.LegPress);
        var sled = machine.Object.Find("Sled")!;
        // The footplate is the sled's highest part.
        var top = sled.Get<MeshRenderer>()!.Mesh.Bounds.Max.Y;
        machine.Motion.PlayWorkout(1);
        for (var i = 0; i < 40; i++)
        {
            Frames(10);
            user.Animator.Pose();
            // From the front a plate taller than the toes hides the feet, and the legs look sunk into it.
            var feet = PosedBody.Points(user).Select(sled.ToLocal).Where(point => point.Z > -0.15f && MathF.Abs(point.X) < HalfWidth).ToList();
            // Only points below the top edge count, as the toes above it have no plate in front of
            // them and may reach past its face.
            var into = feet.Where(point => point.Y < top).Max(point => point.Z);
            Assert.True(into < 0, $"The body reaches {into:0.000} m into the footplate");
            // The highest point near the plate has to be a toe that shows by 5 to 20 cm: lower and
            // the plate hides it, higher and the foot has slid up.
            Assert.InRange(feet.Max(point => point.Y), top + 0.05f, top + 0.2f);
        }
    }

    [Fact]
    public void The_squat_bar_rides_on_the_shoulders_behind_the_neck_and_below_the_head()
    {
        var squat = Exercises.SquatRack;
        var bar = squat.Parts.Single(part => part.Name == "Barbell");
        for (var phase = 0f; phase < 1; phase += 0.05f)
        {
            var pose = squat.User(phase);
            var chest = pose.PositionOf(Joint.Chest);
            // The chest's own forward and up directions as they lie in the pose. The lifter leans
            // during a squat, so the world's axes would not tell behind from below.
            var (ahead, up) = (pose.PositionOf(Joint.Chest, Vector3.UnitZ) - chest, pose.PositionOf(Joint.Chest, Vector3.UnitY) - chest);
            var fromNeck = bar.At(phase).Position - pose.PositionOf(Joint.Head);

            // The dot product is the distance along the chest's forward direction, so this asks
            // for the bar to be more than 10 cm behind the head joint.
            Assert.True(Vector3.Dot(fromNeck, ahead) < -0.1f, $"At {phase:0.00} the bar is in the neck");
            Assert.True(Vector3.Dot(fromNeck, up) < -0.08f, $"At {phase:0.00} the bar is at the chin");
        }
    }

    /// <summary>
    /// Seen from the foot of the bench, a presser whose head lies flat sinks behind the chest and reads as headless, and legs
    /// whose knees barely bend hang like two straight sticks: the head is raised to the bar and the feet are planted wide.
    /// </summary>
    [Fact]
    public void The_bench_presser_watches_the_bar_and_plants_the_feet_under_bent_knees()
    {
        for (var phase = 0f; phase < 1; phase += 0.1f)
        {
            var pose = Exercises.BenchPress.User(phase);
            // A point 12 cm up from the head joint, within the head, since the joint itself would
            // hardly show whether the head is raised.
            var head = pose.PositionOf(Joint.Head, new Vector3(0, 0.12f, 0));
            Assert.True(head.Y - pose.PositionOf(Joint.Chest).Y > 0.04f, $"At {phase:0.0} the head lies at {head.Y:0.00} m, flat behind the chest");
            foreach (var side in (Side[])[Side.Left, Side.Right])
            {
                var (hip, knee, foot) = (pose.PositionOf(Joint.RightThigh.On(side)), pose.PositionOf(Joint.RightShin.On(side)),
                    pose.PositionOf(Joint.RightFoot.On(side)));
                var bend = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(hip - knee), Vector3.Normalize(foot - knee))));
                Assert.InRange(bend, 70, 115);
                // Compares distances from the middle line, so one check serves both sides: with a
                // hip at 0.1 m, the knee has to be beyond 0.25 m.
                Assert.True(MathF.Abs(knee.X) > MathF.Abs(hip.X) + 0.15f, $"At {phase:0.0} the {side} knee stays over the bench");
            }
        }
    }

    public static TheoryData<string> EveryExercise => [.. Exercises.All.Select(exercise => exercise.Name)];

    /// <summary>
    /// Walkers go round a machine's floor space, however it is used, so a user who leans out of it is walked into.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryExercise))]
    public void A_user_stays_inside_the_floor_space_of_the_machine_through_a_workout(string name)
    {
        const float Slack = 0.03f;
        var exercise = Exercises.All.Single(exercise => exercise.Name == name);
        var (machine, user) = Occupied(exercise);
        machine.Motion.PlayWorkout(1);
        // Starts at zero, so a user who stays inside is reported as reaching 0 m out, not as a
        // negative number.
        var (half, furthest) = (exercise.Size / 2, Vector3.Zero);
        for (var i = 0; i < 40; i++)
        {
            Frames(4);
            user.Animator.Pose();
            // Positive where a point is outside. With a half width of 0.6 m, a hand at x = -0.65
            // gives 0.05, which is more than the slack. This takes the floor space to be centred
            // on the machine's origin.
            foreach (var point in PosedBody.Points(user).Select(point => Vector3.Abs(machine.Object.ToLocal(point)) - half))
            {
                // Height is dropped because only the floor space is limited; a raised bar may go
                // as high as it likes.
                furthest = Vector3.Max(furthest, point with { Y = 0 });
            }
        }

        Assert.True(furthest.X <= Slack && furthest.Z <= Slack, $"The user reaches {furthest.X:0.00} m beside and {furthest.Z:0.00} m before or behind its machine");
    }

    /// <summary>
    /// Picked by trait and by part, so a new barbell lift is tested without being listed here.
    /// </summary>
    public static TheoryData<string> BarbellLifts => [.. Exercises.All
        .Where(exercise => exercise.Has(Traits.Lift) && exercise.Parts.Any(part => part.Name == "Barbell")).Select(exercise => exercise.Name)];

    [Theory]
    [MemberData(nameof(BarbellLifts))]
    public void A_lift_waits_for_its_direction_carries_its_user_along_and_is_racked_afterwards(string lift)
    {
        var (machine, user) = Occupied(Exercises.All.Single(exercise => exercise.Name == lift));
        var (animator, barbell) = (machine.Motion.Animator!, machine.Object.Find("Barbell")!);
        // Has to be read before the machine is switched on, as it is what the last assertion
        // compares with.
        var racked = barbell.Position;
        var heard = "";
        // All three events write to one string, so the comparison below checks their order as well
        // as how often each came.
        WorkoutController.CheckLastActionIsFail += () => heard += "start ";
        WorkoutController.PauseSelectionEvent += () => heard += "lower ";
        WorkoutController.RestartSelectionEvent += () => heard += "bottom ";

        machine.SwitchAnimator(true);
        Seconds(2);
        // No direction has been given yet, so after two seconds the bar has come down and is
        // waiting there.
        var bottom = barbell.Position.Y;
        animator.SetFloat("direction", 0.4f);
        Seconds(2);
        Assert.True(barbell.Position.Y > bottom + 0.3f);
        Assert.InRange(GapTo(barbell, user), 0, GripTolerance);
        Seconds(4);
        // One full repetition and the start of the next: the lift began, was lowered, reached the
        // bottom and began again, with the bar back at the height where it had waited.
        Assert.Equal("start lower bottom start ", heard);
        Assert.Equal(bottom, barbell.Position.Y, 0.001f);

        machine.StopAllAnimations();
        Frames(2);
        Assert.Equal(racked, barbell.Position);
    }

    /// <summary>
    /// Seen from the front, as a race shows the lifter, a fist whose knuckles are on the bar sits on top of it with its fingers
    /// curled out of sight behind, and the hands seem to hover. The bar has to run through each fist, with hand all round it.
    /// </summary>
    [Fact]
    public void The_deadlift_bar_runs_through_both_fists_from_the_floor_to_the_hips()
    {
        // Hand has to reach 1 cm past the bar's surface, so 0.026 m from its axis.
        const float BarRadius = 0.016f, Round = BarRadius + 0.01f;
        var machine = WorkoutMachines.Outdoor(Exercises.Deadlift);
        var (_, user) = Occupied(machine, Figure.Build(PlayerBody.Look));
        var barbell = machine.Object.Find("Barbell")!;
        machine.SwitchAnimator(true);
        for (var i = 0; i < 24; i++)
        {
            // Waiting at the floor for the first push, then pulled up.
            machine.Motion.Animator!.SetFloat("direction", i < 8 ? 0 : 0.4f);
            Frames(10);
            user.Animator.Pose();
            // In the barbell's space its axis is x, so a point's distance from the bar is its
            // length once x is set to 0.
            var body = PosedBody.Points(user).Select(barbell.ToLocal).ToList();
            foreach (var side in (Joint[])[Joint.LeftFingers, Joint.RightFingers])
            {
                var knuckles = barbell.ToLocal(user[side].Position);
                // A slice 3 cm to either side of the knuckles and within 8 cm of the axis, which
                // keeps to the hand. If the hand were elsewhere the slice could be empty, and Max
                // would throw.
                var fist = body.Where(point => MathF.Abs(point.X - knuckles.X) < 0.03f && point.WithX(0).Length() < 0.08f).ToList();
                var (ahead, behind) = (fist.Max(point => point.Z), -fist.Min(point => point.Z));
                var (above, below) = (fist.Max(point => point.Y), -fist.Min(point => point.Y));
                // The weakest of the four directions decides: a fist that reaches 0.04 on three
                // sides but 0.02 behind fails, since the bar is not enclosed there.
                Assert.True(MathF.Min(MathF.Min(ahead, behind), MathF.Min(above, below)) > Round,
                    $"At {barbell.Position.Y:0.00} m the {side} fist reaches {ahead:0.000} ahead of the bar, {behind:0.000} behind, {above:0.000} above and {below:0.000} below");
            }
        }
    }

    [Fact]
    public void Dumbbells_go_from_the_rack_to_the_hands_and_back()
    {
        var (machine, user) = Occupied(Exercises.DumbbellCurls);
        var weight = machine.rightHandTracker!.Object;
        var racked = weight.Position;
        machine.Motion.PlayWorkout(1);
        Seconds(1);
        user.Animator.Pose();
        Assert.InRange(Vector3.Distance(weight.Position, user.RightHand.Position), 0, GripTolerance);

        machine.StopAllAnimations();
        // Checked without advancing a frame, so stopping has to put the weight back at once.
        Assert.Equal(racked, weight.Position);
    }

    [Fact]
    public void A_barbell_left_on_the_platform_lies_clear_of_the_stands_beside_it()
    {
        const float Clear = 0.3f;
        var machine = WorkoutMachines.Outdoor(Exercises.Deadlift);
        Stage.Add(machine.Object);
        // Shows the knocked pose directly, without a user or a workout.
        machine.Motion.ShowPose(MachineMotion.KnockedPose);
        Frames(2);
        var barbell = machine.Object.Find("Barbell")!;
        List<Vector3> PointsOf(SceneObject part) =>
            [.. part.Components.OfType<MeshRenderer>().SelectMany(piece => piece.Mesh.Positions.Select(piece.Object.ToWorld))];

        // Leaves out everything up to 0.1 m, such as the platform, which the barbell lies on and
        // which would bring the gap close to 0.
        var stands = PointsOf(machine.Object).Where(point => point.Y > 0.1f).ToList();
        // The smallest distance between any two mesh points, one from each side.
        var gap = PointsOf(barbell).Min(plate => stands.Min(stand => Vector3.Distance(plate, stand)));

        Assert.True(gap >= Clear, $"The dropped barbell lies {gap:0.00} m from a stand");
    }

    private static (Equipment Machine, Figure User) Occupied(Exercise exercise) => Occupied(WorkoutMachines.Outdoor(exercise), Figure.Build(Looks.Man(0)));

    private static (Equipment Machine, Figure User) Occupied(Equipment machine, Figure user)
    {
        Stage.Add(machine.Object);
        Stage.Add(user.Object);
        user.Animator.ApplyRootMotion = machine.rootPosedAnim;
        // The clip has to be in place before the state that plays it is started, and Begin comes
        // last, with an animator that is already playing. The workout itself is left to the test.
        user.Animator.ReplaceClip("Empty", machine.humanoidAnimations[0]);
        user.Animator.Play("CustomAnimation");
        machine.Motion.Begin(user.Animator);
        return (machine, user);
    }

    /// <summary>How far the right hand is from a bar that runs along its own x axis.</summary>
    private static float GapTo(SceneObject bar, Figure user)
    {
        user.Animator.Pose();
        // Setting x to 0 ignores where along the bar the hand is: fingers at (0.4, 0.03, 0) in the
        // bar's space are 0.03 m away.
        return bar.ToLocal(user[Joint.RightFingers].Position).WithX(0).Length();
    }
}
