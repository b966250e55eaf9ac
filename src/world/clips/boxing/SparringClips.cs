using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Clips.Boxing.BoxingPoses;

namespace BarbellStreet.World.Clips.Boxing;

/// <summary>Boxing in the gym: a customer's combinations, the trainer who takes them, and the drill at the bag.</summary>
public static class SparringClips
{
    /// <summary>From the customer to the trainer, and to the middle of the bag.</summary>
    public const float Distance = 1.25f, BagDistance = 0.95f;

    /// <summary>The moments of a combination at which its two blows land.</summary>
    public const float FirstBlow = 0.35f, SecondBlow = 0.85f;

    public const string BlowEvent = "Blow";

    private static readonly Vector3 Pad = new(0.14f, 1.42f, 0.76f);
    private static readonly Pose Jab = Straight(Side.Left, Pad.On(Side.Left), 0.12f), Cross = Straight(Side.Right, Pad, 0.14f);
    private static readonly Pose Holding = Stance(lean: 4, turn: 0).Hands(new(0.2f, 1.42f, 0.36f), new(0.4f, -1, 0));

    public static Clip BagDrill { get; } = Combination("Bag drill", Guard, Jab, Cross, loops: true);

    public static AnimatorGraph TrainerGraph { get; } = Drills(
        PersonGraph.New(),
        BoxingTrainer.StartTrigger,
        BoxingTrainer.NextAnimIndex,
        Holding,
        (Meeting(Side.Right), Meeting(Side.Left)),
        (Meeting(Side.Left), Meeting(Side.Right)),
        (Hook(Side.Right, new(-0.05f, 1.55f, 0.9f), 0.25f), Meeting(Side.Left)));

    public static void AddCustomerMoves(AnimatorGraph graph) => Drills(
        graph,
        BoxingCage.FightTrain,
        BoxingCage.NextFight,
        Guard,
        (Jab, Cross),
        (Hook(Side.Right, Pad, 0.2f), Hook(Side.Left, Pad.On(Side.Left), 0.2f)),
        (Ducked, Cross));

    private static Pose Meeting(Side side) => Holding.Hand(side, new((int)side * 0.14f, 1.42f, 0.43f));

    private static Clip Combination(string name, Pose rest, Pose first, Pose second, bool loops = false) =>
        new Clip(name, BoxingCage.CueSeconds, loops)
            .Poses([(0, rest), (0.18f, rest), (FirstBlow, first), (0.62f, rest), (SecondBlow, second), (1, second), (1.3f, rest),
                (1.5f, rest)])
            .Event(FirstBlow, BlowEvent)
            .Event(SecondBlow, BlowEvent);

    /// <summary>A stance on the first trigger; then each cue plays the next combination, round and round.</summary>
    private static AnimatorGraph Drills(AnimatorGraph graph, string start, string cue, Pose rest, params (Pose First, Pose Second)[] blows)
    {
        var stance = graph.State(PoseClips.Hold("Sparring", rest));
        var drills = blows.Select((pair, i) => graph.State(Combination($"Combination {i + 1}", rest, pair.First, pair.Second))).ToList();
        graph.AnyTo(stance).When(start);
        stance.To(drills[0]).When(cue);
        foreach (var (i, drill) in drills.Index())
        {
            drill.To(drills[(i + 1) % drills.Count], fade: 0.1f).When(cue);
        }

        return graph;
    }
}
