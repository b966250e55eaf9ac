namespace BarbellStreet.Engine.Cameras;

/// <summary>Where a picture is taken from and through what lens. The aspect is the picture's width over its height.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect)
{
    /// <summary>Half the height in metres of a view without perspective; 0 for one with it.</summary>
    public float OrthographicSize { get; init; }

    public float Near { get; init; } = 0.08f;
    public float Far { get; init; } = 600;

    public bool IsOrthographic => OrthographicSize > 0;

    /// <summary>From the world to x right, y up and z ahead of the eye.</summary>
    public Matrix4x4 WorldToEye => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>From the eye's space to the cube from -1 to 1.</summary>
    public Matrix4x4 EyeToClip
    {
        get
        {
            var (x, y, depth) = (1 / (HalfHeight * Aspect), 1 / HalfHeight, Far - Near);
            return IsOrthographic
                ? new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    public Matrix4x4 WorldToClip => WorldToEye * EyeToClip;

    /// <summary>Half the view's height in metres: at one metre's distance, where there is perspective.</summary>
    public float HalfHeight => IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a point shows: x and y from 0 to 1 from the upper left, and z its depth, which is negative behind the eye.</summary>
    public Vector3 Project(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Rotation).Turn(point - Position);
        var height = 2 * HalfHeight * (IsOrthographic ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-5f), seen.Z));
        return new(0.5f + seen.X / (height * Aspect), 0.5f - seen.Y / height, seen.Z);
    }

    /// <summary>The ray through a place in the picture, given from 0 to 1 from the upper left.</summary>
    public Ray RayThrough(Vector2 place)
    {
        var aside = new Vector3((place.X * 2 - 1) * Aspect, 1 - place.Y * 2, 0) * HalfHeight;
        return IsOrthographic
            ? new(Position + Rotation.Turn(aside), Rotation.Turn(Vector3.UnitZ))
            : new(Position, Rotation.Turn(Vector3.Normalize(aside + Vector3.UnitZ)));
    }
}
