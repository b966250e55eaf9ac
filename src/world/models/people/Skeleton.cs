namespace BarbellStreet.World.Models.People;

/// <summary>The joints of the human figure, parents first. Each is a scene object of this name.</summary>
public enum Joint
{
    Hips,
    Spine,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightFingertips,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>A side of the body; its value is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>The measures that every figure shares, so that one clip fits all. At rest it faces +z with its arms straight down.</summary>
public static class Skeleton
{
    public const int JointCount = (int)Joint.RightFoot + 1;
    public const float HipHeight = 0.95f;
    public const float ShoulderWidth = 0.185f;
    public const float ShoulderHeight = 1.41f;
    public const float UpperArm = 0.28f;
    public const float Forearm = 0.25f;
    public const float LegWidth = 0.088f;
    public const float Thigh = 0.42f;
    public const float Shin = 0.42f;
    public const float AnkleHeight = 0.08f;

    /// <summary>From the wrist to the middle of the closed hand.</summary>
    public const float Palm = 0.075f;

    public static IEnumerable<Joint> Joints => Enum.GetValues<Joint>();

    /// <summary>The same joint on the given side; a joint of the trunk is its own.</summary>
    public static Joint On(this Joint joint, Side side) => joint.Side() is { } own && own != side
        ? joint + (int)side * (joint >= Joint.LeftThigh ? Joint.RightThigh - Joint.LeftThigh : Joint.RightHand - Joint.LeftHand)
        : joint;

    public static Side? Side(this Joint joint) => joint switch
    {
        <= Joint.Head => null,
        <= Joint.LeftFingertips or (>= Joint.LeftThigh and <= Joint.LeftFoot) => People.Side.Left,
        _ => People.Side.Right,
    };

    public static Joint? Parent(this Joint joint) => joint switch
    {
        Joint.Hips => null,
        Joint.LeftUpperArm or Joint.RightUpperArm => Joint.Chest,
        Joint.LeftThigh or Joint.RightThigh => Joint.Hips,
        _ => joint - 1,
    };

    /// <summary>Where the joint is at rest, measured from the ground between the feet.</summary>
    public static Vector3 RestPosition(this Joint joint) => joint.Offset() + (joint.Parent()?.RestPosition() ?? Vector3.Zero);

    /// <summary>Where the joint is, measured from its parent.</summary>
    public static Vector3 Offset(this Joint joint) => joint.On(People.Side.Right) switch
    {
        Joint.Hips => new(0, HipHeight, 0),
        Joint.Spine => new(0, 0.09f, 0),
        Joint.Chest => new(0, 0.16f, 0),
        Joint.Head => new(0, 0.31f, 0),
        Joint.RightUpperArm => new((int)joint.Side()! * ShoulderWidth, ShoulderHeight - Joint.Chest.RestPosition().Y, 0),
        Joint.RightForearm => new(0, -UpperArm, 0),
        Joint.RightHand => new(0, -Forearm, 0),
        Joint.RightFingers => new(0, -Palm, 0),
        Joint.RightFingertips => new(0, -0.035f, 0),
        Joint.RightThigh => new((int)joint.Side()! * LegWidth, AnkleHeight + Shin + Thigh - HipHeight, 0),
        Joint.RightShin => new(0, -Thigh, 0),
        _ => new(0, -Shin, 0),
    };
}
