using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>What people do in the pub. Everyone but the dealer has a glass in the right hand.</summary>
public static class PubClips
{
    public const string DealTrigger = "deal";

    /// <summary>How far ahead of the seat's middle a drinker sits, so that a back that leans to laugh or sip clears the chair's.</summary>
    private const float ClearOfChairBack = 0.05f;

    public static AnimatorGraph[] Sitting { get; } = Pastimes(PersonClips.Seated.Shift(0, 0, ClearOfChairBack), height: 0.88f);

    public static AnimatorGraph[] Standing { get; } = Pastimes(Pose.Standing.Planted(), height: 1.2f);

    public static AnimatorGraph Landlord { get; } = new(PoseClips.Cycle("Polishing", 3, t => Holding(Pose.Standing.Look(12), 1.22f)
        .Hand(Side.Left, new(0.06f + 0.03f * Phase.Sin(3 * t), 1.3f + 0.02f * Phase.Cos(3 * t), 0.3f)), samples: 18));

    public static AnimatorGraph Dealer { get; } = Dealing();

    private static AnimatorGraph[] Pastimes(Pose body, float height)
    {
        var (ease, laugh) = (Holding(body, height), Holding(body.Lean(-9).Look(-14), height + 0.03f));
        var back = body.Lean(-2).Look(-16);
        var sip = back.Hand(Side.Right, back.PositionOf(Joint.Head, new(0.03f, 0.01f, 0.19f)), thumb: new(0, 0.7f, -0.7f))
            .Grip(Side.Right, 0.6f);
        Pose Turned(float right, float down) => Holding(body.Lean(3, right / 3).Look(down, right), height);
        Pose Gesture(float wide, float high) => Turned(-12, 0).Hand(Side.Left, new(-wide, height + high, 0.34f)).Grip(Side.Left, 0.1f);
        return
        [
            new(PoseClips.Loop("Drinking", 8, ease, Turned(18, 2), Turned(20, 4), ease, sip, sip, ease, Turned(-10, 3))),
            new(PoseClips.Loop("Talking", 5, ease, Gesture(0.3f, 0.08f), Gesture(0.16f, 0), Gesture(0.36f, 0.14f), laugh, Turned(10, 5))),
            new(PoseClips.Loop("Listening", 6, ease, Turned(8, 10), Turned(8, -2), Turned(8, 10), ease, laugh, laugh, sip)),
        ];
    }

    private static Pose Holding(Pose body, float height) =>
        body.Hand(Side.Right, new(0.15f, height, 0.3f), thumb: Vector3.UnitY).Grip(Side.Right, 0.6f);

    private static AnimatorGraph Dealing()
    {
        // Between deals the hands wait low behind the table's edge, out of the seated player's sight: on the edge itself, right in
        // front of the player's eyes, they were the nearest hands in the game and read as lumps.
        static Pose Ready(float lean, float turn = 0) =>
            Pose.Standing.Lean(lean, turn).Look(-8).Hands(new(0.24f, 0.82f, 0.2f), thumb: -Vector3.UnitX).Grip(0.15f);
        var graph = new AnimatorGraph(PoseClips.Loop("Waiting", 4, Ready(10), Ready(12).Look(-4, right: 6)));
        var deal = PoseClips.Once(
            "Deal",
            (0, Ready(8)),
            (0.14f, Ready(16, -12).Hand(Side.Left, new(-0.52f, 1.05f, 0.42f), thumb: Vector3.UnitX)),
            (0.34f, Ready(18, 8).Hand(Side.Left, new(-0.15f, 1.08f, 0.58f), thumb: Vector3.UnitX)),
            (0.48f, Ready(10)));
        graph.Once(DealTrigger, deal, fade: 0.08f);
        return graph;
    }
}
