/*
 * Builds the graphs for staff on top of PersonGraph.New, with the staff's own walk flag in place
 * of "move". A worker mops with the whole body on the base layer, while repairs and kitchen work
 * play on a second layer that has tracks for the upper body only. A guard gets a chase and a blow
 * on the base layer. The flags and triggers come from the game's staff classes.
 */
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>The trades at work.</summary>
public static class StaffClips
{
    /// <summary>The name of the mop that the mopping clip swings, and where it is gripped.</summary>
    public const string WorkingMop = "Working mop";

    /// <summary>
    /// Degrees from straight up, so the mop's y axis points down and ahead, 30 degrees off the
    /// vertical.
    /// </summary>
    public const float MopPitch = 150;
    private const float MopSwing = 32, MopSeconds = 0.9f;
    private const int MopKeys = 12;

    // Out in front and to the right, where the arms reach it without passing through the leaning trunk, and high enough that the
    // head sweeps on the floor.
    public static readonly Vector3 MopGrip = new(0.1f, 1.13f, 0.3f);

    /// <summary>
    /// Static initializers run from top to bottom, and WorkerGraph reads this pose and MopGrip, so
    /// both must stay above Worker.
    /// </summary>
    private static readonly Pose Stooping = Pose.Standing.Lean(34).Look(18).Grip();

    /// <summary>For cleaners, mechanics and bar workers.</summary>
    public static AnimatorGraph Worker { get; } = WorkerGraph();

    public static AnimatorGraph Guard { get; } = GuardGraph();

    private static AnimatorGraph WorkerGraph()
    {
        var graph = PersonGraph.New(StaffAgent.WalkFlag);
        graph.While(StaffAI.ClearFlag, Mopping());

        var (near, far) = (Stooping.Hands(new(0.2f, 0.9f, 0.42f)), Stooping.Lean(44).Hands(new(0.2f, 0.8f, 0.62f)));
        var holding = Stooping.Hand(Side.Left, new(-0.18f, 0.85f, 0.52f));
        var arms = graph.Layer();
        var pushing = arms.While(StaffAI.FixFlag, UpperLoop("Pushing", 0.8f, near, far));
        var turning = arms.While(StaffAI.RepairFlag, UpperLoop(
            "Turning", 0.5f, holding.Hand(Side.Right, new(0.08f, 1.02f, 0.55f)), holding.Hand(Side.Right, new(0.26f, 0.82f, 0.5f))));
        // Ends in the pose that "Pushing" starts from, so the hands meet that loop without a jump.
        var stoop = arms.Once(StaffAI.FixTrigger, new Clip("Stoop", 0.25f).Poses([(0, Pose.Standing), (0.25f, near)], PoseClips.UpperBody));
        stoop.To(pushing).When(StaffAI.FixFlag).After(0.8f);
        stoop.To(turning).When(StaffAI.RepairFlag).After(0.8f);
        arms.Once(BarStaffAI.KitchenTrigger, TakeAndPut());
        return graph;
    }

    private static AnimatorGraph GuardGraph()
    {
        var graph = PersonGraph.New(StaffAgent.WalkFlag);
        // The "Run" of PersonGraph depends on the pace travelled; this state plays the same clip
        // on the flag alone.
        var chase = graph.State("Chase", PersonClips.Run).AtPace(Gait.Run.Pace);
        graph.AnyTo(chase).When(SecurityGuardAI.RunFlag);
        chase.To(graph.Entry).Unless(SecurityGuardAI.RunFlag);
        var windUp = Pose.Standing.Lean(0, turnRight: 30).Arm(Side.Right, 40, 70, 90);
        var blow = Pose.Standing.Shift(0, -0.06f, 0.15f).Lean(16, turnRight: -30).Planted(0.4f).Hand(Side.Right, new(-0.05f, 1.45f, 0.85f));
        // Repeated poses are holds: the trunk swings 60 degrees between 0.1 s and 0.22 s, then
        // stays in the blow until 0.5 s.
        graph.Once(SecurityGuardAI.HitTrigger,
            PoseClips.Once("Hit", (0, windUp), (0.1f, windUp), (0.22f, blow), (0.5f, blow), (1, Pose.Standing)), fade: 0.06f);
        return graph;
    }

    private static Clip TakeAndPut()
    {
        var bent = Pose.Standing.Lean(16).Look(14);
        var (reaching, holding) = (bent.Hand(Side.Right, new(0.12f, 1.2f, 0.68f)), bent.Hands(new(0.14f, 1.12f, 0.36f)).Grip(0.7f));
        return new Clip("Kitchen", 1)
            .Poses([(0, Pose.Standing), (0.35f, reaching), (0.7f, holding), (1, Pose.Standing)], PoseClips.UpperBody);
    }

    /// <summary>
    /// The first pose comes again at the end to close the loop, with the second at half time.
    /// </summary>
    private static Clip UpperLoop(string name, float seconds, Pose first, Pose second) =>
        new Clip(name, seconds, loops: true).Poses([(0, first), (seconds / 2, second), (seconds, first)], PoseClips.UpperBody);

    private static Clip Mopping()
    {
        static float YawAt(float phase) => MopSwing * Phase.Sin(phase);

        static Pose PoseAt(float phase)
        {
            // The way the mop points from the grip, about (0, -0.87, 0.5) at yaw 0. The hands lie
            // on that line, the right 0.18 m above MopGrip and the left 0.12 m below.
            var down = Rotations.Euler(MopPitch, YawAt(phase), 0).Turn(Vector3.UnitY);
            return Pose.Standing.Shift(0, -0.04f, -0.1f).Lean(20, turnRight: YawAt(phase) / 3).Look(22).Planted(0.36f).Grip()
                .Hand(Side.Right, MopGrip - down * 0.18f).Hand(Side.Left, MopGrip + down * 0.12f);
        }

        var phases = Enumerable.Range(0, MopKeys + 1).Select(key => (float)key / MopKeys);
        // The mop turns by the same YawAt as the hands, which keeps them on its handle. It is only
        // turned, not moved, so its pivot has to be at MopGrip.
        return PoseClips.Cycle("Mopping", MopSeconds, PoseAt).Linear()
            .Turn(WorkingMop, [.. phases.Select(phase => (Keyframe)(phase * MopSeconds, MopPitch, YawAt(phase), 0f))]);
    }
}
