namespace BarbellStreet.Engine.Maths;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch looks down; roll applies first, then pitch, then yaw.</summary>
public static class Rotations
{
    private const float Radians = MathF.PI / 180;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Radians);

    /// <summary>A rotation from four stored numbers. Unless they are of length 1 they would also scale, without limit.</summary>
    public static Quaternion FromStored(float x, float y, float z, float w) =>
        new Quaternion(x, y, z, w) is var stored && MathF.Abs(stored.Length() - 1) < 1e-3f ? stored : Quaternion.Identity;

    /// <summary>Faces a direction without roll.</summary>
    public static Quaternion Look(Vector3 forward) => Euler(forward.Pitch(), forward.Yaw(), 0);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var w = 1 + Vector3.Dot(from, to);
        return w > 1e-6f
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w))
            : About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var (forward, right, up) = (rotation.Turn(Vector3.UnitZ), rotation.Turn(Vector3.UnitX), rotation.Turn(Vector3.UnitY));
        var isUpright = forward.Flat().LengthSquared() > 1e-8f;
        var yaw = isUpright ? forward.Yaw() : right.Yaw() - 90;
        var roll = isUpright ? MathF.Atan2(right.Y, up.Y) / Radians : 0;
        return new(Scalar.Repeat(forward.Pitch(), 360), Scalar.Repeat(yaw, 360), Scalar.Repeat(roll, 360));
    }

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) / Radians;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));
}
