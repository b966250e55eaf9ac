namespace BarbellStreet.Desktop.Painting;

/// <summary>Paints on the screen with masks made for its very pixels, so that letters and corners are sharp in any window.</summary>
internal sealed class ScreenPainter(MaskAtlas atlas, TextureCache textures) : QuadPainter(atlas, textures)
{
    private const float ShiftsPerPixel = 3;
    private const float SizesPerPixel = 4;
    private const float LargestShiftedSize = 40;

    protected override float Feather => 1 / Canvas.ScreenScale;

    /// <summary>An element in the middle of a tween is stretched from its masks at rest, and is not held to the pixels.</summary>
    private bool IsAtRest => Matrix.M11 == Canvas.ScreenScale && Matrix.M22 == Canvas.ScreenScale;

    public override void Glyph(Glyph glyph, Vector2 baseline, float size, Color color)
    {
        var scale = Canvas.ScreenScale;
        var pixels = MathF.Round(size * scale * SizesPerPixel) / SizesPerPixel;
        var shift = 0f;
        if (IsAtRest)
        {
            var at = Vector2.Transform(baseline, Matrix);
            var shifts = pixels > LargestShiftedSize ? 1 : ShiftsPerPixel;
            var (whole, part) = Math.DivRem((int)MathF.Round(at.X * shifts), (int)shifts);
            shift = part / shifts;
            baseline = (new Vector2(whole, MathF.Round(at.Y)) - Matrix.Translation) / scale;
        }

        var mask = Atlas.Glyph(glyph, pixels, shift);
        var area = new Rect(baseline + mask.Offset / scale, mask.Texels.Size / scale);
        Quad(area, mask.Texels, color, area);
    }

    protected override float TexelsPerUnit(float radius) => Canvas.ScreenScale;

    protected override Rect Snap(Rect area) => IsAtRest ? Rect.Between(Snap(area.Corner), Snap(area.Corner + area.Size)) : area;

    private Vector2 Snap(Vector2 point) => (Vector2.Round(Vector2.Transform(point, Matrix)) - Matrix.Translation) / Canvas.ScreenScale;
}
