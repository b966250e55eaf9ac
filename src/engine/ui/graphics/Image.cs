namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>The way in which an image's fill grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
}

/// <summary>Shows a sprite, whole or filled to a fraction. Give its rectangle a size: it asks for none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The way it fills, unless it is a ring.</summary>
    public FillDirection Fill { get; set; }

    /// <summary>Rounds the corners of a solid sprite.</summary>
    public float Radius { get; set; }

    /// <summary>Whether a texture keeps its proportions instead of stretching.</summary>
    public bool KeepsAspect { get; set; } = true;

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
            painter.Clip = painter.Clip.Intersect(Filled(area).Transformed(painter.Matrix));
        }

        if (sprite.Glyph is { } icon)
        {
            // The icon font's square stands 7/8 above the baseline.
            painter.Glyph(icon, area.Center + new Vector2(-0.5f, 0.375f) * side, side, color);
        }
        else if (sprite.Texture is { } texture)
        {
            var fit = MathF.Min(area.Width / texture.Width, area.Height / texture.Height);
            var size = KeepsAspect ? new Vector2(texture.Width, texture.Height) * fit : area.Size;
            painter.Picture(texture, new Rect(area.Center - size / 2, size), color);
        }
        else
        {
            painter.Box(area, Radius, color);
        }
    }

    private Rect Filled(Rect area)
    {
        var empty = area.Size * (1 - FillAmount);
        return area.Inset(Fill switch
        {
            FillDirection.Rightwards => new Edges(0, 0, empty.X, 0),
            FillDirection.Leftwards => new Edges(empty.X, 0, 0, 0),
            FillDirection.Upwards => new Edges(0, empty.Y, 0, 0),
            _ => new Edges(0, 0, 0, empty.Y),
        });
    }
}
