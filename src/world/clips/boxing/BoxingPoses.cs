using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips.Boxing;

/// <summary>The stance and the punches that boxers, sparring customers and those at the bag have in common.</summary>
public static class BoxingPoses
{
    /// <summary>Knees bent and the left foot forward, with the arms still to be placed.</summary>
    public static Pose Stance(float ahead = 0, float drop = 0, float lean = 8, float turn = 15) => Pose.Standing
        .Shift(0, -0.08f - drop, ahead)
        .Lean(lean, turn)
        .Look(-lean / 2, -turn)
        .Foot(Side.Left, new(-0.15f, 0, 0.17f + MathF.Max(ahead, 0)))
        .Foot(Side.Right, new(0.17f, 0, -0.2f + MathF.Min(ahead, 0)))
        .Grip();

    public static Pose Guard { get; } = Stance().Guarding();

    /// <summary>Both fists before the chin, wherever the trunk has gone.</summary>
    public static Pose Guarding(this Pose pose)
    {
        var chin = pose.PositionOf(Joint.Head);
        return pose
            .Hand(Side.Left, chin + new Vector3(-0.11f, -0.08f, 0.3f), new(-0.3f, -1, 0))
            .Hand(Side.Right, chin + new Vector3(0.13f, -0.1f, 0.2f), new(0.3f, -1, 0));
    }

    /// <summary>A straight punch at full stretch, with a step of that length behind it.</summary>
    public static Pose Straight(Side side, Vector3 target, float step, float drop = 0) =>
        Stance(step, drop, lean: 14, turn: (int)side * -35).Guarding().Hand(side, target, new((int)side, -0.6f, 0));

    public static Pose Hook(Side side, Vector3 target, float step) =>
        Stance(step, lean: 10, turn: (int)side * -50).Guarding().Hand(side, target, new((int)side, 0.2f, 0));

    /// <summary>The arm drawn far back, for everyone to see what is coming.</summary>
    public static Pose WoundUp(Side side) =>
        Stance(-0.12f, lean: -10, turn: (int)side * 55).Guarding().Hand(side, new((int)side * 0.35f, 1.45f, -0.65f));

    public static Pose Ducked { get; } = Stance(drop: 0.32f, lean: 38).Guarding();
}
