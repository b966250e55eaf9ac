using SkiaSharp;

namespace BarbellStreet.World.Models.Kit;

/// <summary>A poster's design: a big icon on a sun of rays, a headline and a second line, both given by text key.</summary>
public sealed record Artwork(string Icon, string Headline, string Line, Color Ground, Color Ink)
{
    private const int Long = 512;
    private const int Short = 352;
    private const int Rays = 12;

    // Upright, the icon is smaller and the second line sits in a band of the ink's colour, in heavy letters nearly the headline's
    // size, over two rows when it is long: at half the headline's size it was a smear from across a room.
    public Texture Upright(string name) =>
        new(name, Short, Long, () => Paint(Short, Long, new(176, 118), new(176, 292), 324, banded: true)) { ShowsTexts = true };

    public Texture Wide(string name) =>
        new(name, Long, Long / 2, () => Paint(Long, Long / 2, new(118, 128), new(365, 125), 260, banded: false)) { ShowsTexts = true };

    private static SKPaint Brush(Color color) =>
        new() { Color = new SKColor(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B)), IsAntialias = true };

    private static void Write(SKCanvas canvas, IReadOnlyList<Glyph> glyphs, SKPoint baseline, float size, float room, Color color)
    {
        using var brush = Brush(color);
        var width = glyphs.Sum(glyph => glyph.Advance);
        size = MathF.Min(size, room / width);
        canvas.Save();
        canvas.Translate(baseline.X - (width * size / 2), baseline.Y);
        foreach (var glyph in glyphs)
        {
            using var outline = glyph.Font.Outline(glyph, size);
            canvas.DrawPath(outline, brush);
            canvas.Translate(glyph.Advance * size, 0);
        }

        canvas.Restore();
    }

    private static Glyph[] Glyphs(string text, FontWeight weight) =>
        [.. text.EnumerateRunes().Where(Lettering.IsDrawn).Select(rune => Fonts.Get(rune.Value, weight))];

    /// <summary>The text as one row, or, when it would have to shrink below the size to fit, as two rows broken at the middle space.</summary>
    private static string[] Rows(string text, float size, float room)
    {
        var spaces = text.Select((letter, at) => (letter, at)).Where(pair => pair.letter == ' ').Select(pair => pair.at).ToList();
        if (spaces.Count == 0 || Glyphs(text, FontWeight.Black).Sum(glyph => glyph.Advance) * size <= room)
        {
            return [text];
        }

        var middle = spaces.MinBy(at => Math.Abs(at - (text.Length / 2)));
        return [text[..middle], text[(middle + 1)..]];
    }

    private byte[] Paint(int width, int height, SKPoint sun, SKPoint words, float room, bool banded)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using SKPaint ground = Brush(Ground), ray = Brush(Color.Lerp(Ground, Ink, 0.1f)), disc = Brush(Ink);
        canvas.DrawPaint(ground);
        for (var i = 0; i < Rays; i++)
        {
            canvas.DrawArc(SKRect.Create(sun.X - Long, sun.Y - Long, 2 * Long, 2 * Long), 360f * i / Rays, 180f / Rays, useCenter: true,
                ray);
        }

        var radius = MathF.Min(sun.X, sun.Y) * 0.76f;
        canvas.DrawCircle(sun, radius, disc);
        Write(canvas, [Sprite.Icon(Icon).Glyph!], sun + new SKPoint(0, radius * 0.52f), radius * 1.4f, Long, Ground);
        Write(canvas, Glyphs(Texts.Get(Headline), FontWeight.Black), words, banded ? 74 : 58, room, Ink);
        if (!banded)
        {
            Write(canvas, Glyphs(Texts.Get(Line), FontWeight.Bold), words + new SKPoint(0, 46), 28, room, Color.Lerp(Ink, Ground, 0.15f));
            return bitmap.Bytes;
        }

        const float Size = 54, Leading = 58, Margin = 12;
        var rows = Rows(Texts.Get(Line), Size, room);
        var top = words.Y + 26;
        canvas.DrawRoundRect(SKRect.Create(Margin, top, width - (2 * Margin), (rows.Length * Leading) + 22), 12, 12, disc);
        for (var row = 0; row < rows.Length; row++)
        {
            Write(canvas, Glyphs(rows[row], FontWeight.Black), new(words.X, top + 52 + (row * Leading)), Size, room, Ground);
        }

        return bitmap.Bytes;
    }
}
