using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.World.Clips;

/// <summary>The doors of the changing rooms' cabins, and what people do behind them.</summary>
public static class CabinClips
{
    /// <summary>The leaf, which is hinged on its right and swings inwards.</summary>
    public const string Door = "Door";

    /// <summary>A child that is shown while the door is shut; every cabin has one.</summary>
    public const string InUse = "In use";

    public const float TableHeight = 0.72f;

    private const float Swing = 0.45f, WideOpen = -62;

    /// <summary>How far the client lies towards the table's head end, so that the feet rest on the table and do not hang past it.</summary>
    private const float TowardsTheHead = 0.1f;

    public static Clip DoorOpen { get; } =
        new Clip(CabinDoor.Open, Swing).Turn(Door, (0, 0, 0, 0), (Swing, 0, WideOpen, 0)).Show(InUse, (0, false));

    public static Clip DoorClose { get; } =
        new Clip(CabinDoor.Close, Swing).Turn(Door, (0, 0, WideOpen, 0), (Swing, 0, 0, 0)).Show(InUse, (0, true));

    public static Clip Showering { get; } = PoseClips.Cycle("Showering", 0.9f, t =>
        Pose.Standing.Look(12).Hands(new(0.12f, 1.74f + 0.02f * Phase.Sin(t), 0.05f + 0.05f * Phase.Cos(t)), elbow: new(1, -0.2f, 0.6f)),
            8);

    public static Clip Sweating { get; } =
        PoseClips.Loop("Sweating", 6, PersonClips.Seated.Look(-14), PersonClips.Seated.Lean(4).Look(6, right: 10));

    /// <summary>On the belly on the massage table, the head ahead.</summary>
    public static Clip BeingMassaged { get; } = PoseClips.Loop("Being massaged", 3, Prone, Prone.Look(-10, right: 55));

    /// <summary>The attendant's graph.</summary>
    public static AnimatorGraph Masseur { get; } = MasseurGraph();

    private static Pose Prone =>
        Pose.Standing.HipsAt(0, TableHeight + 0.12f, TowardsTheHead).Tilt(90).Look(-10, right: 65).Arms(outward: 6, elbow: 4)
            .Legs(forward: 4, toesDown: 85);

    private static AnimatorGraph MasseurGraph()
    {
        var graph = PersonGraph.New();
        graph.While(SpaNpc.Massage, PoseClips.Cycle("Massage", 1.6f, t => Pose.Standing.Lean(24 + 4 * Phase.Sin(t)).Look(20)
            .Hands(new(0.11f + 0.04f * Phase.Cos(t), TableHeight + 0.28f, 0.52f + 0.06f * Phase.Sin(t))), 8), fade: 0.4f);
        return graph;
    }
}
