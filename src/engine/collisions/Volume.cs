/*
 * Stores a placed shape together with its world axes and axis-aligned bounds, so that overlap
 * tests need not derive them again. The factories settle core and radius, then one private
 * constructor computes the rest. No field can change later, so moving a shape means building a new
 * value through At.
 */
namespace BarbellStreet.Engine.Collisions;

/// <summary>A shape in the world: a turned box (the core) grown by a radius. A flat core makes it a capsule or a sphere.</summary>
internal readonly struct Volume
{
    public readonly Vector3 Center;
    public readonly Vector3 HalfSize;
    public readonly float Radius;
    public readonly Quaternion Rotation;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 Min;
    public readonly Vector3 Max;
    public readonly bool IsBox;

    private Volume(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius, bool isBox)
    {
        (Center, Rotation, HalfSize, Radius, IsBox) = (center, rotation, halfSize, radius, isBox);
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        AxisX = new Vector3(turn.M11, turn.M12, turn.M13);
        AxisY = new Vector3(turn.M21, turn.M22, turn.M23);
        AxisZ = new Vector3(turn.M31, turn.M32, turn.M33);
        // Adds up the farthest corner along each world axis: half size (1, 2, 3) turned a quarter
        // about Z reaches (2, 1, 3).
        var reach = Vector3.Abs(AxisX) * halfSize.X + Vector3.Abs(AxisY) * halfSize.Y + Vector3.Abs(AxisZ) * halfSize.Z;
        Min = center - reach - new Vector3(radius);
        Max = center + reach + new Vector3(radius);
    }

    /// <summary>From the centre to one end of a capsule's core.</summary>
    public Vector3 Spine => AxisY * HalfSize.Y;

    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, Vector3.Abs(halfSize), 0, isBox: true);

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius, isBox: false);

    /// <summary>
    /// Height counts both round ends: 1.8 with radius 0.3 leaves a core half length of 0.6. At
    /// twice the radius or less the core is a point, so a sphere remains.
    /// </summary>
    public static Volume Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius, isBox: false);

    public Volume At(Vector3 center) => new(center, Rotation, HalfSize, Radius, IsBox);

    public Vector3 ToLocal(Vector3 vector) => new(Vector3.Dot(vector, AxisX), Vector3.Dot(vector, AxisY), Vector3.Dot(vector, AxisZ));

    public Vector3 ToWorld(Vector3 vector) => AxisX * vector.X + AxisY * vector.Y + AxisZ * vector.Z;

    /// <summary>Half the core's length along a direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), HalfSize);

    /// <summary>
    /// Tests the bounds only, so a turned or round shape may pass without being touched. Bounds
    /// that just meet count.
    /// </summary>
    public bool Touches(Vector3 min, Vector3 max) =>
        Min.Y <= max.Y && Max.Y >= min.Y && Min.X <= max.X && Max.X >= min.X && Min.Z <= max.Z && Max.Z >= min.Z;

    /// <summary>
    /// Ignores rotation and IsBox. The squared limit 1e-8 is a distance of 1e-4.
    /// </summary>
    public bool HasFormOf(in Volume other) =>
        Vector3.DistanceSquared(HalfSize, other.HalfSize) < 1e-8f && MathF.Abs(Radius - other.Radius) < 1e-4f;

    public bool IsSameAs(in Volume other) => Center == other.Center && Rotation == other.Rotation && HasFormOf(other);
}
