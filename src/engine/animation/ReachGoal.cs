namespace BarbellStreet.Engine.Animation;

/// <summary>Bends the two joints above a hand or a foot so that it reaches a point, on top of whatever the clips do.</summary>
/// <param name="end">The hand or the foot.</param>
/// <param name="hint">Where the elbow or the knee should point, in the body's axes.</param>
public sealed class ReachGoal(SceneObject end, Vector3 hint)
{
    /// <summary>0 leaves the limb to the clips, 1 puts it on the point.</summary>
    public float Weight { get; set; }

    /// <summary>The point in the world, unless there is a <see cref="Target"/>.</summary>
    public Vector3 Position { get; set; }

    public SceneObject? Target { get; set; }

    internal SceneObject End { get; } = end;

    internal void Apply(Quaternion bodyRotation)
    {
        if (Weight <= 0 || End.Parent is not { Parent: { } upper } lower)
        {
            return;
        }

        var goal = Vector3.Lerp(End.Position, Target.Exists() ? Target.Position : Position, MathF.Min(Weight, 1));
        var bend = lower.Position - (upper.Position + End.Position) / 2;
        var (middle, reached) = TwoBone.Solve(
            upper.Position,
            goal,
            Vector3.Distance(upper.Position, lower.Position),
            Vector3.Distance(lower.Position, End.Position),
            bend + Vector3.Transform(hint, bodyRotation) * Weight);
        Swing(upper, lower.Position, middle);
        Swing(lower, End.Position, reached);
    }

    private static void Swing(SceneObject joint, Vector3 from, Vector3 to) =>
        joint.Rotation = Rotations.FromTo(from - joint.Position, to - joint.Position) * joint.Rotation;
}
