namespace BarbellStreet.Engine.Maths;

/// <summary>What <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>The yaw in degrees of something that faces this way.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The pitch in degrees of something that faces this way; positive is down.</summary>
    public static float Pitch(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length()));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)));
}
