/*
 * Keeps a colour as hue, saturation and brightness, each from 0 to 1, and converts to and from RGB
 * at the Color property. A press decides whether the square or the strip is being dragged, and
 * each drag step then changes only that part's values and raises Changed if the resulting colour
 * differs. Painting reads the same three fields to place both markers.
 */
namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>A square of saturation and brightness above a strip of hues. Setting the colour raises <see cref="Changed"/> too.</summary>
public sealed class ColorPicker : Control
{
    private const float StripHeight = 24;
    private const float Gap = 12;
    private const float MarkerSize = 20;
    private const int HueSteps = 6;

    private float hue;
    private float saturation;
    private float brightness = 1;
    private bool isChoosingHue;

    public Signal<Color> Changed = new();

    public Color Color
    {
        get => FromHsv(hue, saturation, brightness);
        set
        {
            brightness = MathF.Max(value.R, MathF.Max(value.G, value.B));
            var chroma = brightness - MathF.Min(value.R, MathF.Min(value.G, value.B));
            saturation = brightness > 0 ? chroma / brightness : 0;
            // A grey has no hue of its own, so the last one stays and the strip's marker doesn't
            // jump.
            if (chroma > 0)
            {
                var sextant = brightness == value.R ? (value.G - value.B) / chroma
                    : brightness == value.G ? 2 + (value.B - value.R) / chroma
                    : 4 + (value.R - value.G) / chroma;
                // Adding HueSteps before the remainder keeps the hue from going negative: (1, 0,
                // 0.5) gives sextant -0.5, then 5.5, then a hue of about 0.917.
                hue = (sextant + HueSteps) % HueSteps / HueSteps;
            }

            Changed.Raise(value);
        }
    }

    private Rect Square => Rect.Inner.Inset(new Edges(0, 0, 0, StripHeight + Gap));
    private Rect Strip => Rect.Inner with { Y = Rect.Inner.Bottom - StripHeight, Height = StripHeight };

    protected internal override void Paint(Painter painter)
    {
        var (square, strip) = (Square, Strip);
        painter.Box(square, 0, new Shade(Color.White, FromHsv(hue, 1, 1), Sideways: true));
        // Darkening towards the bottom over the white-to-hue shade makes each point show the
        // colour that a press there picks.
        painter.Box(square, 0, new Shade(Color.Black with { A = 0 }, Color.Black));
        for (var i = 0f; i < HueSteps; i++)
        {
            var step = strip with { X = strip.X + strip.Width * i / HueSteps, Width = strip.Width / HueSteps };
            painter.Box(step, 0, new Shade(FromHsv(i / HueSteps, 1, 1), FromHsv((i + 1) / HueSteps, 1, 1), Sideways: true));
        }

        PaintMarker(painter, square.Corner + square.Size * new Vector2(saturation, 1 - brightness), Color);
        PaintMarker(painter, strip.Center with { X = strip.X + strip.Width * hue }, FromHsv(hue, 1, 1));
    }

    /// <summary>
    /// The boundary is the middle of the gap. It is tested only on the press, so a drag that strays
    /// over the other part keeps its target.
    /// </summary>
    protected override void OnPointerDown(Vector2 point) => isChoosingHue = point.Y > Square.Bottom + Gap / 2;

    protected internal override void OnDrag(Vector2 point)
    {
        var before = Color;
        var at = Vector2.Clamp((point - Square.Corner) / Square.Size, Vector2.Zero, Vector2.One);
        (hue, saturation, brightness) = isChoosingHue ? (at.X, saturation, brightness) : (hue, at.X, 1 - at.Y);
        // Compares colours, not fields: moving the hue of a grey shifts the marker but raises
        // nothing.
        if (Color != before)
        {
            Changed.Raise(Color);
        }
    }

    private static void PaintMarker(Painter painter, Vector2 at, Color color)
    {
        var marker = new Rect(at - new Vector2(MarkerSize / 2), new Vector2(MarkerSize));
        painter.Box(marker.Inset(-3), MarkerSize, Color.White);
        painter.Box(marker, MarkerSize, color);
    }

    private static Color FromHsv(float hue, float saturation, float brightness)
    {
        float Channel(int offset)
        {
            // For hue 0 at full saturation and brightness, offsets 5, 3 and 1 give k of 5, 3 and
            // 1, hence channels 1, 0 and 0: red.
            var k = (offset + hue * HueSteps) % HueSteps;
            return brightness * (1 - saturation * Math.Clamp(MathF.Min(k, 4 - k), 0, 1));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }
}
