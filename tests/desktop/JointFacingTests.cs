using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Tests.Desktop;

public sealed class JointFacingTests
{
    // Three boxes, one on each joint, and a band of triangles whose corners follow the first two joints half each.
    private const int Blended = 255;

    /// <summary>
    /// Posed, each joint's box faces the eye just where the kept triangles do: every triangle that faces the eye in the world is
    /// kept, and of the rest only those of the band, which bends, and of the mirrored joint, which the driver culls the other way.
    /// </summary>
    [Fact]
    public void Only_the_triangles_seen_from_behind_that_keep_their_shape_are_left_out()
    {
        var (vertices, indices) = Fixture();
        Matrix4x4[] placings =
        [
            Matrix4x4.CreateTranslation(0, 1, 0),
            Matrix4x4.CreateRotationY(MathF.PI * 0.8f) * Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateTranslation(2, 0, 1),
            Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(-3, 0, 0),
        ];
        var (planes, joints) = JointFacing.Measure(vertices, indices);
        var keptAway = new int[Blended + 1];
        foreach (var eye in new Vector3[] { new(0.3f, 1.2f, 6), new(-5, 2.5f, -4), new(4, -3, 0.7f), new(0.1f, 9, 0.2f) })
        {
            var eyes = placings.Select(placing => JointFacing.Eye(placing, eye)).ToArray();
            var chosen = new int[indices.Length];
            var kept = chosen.Take(JointFacing.Keep(indices, 0, planes, joints, eyes, chosen)).Chunk(3).Select(Key).ToHashSet();
            foreach (var triangle in indices.Chunk(3))
            {
                var corners = triangle.Select(index => Posed(vertices[index], placings)).ToArray();
                var isSeen = Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), eye - corners[0]) > 0;
                var joint = (int)(vertices[triangle[0]].Skin >> 16 & 0xFF) == 0 ? (int)(vertices[triangle[0]].Skin & 0xFF) : Blended;
                var isKept = kept.Contains(Key(triangle));
                Assert.True(isKept == (isSeen || joint is Blended or 2), $"joint {joint} seen {isSeen} kept {isKept} from {eye}");
                keptAway[joint] += isKept && !isSeen ? 1 : 0;
            }
        }

        // The mirrored box and the band are kept from behind too.
        Assert.True(keptAway[2] > 0 && keptAway[Blended] > 0, $"{keptAway[2]} and {keptAway[Blended]}");
    }

    private static int Key(int[] triangle) => (triangle[0] * 1_000_000) + (triangle[1] * 1_000) + triangle[2];

    private static Vector3 Posed(GpuVertex vertex, Matrix4x4[] placings)
    {
        var (first, second, share) = ((int)(vertex.Skin & 0xFF), (int)(vertex.Skin >> 8 & 0xFF), (vertex.Skin >> 16 & 0xFF) / 255f);
        return Vector3.Lerp(Vector3.Transform(vertex.Position, placings[first]), Vector3.Transform(vertex.Position, placings[second]), share);
    }

    private static (GpuVertex[] Vertices, int[] Indices) Fixture()
    {
        var (vertices, indices) = (new List<GpuVertex>(), new List<int>());
        for (var joint = 0u; joint < 3; joint++)
        {
            var first = vertices.Count;
            for (var corner = 0; corner < 8; corner++)
            {
                var position = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) - new Vector3(0.5f);
                vertices.Add(new(position * (1 + (0.3f * joint)), Vector3.Zero, default, 0, joint, vertices.Count));
            }

            // Each face of the box with its corners going round it, each triangle turned to face outwards.
            int[][] faces = [[0, 1, 3, 2], [4, 5, 7, 6], [0, 1, 5, 4], [2, 3, 7, 6], [0, 2, 6, 4], [1, 3, 7, 5]];
            foreach (var triangle in faces.SelectMany(face => new[] { (face[0], face[1], face[2]), (face[0], face[2], face[3]) }))
            {
                var (a, b, c) = (vertices[first + triangle.Item1].Position, vertices[first + triangle.Item2].Position, vertices[first + triangle.Item3].Position);
                var isOutwards = Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0;
                indices.AddRange(first + triangle.Item1, first + (isOutwards ? triangle.Item2 : triangle.Item3), first + (isOutwards ? triangle.Item3 : triangle.Item2));
            }
        }

        // The band: a strip in the plane z = 0.8, facing +z, made of four triangles.
        var start = vertices.Count;
        for (var i = 0; i < 6; i++)
        {
            vertices.Add(new(new(i / 2 * 0.5f, i % 2, 0.8f), Vector3.Zero, default, 0, 0 | 1 << 8 | 128 << 16, vertices.Count));
        }

        for (var i = 0; i < 4; i += 2)
        {
            indices.AddRange(start + i, start + i + 1, start + i + 3, start + i, start + i + 3, start + i + 2);
        }

        return ([.. vertices], [.. indices]);
    }
}
