using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>The night club's dances, all to one beat, and the graphs of those who dance them.</summary>
public static class DanceClips
{
    public const float BeatSeconds = 60f / 124;

    private const int BeatsInBar = 4;
    private const float Apart = 0.42f;

    private static readonly Clip[] Womens =
    [
        Dance("Hands up", t => Sway(t, 0.08f).Arm(Side.Right, 20, 150 + 16 * Swing(t), 30).Arm(Side.Left, 20, 150 - 16 * Swing(t), 30)),
        Dance("Hip shake", t => Sway(t * 2, 0.07f).Hand(Side.Left, new(-0.2f, 1, 0.03f)).Arm(Side.Right, 30, 115, 75 + 25 * Swing(t), -90)),
        Dance("Disco", t => Pointing(t)),
        Dance("Step and clap", t => SideStep(t).Hands(new(0.04f + 0.22f * Phase.Rep(t * 2), 1.32f, 0.32f)).Grip(0)),
        Dance("Twist", t => Twist(t)),
    ];

    private static readonly Clip[] Mens =
    [
        // Punched up straight, then drawn down to the elbow's height with the fist beside the head: folded at the elbow while still
        // raised, the arm brought the fist down onto the top of the head.
        Dance("Fist pump", t => Sway(t, 0.04f)
            .Arm(Side.Right, 150 - 65 * Beat(t), 30, 15 + 80 * Beat(t)).Arm(Side.Left, 15, 15, 90).Grip()),
        // The elbows swing close by the sides: swung further forward, the bent arm reached out straight before the chest.
        Dance("Two-step", t => SideStep(t).Arm(Side.Right, 10 + 22 * Swing(t), 18, 80).Arm(Side.Left, 10 - 22 * Swing(t), 18, 80).Grip()),
        Dance("Raise the roof", t => Sway(t, 0.03f).Hands(new(0.32f, 1.86f - 0.24f * Beat(t), 0.1f)).Grip(0)),
        Dance("Roll", t => Sway(t, 0.07f).Hand(Side.Right, Rolling(t * 4)).Hand(Side.Left, Rolling(t * 4 + 0.5f).On(Side.Left)).Grip()),
    ];

    public static AnimatorGraph Woman { get; } = WomansGraph();
    public static AnimatorGraph Man { get; } = Graph(Mens);

    /// <summary>The player shows off one move after another.</summary>
    public static AnimatorGraph Player { get; } = Medley(Mens[1], Womens[2], Mens[3], Mens[0]);

    public static AnimatorGraph Deejay { get; } = new(Dance("Mixing", t => Sway(t, 0.03f)
        .Hand(Side.Left, new(-0.35f + 0.06f * Phase.Sin(t * 4), 1.12f, 0.4f)).Arm(Side.Right, 150 - 35 * Beat(t), 25, 20 + 50 * Beat(t))));

    public static AnimatorGraph Bartender { get; } = new(Dance("Shaking", t => Sway(t, 0.02f)
        .Hands(new(0.05f, 1.32f + 0.1f * Beat(t), 0.28f)).Grip(0.7f)));

    public static AnimatorGraph Seated { get; } = new(Dance("Nodding", t => PersonClips.Seated.Look(12 * Beat(t) - 6, 15 * Phase.Sin(t))));

    private static Clip Dance(string name, Func<float, Pose> poseAt) =>
        PoseClips.Cycle(name, BeatSeconds * BeatsInBar, poseAt, samples: 24);

    /// <summary>Dips from 0 to 1 and back on every beat of the bar.</summary>
    private static float Beat(float t) => Phase.Rep(t * BeatsInBar);

    /// <summary>Goes from side to side, one side for each beat.</summary>
    private static float Swing(float t) => Phase.Sin(t * 2);

    /// <summary>
    /// The forearms roll round each other a fist's breadth before the chest, the elbows bent: nearer, the fists sank into it; a
    /// reach further out held the arms out straight.
    /// </summary>
    private static Vector3 Rolling(float t) => new(0.03f, 1.16f + 0.07f * Phase.Sin(t), 0.34f + 0.05f * Phase.Cos(t));

    private static Pose Sway(float t, float width) => Pose.Standing
        .HipsAt(width * Swing(t), 0.92f - 0.05f * Beat(t), 0)
        .Tilt(0, toRight: -90 * width * Swing(t))
        .Lean(2 + 5 * Beat(t), 10 * Swing(t), 150 * width * Swing(t))
        .Look(12 * Beat(t) - 6)
        .Planted(Apart);

    private static Pose SideStep(float t)
    {
        var across = 0.16f * Phase.Sin(t);
        Vector3 Sole(int side) => new(side * 0.17f + across, 0.08f * MathF.Max(side * Swing(t), 0), 0);
        return Pose.Standing.HipsAt(across, 0.92f - 0.05f * Beat(t), 0).Lean(6, 16 * Swing(t)).Look(10 * Beat(t) - 5)
            .Foot(Side.Left, Sole(-1)).Foot(Side.Right, Sole(1));
    }

    private static Pose Pointing(float t)
    {
        var up = (1 + Swing(t)) / 2;
        return Sway(t, 0.08f).Look(15 - 35 * up, 35 * up - 10)
            .Hand(Side.Left, new(-0.2f, 1, 0.03f))
            .Hand(Side.Right, Vector3.Lerp(new(-0.02f, 1, 0.3f), new(0.5f, 1.88f, 0.15f), up));
    }

    private static Pose Twist(float t) => Pose.Standing
        .HipsAt(0, 0.9f - 0.14f * Phase.Rep(t), -0.08f * Phase.Rep(t))
        .Tilt(8, 28 * Phase.Sin(t * 4)).Lean(8, -48 * Phase.Sin(t * 4)).Planted(0.3f).Arms(15, 35, 90).Grip();

    private static AnimatorGraph Graph(Clip[] dances)
    {
        var graph = PersonGraph.New();
        foreach (var (index, dance) in dances.Index())
        {
            // Start flags are never cleared; of several, the first wins.
            var state = graph.State(dance);
            graph.AnyTo(state, fade: 0.4f).When(ClubNPC.DanceHash).When(ClubNPC.StartFlag(index + 1));
            state.To(graph.Entry).When(ClubNPC.WalkHash);
            state.To(graph.Entry).When(AI.MoveAnimIndex);
        }

        return graph;
    }

    private static AnimatorGraph WomansGraph()
    {
        // She puts the bottle down just before the player's own drink ends, so that no second drink can cut hers short.
        const float Seconds = 2.4f;
        var toast = Pose.Standing.Hand(Side.Right, new(0.16f, 1.36f, 0.4f), thumb: Vector3.UnitY).Grip(Side.Right, 0.8f);
        var sip = toast.Lean(-6).Look(-24).Hand(Side.Right, new(0.03f, 1.68f, 0.25f), thumb: new(-0.1f, -0.35f, -1));
        var graph = Graph(Womens);
        graph.Once(FlirtingGirl.DrinkTrigger, PoseClips.Once("Drink", (0, toast), (0.5f, toast), (1, sip), (1.8f, sip), (Seconds, toast))
            .Event(0.8f, nameof(FlirtingGirl.SetPlayerLookLock), 0)
            .Event(2, nameof(FlirtingGirl.SetPlayerLookLock), 1)
            .Event(Seconds, nameof(FlirtingGirl.DropDrink)));
        return graph;
    }

    private static AnimatorGraph Medley(params Clip[] dances)
    {
        var graph = new AnimatorGraph(dances[0]);
        AnimatorState[] states = [graph.Entry, .. dances.Skip(1).Select(dance => graph.State(dance))];
        foreach (var (index, state) in states.Index())
        {
            state.To(states[(index + 1) % states.Length], fade: 0.4f).After(2);
        }

        return graph;
    }
}
