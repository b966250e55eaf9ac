/*
 * Draws canvases through a shader that turns the atlas's stored distances back into coverage at
 * the size seen, so the atlas must be one that holds distances. Begin switches the shader on and
 * has to come before Draw, which sets the placement and lets the canvas call back into the
 * painter.
 */
using Raylib_cs;
using Color = BarbellStreet.Engine.Drawing.Color;

namespace BarbellStreet.Desktop.Painting;

/// <summary>Paints canvases in the world from distance fields, so that a sign is as sharp from a step away as from across the street.</summary>
internal sealed class WorldPainter(MaskAtlas atlas, TextureCache textures) : QuadPainter(atlas, textures)
{
    private const float GlyphTexels = 64;
    private const float CornerTexels = 24;

    /// <summary>
    /// An alpha of 0.5 is the edge, and 0 to 1 spans 16 texels. An alpha of 0.75 is thus 4 texels
    /// inside; at 2 texels a pixel that gives 2.5, clamped to opaque. The lower bound of 0.01 keeps
    /// the division from meeting zero.
    /// </summary>
    private static readonly string FragmentSource = $$"""
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            const float range = 2.0 * {{DistanceField.Spread}}.0;
            vec2 change = fwidth(fragTexCoord) * {{MaskAtlas.Side}}.0;
            float texelsPerPixel = clamp(max(change.x, change.y), 0.01, range);
            float inside = (texture(texture0, fragTexCoord).a - 0.5) * range;
            finalColor = vec4(fragColor.rgb, fragColor.a * clamp(inside / texelsPerPixel + 0.5, 0.0, 1.0));
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, FragmentSource);

    protected override float Feather => 1;

    public void Begin() => Raylib.BeginShaderMode(shader);

    public void Draw(Canvas canvas, Matrix4x4 placement)
    {
        Placement = placement;
        canvas.Draw(this);
    }

    public override void Glyph(Glyph glyph, Vector2 baseline, float size, Color color)
    {
        var mask = Atlas.Glyph(glyph, GlyphTexels, 0);
        var unitsPerTexel = size / GlyphTexels;
        var area = new Rect(baseline + mask.Offset * unitsPerTexel, mask.Texels.Size * unitsPerTexel);
        Quad(area, mask.Texels, color, area);
    }

    public override void Shadow(Rect area, float radius, float blur, Color color)
    {
        // A distance field has no soft edge to offer.
    }

    public override void Picture(Texture texture, Rect area, Color tint)
    {
        // A picture holds colours, not distances, and the shader would drop them, so it is drawn
        // with the shader off.
        Raylib.EndShaderMode();
        base.Picture(texture, area, tint);
        Begin();
    }

    /// <summary>
    /// Corners get 24 texels whatever their radius: a radius of 12 gives 2 texels a unit. Plate
    /// passes the thickness when that is larger, so a square frame does not divide by zero.
    /// </summary>
    protected override float TexelsPerUnit(float radius) => CornerTexels / radius;
}
