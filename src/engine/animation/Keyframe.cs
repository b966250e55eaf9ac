namespace BarbellStreet.Engine.Animation;

/// <summary>A value at a moment of a clip, written as (seconds, x, y, z), (seconds, vector) or (seconds, number).</summary>
public readonly record struct Keyframe(float Time, Vector4 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, new Vector4(key.Value, 0));

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Keyframe((float Time, Quaternion Value) key) => new(key.Time, key.Value.AsVector4());
}
