using BarbellStreet.Game.Customers;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>What customers and the called mechanic do away from the machines.</summary>
public static class CustomerClips
{
    public const float BuyingSeconds = 4;

    private static readonly Pose Flexing = Pose.Standing.Lean(-6).Arms(outward: 85, elbow: 105, twistIn: -90).Grip();
    // Hands on the hips, far enough out to rest on the widest waist, with the fingers down the side rather than into the belly.
    private static readonly Pose Leering = OnTheHips(Pose.Standing.Lean(18).Look(-10, toRight: 12));
    private static readonly Pose Kneeling = Pose.Standing.HipsAt(0, 0.55f, -0.25f).Lean(35).Look(15).Planted(0.4f).Grip();

    /// <summary>The graph of every customer. Features that give customers a new move add it here.</summary>
    public static AnimatorGraph Graph { get; } = CustomerGraph();

    public static AnimatorGraph MechanicGraph { get; } = RepairGraph();

    /// <summary>Presses a button, stoops for what came out, and has a sip.</summary>
    public static Clip Buy { get; } = PoseClips.Once(
        "Buy",
        (0, Pose.Standing),
        (0.6f, Pose.Standing.Look(8, 12).Hand(Side.Right, new(0.28f, 1.22f, 0.46f))),
        (1.1f, Pose.Standing.Look(8, 12).Hand(Side.Right, new(0.28f, 1.22f, 0.4f))),
        (2, Kneeling.Hand(Side.Right, new(0.05f, 0.5f, 0.42f))),
        (2.8f, Pose.Standing.Arm(Side.Right, 20, 8, 80).Grip()),
        (3.3f, Pose.Standing.Look(-14).Hand(Side.Right, new(0.04f, 1.56f, 0.2f)).Grip()),
        (BuyingSeconds, Pose.Standing));

    private static Pose OnTheHips(Pose pose)
    {
        var hanging = Rotations.Euler(-25, 0, 0);
        pose = pose.Hands(new(0.265f, 1.02f, 0.01f));
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            var hand = Joint.RightHand.On(side);
            pose = pose.With(hand, Quaternion.Inverse(pose.RotationOf(hand.Parent()!.Value)) * hanging);
        }

        return pose;
    }

    private static AnimatorGraph CustomerGraph()
    {
        var showingOff = PoseClips.Once(
            "Harassment",
            (0, Pose.Standing), (0.6f, Leering), (1.6f, Leering.Look(-10, toRight: -12)), (2.3f, Flexing),
            (3, Flexing.Lean(-6, turnRight: 25)),
            (3.7f, Flexing.Lean(-6, turnRight: -25)), (4.4f, Leering), (5, Pose.Standing));
        var graph = PersonGraph.New();
        graph.Once(Customer.HarassmentTrigger, showingOff.Event(showingOff.Length, nameof(Customer.StopHarassment)));
        SwimClips.AddTo(graph);
        SparringClips.AddCustomerMoves(graph);
        return graph;
    }

    private static AnimatorGraph RepairGraph()
    {
        var holding = Kneeling.Hand(Side.Left, new(-0.15f, 0.5f, 0.42f));
        var graph = PersonGraph.New();
        graph.While(Mechanic.WorkFlag, PoseClips.Loop(
            "Work", 0.7f, holding.Hand(Side.Right, new(0.1f, 0.62f, 0.42f)), holding.Hand(Side.Right, new(0.2f, 0.45f, 0.38f))));
        return graph;
    }
}
