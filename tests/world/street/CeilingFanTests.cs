/*
 * Measures the built halls to see that their roofs stay out of the ring swept by the fans' blades.
 * The meshes are taken apart into triangles in world space; the fan's outer corners give the
 * ring's radius and height range, and the roofs' triangles are then held against it with a margin
 * of 0.1 on the sides and in height.
 */
using BarbellStreet.Engine.Drawing;

namespace BarbellStreet.Tests.World.Outdoors;

public sealed class CeilingFanTests() : GameTest(inPlay: false)
{
    /// <summary>The blades of a hall's fans turn in a flat ring that none of the hall's roof styles may reach into, shown or not.</summary>
    [Fact]
    public void No_roof_style_reaches_into_the_sweep_of_a_fans_blades()
    {
        Play();
        var fans = Stage.Root.SelfAndDescendants().Where(thing => thing.Name == "Ceiling fan").ToList();
        Assert.Equal(6, fans.Count);
        foreach (var fan in fans)
        {
            var axis = fan.Position;
            // The blades, without the hub and the rod that hold them.
            var blades = Triangles(fan).SelectMany(corners => corners).Where(p => Across(p, axis) > 0.2f).ToList();
            var (reach, low, high) = (blades.Max(p => Across(p, axis)), blades.Min(p => p.Y), blades.Max(p => p.Y));
            var roofs = fan.Parent!.Children.Where(child => child.Name == "Roof").ToList();
            Assert.Equal(3, roofs.Count);
            foreach (var (roof, style) in roofs.Select((roof, style) => (roof, style)))
            {
                // Clamping the axis into a triangle's box finds the box's nearest point to the
                // axis, seen from above. A box is larger than its triangle, so a near miss may be
                // reported, but a real touch is not overlooked.
                var touching = Triangles(roof).Select(corners => Bounds.Of(corners)).Where(box => box.Min.Y < high + 0.1f && box.Max.Y > low - 0.1f &&
                    Across(Vector3.Clamp(axis, box.Min, box.Max), axis) < reach + 0.1f);
                Assert.False(touching.Any(), $"{fan.Parent.Name}: roof style {style} meets the fan at {axis} (reach {reach:0.00})");
            }
        }
    }

    private static float Across(Vector3 point, Vector3 axis) => new Vector2(point.X - axis.X, point.Z - axis.Z).Length();

    /// <summary>
    /// Chunking within each renderer keeps a triangle from mixing corners of two meshes.
    /// </summary>
    private static IEnumerable<Vector3[]> Triangles(SceneObject thing) =>
        thing.SelfAndDescendants().SelectMany(part => part.Components.OfType<MeshRenderer>().SelectMany(renderer =>
            renderer.Mesh.Indices.Select(index => part.ToWorld(renderer.Mesh.Positions[index])).Chunk(3)));
}
