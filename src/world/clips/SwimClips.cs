using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Swimming;

namespace BarbellStreet.World.Clips;

/// <summary>
/// Diving, swimming, climbing out and lounging. A swimmer's root is <see cref="Depth"/> below the deck, with the hips afloat.
/// </summary>
public static class SwimClips
{
    public const float Depth = 1.2f;

    /// <summary>How far from the basin's edge a swimmer stands before the jump, and floats before the climb.</summary>
    public const float EdgeDistance = 0.45f;

    /// <summary>How far one cycle of the arms carries a swimmer, so that the arms keep pace with the water going by.</summary>
    private const float StrokeLength = 2.1f;

    private const float TreadSeconds = 1.4f;

    /// <summary>Upright, the chin at the surface: the head is this high above the hips.</summary>
    private const float HeadOverHips = 0.56f;

    private static readonly float StrokeSeconds = StrokeLength / BarAndPoolTuning.Values.swimSpeed;

    private static readonly Pose Prone = Pose.Standing.HipsAt(0, 0.96f, 0).Tilt(84).Legs(toesDown: 55).Grip(0);
    private static readonly Pose Streamlined = Prone.Arms(forward: 176, outward: -4, elbow: 2);

    public static void AddTo(AnimatorGraph graph)
    {
        var (dive, crawl, tread) = (graph.State(Dive()), graph.State(Crawl()), graph.State(Tread()));
        graph.AnyTo(dive).When(CustomerSwimManager.JumpToSwimAnimID);
        dive.To(crawl).AtEnd();
        crawl.To(tread, fade: 0.2f).When(CustomerSwimManager.TurningFlag);
        tread.To(crawl, fade: 0.25f).Unless(CustomerSwimManager.TurningFlag);
        graph.Once(CustomerSwimManager.ClimbOutAnimID, ClimbOut(), fade: 0.25f);
        graph.AnyTo(graph.State(Lounge()), fade: 0).When(PoolChair.PoolLyeAnimIndex);
    }

    private static Pose Stroke(float phase)
    {
        var kick = 14 * Phase.Sin(phase * 2);
        return Prone.Tilt(84).Lean(-8, turnRight: 30 * Phase.Sin(phase)).Look(-35, right: 30 * Phase.Sin(phase))
            .Leg(Side.Left, forward: kick, knee: 14 - kick, toesDown: 55).Leg(Side.Right, forward: -kick, knee: 14 + kick, toesDown: 55)
            .Stroking(Side.Left, 180 - 360 * phase).Stroking(Side.Right, -360 * phase);
    }

    /// <summary>
    /// One arm's stroke, from reaching ahead (180) down through the water to the hip (0) and back over it. Over the water the
    /// elbow leads, high and bent, with the hand low by the head: a straight arm swung over stuck up out of the water like a post.
    /// </summary>
    private static Pose Stroking(this Pose pose, Side side, float degrees)
    {
        var over = MathF.Max(0, -MathF.Sin(float.DegreesToRadians(degrees)));
        return pose.Arm(side, degrees - 40 * over, outward: 14 + 62 * over, elbow: 20 + 110 * over);
    }

    private static Clip Crawl() => PoseClips.Cycle("Swim", StrokeSeconds, Stroke)
        .Event(0.05f, CustomerSwimManager.StrokeEvent).Event(StrokeSeconds / 2, CustomerSwimManager.StrokeEvent);

    /// <summary>Treading water while turning round: upright with the head out, sculling under the surface and kicking slowly.</summary>
    private static Clip Tread() => PoseClips.Cycle("Tread", TreadSeconds, phase =>
    {
        var (scull, kick) = (Phase.Sin(phase), Phase.Sin(phase * 2));
        return Pose.Standing.HipsAt(0, Depth + PoolBasin.FullLevel - HeadOverHips, 0).Tilt(10).Lean(4).Look(-4, right: 8 * scull)
            .Arm(Side.Left, forward: 30 + 12 * scull, outward: 42 - 8 * scull, elbow: 40)
            .Arm(Side.Right, forward: 30 - 12 * scull, outward: 42 + 8 * scull, elbow: 40)
            .Leg(Side.Left, forward: 40 + 14 * kick, knee: 85, toesDown: 40)
            .Leg(Side.Right, forward: 40 - 14 * kick, knee: 85, toesDown: 40)
            .Grip(0);
    });

    private static Clip Dive()
    {
        var surfacing = CustomerSwimManager.JumpSeconds - StrokeSeconds * 1.5f;
        var ready = Pose.Standing.HipsAt(0, 0.68f, -0.15f).Lean(60).Look(-35).Planted().Arms(forward: -35);
        var strokes = Enumerable.Range(0, 13).Select(i => (surfacing + i * StrokeSeconds / 8, Stroke(0.5f + i / 8f)));
        return PoseClips.Once(
                "Dive",
                [
                    (0, Pose.Standing), (0.5f, Pose.Standing.Arms(forward: 165)), (1.1f, ready), (1.3f, ready),
                    (1.55f, Streamlined.Tilt(55)), (1.8f, Streamlined.Tilt(100)), (2.1f, Streamlined.Tilt(125)),
                    (2.7f, Streamlined), (3.3f, Streamlined.Tilt(78)), .. strokes,
                ])
            .Travel(
                (0, 0, 0, 0), (1.3f, 0, 0, 0), (1.55f, 0, 0.15f, 0.8f), (1.8f, 0, -0.05f, 1.7f), (2.1f, 0, -1.15f, 2.7f),
                (2.7f, 0, -1.8f, 4), (surfacing, 0, -Depth, 5.4f), (CustomerSwimManager.JumpSeconds, 0, -Depth, 8.4f))
            .Event(2.05f, CustomerSwimManager.PlungeEvent).Event(surfacing + StrokeSeconds / 2, CustomerSwimManager.StrokeEvent);
    }

    private static Clip ClimbOut()
    {
        const float End = CustomerSwimManager.ClimbSeconds;
        var hanging = Pose.Standing.Lean(15).Hands(new(0.28f, Depth + 0.06f, 0.45f));
        var pressing = Pose.Standing.Lean(45).Hands(new(0.28f, 0.72f, 0.35f)).Leg(Side.Right, forward: 60, knee: 90);
        var crouching = Pose.Standing.HipsAt(0, 0.5f, -0.15f).Lean(50).Planted().Arms(forward: 40);
        return PoseClips.Once("Climb out", (0, hanging), (0.3f, hanging), (0.75f, pressing), (1.15f, crouching), (End, Pose.Standing))
            .Travel((0, 0, 0, 0), (0.3f, 0, 0, 0.05f), (0.75f, 0, 0.55f, 0.2f), (1.15f, 0, Depth, 0.7f), (End, 0, Depth, 2 * EdgeDistance))
            .Event(0.4f, CustomerSwimManager.StrokeEvent);
    }

    private static Clip Lounge()
    {
        var lying = Pose.Standing.HipsAt(0, 0.48f, -0.24f).Tilt(-58).Look(12)
            .Leg(Side.Left, forward: 30, toesDown: 25).Leg(Side.Right, forward: 64, knee: 72, toesDown: 45)
            .Arms(forward: 150, outward: 35, elbow: 125, twistIn: 40);
        return PoseClips.Loop("Lounge", 5, lying, lying.Lean(3).Look(10, right: 14));
    }
}
