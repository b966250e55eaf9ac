/*
 * Builds small meshes in code, prepares them and reads back the triangles that would be drawn for
 * a given allowed error. Floor, Quads and Block make the input; Triangles turns the index run that
 * a section's Within returns into corner positions. The tests then compare areas, counts, edges
 * and order with values known from the input's shape. An error of 0 asks for full detail, and a
 * larger one allows a coarser form.
 */
using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Tests.Desktop;

public sealed class PreparedMeshTests
{
    [Fact]
    public void A_large_floor_is_divided_without_a_gap_or_a_crack()
    {
        // One column makes a floor of just two triangles, 40 by 12, so the short edges and
        // separate sections checked below must come from the preparation.
        var prepared = new PreparedMesh(Floor(columns: 1, width: 40, depth: 12));
        var triangles = prepared.Sections.SelectMany(section => Triangles(prepared, section.Within(0))).ToList();

        Assert.True(prepared.Sections.Count >= 4);
        // The area is signed, so a triangle turned upside down would subtract from 40 × 12 = 480,
        // as a gap would.
        Assert.Equal(480, triangles.Sum(UpwardArea), 2);
        // Edges keep their direction. Two neighbours wound alike run along a shared edge in
        // opposite directions, so an edge whose reverse is missing lies on a border. Only the
        // outline should remain, 2 × (40 + 12) = 104; a corner that meets the middle of a
        // neighbour's edge would leave unmatched edges and raise the sum.
        var edges = triangles.SelectMany(t => new (Vector3 A, Vector3 B)[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.All(edges, edge => Assert.InRange(Vector3.Distance(edge.A, edge.B), 0, 3));
        Assert.Equal(104, edges.Where(edge => !edges.Contains((edge.B, edge.A))).Sum(edge => Vector3.Distance(edge.A, edge.B)), 2);
    }

    [Fact]
    public void Far_away_a_fine_mesh_loses_most_of_its_triangles_and_keeps_its_extent()
    {
        var prepared = new PreparedMesh(Floor(columns: 200, width: 2, depth: 1));
        var far = Triangles(prepared, prepared.Sections.Single().Within(0.1f));

        // 200 columns of two triangles make 400, and at this small error none may be lost.
        Assert.Equal(400, Triangles(prepared, prepared.Sections[0].Within(0.001f)).Count);
        Assert.InRange(far.Count, 2, 100);
        Assert.Equal(2, far.Sum(UpwardArea), 3);
    }

    [Fact]
    public void The_features_of_a_face_outlast_the_detail_around_them()
    {
        // The strip is 0.01 deep, less than the error of 0.06 asked for below, so only the feature
        // rule can hold its first triangles in place.
        var fine = Floor(columns: 200, width: 2, depth: 0.01f);
        var prepared = new PreparedMesh(new Mesh
        {
            Positions = fine.Positions,
            Normals = fine.Normals,
            Colors = fine.Colors,
            Indices = fine.Indices,
            Joints = new JointBlend[fine.Positions.Length],
            FeatureIndices = 30,
        });
        var far = Triangles(prepared, prepared.Sections[0].Within(0.06f));

        Assert.InRange(far.Count, 10, 100);
        // The 30 feature indices are 10 triangles. They must open the coarse run with their
        // corners unmoved and in the same order.
        Assert.Equal(fine.Indices[..30].Select(index => fine.Positions[index]), far.Take(10).SelectMany(corners => corners));
    }

    /// <summary>A letter's sides are left out only where a form may stray further than the letter is deep; its face stays.</summary>
    [Theory]
    [InlineData(0.001f, true)]
    [InlineData(0.03f, true)]
    [InlineData(0.06f, false)]
    [InlineData(1f, false)]
    public void Far_away_lettering_keeps_its_face_whole_and_leaves_out_its_sides(float error, bool hasSides)
    {
        const float Depth = 0.05f;
        var prepared = new PreparedMesh(Block(Depth));
        var drawn = Triangles(prepared, prepared.Sections.Single().Within(error));
        // A side triangle has corners at both depths, so asking that all three lie at Depth picks
        // out the face. Exact comparison works only while preparation leaves the positions
        // untouched.
        var face = drawn.Where(corners => corners.All(corner => corner.Z == Depth)).ToList();

        Assert.Equal(2, face.Count);
        Assert.Equal(1, face.Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2), 4);
        // Two face triangles and two for each of the four sides make 10. The theory's errors of
        // 0.03 and 0.06 lie either side of the depth of 0.05.
        Assert.Equal(hasSides ? 10 : 2, drawn.Count);
    }

    /// <summary>
    /// A flat side built a quad at a time repeats the corners that its quads share. They are worked out once; a corner of another
    /// paint, and every corner of a mesh with shapes, stays a vertex of its own.
    /// </summary>
    [Theory]
    [InlineData(false, false, 22)]
    [InlineData(true, false, 23)]
    [InlineData(false, true, 40)]
    public void The_corners_that_quads_share_are_one_vertex(bool paintsOneCorner, bool hasShapes, int vertices)
    {
        var quads = Quads(count: 10);
        var colors = quads.Colors.ToArray();
        // Corner 4 opens the second quad at (1, 0, 0), where corner 3 of the first also lies. Ten
        // quads have 11 × 2 = 22 distinct corners; painting this one parts the pair and gives 23.
        // With shapes the full 10 × 4 = 40 stay.
        colors[4] = paintsOneCorner ? Color.Black : colors[4];
        var prepared = new PreparedMesh(new Mesh
        {
            Positions = quads.Positions,
            Normals = quads.Normals,
            Colors = colors,
            Indices = quads.Indices,
            Shapes = hasShapes ? [new MeshShape("Lifted", [.. quads.Positions.Select(_ => Vector3.UnitY)])] : [],
        });
        var drawn = prepared.Sections.SelectMany(section => Triangles(prepared, section.Within(0)));

        Assert.Equal(vertices, prepared.Vertices.Count);
        Assert.Equal(quads.Indices.Select(index => quads.Positions[index]), drawn.SelectMany(corners => corners));
        // Source leads back to a corner of the input mesh, and must still name one at the same
        // position after merging.
        Assert.All(prepared.Vertices, vertex => Assert.Equal(quads.Positions[vertex.Source], vertex.Position));
    }

    /// <summary>
    /// Half the cross product's Y is the area as seen from above, negative for a triangle that
    /// faces down.
    /// </summary>
    private static float UpwardArea(Vector3[] corners) => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2;

    private static List<Vector3[]> Triangles(PreparedMesh mesh, IndexRun run) =>
        [.. mesh.Indices.Skip(run.First).Take(run.Count).Select(index => mesh.Vertices[index].Position).Chunk(3)];

    /// <summary>A square metre of lettering's face, facing forward, with the four sides that give it depth after it.</summary>
    private static Mesh Block(float depth)
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        List<Vector3> points = [.. square.Select(corner => corner with { Z = depth })];
        List<Vector3> normals = [.. square.Select(_ => Vector3.UnitZ)];
        List<int> indices = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < 4; i++)
        {
            var (start, end) = (square[i], square[(i + 1) % 4]);
            // The square's corners run anticlockwise seen from +Z, so this product points away
            // from it: the bottom edge (1, 0, 0) gives (0, -1, 0).
            var outwards = Vector3.Normalize(Vector3.Cross(end - start, Vector3.UnitZ));
            // Indices go in before the points, because points.Count is still the number of the
            // side's first corner, 4 for the first side.
            indices.AddRange([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => points.Count + corner)]);
            points.AddRange(start, end, end with { Z = depth }, start with { Z = depth });
            normals.AddRange(outwards, outwards, outwards, outwards);
        }

        // SidesFrom matches the four face points that come first; the points of the sides follow
        // them.
        return new Mesh
        {
            Positions = [.. points],
            Normals = [.. normals],
            Colors = [.. points.Select(_ => Color.White)],
            Indices = [.. indices],
            KeepsDetail = true,
            SidesFrom = 4,
        };
    }

    /// <summary>A strip of square metres, each with four corners of its own.</summary>
    private static Mesh Quads(int count)
    {
        Vector3[] points = [.. Enumerable.Range(0, count).SelectMany(i => new Vector3[] { new(i, 0, 0), new(i, 0, 1), new(i + 1, 0, 1), new(i + 1, 0, 0) })];
        return new Mesh
        {
            Positions = points,
            Normals = [.. points.Select(_ => Vector3.UnitY)],
            Colors = [.. points.Select(_ => Color.White)],
            Indices = [.. Enumerable.Range(0, count).SelectMany(i => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => i * 4 + corner))],
        };
    }

    private static Mesh Floor(int columns, float width, float depth)
    {
        // Points come in pairs across the depth: i / 2 is a whole column number and i % 2 picks
        // the near or far edge. With 200 columns and a width of 2, point 3 lies at x = 0.01 on the
        // far edge.
        Vector3[] points = [.. Enumerable.Range(0, columns * 2 + 2).Select(i => new Vector3(i / 2 * width / columns, 0, i % 2 * depth))];
        return new Mesh
        {
            Positions = points,
            Normals = [.. points.Select(_ => Vector3.UnitY)],
            Colors = [.. points.Select(_ => Color.White)],
            Indices = [.. Enumerable.Range(0, columns).SelectMany(i => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => i * 2 + corner))],
        };
    }
}
