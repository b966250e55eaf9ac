using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Tests.Desktop;

public sealed class FacingTests
{
    public static TheoryData<string> Placings => ["as made", "turned, stretched and mirrored"];

    /// <summary>
    /// From eyes all round a ball and inside it, in every form of every section, a group left out holds only triangles that the
    /// eye sees from behind, and from outside about half the ball is left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void Only_triangles_seen_from_behind_are_left_out(string placing)
    {
        var world = placing == "as made"
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(1.5f, -0.7f, 1) * Matrix4x4.CreateFromYawPitchRoll(0.4f, 0.3f, 0.2f) * Matrix4x4.CreateTranslation(3, 1, -2);
        Matrix4x4.Invert(world, out var toOwn);
        var mirror = world.GetDeterminant() < 0 ? -1 : 1;
        var prepared = new PreparedMesh(Ball(radius: 8, rings: 10, segments: 16));
        var (outsideShown, outsideLeft) = (0, 0);
        foreach (var eyeInWorld in Eyes())
        {
            var eye = Vector3.Transform(eyeInWorld, toOwn);
            foreach (var section in prepared.Sections)
            {
                for (var level = 0; level < section.Details.Length; level++)
                {
                    var (run, groups) = (section.Details[level], section.Facings![level]);
                    Assert.Equal(run.Count, groups.Sum(group => group.Count));
                    var away = Facing.Away(groups, eye, section.Farthest(eye));
                    var first = run.First;
                    for (var i = 0; i < groups.Length; first += groups[i++].Count)
                    {
                        var isLeftOut = (away & (1u << i)) != 0;
                        foreach (var corners in prepared.Indices.Skip(first).Take(groups[i].Count).Chunk(3))
                        {
                            var (a, b, c) = (Place(corners[0]), Place(corners[1]), Place(corners[2]));
                            var seenFromBehind = mirror * Vector3.Dot(Vector3.Cross(b - a, c - a), eyeInWorld - a) < 0;
                            Assert.True(seenFromBehind || !isLeftOut, $"a triangle seen from the front was left out, from {eyeInWorld}");
                            if (level == 0 && eyeInWorld.Length() > 30)
                            {
                                (outsideShown, outsideLeft) = (outsideShown + (isLeftOut ? 0 : 1), outsideLeft + (isLeftOut ? 1 : 0));
                            }
                        }
                    }
                }
            }
        }

        Assert.InRange(outsideLeft / (float)(outsideLeft + outsideShown), 0.3f, 0.5f);

        Vector3 Place(int index) => Vector3.Transform(prepared.Vertices[index].Position, world);
    }

    [Theory]
    [InlineData(0b1111, new[] { 100, 30 })]
    [InlineData(0b1011, new[] { 100, 9, 118, 12 })]
    [InlineData(0b0100, new[] { 109, 9 })]
    [InlineData(0b0101, new[] { 100, 6, 109, 9 })]
    [InlineData(0b1000, new[] { 118, 12 })]
    public void The_shown_groups_are_drawn_in_as_few_runs_as_they_allow(int shown, int[] expected)
    {
        FacingGroup[] groups = [new(0, 6, 0, 0), new(4, 3, 0, 0), new(13, 9, 0, 0), new(20, 12, 0, 0)];
        Span<IndexRun> runs = stackalloc IndexRun[groups.Length];

        var count = Facing.Runs(new IndexRun(100, 30), groups, (uint)shown, runs);

        Assert.Equal(expected, runs[..count].ToArray().SelectMany(run => new[] { run.First, run.Count }));
    }

    private static IEnumerable<Vector3> Eyes()
    {
        foreach (var distance in new[] { 0f, 3, 7.5f, 9, 14, 40, 120 })
        {
            for (var i = 0; i < 12; i++)
            {
                var (yaw, pitch) = (i * 0.9f, (i % 5 * 0.55f) - 1.1f);
                yield return new Vector3(MathF.Cos(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Sin(yaw) * MathF.Cos(pitch)) * distance
                    + new Vector3(0.3f, -0.2f, 0.1f);
            }
        }
    }

    /// <summary>A ball of flat triangles that face outwards.</summary>
    private static Mesh Ball(float radius, int rings, int segments)
    {
        var (points, indices) = (new List<Vector3>(), new List<int>());
        Vector3 At(int ring, int segment)
        {
            var (up, round) = (MathF.PI * ring / rings, MathF.Tau * segment / segments);
            return new Vector3(MathF.Sin(up) * MathF.Cos(round), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(round)) * radius;
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                Vector3[] quad = [At(ring, segment), At(ring, segment + 1), At(ring + 1, segment + 1), At(ring + 1, segment)];
                foreach (var (a, b, c) in new[] { (quad[0], quad[1], quad[2]), (quad[0], quad[2], quad[3]) })
                {
                    if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-8f)
                    {
                        continue;
                    }

                    var outwards = Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0;
                    indices.AddRange([.. new[] { a, outwards ? b : c, outwards ? c : b }.Select(corner => { points.Add(corner); return points.Count - 1; })]);
                }
            }
        }

        return new Mesh
        {
            Positions = [.. points],
            Normals = [.. points.Select(Vector3.Normalize)],
            Colors = [.. points.Select(_ => Color.White)],
            Indices = [.. indices],
        };
    }
}
