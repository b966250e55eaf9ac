/*
 * Turns boxes, frames, shadows, arcs and pictures into textured quads for rlgl. Rounded shapes go
 * through Plate, which cuts one mask into nine cells, while an arc is built from Bands of short
 * segments. Vertex carries a point through Matrix, then through Placement, so Placement must be
 * set before a canvas is drawn. Subclasses decide the texels per unit, the snapping and the
 * feather. All but pictures sample the atlas, so they can share a batch.
 */
using Raylib_cs;
using Color = BarbellStreet.Engine.Drawing.Color;

namespace BarbellStreet.Desktop.Painting;

/// <summary>Draws the interface's shapes as quads cut from an atlas of masks.</summary>
internal abstract class QuadPainter(MaskAtlas atlas, TextureCache textures) : Painter
{
    private const int SegmentsPerTurn = 72;

    protected MaskAtlas Atlas => atlas;

    /// <summary>From the canvas's units to the space that is being drawn.</summary>
    protected Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>The width, in the element's units, over which an arc's edge fades.</summary>
    protected abstract float Feather { get; }

    public override void Box(Rect area, float radius, Shade shade)
    {
        if (shade.From.A <= 0 && shade.To.A <= 0)
        {
            return;
        }

        // A square box needs no mask: it is stretched from the zero-sized Solid rectangle, so all
        // its vertices sample one covered point.
        if (radius > 0)
        {
            Plate(area, radius, 0, 0, shade);
        }
        else
        {
            area = Snap(area);
            Quad(area, MaskAtlas.Solid, shade, area);
        }
    }

    public override void Frame(Rect area, float radius, float thickness, Color color) => Plate(area, radius, thickness, 0, color);

    public override void Shadow(Rect area, float radius, float blur, Color color) => Plate(area, radius, 0, blur, color);

    public override void Arc(Vector2 center, float innerRadius, float outerRadius, float turns, Color color)
    {
        var clear = color with { A = 0 };
        var half = Feather / 2;
        // The full colour stops half a feather short of each edge, and narrow bands fade across
        // the edges themselves. With a feather of 1 and radii of 10 and 20, it fills 10.5 to 19.5
        // and fades over 9.5 to 10.5 and 19.5 to 20.5. An inner radius of 0 makes a pie with no
        // inner fade.
        Band(center, innerRadius > 0 ? innerRadius + half : 0, outerRadius - half, turns, color);
        Band(center, outerRadius - half, outerRadius + half, turns, new Shade(color, clear));
        if (innerRadius > 0)
        {
            Band(center, innerRadius - half, innerRadius + half, turns, new Shade(clear, color));
        }
    }

    public override void Picture(Texture texture, Rect area, Color tint) =>
        Quad(textures.Get(texture).Id, area, new Rect(0, 0, 1, 1), tint, area);

    /// <summary>How many texels of a corner's mask go to one of the element's units.</summary>
    protected abstract float TexelsPerUnit(float radius);

    protected virtual Rect Snap(Rect area) => area;

    /// <summary>Draws a part of the atlas, shaded by where it lies in the whole shape.</summary>
    protected void Quad(Rect area, Rect texels, Shade shade, Rect whole) =>
        Quad(atlas.Texture.Id, area, new Rect(texels.Corner / MaskAtlas.Side, texels.Size / MaskAtlas.Side), shade, whole);

    private void Plate(Rect area, float radius, float thickness, float blur, Shade shade)
    {
        area = Snap(area);
        var longest = MathF.Min(area.Width, area.Height) / 2;
        if (longest <= 0)
        {
            return;
        }

        // A radius beyond half the shorter side would make opposite corners overlap.
        radius = MathF.Min(radius, longest);
        var density = TexelsPerUnit(MathF.Max(radius, thickness));
        // A line is a whole number of texels and at least one, so a thin frame does not vanish; 0
        // is kept to mean filled.
        var line = thickness > 0 ? MathF.Max(1, MathF.Round(thickness * density)) : 0;
        // The 0.01 guards the cast against rounding: a product of 23.99999 must give 24, not 23.
        var mask = atlas.Plate((int)(radius * density + 0.01f), line, (int)(blur * density));
        var cornerTexels = (mask.Texels.Width - MaskAtlas.PlateMiddle) / 2;
        // The offset is negative, because the mask's border lies outside the shape, so this inset
        // grows the area to make room for the border.
        var outer = area.Inset(mask.Offset.X / density);
        var corner = Vector2.Min(new Vector2(cornerTexels / density), outer.Size / 2);
        ReadOnlySpan<float> xs = [outer.X, outer.X + corner.X, outer.Right - corner.X, outer.Right];
        ReadOnlySpan<float> ys = [outer.Y, outer.Y + corner.Y, outer.Bottom - corner.Y, outer.Bottom];
        // A filled plate of radius 8 with a border of 1 has a mask 19 texels wide after its inset:
        // corners of 8.5 start at 0 and 10.5. The middle cells start at 9.5 with no length, so
        // they stretch a single line of texels to any size.
        ReadOnlySpan<float> starts = [0, mask.Texels.Width / 2, cornerTexels + MaskAtlas.PlateMiddle];
        ReadOnlySpan<float> lengths = [cornerTexels, 0, cornerTexels];
        var isHollow = thickness > 0 || blur > 0;
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            // Frames and shadows leave out the centre cell.
            if (!isHollow || (row, column) != (1, 1))
            {
                var texels = new Rect(mask.Texels.X + starts[column], mask.Texels.Y + starts[row], lengths[column], lengths[row]);
                Quad(Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])), texels, shade, area);
            }
        }
    }

    private void Band(Vector2 center, float inner, float outer, float turns, Shade shade)
    {
        // A quarter turn takes 18 segments of 5 degrees, and a turn of 0 draws nothing. The band
        // starts at the top and runs clockwise, as y points down.
        var segments = (int)MathF.Ceiling(turns * SegmentsPerTurn);
        var solid = MaskAtlas.Solid.Corner / MaskAtlas.Side;
        var from = -Vector2.UnitY;
        for (var i = 1; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * turns * i / segments);
            var to = new Vector2(sin, -cos);
            Begin(atlas.Texture.Id);
            Vertex(center + from * inner, solid, shade.From);
            Vertex(center + to * inner, solid, shade.From);
            Vertex(center + to * outer, solid, shade.To);
            Vertex(center + from * outer, solid, shade.To);
            Rlgl.End();
            from = to;
        }
    }

    private void Quad(uint texture, Rect area, Rect uv, Shade shade, Rect whole)
    {
        // Clipping by hand keeps the batch whole, which a scissor would not.
        var shown = Matrix3x2.Invert(Matrix, out var toLocal) ? area.Intersect(Clip.Transformed(toLocal)) : default;
        // The clip is brought back into the element's units, and a matrix without an inverse, such
        // as a scale of 0, leaves nothing to show.
        if (shown.Width <= 0 || shown.Height <= 0)
        {
            return;
        }

        Begin(texture);
        foreach (var point in (ReadOnlySpan<Vector2>)[shown.Corner, new(shown.X, shown.Bottom), shown.Corner + shown.Size, new(shown.Right, shown.Y)])
        {
            // The shade is measured over the whole shape, so that nine cells share one gradient,
            // while the texture is measured over this quad, so that clipping crops the mask
            // instead of squeezing it. Border points fall outside the whole, hence the clamp
            // below.
            var along = shade.Sideways ? (point.X - whole.X) / whole.Width : (point.Y - whole.Y) / whole.Height;
            Vertex(point, uv.Corner + uv.Size * (point - area.Corner) / area.Size, Mix(shade, Math.Clamp(along, 0, 1)));
        }

        Rlgl.End();
    }

    private static Color Mix(Shade shade, float along) => shade.From == shade.To ? shade.From : Color.Lerp(shade.From, shade.To, along);

    private static void Begin(uint texture)
    {
        // Room for four vertices is made before the quad begins, so that a full batch is not
        // flushed halfway through one.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    private void Vertex(Vector2 point, Vector2 uv, Color color)
    {
        var at = Vector3.Transform(new Vector3(Vector2.Transform(point, Matrix), 0), Placement);
        var rgba = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A * Opacity), Vector4.Zero, Vector4.One);
        // Colour and texture coordinates come first, because rlgl attaches the current ones to the
        // vertex when it is given.
        Rlgl.Color4f(rgba.X, rgba.Y, rgba.Z, rgba.W);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }
}
