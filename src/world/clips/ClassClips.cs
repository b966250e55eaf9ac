/*
 * Makes the poses, clips and animator graphs for the group classes, in a floor version with
 * crunches and a dance version. Poses go into clips and clips into graphs, and the static fields
 * must keep that order, since they are set from top to bottom. Student and Teacher each build both
 * versions once, and StudentGraph and TeacherGraph hand out these shared graphs by the kind of
 * session. From then on the triggers set by the game move a person from state to state.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.World.Models.People;
using static BarbellStreet.Game.Activities.Classes.Students.YogaNPCDatas;

namespace BarbellStreet.World.Clips;

/// <summary>The moves of the group classes, for students, teachers and the player's double.</summary>
public static class ClassClips
{
    /// <summary>
    /// A beat is about 0.48 seconds, the same as in DanceClips, so the crunches last about 3.9
    /// seconds and the dance about 7.7.
    /// </summary>
    private const float Beat = 60f / 124, Fade = 0.35f;
    /// <summary>
    /// Sitting, lying and crunching share this hip height, so that a fade between them does not
    /// lift the body off the floor.
    /// </summary>
    private const float FloorHips = 0.15f;

    /// <summary>
    /// The halfway pose for going down and getting up, which leads the hips and feet by way of a
    /// squat.
    /// </summary>
    private static readonly Pose Crouching = Pose.Standing.HipsAt(0, 0.45f, -0.05f).Tilt(25).Lean(20).Planted(0.34f).Arms(50, 12, 30);
    private static readonly Pose Sitting = Pose.Standing.HipsAt(0, FloorHips, -0.1f).Tilt(-16).Lean(22).Look(-4)
        .Feet(new(0.17f, 0.02f, 0.5f), knee: new(0.2f, 1, 0.2f)).Hands(new(0.2f, 0.5f, 0.27f), thumb: -Vector3.UnitX);
    private static readonly Pose Flat = Pose.Standing.HipsAt(0, FloorHips, -0.1f).Tilt(-90).Look(0, 30)
        .Arms(-4, 50, 15).Legs(-3, 11, 4, 25).Grip(0.1f);

    private static readonly Clip Seated = PoseClips.Loop("Seated", 5, Sitting, Sitting.Look(0, 22), Sitting, Sitting.Look(-4, -18));
    private static readonly Clip Crunches = PoseClips.Cycle("Crunches", Beat * 8, CrunchAt, samples: 32);
    private static readonly Clip Stretching = PoseClips.Loop("Stretching", 6, Stretch(0), Stretch(1), Stretch(0), Stretch(1).Mirrored());
    private static readonly Clip Dancing = PoseClips.Cycle("Dancing", Beat * 16, DanceAt, samples: 96);
    private static readonly Clip Waving = PoseClips.Loop("Waving", 0.5f, Wave(15), Wave(60));
    private static readonly Clip Exhausted = PoseClips.Loop("Exhausted", 1.2f, Flat, Flat.Lean(5));
    private static readonly Clip SitDown = PoseClips.Once("Sit down", (0, Pose.Standing), (0.4f, Crouching), (0.8f, Sitting));
    private static readonly Clip LieDown = PoseClips.Once("Lie down", (0, Pose.Standing), (0.3f, Crouching), (0.6f, Sitting), (1, Flat));
    /// <summary>
    /// The first quarter second holds the sitting pose, so someone lying flat is brought up to
    /// sitting by the fade before the rise begins.
    /// </summary>
    private static readonly Clip GetUp = PoseClips.Once("Get up", (0, Sitting), (0.25f, Sitting), (0.65f, Crouching), (1, Pose.Standing));

    private static readonly AnimatorGraph CrunchStudent = Student(onFloor: true), DanceStudent = Student(onFloor: false);
    private static readonly AnimatorGraph CrunchTeacher = Teacher(onFloor: true), DanceTeacher = Teacher(onFloor: false);

    /// <summary>
    /// Every kind but Dance gets the floor version.
    /// </summary>
    public static AnimatorGraph StudentGraph(GroupSessionTypes kind) => kind == GroupSessionTypes.Dance ? DanceStudent : CrunchStudent;

    public static AnimatorGraph TeacherGraph(GroupSessionTypes kind) => kind == GroupSessionTypes.Dance ? DanceTeacher : CrunchTeacher;

    /// <summary>
    /// On the floor a student sits down to wait, crunches, lies exhausted after a fail and goes
    /// back to crunching on continue. A dancer stretches while waiting and has to lie down and get
    /// up around a fail. The session's end leads back to Entry from waiting, working and lying
    /// alike.
    /// </summary>
    private static AnimatorGraph Student(bool onFloor)
    {
        var graph = PersonGraph.New();
        var (wait, work) = (graph.State(onFloor ? Seated : Stretching), graph.State(onFloor ? Crunches : Dancing));
        var (lie, rise) = (graph.State(Exhausted), graph.State(GetUp));
        // Puts a clip between two states as a state of its own, with one way out at its end. "Get
        // up to Dancing" is thus separate from the plain rise, which ends at Entry.
        AnimatorState Via(Clip clip, AnimatorState next)
        {
            var step = graph.State($"{clip.Name} to {next.Name}", clip);
            step.To(next, Fade).AtEnd();
            return step;
        }

        rise.To(graph.Entry).AtEnd();
        graph.Entry.To(onFloor ? Via(SitDown, wait) : wait, Fade).When(animKey_OnReached);
        // A student who is still in Entry when the session starts goes straight to work without a
        // fade, skipping the wait.
        graph.Entry.To(work, fade: 0).When(animKey_OnStart);
        wait.To(onFloor ? rise : graph.Entry, Fade).When(animKey_OnSessionEnd);
        wait.To(work, Fade).When(animKey_OnStart);
        work.To(onFloor ? rise : graph.Entry, Fade).When(animKey_OnSessionEnd);
        work.To(onFloor ? lie : Via(LieDown, lie), Fade).When(animKey_Fail);
        lie.To(rise, Fade).When(animKey_OnSessionEnd);
        lie.To(onFloor ? work : Via(GetUp, work), Fade).When(animKey_Continue);
        return graph;
    }

    /// <summary>
    /// Entry has no way straight to the work, so ReadyTrigger must come before StartTrigger. Until
    /// the start the teacher stays in the greeting state, which is sitting down for floor classes
    /// and waving for dance.
    /// </summary>
    private static AnimatorGraph Teacher(bool onFloor)
    {
        var graph = PersonGraph.New();
        var (greet, work) = (graph.State(onFloor ? SitDown : Waving), graph.State(onFloor ? Crunches : Dancing));
        var rise = graph.State(GetUp);
        graph.Entry.To(greet).When(YogaTeacher.ReadyTrigger);
        greet.To(work, Fade).When(YogaTeacher.StartTrigger);
        work.To(onFloor ? rise : graph.Entry, Fade).When(YogaTeacher.EndTrigger);
        rise.To(graph.Entry).AtEnd();
        return graph;
    }

    private static Pose Wave(float elbow) => Pose.Standing.Arm(Side.Right, 20, 130, elbow).Grip(Side.Right, 0);

    /// <summary>
    /// From 0 to 1 the left arm rises from 10 to 160 degrees outward while the trunk leans 24
    /// degrees to the right and the hips shift the other way.
    /// </summary>
    private static Pose Stretch(float share) => Pose.Standing.Shift(-0.05f * share, -0.02f, 0).Lean(0, toRight: 24 * share).Planted(0.45f)
        .Arm(Side.Left, 0, 10 + (150 * share), 15 + (25 * share));

    /// <summary>Two crunches, twisting to one side and then to the other.</summary>
    private static Pose CrunchAt(float phase)
    {
        // Each half of the phase is one crunch. At 0.25 up is 1 and the trunk twists by 24, at
        // 0.75 by -24; the side changes at 0.5, where up is 0, so nothing jumps.
        var (up, side) = (Phase.Rep(phase * 2), phase < 0.5f ? 1 : -1);
        var body = Pose.Standing.HipsAt(0, FloorHips, -0.1f).Tilt(-88 + (34 * up)).Lean(4 + (44 * up), side * 24 * up).Look(10)
            .Feet(new(0.15f, 0.02f, 0.48f), knee: new(0.1f, 1, 0.2f));
        // The hand's target is taken from the finished body, so the hands stay with the head as it
        // rises and turns. On mirrors the offsets for the left.
        Pose BehindHead(Pose pose, Side hand) => pose.Hand(
            hand,
            body.PositionOf(Joint.Head, new Vector3(0.09f, 0.1f, -0.07f).On(hand)),
            elbow: body.RotationOf(Joint.Chest).Turn(new Vector3(1, 0.3f, 0.5f).On(hand)));
        return BehindHead(BehindHead(body, Side.Left), Side.Right);
    }

    /// <summary>
    /// Eight beats of side steps with swinging arms, then eight of knee lifts with a punch to the sky. The arms go up in front of the
    /// body rather than out to the side, so that a dancer's reach stays over her own mat.
    /// </summary>
    private static Pose DanceAt(float phase)
    {
        // The sway takes four beats to go right and left, and the bounce dips once a beat. Right
        // and left are the two halves of the sway, so one is 0 whenever the other is not.
        var (sway, bounce) = (Phase.Sin(phase * 4), Phase.Rep(phase * 16));
        var (right, left) = (MathF.Max(sway, 0), MathF.Max(-sway, 0));
        // At full sway to the right the left foot has moved from -0.26 to -0.04, closing up to the
        // right one at 0.26.
        var steps = Pose.Standing.Shift(0.17f * sway, -0.06f - (0.06f * bounce), 0).Tilt(4, -14 * sway, -5 * sway).Lean(2, 0, 15 * sway)
            .Foot(Side.Right, new(0.26f - (0.22f * left), 0.05f * left * bounce, 0))
            .Foot(Side.Left, new(-0.26f + (0.22f * right), 0.05f * right * bounce, 0))
            .Hand(Side.Right, Reach(right)).Hand(Side.Left, Reach(left).On(Side.Left)).Grip(0.1f);
        // The opposite arm goes up with each knee: with right at 1 the right foot is at 0.42, the
        // left arm at 165 with its elbow nearly straight, and the hips shift left over the
        // standing foot.
        var lifts = Pose.Standing.Shift(-0.06f * sway, -0.03f - (0.04f * bounce), 0).Lean(3, 16 * sway)
            .Foot(Side.Right, new(0.14f, 0.42f * right, 0.2f * right), 25 * right)
            .Foot(Side.Left, new(-0.14f, 0.42f * left, 0.2f * left), 25 * left)
            .Arm(Side.Right, 25 + (140 * left), 14, 115 - (105 * left)).Arm(Side.Left, 25 + (140 * right), 14, 115 - (105 * right)).Grip();
        // The share is 0 for most of the first half and 1 for most of the second. It passes
        // through a half at phases 0 and 0.5, within about one beat, so the loop also closes
        // without a jump.
        return steps.Toward(lifts, Scalar.Clamp01(0.5f - (3 * Phase.Sin(phase))));

        static Vector3 Reach(float up) => Vector3.Lerp(new(0.28f, 1.12f, 0.36f), new(0.3f, 2.02f, 0.14f), up);
    }
}
