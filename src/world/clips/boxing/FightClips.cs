using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Clips.Boxing.BoxingPoses;

namespace BarbellStreet.World.Clips.Boxing;

/// <summary>One exchange of a fight: the punch, when it lands, the word that flashes up, and how it is taken.</summary>
public sealed record Exchange(string WordKey, float LandsAt, Clip Attack, Clip Contra, bool IsLosers = false, bool IsKnockOut = false);

/// <summary>
/// The club's fights. Every punch has a big wind-up and every hit a bigger answer, so that both read from across the hall.
/// </summary>
public static class FightClips
{
    /// <summary>Raised as a punch is taken, with the number of its exchange.</summary>
    public const string HitEvent = "Hit";

    /// <summary>Raised as a knocked-out boxer meets the canvas.</summary>
    public const string DownEvent = "Down";

    /// <summary>How far apart two figures of the usual size stand.</summary>
    public const float Distance = 1.12f;

    private const float SnapFade = 0.08f;

    // Where the hand goes; the glove reaches on beyond it, so these stop short of the other's face and trunk.
    private static readonly Vector3 Chin = new(0, 1.56f, 0.8f), Jaw = new(-0.06f, 1.56f, 0.82f), Belly = new(0, 1.02f, 0.86f);

    // Where a clap meets the other's cheeks: before his face, and not beside it, where the near glove would be seen to cover it.
    private static readonly Vector3 Cheeks = new(0.13f, 1.53f, 0.86f);

    // Just over the other's crown, as he stands on guard and as he is squashed: the gloves come down on it.
    private static readonly Vector3 Crown = new(0.07f, 1.77f, 0.98f), Squashed = new(0.07f, 1.41f, 1.06f);

    // How deep a bonk squashes its victim: his hips this high.
    private const float SquatHeight = 0.52f;
    private static readonly Pose Flung = Stance(-0.22f, lean: -34, turn: 0).Look(-12).Arms(forward: 60, outward: 35, elbow: 60);
    private static readonly Pose Triumph = Pose.Standing.Lean(-8).Look(-15).Arms(outward: 150, elbow: 20).Planted(0.4f);

    /// <summary>From the feet to the hips of one who topples over, a little short of the leg's length, so that the knees give.</summary>
    private const float ToppleReach = 0.82f;

    private static readonly Pose Flat = Pose.Standing.HipsAt(0, 0.14f, -0.65f).Tilt(-90).Arms(outward: 80, elbow: 30).Legs(outward: 18);

    public static IReadOnlyList<Exchange> Exchanges { get; } =
    [
        new("box_pow", 0.6f, Punch("Straight", WoundUp(Side.Right), Straight(Side.Right, Chin, 0.26f)), Reel()),
        new("box_wham", 0.6f, Punch("Hook", WoundUp(Side.Left), Hook(Side.Left, Jaw, 0.36f)), Spin()),
        new("box_oof", 0.6f, Punch("Body blow", WoundUp(Side.Right), Straight(Side.Right, Belly, 0.3f, drop: 0.2f)), Fold()),
        new("box_bonk", 0.6f, Bonk(), Squash(), IsLosers: true),
        new("box_smack", 0.6f, Clap(), Wobble(), IsLosers: true),
        new("box_ko", 1.5f, Windmill("Uppercut", Uppercut()), Topple(), IsKnockOut: true),
        new("box_ko", 1.5f, Windmill("Haymaker", Straight(Side.Right, Chin, 0.3f)), Timber(), IsKnockOut: true),
    ];

    public static AnimatorGraph Graph { get; } = BoxerGraph();

    private static AnimatorGraph BoxerGraph()
    {
        var graph = PersonGraph.New();
        var bobbing = PoseClips.Loop("Guard", 0.55f, Guard, Stance(0.03f, drop: 0.06f, turn: 8).Guarding());
        var guard = graph.While(BoxingFighter.FightingFlag, bobbing);
        var victory = graph.State(PoseClips.Loop("Victory", 0.6f, Triumph.Shift(0, -0.12f, 0).Planted(0.4f), Triumph.Shift(0, 0.25f, 0)));
        victory.To(graph.Entry).Unless(BoxingFighter.FightingFlag);
        var tucked = Pose.Standing.Shift(0, 0.25f, 0).Lean(25).Legs(forward: 110, outward: 20, knee: 120).Arms(outward: 100);
        var seconds = BoxingFighter.VaultSeconds;
        graph.Once(BoxingFighter.VaultTrigger, PoseClips.Once("Vault", (0, Guard), (0.2f, tucked), (0.6f, tucked), (seconds, Guard)), 0.1f);
        foreach (var (id, exchange) in Exchanges.Index())
        {
            AnimatorState attack = graph.State(exchange.Attack), contra = graph.State(exchange.Contra.Event(0.02f, HitEvent, id));
            graph.AnyTo(attack, 0.1f).When(BoxingFighter.AttackTrigger + id);
            graph.AnyTo(contra, SnapFade).When(BoxingFighter.ContraTrigger + id);
            attack.To(exchange.IsKnockOut ? victory : guard).AtEnd();
            if (!exchange.IsKnockOut)
            {
                contra.To(guard).AtEnd();
            }
        }

        return graph;
    }

    private static Clip Punch(string name, Pose windUp, Pose blow) =>
        PoseClips.Once(name, (0, Guard), (0.3f, windUp), (0.47f, windUp), (0.6f, blow), (0.9f, blow), (1.3f, Guard));

    /// <summary>
    /// Both fists are raised before the brow and come down on the crown, and follow it down as the other is squashed. The back
    /// stays nearly upright and the arms reach well ahead of it, so that the puncher's head stays above and behind his arms.
    /// </summary>
    private static Clip Bonk()
    {
        var raised = Stance(-0.1f, lean: -15, turn: 0).Hands(new(0.06f, 1.82f, 0.12f));
        var blow = Stance(0.46f, drop: -0.04f, lean: 10, turn: 0).Hands(Crown);
        var through = Stance(0.46f, drop: 0.1f, lean: 20, turn: 0).Hands(Squashed);
        return PoseClips.Once("Bonk", (0, Guard), (0.3f, raised), (0.47f, raised), (0.6f, blow), (0.64f, blow), (0.78f, through),
            (0.95f, through), (1.35f, Guard));
    }

    private static Clip Clap() => Punch(
        "Clap",
        Stance(-0.1f, lean: -12, turn: 0).Arms(forward: -15, outward: 100),
        Stance(0.38f, lean: 16, turn: 0).Hands(Cheeks, new(1, 0, 0)));

    private static Pose Uppercut() =>
        Stance(0.4f, drop: -0.06f, lean: 4, turn: -45).Guarding().Hand(Side.Right, new(0, 1.62f, 0.84f), new(0.3f, -1, 0.4f));

    private static Clip Windmill(string name, Pose blow)
    {
        const int QuarterTurns = 12;
        var leaning = Stance(-0.12f, lean: -10, turn: 35).Guarding();
        var whirl = Enumerable.Range(0, QuarterTurns)
            .Select(i => (0.25f + (i * 0.1f), leaning.Arm(Side.Right, forward: -90 * i, outward: 14)));
        return PoseClips.Once(name, [(0, Guard), .. whirl, (1.5f, blow), (2.1f, blow), (2.6f, Triumph)]);
    }

    private static Clip Reel() => PoseClips.Once(
        "Reel", (0, Guard), (0.08f, Flung), (0.5f, Flung.Lean(-42).Arms(forward: 120, outward: 45, elbow: 50)), (0.9f, Groggy(18)),
        (1.25f, Groggy(-18)),
        (1.7f, Guard));

    private static Clip Spin()
    {
        const int ThirdTurns = 7;
        // The head snaps round with the hook and the trunk is thrown back, the gloves pulled in round the face; then he is spun back
        // from the puncher, so that the flung-out leg sweeps clear of his front foot, still covering up.
        var jolted = Stance(-0.2f, lean: -22, turn: 0).Look(-18, right: 40, toRight: 20).Guarding();
        var top = Pose.Standing.Shift(0, 0.05f, -0.38f).Lean(-10).Look(-10).Leg(Side.Right, outward: 32, knee: 30).Guarding();
        var whirl = Enumerable.Range(1, ThirdTurns - 1).Select(i => (0.06f + (i * 0.14f), top.Tilt(0, turnRight: -120 * i)));
        return PoseClips.Once("Spin", [(0, Guard), (0.1f, jolted), .. whirl, (1.15f, Groggy(-22)), (1.45f, Groggy(22)), (1.8f, Guard)]);
    }

    private static Clip Fold()
    {
        // Driven back and jack-knifed over the glove, with both feet still on the canvas, and far enough back that the bowed head
        // stays clear of the puncher's gloves.
        var doubled = Pose.Standing.Shift(0, -0.14f, -0.74f).Tilt(18).Lean(52).Look(-20)
            .Foot(Side.Left, new(-0.15f, 0, -0.5f)).Foot(Side.Right, new(0.17f, 0, -0.94f)).Guarding();
        // One glove holds the belly where the blow went in, the other stays up before the chin.
        var winded = Stance(-0.36f, drop: 0.14f, lean: 62, turn: 0).Guarding().Hand(Side.Left, new(-0.08f, 0.85f, -0.13f));
        return PoseClips.Once("Fold", (0, Guard), (0.1f, doubled), (0.35f, doubled), (0.6f, winded), (1.25f, winded), (1.7f, Guard));
    }

    private static Clip Squash()
    {
        // Squashed down and back from the puncher's front foot, the knees spread and the back bowed over them as a squat is, the
        // hands caught on his knees and the head sunk between the shoulders, under the fists.
        var crouch = Pose.Standing.HipsAt(0, SquatHeight, -0.2f).Lean(15).Look(15).Feet(new(0.32f, 0, 0), knee: new(1, 0.2f, 0.5f));
        var squat = crouch.Hands(crouch.PositionOf(Joint.RightShin) + new Vector3(0.03f, 0.06f, 0.07f), elbow: new(1, 0, -0.4f));
        var sprung = Pose.Standing.Shift(0, 0.22f, -0.1f).Hands(new(0.1f, 2.02f, -0.05f), new(1, 0, 0));
        var sore = Stance(-0.1f, lean: 15, turn: 0).Hands(new(0.1f, 1.66f, 0.08f), new(1, 0, 0));
        return PoseClips.Once("Squash", (0, Guard), (0.12f, squat), (0.6f, squat), (0.85f, sprung), (1.1f, sore), (1.4f, sore),
            (1.8f, Guard));
    }

    private static Clip Wobble()
    {
        // Jolted upright in his stance, the head thrown back and the arms dropped to his sides, away from the other's chest.
        var stiff = Stance(-0.08f, drop: -0.06f, lean: -8, turn: 20).Look(-25).Arms(outward: 22, elbow: 15);
        var shaking = Enumerable.Range(0, 5).Select(i => (0.5f + (i * 0.2f), Groggy((i % 2 == 0 ? 1 : -1) * (34 - (i * 5)))));
        return PoseClips.Once("Wobble", [(0, Guard), (0.08f, stiff), (0.3f, stiff), .. shaking, (1.7f, Guard)]);
    }

    /// <summary>Dazed and swaying, but still covering up: a boxer whose gloves drop reads as one who has stopped fighting.</summary>
    private static Pose Groggy(float toRight) =>
        Stance(-0.18f, drop: 0.08f).Lean(6, toRight: toRight).Look(10, toRight: toRight).Guarding();

    private static Clip Topple()
    {
        // Snapped up straight, the head thrown back and the arms flung up and out, then he topples back stiffly onto the canvas,
        // turning about his feet, which stay where they stood: away from the winner, and never off the ground before he lands.
        static Pose Toppling(float degrees) => Pose.Standing.Arms(outward: 120, elbow: 40).Look(-30)
            .HipsAt(0, ToppleReach * MathF.Cos(float.DegreesToRadians(degrees)), -ToppleReach * MathF.Sin(float.DegreesToRadians(degrees)))
            .Tilt(-degrees).Planted(0.3f);
        return Landing("Topple", [(0, Guard), (0.08f, Toppling(8)), (0.3f, Toppling(25)), (0.55f, Toppling(50)), (0.8f, Toppling(72))], 1);
    }

    private static Clip Timber()
    {
        // Snapped back at once, then the knees give and he sinks back and down onto the canvas with the feet where they stood, never
        // back toward the winner; the arms fly up and out rather than ahead, where the winner stands.
        Pose Crumple(float hips, float back, float degrees) =>
            Pose.Standing.Arms(forward: 15, outward: 115, elbow: 30).Look(-20).HipsAt(0, hips, back).Tilt(-degrees).Planted(0.3f);
        return Landing("Timber", [(0, Guard), (0.08f, Crumple(0.88f, -0.22f, 16)), (0.35f, Crumple(0.8f, -0.3f, 24)),
            (0.6f, Crumple(0.6f, -0.42f, 40)), (0.85f, Crumple(0.4f, -0.56f, 62))], 1.05f);
    }

    /// <summary>Ends a fall flat on the back, with a bounce of the legs that lifts the shoes no higher than the knees of one standing.</summary>
    private static Clip Landing(string name, (float, Pose)[] fall, float at) => PoseClips
        .Once(name,
            [.. fall, (at, Flat), (at + 0.22f, Flat.Legs(forward: 35, outward: 18).Arms(forward: 60, outward: 50)), (at + 0.6f, Flat)])
        .Event(at, DownEvent);
}
