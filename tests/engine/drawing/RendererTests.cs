namespace BarbellStreet.Tests.Engine.Drawing;

public sealed class RendererTests : EngineTest
{
    private static readonly Mesh Triangle = new()
    {
        Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Colors = [Color.White, Color.White, Color.White],
        Indices = [0, 1, 2],
    };

    private static readonly Material Plain = new("plain");

    /// <summary>
    /// The people are looked for among the skinned ones alone, and in the order of all renderers, which decides which of two
    /// people a marker steps clear of first.
    /// </summary>
    [Fact]
    public void The_skinned_ones_keep_the_order_that_they_have_among_all_renderers()
    {
        var made = new List<Renderer>();
        for (var i = 0; i < 13; i++)
        {
            made.Add(i % 3 == 0 ? Spawn(new MeshRenderer { Mesh = Triangle, Material = Plain })
                : Spawn(new SkinnedRenderer { Mesh = Triangle, Material = Plain, Joints = [], BindPoses = [] }));
        }

        Frames();
        AssertSameOrder();

        // Stopping one moves the last of all into its place, and the last skinned one into its place among the skinned.
        foreach (var index in (int[])[1, 4, 0, 10])
        {
            made[index].Enabled = false;
            Frames();
            AssertSameOrder();
        }

        made[4].Enabled = true;
        made[1].Object.Destroy();
        Frames();
        AssertSameOrder();
    }

    private static void AssertSameOrder() => Assert.Equal(Renderer.All.OfType<SkinnedRenderer>(), SkinnedRenderer.AllSkinned);
}
