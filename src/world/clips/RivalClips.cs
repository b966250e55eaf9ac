/*
 * Builds the animator graphs of the rival gym's owner and customers. The owner changes state from
 * wherever he is as triggers come, and no clip's end moves him on. A slapped customer goes through
 * Spin into Panic, while a second layer holds a hand to the cheek. Both graphs read Panic as they
 * are built, so it must stay declared above them.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>The rival gym's slapstick: the owner's rant, a slapped customer's spin, and everybody's flight.</summary>
public static class RivalClips
{
    public const string RantEvent = "Rant";

    private const float FleeingPace = 2.3f;

    /// <summary>
    /// These words replace the gait's own trunk, head and arms, and leave its hips and legs. At
    /// phase 0.25 the left arm is 162 degrees out and the right 118.
    /// </summary>
    private static readonly Clip Panic = PoseClips.Cycle("Panic", Gait.Run.Seconds, phase => Gait.Run.At(phase).Lean(-8).Look(-18)
        .Arm(Side.Left, 20, 140 + (22 * Phase.Sin(phase)), 30)
        .Arm(Side.Right, 20, 140 - (22 * Phase.Sin(phase)), 30)
        .Grip(0));

    public static AnimatorGraph Owner { get; } = OwnerGraph();

    public static AnimatorGraph Customer { get; } = CustomerGraph();

    private static AnimatorGraph OwnerGraph()
    {
        var smug = PersonClips.Seated.Lean(-10).Look(4).Arms(35, 12, 105, twistIn: 62).Grip(0.7f);
        var graph = new AnimatorGraph(PersonClips.Idle);
        graph.AnyTo(graph.State(PersonClips.Walk).AtPace(Gait.Walk.Pace)).When(RivalGymOwner.MoveTrigger);
        graph.AnyTo(graph.State(PoseClips.Loop("Sit", 6, smug.Look(4, -22), smug.Look(2, 22)))).When(RivalGymOwner.SitTrigger);
        graph.AnyTo(graph.State(Panic).AtPace(Gait.Run.Pace)).When(RivalGymOwner.RunTrigger);
        graph.AnyTo(graph.State(Rant()), fade: 0.1f).When(RivalGymOwner.AngryTrigger);
        return graph;
    }

    /// <summary>He leaps out of his chair, shakes one fist and then both, and drops back.</summary>
    private static Clip Rant()
    {
        const float Beat = 0.16f;
        const int Beats = 16;
        var up = Pose.Standing.Shift(0, -0.05f, 0.3f).Lean(14).Look(-12).Feet(new Vector3(0.18f, 0, 0.32f)).Grip();
        var leap = up.Shift(0, 0.3f, 0).Lean(-8).Arms(20, 150, 30);
        // Beats 0 to 7 pump the right forearm alone, and 8 to 15 both. On odd beats of the second
        // half the feet rise with the hips, since Shift leaves the leg angles alone.
        Pose Shake(int beat) => beat < Beats / 2
            ? up.Arm(Side.Left, -10, 40, 85, twistIn: 70).Arm(Side.Right, 125, 20, beat % 2 == 0 ? 25 : 80)
            : up.Shift(0, beat % 2 * 0.14f, 0).Look(-18, beat % 2 == 0 ? 14 : -14).Arms(130, 30, beat % 2 == 0 ? 25 : 80);

        // Shakes run from 2.5 * 0.16 = 0.4 s to 17.5 * 0.16 = 2.8 s, so RantSeconds, which is also
        // the clip's length, must be later to keep the keys in order.
        return PoseClips.Once("Rant",
        [
            (0, PersonClips.Seated), (Beat, leap),
            .. Enumerable.Range(0, Beats).Select(beat => ((beat + 2.5f) * Beat, Shake(beat))),
            (RivalGymOwner.RantSeconds, PersonClips.Seated),
        ]).Event(Beat, RantEvent);
    }

    private static AnimatorGraph CustomerGraph()
    {
        var graph = new AnimatorGraph(PersonClips.Idle);
        graph.While(RivalGymCustomer.MoveAnimIndex, PersonClips.Walk).AtPace(Gait.Walk.Pace);
        graph.State(RivalGymCustomer.WorkoutState, PoseClips.Hold(RivalGymCustomer.WorkoutPlaceholder, Pose.Standing));
        var spin = graph.State(Spin());
        graph.AnyTo(spin, fade: 0.05f).When(RivalGymCustomer.DamageTrigger);
        spin.To(graph.State(Panic).AtPace(Gait.Run.Pace), fade: 0.12f).AtEnd();

        var sore = Pose.Standing.Lean(12).Look(10, toRight: -16).Hand(Side.Left, new(-0.11f, 1.56f, 0.17f)).Arm(Side.Right, -35, 35, 30);
        var slapped = graph.Layer();
        // Only the upper body gets tracks, so that the legs can run on under it.
        var holding = slapped.State(PoseClips.Hold("Sore cheek", sore.Grip(0), PoseClips.UpperBody));
        slapped.Entry.To(holding, fade: 0.7f).Above(Animator.Pace, FleeingPace);
        return graph;
    }

    private static Clip Spin()
    {
        const float QuarterTurn = RivalGymCustomer.ReelingSeconds / 4;
        // The back already leans away from the slap, so the head all but keeps to the line of the neck: tipped back as far again, it
        // would lie flat on the shoulders.
        var reeling = Pose.Standing.Lean(-20).Look(-4, 35).Arms(10, 80, 20).Grip(0).Leg(Side.Right, 30, 25, 45);
        // Five keys make four quarter turns; 0 and 360 degrees alone would be the same facing,
        // with no turn between them.
        return PoseClips.Once("Spin",
            [.. Enumerable.Range(0, 5).Select(quarter => (quarter * QuarterTurn, reeling.Tilt(-8, turnRight: quarter * 90)))]);
    }
}
