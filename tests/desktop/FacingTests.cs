/*
 * Tests how Facing leaves out groups of triangles that are turned away from the eye, and how it
 * joins the remaining groups into runs of indices. The first two tests prepare a Ball or a row of
 * Posts, ask Facing.Away for a mask with one bit for each group, and check each triangle of a
 * group against its own plane. Both meshes must be wound outwards, since the tests read a
 * triangle's front from the order of its corners. The last test gives Facing.Runs made-up groups
 * and needs no mesh.
 */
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
        // The groups are in the mesh's own space, so the eye is brought there for Facing.Away,
        // while the triangles are placed in the world and judged from there.
        Matrix4x4.Invert(world, out var toOwn);
        // A mirroring matrix reverses the winding of the triangles, so their cross products point
        // inwards; the sign turns them back. Here the scale gives 1.5 * -0.7 * 1 = -1.05, and
        // turning and moving do not change it.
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
                    // The groups must share out the whole run, because the loop below finds each
                    // one's indices by adding up the counts before it.
                    Assert.Equal(run.Count, groups.Sum(group => group.Count));
                    var away = Facing.Away(groups, eye, section.Farthest(eye));
                    var first = run.First;
                    // The step adds the count of the group just done and only then moves on to the
                    // next, so first stays at the start of group i.
                    for (var i = 0; i < groups.Length; first += groups[i++].Count)
                    {
                        var isLeftOut = (away & (1u << i)) != 0;
                        foreach (var corners in prepared.Indices.Skip(first).Take(groups[i].Count).Chunk(3))
                        {
                            var (a, b, c) = (Place(corners[0]), Place(corners[1]), Place(corners[2]));
                            var seenFromBehind = mirror * Vector3.Dot(Vector3.Cross(b - a, c - a), eyeInWorld - a) < 0;
                            Assert.True(seenFromBehind || !isLeftOut, $"a triangle seen from the front was left out, from {eyeInWorld}");
                            // Only the eyes at distances 40 and 120 pass this, well outside the
                            // ball even when it is stretched and moved. Other levels are skipped
                            // so that the share is taken from one form of the ball.
                            if (level == 0 && eyeInWorld.Length() > 30)
                            {
                                (outsideShown, outsideLeft) = (outsideShown + (isLeftOut ? 0 : 1), outsideLeft + (isLeftOut ? 1 : 0));
                            }
                        }
                    }
                }
            }
        }

        // The lower bound matters: leaving nothing out would pass every check above.
        Assert.InRange(outsideLeft / (float)(outsideLeft + outsideShown), 0.3f, 0.5f);

        Vector3 Place(int index) => Vector3.Transform(prepared.Vertices[index].Position, world);
    }

    /// <summary>
    /// An eye in the middle of a long row of posts sees the backs of the sides that face along the row on both hands: those of the
    /// posts behind its shoulder are left out, though the same side of the posts ahead of it is seen.
    /// </summary>
    [Fact]
    public void An_eye_among_a_row_of_posts_is_spared_the_sides_that_face_away_on_both_hands()
    {
        var prepared = new PreparedMesh(Posts(count: 40, apart: 0.25f, width: 0.1f));
        // Posts stand at 0, 0.25 and so on up to 9.75, so the eye is between the one that ends at
        // 4.85 and the one that starts at 5, with twenty on either hand.
        var eye = new Vector3(4.9f, 1, 3);
        var section = Assert.Single(prepared.Sections);
        var (run, groups) = (section.Details[0], section.Facings![0]);
        var away = Facing.Away(groups, eye, section.Farthest(eye));
        var (alongAway, alongLeftOut, first) = (0, 0, run.First);
        for (var i = 0; i < groups.Length; first += groups[i++].Count)
        {
            foreach (var corners in prepared.Indices.Skip(first).Take(groups[i].Count).Chunk(3))
            {
                var (a, b, c) = (prepared.Vertices[corners[0]].Position, prepared.Vertices[corners[1]].Position, prepared.Vertices[corners[2]].Position);
                var normal = Vector3.Cross(b - a, c - a);
                var (seenFromBehind, isLeftOut) = (Vector3.Dot(normal, eye - a) < 0, (away & (1u << i)) != 0);
                Assert.True(seenFromBehind || !isLeftOut, "a triangle seen from the front was left out");
                // Picks the sides whose normal runs mainly along x, which are the ones that face
                // along the row.
                if (MathF.Abs(normal.X) > MathF.Abs(normal.Y) + MathF.Abs(normal.Z) && seenFromBehind)
                {
                    (alongAway, alongLeftOut) = (alongAway + 1, alongLeftOut + (isLeftOut ? 1 : 0));
                }
            }
        }

        // One group for all sides that face the same way along the row could never be left out, as
        // the eye sees some of them from the front. Reaching half needs groups that also divide
        // the row by place.
        Assert.True(alongLeftOut * 2 >= alongAway, $"{alongLeftOut} of the {alongAway} sides seen from behind along the row were left out");
    }

    [Theory]
    [InlineData(0b1111, new[] { 100, 30 })]
    [InlineData(0b1011, new[] { 100, 9, 118, 12 })]
    [InlineData(0b0100, new[] { 109, 9 })]
    [InlineData(0b0101, new[] { 100, 6, 109, 9 })]
    [InlineData(0b1000, new[] { 118, 12 })]
    public void The_shown_groups_are_drawn_in_as_few_runs_as_they_allow(int shown, int[] expected)
    {
        // The counts 6, 3, 9 and 12 fill the run of 30 from index 100, so the groups start at 100,
        // 106, 109 and 118. Bit i of the mask shows group i: 0b1011 joins the first two into 100
        // to 108, skips the third and starts a new run at 118.
        FacingGroup[] groups = [new(0, 6, 0, 0, Vector3.Zero), new(4, 3, 0, 0, Vector3.Zero), new(13, 9, 0, 0, Vector3.Zero), new(20, 12, 0, 0, Vector3.Zero)];
        // There can be no more runs than groups, so this length is enough for any mask.
        Span<IndexRun> runs = stackalloc IndexRun[groups.Length];

        var count = Facing.Runs(new IndexRun(100, 30), groups, (uint)shown, runs);

        Assert.Equal(expected, runs[..count].ToArray().SelectMany(run => new[] { run.First, run.Count }));
    }

    private static IEnumerable<Vector3> Eyes()
    {
        // The distances go from the middle of the ball, past its surface at 8, to far outside.
        // Each has twelve directions, with the pitch cycling through five steps from -1.1 to 1.1
        // radians, and the small shift keeps the eye off the exact centre.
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

    /// <summary>Square posts, 2 m tall, in a row along x, each a box of outward faces.</summary>
    private static Mesh Posts(int count, float apart, float width)
    {
        var (points, indices) = (new List<Vector3>(), new List<int>());
        for (var post = 0; post < count; post++)
        {
            var (low, high) = (new Vector3(post * apart, 0, 0), new Vector3((post * apart) + width, 2, width));
            var middle = (low + high) / 2;
            foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ })
            {
                // The face's corners, from the box's corners that lie on its side.
                var corners = Enumerable.Range(0, 8)
                    .Select(i => new Vector3((i & 1) == 0 ? low.X : high.X, (i & 2) == 0 ? low.Y : high.Y, (i & 4) == 0 ? low.Z : high.Z))
                    .Where(corner => Vector3.Dot(corner - middle, axis) > 0)
                    .OrderBy(corner => MathF.Atan2(Vector3.Dot(Vector3.Cross(axis, corner - middle), Perpendicular(axis)), Vector3.Dot(corner - middle, Perpendicular(axis))))
                    .ToArray();
                // Sorting by angle around the axis put the four corners in order round the face,
                // so these two triangles cover it without crossing.
                foreach (var (a, b, c) in new[] { (corners[0], corners[1], corners[2]), (corners[0], corners[2], corners[3]) })
                {
                    // The sort may go round either way, so b and c are swapped where the cross
                    // product would point into the post.
                    var outwards = Vector3.Dot(Vector3.Cross(b - a, c - a), axis) > 0;
                    indices.AddRange([.. new[] { a, outwards ? b : c, outwards ? c : b }.Select(corner => { points.Add(corner); return points.Count - 1; })]);
                }
            }
        }

        // The normals all point up whatever the face; the test works out the true ones from the
        // corners.
        return new Mesh
        {
            Positions = [.. points],
            Normals = [.. points.Select(_ => Vector3.UnitY)],
            Colors = [.. points.Select(_ => Color.White)],
            Indices = [.. indices],
        };

        // Gives a direction at right angles to the axis, from which the angles are measured. One
        // along the axis would be the same for all four corners and leave them unsorted.
        static Vector3 Perpendicular(Vector3 axis) => MathF.Abs(axis.X) > 0.5f ? Vector3.UnitY : Vector3.UnitX;
    }

    /// <summary>A ball of flat triangles that face outwards.</summary>
    private static Mesh Ball(float radius, int rings, int segments)
    {
        var (points, indices) = (new List<Vector3>(), new List<int>());
        // Ring 0 is the top pole and the last ring the bottom one; the segment after the last
        // falls back on the first and closes the ball.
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
                    // At a pole two corners of the quad meet, so one of its triangles has no area
                    // and no front to test. That leaves 10 * 16 * 2 - 32 = 288 triangles.
                    if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-8f)
                    {
                        continue;
                    }

                    // The ball is centred on the origin, so the sum of the corners points outwards
                    // from the triangle.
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
