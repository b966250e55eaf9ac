using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>
/// The words of a <see cref="Pose"/> that put hands and feet on points. Those for both sides take the right's and mirror
/// it.
/// </summary>
public static class PoseReach
{
    private static readonly Vector3 ElbowAtEase = new(0.5f, -0.7f, -0.6f);
    private static readonly Vector3 KneeAtEase = new(0.12f, 0.45f, 1);

    /// <summary>Puts the middle of a hand on a point, with the elbow and the thumb pointing the ways given.</summary>
    public static Pose Hand(this Pose pose, Side side, Vector3 point, Vector3? elbow = null, Vector3? thumb = null)
    {
        var hint = elbow ?? Vector3.Transform(ElbowAtEase.On(side), pose.RotationOf(Joint.Chest));
        pose = pose.Reach(
            Joint.RightUpperArm.On(side), point, Skeleton.UpperArm, Skeleton.Forearm + Skeleton.Palm, hint, bendsAhead: false);
        if (thumb is not { } way)
        {
            return pose;
        }

        var local = Vector3.Transform(way, Quaternion.Inverse(pose.RotationOf(Joint.RightForearm.On(side))));
        return pose.With(Joint.RightHand.On(side), 0, float.RadiansToDegrees(MathF.Atan2(local.X, local.Z)), 0);
    }

    public static Pose Hands(this Pose pose, Vector3 point, Vector3? elbow = null, Vector3? thumb = null) =>
        pose.Hand(Side.Right, point, elbow, thumb).Hand(Side.Left, point.On(Side.Left), elbow?.On(Side.Left), thumb?.On(Side.Left));

    /// <summary>Puts the sole, just under the ankle, on a point. The foot is level unless its toes are turned down.</summary>
    public static Pose Foot(this Pose pose, Side side, Vector3 sole, float toesDown = 0, Vector3? knee = null)
    {
        const float ToesOut = 5;
        var facing = Rotations.Euler(toesDown, (int)side * ToesOut, 0);
        var ankle = sole + Vector3.Transform(Vector3.UnitY * Skeleton.AnkleHeight, facing);
        var hint = knee ?? Vector3.Transform(KneeAtEase.On(side), pose.RotationOf(Joint.Hips));
        pose = pose.Reach(Joint.RightThigh.On(side), ankle, Skeleton.Thigh, Skeleton.Shin, hint, bendsAhead: true);
        return pose.With(Joint.RightFoot.On(side), Quaternion.Inverse(pose.RotationOf(Joint.RightShin.On(side))) * facing);
    }

    public static Pose Feet(this Pose pose, Vector3 sole, float toesDown = 0, Vector3? knee = null) =>
        pose.Foot(Side.Right, sole, toesDown, knee).Foot(Side.Left, sole.On(Side.Left), toesDown, knee?.On(Side.Left));

    /// <summary>Both feet flat on the ground under the standing place, wherever the hips have gone.</summary>
    public static Pose Planted(this Pose pose, float apart = 0.24f) => pose.Feet(new Vector3(apart / 2, 0, 0));

    /// <summary>Where the middle of a hand is.</summary>
    public static Vector3 GripOf(this Pose pose, Side side) => pose.PositionOf(Joint.RightFingers.On(side));

    /// <summary>A point given for the right side, on the side asked for.</summary>
    public static Vector3 On(this Vector3 point, Side side) => point with { X = point.X * (int)side };

    private static Pose Reach(
        this Pose pose, Joint upper, Vector3 goal, float upperLength, float lowerLength, Vector3 hint, bool bendsAhead)
    {
        var root = pose.PositionOf(upper);
        var (middle, end) = TwoBone.Solve(root, goal, upperLength, lowerLength, hint);
        var hinge = Vector3.Normalize(Vector3.Cross(middle - root, end - middle)) * (bendsAhead ? 1 : -1);
        Quaternion first = Hanging(middle - root, hinge), second = Hanging(end - middle, hinge);
        return pose
            .With(upper, Quaternion.Inverse(pose.RotationOf(upper.Parent()!.Value)) * first)
            .With(upper + 1, Quaternion.Inverse(first) * second);
    }

    // A bone runs down its own y axis and folds about its x axis.
    private static Quaternion Hanging(Vector3 bone, Vector3 hinge)
    {
        var up = -Vector3.Normalize(bone);
        var ahead = Vector3.Cross(hinge, up);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(hinge.X, hinge.Y, hinge.Z, 0, up.X, up.Y, up.Z, 0, ahead.X, ahead.Y, ahead.Z, 0, 0, 0, 0, 1));
    }
}
