/*
 * Outlines objects with the stencil buffer: each object's shape is filled and numbered, then
 * shifted copies are drawn where that number is absent, leaving a rim. It must run after the
 * objects are drawn, because parts not drawn in this frame are left out.
 */
using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Visibility;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Draws the line round outlined objects: their shape is masked off, then drawn four times a little to each side.</summary>
internal sealed class OutlinePass(GL gl, FlatPass flat)
{
    // As a share of half the picture's height.
    private const float Thickness = 0.006f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    private readonly List<Drawable> parts = [];

    public void Draw(DrawableSet scene, Culler culler, float aspect)
    {
        gl.BlendOver();
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Replace);
        for (var i = 0; i < Outline.All.Count; i++)
        {
            var outline = Outline.All[i];
            scene.CollectUnder(outline.Object, parts);
            parts.RemoveAll(static part => part.Renderer.DrawnFrame != Time.Frame);
            // Numbers run from 1 to 255 and then repeat, never 0. Since a drawn pixel takes the
            // number, overlapping parts and copies do not blend twice.
            gl.StencilFunc(GLEnum.Notequal, i % byte.MaxValue + 1, byte.MaxValue);

            gl.Disable(EnableCap.DepthTest);
            var isFilled = outline.Fill.A > 0;
            // A clear fill writes no colour but still marks the stencil; with depth testing off,
            // hidden portions are marked too.
            gl.ColorMask(isFilled, isFilled, isFilled, false);
            DrawParts(culler, outline.Fill, shift: default);
            gl.ColorMask(true, true, true, true);
            gl.Enable(EnableCap.DepthTest);
            foreach (var corner in Corners)
            {
                // Dividing by the aspect keeps the line equally thick both ways: in a picture 1000
                // pixels high, each shift is 3 pixels.
                DrawParts(culler, outline.Color, corner * new Vector2(Thickness / aspect, Thickness));
            }

            parts.Clear();
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawParts(Culler culler, Color color, Vector2 shift)
    {
        foreach (var part in parts)
        {
            flat.Draw(part, culler.PixelAt(part.Bounds), color, shift);
        }
    }
}
