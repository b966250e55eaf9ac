namespace BarbellStreet.Engine.Drawing;

/// <summary>A soft dark patch on the ground at its object, which makes a thing stand there. Skinned figures have one already.</summary>
public sealed class BlobShadow : Registered<BlobShadow>
{
    /// <summary>The footprint along the object's x and z. The patch fades out a little beyond it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The footprint's middle, in the object's space.</summary>
    public Vector3 Center { get; set; }

    public float Strength { get; set; } = 0.4f;
}
