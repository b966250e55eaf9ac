namespace BarbellStreet.Engine.Ui.Text;

/// <summary>A text that wraps, and shrinks when it still does not fit. It reads color, size, b, space and sprite tags.</summary>
public sealed class Label : Graphic
{
    /// <summary>Text on the screen is never drawn smaller than this many pixels, however small the window.</summary>
    public const float SmallestPixels = 12;

    private const float ShrinkStep = 0.04f;
    private const float Tolerance = 0.5f;
    private const float ShadowDrop = 0.06f;

    private static readonly TextBlock Ruler = new();

    private readonly TextBlock block = new();
    private bool isParsed;
    private float styledSize;
    private Vector2? fittedTo;
    private float scale = 1;
    private bool overflows;

    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";
    public float Size { get; set => Restyle(ref field, value); } = 24;
    public FontWeight Weight { get; set => Restyle(ref field, value); }
    public TextAnchor Alignment { get; set => Restyle(ref field, value); } = TextAnchor.MiddleLeft;
    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>Extra room after each letter, as a fraction of the size.</summary>
    public float LetterSpacing { get; set => Restyle(ref field, value); }

    /// <summary>Off for whatever the player typed, so that it is shown as it stands.</summary>
    public bool ReadsTags { get; set => Restyle(ref field, value); } = true;

    /// <summary>The smallest fraction of its size to which the text shrinks; 1 forbids shrinking.</summary>
    public float MinScale { get; set => Restyle(ref field, value); } = 0.6f;

    /// <summary>Keeps the text readable over the world.</summary>
    public Color? Shadow { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => ReadsTags ? RichText.Tags().Replace(Text, "").Trim() : Text;

    /// <summary>Whether the text leaves its box even at its smallest.</summary>
    public bool Overflows
    {
        get
        {
            Rect.Canvas?.LayOut();
            Fit();
            return overflows;
        }
    }

    private Vector2 AlignmentFractions => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;
    private TextStyle Style => new(ShownSize, Weight, LetterSpacing, ReadsTags);

    /// <summary>In units, the size at which the text is set: its own, or more where the screen would make that too small to read.</summary>
    private float ShownSize => MathF.Max(Size, SmallestUnits);

    private float SmallestUnits => Rect.Canvas is { IsInWorld: false } ? SmallestPixels / Canvas.ScreenScale : 0;

    /// <summary>How wide that text would be on one line in this label's style.</summary>
    public float PreferredWidth(ReadOnlySpan<char> text, bool withTrailingBlanks = false)
    {
        Ruler.Set(text, Style);
        Ruler.Break(float.MaxValue, 0);
        return withTrailingBlanks ? Ruler.Advance : Ruler.Size.X;
    }

    protected internal override Vector2 Measure(float availableWidth)
    {
        Break(availableWidth);
        fittedTo = null;
        return block.Size;
    }

    protected internal override void Paint(Painter painter)
    {
        Fit();
        var (area, alignment) = (Rect.Inner, AlignmentFractions);
        var origin = area.Corner + alignment * (area.Size - new Vector2(0, block.Size.Y * scale));
        painter.Opacity *= Opacity;
        if (Shadow is { } shadow)
        {
            block.Paint(painter, origin + new Vector2(0, ShadowDrop * styledSize * scale), scale, shadow with { A = shadow.A * Color.A }, true);
        }

        block.Paint(painter, origin, scale, Color, false);
    }

    private void Fit()
    {
        var room = Rect.Inner.Size;
        if (fittedTo == room)
        {
            return;
        }

        fittedTo = room;
        var least = MathF.Min(1, MathF.Max(MinScale, SmallestUnits / ShownSize));
        for (scale = 1; ; scale = MathF.Max(least, scale - ShrinkStep))
        {
            Break(room.X / scale);
            overflows = Text.Length > 0 && (block.Size.X * scale > room.X + Tolerance || block.Size.Y * scale > room.Y + Tolerance);
            if (!(overflows || block.SplitsWord) || scale <= least)
            {
                return;
            }
        }
    }

    private void Break(float width)
    {
        if (!isParsed || styledSize != ShownSize)
        {
            (isParsed, styledSize) = (true, ShownSize);
            block.Set(Text, Style);
        }

        block.Break(Wraps ? width : float.MaxValue, AlignmentFractions.X);
    }

    private void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
        {
            (isParsed, fittedTo) = (false, null);
        }
    }
}
