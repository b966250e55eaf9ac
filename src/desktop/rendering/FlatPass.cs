using BarbellStreet.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Draws whole meshes in one colour, for shadows and outlines.</summary>
internal sealed class FlatPass(GL gl)
{
    private readonly ShaderProgram rigid = new(gl, "flat");
    private readonly ShaderProgram skinned = new(gl, "flat", "SKINNED", $"JOINTS {Drawable.MostJoints}");

    /// <param name="error">How many metres the mesh's form may be off.</param>
    /// <param name="shift">A move on the screen, whose width and height are 2.</param>
    /// <returns>How many triangles it drew.</returns>
    public int Draw(Drawable drawable, float error, Color color, Vector2 shift)
    {
        var shader = drawable.IsSkinned ? skinned : rigid;
        Span<Vector4> values = [default, default, default, new(color.Rgb(), color.A), new(shift, 0, 0)];
        shader.Use();
        drawable.Place(shader, values);
        shader.SetValues(values);
        var triangles = 0;
        foreach (var section in drawable.Mesh.Prepared.Sections)
        {
            var run = section.Within(error / drawable.Scale);
            drawable.Mesh.Draw(run);
            triangles += run.Count / 3;
        }

        return triangles;
    }
}
