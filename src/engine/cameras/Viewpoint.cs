namespace BarbellStreet.Engine.Cameras;

/// <summary>Where a picture is taken from and through what lens. The aspect is the picture's width over its height.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect)
{
    /// <summary>Half the height in metres of a view without perspective; 0 for one with it.</summary>
    public float OrthographicSize { get; init; }

    /// <summary>
    /// Where the picture's middle lies beside the line of sight, in metres at one metre ahead (or in metres, without perspective),
    /// right and up: a lens shifted as for a window that is not straight ahead.
    /// </summary>
    public Vector2 Shift { get; init; }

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
            var (shiftX, shiftY) = (-Shift.X * x, -Shift.Y * y);
            return IsOrthographic
                ? new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, shiftX, shiftY, -(Far + Near) / depth, 1)
                : new(x, 0, 0, 0, 0, y, 0, 0, shiftX, shiftY, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    public Matrix4x4 WorldToClip => WorldToEye * EyeToClip;

    /// <summary>Half the view's height in metres: at one metre's distance, where there is perspective.</summary>
    public float HalfHeight => IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a point shows: x and y from 0 to 1 from the upper left, and z its depth, which is negative behind the eye.</summary>
    public Vector3 Project(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Rotation).Turn(point - Position);
        var distance = IsOrthographic ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-5f), seen.Z);
        var (height, aside) = (2 * HalfHeight * distance, new Vector2(seen.X, seen.Y) - Shift * distance);
        return new(0.5f + aside.X / (height * Aspect), 0.5f - aside.Y / height, seen.Z);
    }

    /// <summary>The ray through a place in the picture, given from 0 to 1 from the upper left.</summary>
    public Ray RayThrough(Vector2 place)
    {
        var aside = new Vector3((place.X * 2 - 1) * Aspect, 1 - place.Y * 2, 0) * HalfHeight + new Vector3(Shift, 0);
        return IsOrthographic
            ? new(Position + Rotation.Turn(aside), Rotation.Turn(Vector3.UnitZ))
            : new(Position, Rotation.Turn(Vector3.Normalize(aside + Vector3.UnitZ)));
    }
}
