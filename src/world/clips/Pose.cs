using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>
/// A posture of the human figure; every word gives a new pose. Angles are degrees, and points are metres from the ground between the
/// feet, with z ahead and x to the right. Place the trunk first and the limbs after it, since they hang from it.
/// <code>Pose.Standing.HipsAt(0, 0.6f, -0.2f).Lean(30).Planted().Arms(forward: 90)</code>
/// </summary>
public sealed class Pose
{
    private const float FistAngle = 85;

    private readonly Quaternion[] turns;

    private Pose(Vector3 hips, Quaternion[] turns)
    {
        Hips = hips;
        this.turns = turns;
    }

    /// <summary>Upright and at ease.</summary>
    public static Pose Standing { get; } = new Pose(Joint.Hips.Offset(), [.. Skeleton.Joints.Select(_ => Quaternion.Identity)])
        .Arms(forward: -4, outward: 8, elbow: 14)
        .Legs(outward: 2)
        .Grip(0.3f);

    public Vector3 Hips { get; }

    /// <summary>The joint's rotation against its parent.</summary>
    public Quaternion this[Joint joint] => turns[(int)joint];

    public Pose HipsAt(float x, float y, float z) => new(new Vector3(x, y, z), turns);

    public Pose HipsAt(Vector3 point) => new(point, turns);

    public Pose Shift(float x, float y, float z) => HipsAt(Hips + new Vector3(x, y, z));

    /// <summary>Turns the whole body about the hips: 90 forward lies on the belly, -90 on the back.</summary>
    public Pose Tilt(float forward, float turnRight = 0, float toRight = 0) => With(Joint.Hips, forward, turnRight, -toRight);

    /// <summary>Bends and twists the back.</summary>
    public Pose Lean(float forward, float turnRight = 0, float toRight = 0) =>
        With(Joint.Spine, forward / 2, turnRight / 2, -toRight / 2).With(Joint.Chest, forward / 2, turnRight / 2, -toRight / 2);

    public Pose Look(float down, float right = 0, float toRight = 0) => With(Joint.Head, down, right, -toRight);

    /// <summary>Swings an arm from hanging (90 is level, 180 overhead); a twist inward folds the forearm across the body.</summary>
    public Pose Arm(Side side, float forward = 0, float outward = 8, float elbow = 10, float twistIn = 0) =>
        With(Joint.RightUpperArm.On(side), Rotations.Euler(-forward, 0, (int)side * outward) * Rotations.Euler(0, -(int)side * twistIn, 0))
            .With(Joint.RightForearm.On(side), -elbow, 0, 0);

    public Pose Arms(float forward = 0, float outward = 8, float elbow = 10, float twistIn = 0) =>
        Arm(Side.Left, forward, outward, elbow, twistIn).Arm(Side.Right, forward, outward, elbow, twistIn);

    /// <summary>Turns the palm from facing the body (90 faces back, -90 ahead) and bends the hand towards its palm.</summary>
    public Pose Wrist(Side side, float twistIn, float bend = 0) =>
        With(Joint.RightHand.On(side), 0, -(int)side * twistIn, -(int)side * bend);

    /// <summary>Closes the fingers, from 0 for a flat hand to 1 for a fist.</summary>
    public Pose Grip(Side side, float closed) => With(Joint.RightFingers.On(side), 0, 0, -(int)side * FistAngle * closed)
        .With(Joint.RightFingertips.On(side), 0, 0, -(int)side * FistAngle * closed);

    public Pose Grip(float closed = 1) => Grip(Side.Left, closed).Grip(Side.Right, closed);

    public Pose Leg(Side side, float forward = 0, float outward = 2, float knee = 0, float toesDown = 0) =>
        With(Joint.RightThigh.On(side), -forward, 0, (int)side * outward)
            .With(Joint.RightShin.On(side), knee, 0, 0)
            .With(Joint.RightFoot.On(side), toesDown, (int)side * 5, -(int)side * MathF.Min(outward, 15));

    public Pose Legs(float forward = 0, float outward = 2, float knee = 0, float toesDown = 0) =>
        Leg(Side.Left, forward, outward, knee, toesDown).Leg(Side.Right, forward, outward, knee, toesDown);

    /// <summary>The same pose with left and right changed over.</summary>
    public Pose Mirrored() => new(Hips with { X = -Hips.X }, [.. Skeleton.Joints.Select(joint =>
    {
        var turn = this[joint.On(joint.Side() == Side.Left ? Side.Right : Side.Left)];
        return new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W);
    })]);

    /// <summary>The pose that lies a share of the way to another.</summary>
    public Pose Toward(Pose other, float share) =>
        new(Vector3.Lerp(Hips, other.Hips, share), [.. turns.Zip(other.turns, (from, to) => Quaternion.Slerp(from, to, share))]);

    /// <summary>Sets one joint's Euler angles, for what the other words cannot say.</summary>
    public Pose With(Joint joint, float pitch, float yaw, float roll) => With(joint, Rotations.Euler(pitch, yaw, roll));

    public Pose With(Joint joint, Quaternion turn)
    {
        Quaternion[] changed = [.. turns];
        changed[(int)joint] = turn;
        return new Pose(Hips, changed);
    }

    /// <summary>The joint's rotation against the figure.</summary>
    public Quaternion RotationOf(Joint joint) => joint.Parent() is { } parent ? RotationOf(parent) * this[joint] : this[joint];

    /// <summary>Where a point that moves with the joint is in this pose; with no offset, the joint itself.</summary>
    public Vector3 PositionOf(Joint joint, Vector3 offset = default) =>
        (joint.Parent() is { } parent ? PositionOf(parent, joint.Offset()) : Hips) + Vector3.Transform(offset, RotationOf(joint));
}
