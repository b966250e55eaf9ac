namespace BarbellStreet.Desktop.Gpu;

/// <summary>
/// A vertex as the shaders read it. The paint is four bytes; so is the skin: two joints and the second one's share. The source is the
/// mesh's vertex that it was made from.
/// </summary>
internal record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Paint, uint Skin, int Source)
{
    public static GpuVertex Between(in GpuVertex a, in GpuVertex b) => new(
        (a.Position + b.Position) / 2,
        (a.Normal + b.Normal) / 2,
        (a.Uv + b.Uv) / 2,
        (a.Paint & b.Paint) + (((a.Paint ^ b.Paint) & 0xFEFEFEFE) >> 1),
        a.Skin,
        a.Source);
}
