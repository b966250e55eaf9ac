using System.Runtime.InteropServices;

namespace BarbellStreet.Engine.Ui.Text;

/// <summary>A parsed text, broken into lines for a width.</summary>
internal sealed class TextBlock
{
    /// <summary>A key cap's height, as a fraction of the font size.</summary>
    public const float CapHeight = 1.25f;

    private const float LineHeight = 1.3f;
    private const float Baseline = 1.01f;
    private const float CapTop = 0.99f;
    private const float CapRadius = 0.26f;
    private const float Slack = 0.01f;

    private static readonly Color CapFace = Color.Hex(0xF4F1EA);
    private static readonly Color CapFoot = Color.Hex(0xC4C8CF);

    private readonly List<TextPiece> pieces = [];
    private float plainSize;

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The width of all pieces laid end to end, blanks included.</summary>
    public float Advance { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle style)
    {
        plainSize = style.Size;
        RichText.Parse(text, style, pieces);
    }

    /// <summary>Places the pieces in lines no wider than the width, shifted by the alignment (0 left, 1 right) about x = 0.</summary>
    public void Break(float width, float alignment)
    {
        var all = CollectionsMarshal.AsSpan(pieces);
        Size = Vector2.Zero;
        (SplitsWord, Advance) = (false, 0);
        do
        {
            var length = LineLength(all, width);
            Place(all[..length], alignment);
            all = all[length..];
        }
        while (!all.IsEmpty);
    }

    public void Paint(Painter painter, Vector2 origin, float scale, Color color, bool asShadow)
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var at = origin + piece.Position * scale;
            var size = piece.Size * scale;
            if (piece.Glyph is { } glyph && piece.IsShown)
            {
                painter.Glyph(glyph, at, size, !asShadow && piece.Color is { } own ? own with { A = own.A * color.A } : color);
            }
            else if (piece.CapWidth > 0 && !asShadow)
            {
                var plate = new Rect(at.X, at.Y - CapTop * size, piece.CapWidth * scale, CapHeight * size);
                painter.Box(plate, CapRadius * size, new Shade(CapFace with { A = color.A }, CapFoot with { A = color.A }));
            }
        }
    }

    private int LineLength(ReadOnlySpan<TextPiece> rest, float width)
    {
        var x = 0f;
        var lastWord = 0;
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i].Character == '\n')
            {
                return i + 1;
            }

            // Ending the line at a soft hyphen shows the hyphen, which has to fit too.
            var hyphen = i > 0 ? rest[i - 1].HyphenAdvance : 0;
            lastWord = rest[i].StartsWord && (hyphen == 0 || x + hyphen <= width + Slack) ? i : lastWord;
            x += rest[i].Advance;
            if (x > width + Slack && i > 0 && !rest[i].IsBlank)
            {
                SplitsWord |= lastWord == 0;
                return KeepCompany(rest, lastWord > 0 ? lastWord : Cut(rest, i), width, isCut: lastWord == 0);
            }
        }

        return rest.Length;
    }

    /// <summary>Where a word too long for a line is cut: never before a mark that may not begin a line.</summary>
    private static int Cut(ReadOnlySpan<TextPiece> rest, int overflowing)
    {
        var cut = overflowing;
        while (cut > 1 && !LineBreaks.MayStartLine(rest[cut].Character))
        {
            cut--;
        }

        return cut;
    }

    /// <summary>Moves the end of a line back by a word, or a cut by a letter, when the last line would hold one letter alone.</summary>
    private static int KeepCompany(ReadOnlySpan<TextPiece> rest, int end, float width, bool isCut)
    {
        var (shown, tail) = (0, 0f);
        for (var i = end; i < rest.Length && rest[i].Character != '\n'; i++)
        {
            shown += rest[i].IsSeen ? 1 : 0;
            tail += rest[i].Advance;
        }

        if (shown != 1)
        {
            return end;
        }

        var earlier = end - 1;
        while (earlier > 1 && !(isCut ? LineBreaks.MayStartLine(rest[earlier].Character) : rest[earlier].StartsWord))
        {
            earlier--;
        }

        for (var i = earlier; i < end; i++)
        {
            tail += rest[i].Advance;
        }

        var starts = isCut ? LineBreaks.MayStartLine(rest[earlier].Character) : rest[earlier].StartsWord;
        return earlier > 0 && starts && !rest[earlier].IsBlank && tail <= width + Slack ? earlier : end;
    }

    private void Place(Span<TextPiece> line, float alignment)
    {
        float x = 0, width = 0, size = line.IsEmpty ? plainSize : 0;
        for (var i = 0; i < line.Length; i++)
        {
            ref var piece = ref line[i];
            piece.EndsLine = i == line.Length - 1;
            x += piece.Advance + (piece.EndsLine ? piece.HyphenAdvance : 0);
            width = piece.IsBlank ? width : x;

            // Icons are a little larger than the letters beside them, and must not push the lines apart.
            size = MathF.Max(size, piece.Rise < 0 ? MathF.Min(piece.Size, plainSize) : piece.Size);
        }

        Advance += x;
        x = -width * alignment;
        foreach (ref var piece in line)
        {
            piece.Position = new Vector2(x, Size.Y + Baseline * size - piece.Rise);
            x += piece.Advance;
        }

        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + LineHeight * size);
    }
}
