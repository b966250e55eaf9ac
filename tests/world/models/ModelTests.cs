/*
 * Draws small shapes with Model and checks the meshes that come out: their volume, which way they
 * face, where they end and when they are shared. Most checks work on the raw triangles, read as
 * three indices at a time.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Tests.World.Models;

public sealed class ModelTests
{
    private static readonly Paint Any = Palette.Steel;

    /// <summary>
    /// The keys are the names in the test's inline data, so a shape renamed here has to be renamed
    /// there too.
    /// </summary>
    private static readonly Dictionary<string, Action<Model>> Shapes = new()
    {
        ["box"] = m => m.Box((1, 2, 3), (1, 2, 3), Any, bevel: 0),
        ["bevelled box"] = m => m.Box((0, 0, 0), (1, 1, 1), Any, bevel: .1),
        ["mirrored and turned"] = m => m.Box((2, 0, 0), (1, 1, 1), Any, bevel: 0).Turn(20, 30, 40).MirrorX(),
        ["square rod"] = m => m.Rod((0, 0, 0), (3, 0, 4), 1, Any, sides: 4),
        ["sphere"] = m => m.Sphere((0, 5, 0), 1, Any, sides: 64),
        ["tube"] = m => m.Tube(.1, Any, [(0, 0, 0), (0, 4, 0), (0, 4, 6)]),
        ["hollow outline"] = m => m.Profile((0, 0, 0), 2, Any, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)]),
    };

    /// <summary>The signed volume is right only when a shape is closed and every triangle faces outwards.</summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 0.945)]
    [InlineData("mirrored and turned", 2)]
    [InlineData("square rod", 10)]
    [InlineData("sphere", 4.18)]
    [InlineData("tube", 0.298)]
    [InlineData("hollow outline", 10)]
    public void A_shape_is_closed_and_faces_outwards(string shape, double volume)
    {
        var mesh = Model.Draw(Shapes[shape]).ToMesh();
        var corners = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);
        // Each triangle adds the volume of its tetrahedron with the origin, and one turned inwards
        // subtracts it. The square rod is 5 long with a cross-section of 2, hence 10; the hollow
        // outline covers 6 - 1 = 5 and is 2 deep, hence 10.
        Assert.Equal(volume, corners.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), tolerance: 0.01);
    }

    [Fact]
    public void A_vault_faces_the_space_inside_it()
    {
        var mesh = Model.Draw(m => m.Vault((0, 0, 0), Any, [(1, 0), (1, 2), (-1, 2), (-1, 0)], [0, 1, 3])).ToMesh();
        var inside = new Vector3(0, 1, -1.5f);
        var triangles = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3).ToList();
        // Three sides of the outline by two lengths make 6 quads, or 12 triangles; the floor and
        // the ends stay open.
        Assert.Equal(12, triangles.Count);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), inside - t[0]) > 0));
    }

    [Fact]
    public void A_rod_ends_where_it_is_told_to()
    {
        var bounds = Model.Draw(m => m.Rod((1, 1, 1), (4, -2, -5), .001, Any)).ToMesh().Bounds;
        // The rod falls in y and z while x rises, so the corners of its bounds mix both ends.
        Assert.True(bounds.Min.DistanceTo(new(1, -2, -5)) < 0.01f && bounds.Max.DistanceTo(new(4, 1, 1)) < 0.01f, $"{bounds}");
    }

    [Fact]
    public void Copies_share_their_meshes_but_variants_do_not()
    {
        // Name and shape are the same in each call, so only the colour passed as the variant can
        // tell the meshes apart.
        static Mesh Ball(Color color) => Model.Make("Ball", m => m.Sphere((0, 0, 0), 1, color), color).Require<MeshRenderer>().Mesh;
        Assert.Same(Ball(Palette.Red), Ball(Palette.Red));
        Assert.NotSame(Ball(Palette.Red), Ball(Palette.Teal));
    }
}
