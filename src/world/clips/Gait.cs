using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>A way of walking or running on the spot, in which a planted foot moves back exactly as fast as the ground would.</summary>
/// <param name="Pace">Metres a second.</param>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Stance">The share of that time for which each foot is down.</param>
public sealed record Gait(float Pace, float Seconds, float Stance, float FootLift, float Bounce, float Lean, float ArmSwing, float Elbow)
{
    private const float HeelStrike = -14;
    private const float ToeOff = 38;
    private const float BallOfFoot = 0.13f;

    public static Gait Walk { get; } = new(1.3f, 1.0f, Stance: 0.56f, FootLift: 0.06f, Bounce: 0.019f, Lean: 3, ArmSwing: 19, Elbow: 20);
    public static Gait Run { get; } = new(3.2f, 0.68f, Stance: 0.34f, FootLift: 0.24f, Bounce: -0.028f, Lean: 10, ArmSwing: 38, Elbow: 88);

    private bool IsRun => Stance < 0.5f;

    /// <summary>The right foot lands at phase 0 and the left at a half.</summary>
    public Pose At(float phase)
    {
        float swing = Phase.Cos(phase + (IsRun ? 0.1f : 0));
        float height = Skeleton.HipHeight - 0.003f - MathF.Abs(Bounce) + Bounce * Phase.Cos(2 * (phase - Stance / 2));
        var pose = Pose.Standing
            .HipsAt(0.012f * Phase.Sin(phase), height, 0)
            .Tilt(Lean / 2, turnRight: -6 * swing)
            .Lean(Lean / 2, turnRight: 13 * swing)
            .Look(-Lean * 0.7f, right: -6 * swing)
            .Grip(IsRun ? 0.9f : 0.35f);
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            float ahead = -(int)side * swing;
            pose = pose.Arm(side, ArmSwing * ahead - Elbow / 6, outward: 9, Elbow + 10 * ahead, twistIn: IsRun ? 15 : 0);
            pose = Step(pose, side, (phase + (side == Side.Left ? 0.5f : 0)) % 1);
        }

        return pose;
    }

    private Pose Step(Pose pose, Side side, float phase)
    {
        float stride = Pace * Seconds * Stance;
        float back, lift = 0, toesDown;
        if (phase < Stance)
        {
            back = phase / Stance;
            toesDown = HeelStrike * MathF.Max(1 - back * 5, 0) + ToeOff * MathF.Pow(MathF.Max(back * 2.2f - 1.2f, 0), 2);
        }
        else
        {
            float flown = (phase - Stance) / (1 - Stance);
            back = 1 - Phase.Rep(flown / 2) + (IsRun ? 0.22f : 0.06f) * Phase.Sin(flown);
            lift = FootLift * Phase.Sin(MathF.Pow(flown, 0.7f) / 2);
            toesDown = float.Lerp(ToeOff, HeelStrike, flown) + lift * 100;
        }

        float heel = BallOfFoot * MathF.Sin(float.DegreesToRadians(Math.Clamp(toesDown, 0, ToeOff)));
        return pose.Foot(side, new Vector3((int)side * 0.08f, lift + heel, stride * (0.42f - back)), toesDown);
    }
}
