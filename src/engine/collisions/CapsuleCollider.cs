namespace BarbellStreet.Engine.Collisions;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 1.8f;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Capsule(center, rotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
