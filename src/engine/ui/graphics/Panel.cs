namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>A rounded plate, with a gradient, a border and a shadow if wanted. It stops the pointer.</summary>
public sealed class Panel : Graphic
{
    private const float ShadowDrop = 0.3f;
    private const float ShadowOpacity = 0.4f;

    public Panel() => BlocksPointer = true;

    public float Radius { get; set; }

    /// <summary>The colour at the bottom, or at the right when <see cref="Sideways"/>.</summary>
    public Color? GradientTo { get; set; }

    public bool Sideways { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;
    public float ShadowBlur { get; set; }

    /// <summary>Lightens (to 1) or darkens (to -1) the plate, leaving <see cref="Graphic.Color"/> to whoever owns it.</summary>
    public float Highlight { get; set; }

    protected internal override void Paint(Painter painter)
    {
        var area = Rect.Area;
        painter.Opacity *= Opacity;
        if (ShadowBlur > 0)
        {
            painter.Shadow(area with { Y = ShadowBlur * ShadowDrop }, Radius, ShadowBlur, Color.Black with { A = ShadowOpacity });
        }

        painter.Box(area, Radius, new Shade(Lit(Color), Lit(GradientTo ?? Color), Sideways));
        if (BorderWidth > 0)
        {
            painter.Frame(area, Radius, BorderWidth, BorderColor);
        }
    }

    private Color Lit(Color color) => Color.Lerp(color, Highlight > 0 ? Color.White : Color.Black, MathF.Abs(Highlight));
}
