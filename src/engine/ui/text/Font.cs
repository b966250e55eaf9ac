using SkiaSharp;

namespace BarbellStreet.Engine.Ui.Text;

/// <summary>One font file, opened when its first character is asked for.</summary>
public sealed class Font(string path)
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<int, Glyph?> glyphs = [];
    private SKFont? measure;

    private SKFont Measure => measure ??= Sized(SKTypeface.FromFile(path) ?? throw new IOException($"Cannot read the font {path}."), MeasuringSize);

    public Glyph? Find(int character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var index = Measure.GetGlyph(character);
            glyphs[character] = glyph = index == 0 ? null : new Glyph(this, index, Measure.GetGlyphWidths([index])[0] / MeasuringSize);
        }

        return glyph;
    }

    /// <summary>The glyph's outline at a size, with its origin on the baseline and y down. The caller disposes of it.</summary>
    public SKPath Outline(Glyph glyph, float size)
    {
        var outline = Measure.GetGlyphPath(glyph.Index) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return outline;
    }

    private static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}

/// <summary>One character of one font; its advance is a fraction of the font size.</summary>
public sealed class Glyph(Font font, ushort index, float advance)
{
    public Font Font => font;
    public ushort Index => index;
    public float Advance => advance;
}
