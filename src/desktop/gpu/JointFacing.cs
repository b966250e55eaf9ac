namespace BarbellStreet.Desktop.Gpu;

/// <summary>
/// Which triangles of a mesh that bends the eye sees from behind. A triangle whose three corners follow one joint alone keeps its
/// shape as the joint moves, so it faces away from the eye just when, in the mesh's own space, it faces away from the eye as
/// that joint carries it. The driver would find that out only after it had worked out the triangle's vertices.
/// </summary>
internal static class JointFacing
{
    /// <summary>The joint of a triangle whose corners follow more than one, which is always drawn.</summary>
    public const sbyte Blended = -1;

    // Kept if the eye lies no further than this behind the plane, so that rounding never leaves out one that is seen edge on.
    private const float Margin = 1e-3f;

    /// <summary>
    /// For each triangle of the index list, its plane in the mesh's own space (its way, of length 1, and minus its distance along
    /// it) and the one joint that its corners follow, or <see cref="Blended"/>.
    /// </summary>
    public static (Vector4[] Planes, sbyte[] Joints) Measure(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        var (planes, joints) = (new Vector4[indices.Length / 3], new sbyte[indices.Length / 3]);
        for (var i = 0; i < planes.Length; i++)
        {
            var (a, b, c) = (vertices[indices[3 * i]], vertices[indices[(3 * i) + 1]], vertices[indices[(3 * i) + 2]]);
            var way = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            way = way.LengthSquared() > 1e-20f ? Vector3.Normalize(way) : Vector3.Zero;
            planes[i] = new(way, -Vector3.Dot(way, a.Position));
            joints[i] = SoleJoint(a.Skin) is var joint and >= 0 and <= sbyte.MaxValue && joint == SoleJoint(b.Skin) && joint == SoleJoint(c.Skin)
                ? (sbyte)joint
                : Blended;
        }

        return (planes, joints);
    }

    /// <summary>
    /// The eye in the mesh's own space as a joint carries it, with W 1; with W 0 where the joint mirrors the mesh, whose
    /// triangles the driver then culls the other way round.
    /// </summary>
    /// <param name="placing">From the mesh's own space into the world: the joint's bind pose by its place in the world.</param>
    public static Vector4 Eye(in Matrix4x4 placing, Vector3 eye) =>
        placing.GetDeterminant() > 0 && Matrix4x4.Invert(placing, out var toOwn) ? new(Vector3.Transform(eye, toOwn), 1) : Vector4.Zero;

    /// <summary>
    /// Copies the run's triangles that may be seen from the eyes, in their order, and gives how many indices that is. Those that
    /// face away from their joint's eye are left out; those of a joint without an eye are kept.
    /// </summary>
    /// <param name="first">The first triangle's place in the index list, a multiple of three.</param>
    public static int Keep(ReadOnlySpan<int> run, int first, Vector4[] planes, sbyte[] joints, ReadOnlySpan<Vector4> eyes, Span<int> into)
    {
        var count = 0;
        for (var i = 0; i < run.Length; i += 3)
        {
            var triangle = (first + i) / 3;
            var joint = joints[triangle];
            if (joint == Blended || joint >= eyes.Length || eyes[joint].W == 0 || Vector4.Dot(planes[triangle], eyes[joint]) > -Margin)
            {
                run.Slice(i, 3).CopyTo(into[count..]);
                count += 3;
            }
        }

        return count;
    }

    /// <summary>The joint that a vertex follows alone, or -1.</summary>
    private static int SoleJoint(uint skin) => (skin >> 16 & 0xFF) == 0 ? (int)(skin & 0xFF) : -1;
}
