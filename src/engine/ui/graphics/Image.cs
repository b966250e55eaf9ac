namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>Shows a sprite, whole or filled from the left to a fraction. Give its rectangle a size: it asks for none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Rounds the corners of a solid sprite.</summary>
    public float Radius { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
        {
            return;
        }

        var area = Rect.Inner;
        var color = Color * (sprite.Tint ?? Color.White);
        var side = MathF.Min(area.Width, area.Height);
        painter.Opacity *= Opacity;
        if (sprite.RingThickness > 0)
        {
            painter.Arc(area.Center, side / 2 * (1 - sprite.RingThickness), side / 2, FillAmount, color);
            return;
        }

        if (FillAmount < 1)
        {
            var filled = area.Inset(new Edges(0, 0, area.Width * (1 - FillAmount), 0));
            painter.Clip = painter.Clip.Intersect(filled.Transformed(painter.Matrix));
        }

        if (sprite.Glyph is { } icon)
        {
            // The icon font's square stands 7/8 above the baseline.
            painter.Glyph(icon, area.Center + new Vector2(-0.5f, 0.375f) * side, side, color);
        }
        else if (sprite.Texture is { } texture)
        {
            var fit = MathF.Min(area.Width / texture.Width, area.Height / texture.Height);
            var size = new Vector2(texture.Width, texture.Height) * fit;
            painter.Picture(texture, new Rect(area.Center - size / 2, size), color);
        }
        else
        {
            painter.Box(area, Radius, color);
        }
    }
}
