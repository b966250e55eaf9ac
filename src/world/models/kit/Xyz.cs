namespace BarbellStreet.World.Models.Kit;

/// <summary>A position or size that can be written as a plain tuple, <c>(0, 1.2, -.5)</c>, or given as a vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;

    /// <summary>The rotation of these Euler angles, in degrees.</summary>
    internal static Matrix4x4 Rotation(double pitch, double yaw, double roll) =>
        Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}

/// <summary>A point of an outline or a profile, written as a plain tuple.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((double X, double Y) v) => new((float)v.X, (float)v.Y);

    public static implicit operator Xy(Vector2 vector) => new(vector.X, vector.Y);
}
