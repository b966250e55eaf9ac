namespace BarbellStreet.Engine.Collisions;

/// <summary>A ball that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
