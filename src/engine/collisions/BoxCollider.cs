namespace BarbellStreet.Engine.Collisions;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Box(center, rotation, Size * scale / 2);
}
