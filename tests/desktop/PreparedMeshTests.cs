using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Tests.Desktop;

public sealed class PreparedMeshTests
{
    [Fact]
    public void A_large_floor_is_divided_without_a_gap_or_a_crack()
    {
        var prepared = new PreparedMesh(Floor(columns: 1, width: 40, depth: 12));
        var triangles = prepared.Sections.SelectMany(section => Triangles(prepared, section.Within(0))).ToList();

        Assert.True(prepared.Sections.Count >= 4);
        Assert.Equal(480, triangles.Sum(UpwardArea), 2);
        var edges = triangles.SelectMany(t => new (Vector3 A, Vector3 B)[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.All(edges, edge => Assert.InRange(Vector3.Distance(edge.A, edge.B), 0, 3));
        Assert.Equal(104, edges.Where(edge => !edges.Contains((edge.B, edge.A))).Sum(edge => Vector3.Distance(edge.A, edge.B)), 2);
    }

    [Fact]
    public void Far_away_a_fine_mesh_loses_most_of_its_triangles_and_keeps_its_extent()
    {
        var prepared = new PreparedMesh(Floor(columns: 200, width: 2, depth: 1));
        var far = Triangles(prepared, prepared.Sections.Single().Within(0.1f));

        Assert.Equal(400, Triangles(prepared, prepared.Sections[0].Within(0.001f)).Count);
        Assert.InRange(far.Count, 2, 100);
        Assert.Equal(2, far.Sum(UpwardArea), 3);
    }

    [Fact]
    public void The_features_of_a_face_outlast_the_detail_around_them()
    {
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
        Assert.Equal(fine.Indices[..30].Select(index => fine.Positions[index]), far.Take(10).SelectMany(corners => corners));
    }

    private static float UpwardArea(Vector3[] corners) => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2;

    private static List<Vector3[]> Triangles(PreparedMesh mesh, IndexRun run) =>
        [.. mesh.Indices.Skip(run.First).Take(run.Count).Select(index => mesh.Vertices[index].Position).Chunk(3)];

    private static Mesh Floor(int columns, float width, float depth)
    {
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
