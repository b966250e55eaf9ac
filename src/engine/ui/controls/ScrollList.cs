namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>A window onto content that is taller than itself, moved by the wheel or by its bar.</summary>
public sealed class ScrollList : Control
{
    /// <summary>The strip at the right that the content leaves to the bar.</summary>
    public const float Gutter = 16;

    private const float UnitsPerNotch = 96;
    private const float BarWidth = 6;
    private const float ShortestThumb = 40;

    private bool isDraggingBar;

    /// <summary>A child anchored to the top edge. Its anchored height is how far the list is scrolled.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>Raised with the new offset when the player scrolls.</summary>
    public Signal<float> Scrolled = new();

    public float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    private float ThumbHeight => MathF.Max(ShortestThumb, Rect.Area.Height * Rect.Area.Height / Content.Placed.Height);
    private float PlacedRange => MathF.Max(0, Content.Placed.Height - Rect.Area.Height);

    protected override void OnEnable()
    {
        base.OnEnable();
        Rect.Clips = true;
    }

    protected internal override void OnArranged() => Content.AnchoredPosition = new Vector2(0, Math.Clamp(Offset, 0, PlacedRange));

    protected internal override void Paint(Painter painter)
    {
        if (PlacedRange >= 1)
        {
            var track = Rect.Area with { X = Rect.Area.Width - BarWidth, Width = BarWidth };
            var thumb = track with { Y = (track.Height - ThumbHeight) * Offset / PlacedRange, Height = ThumbHeight };
            painter.Box(track, BarWidth / 2, Color.White with { A = 0.06f });
            painter.Box(thumb, BarWidth / 2, Color.White with { A = IsPressed && isDraggingBar ? 0.6f : 0.3f });
        }
    }

    protected override void OnPointerDown(Vector2 point) => isDraggingBar = Range > 0 && point.X > Rect.Area.Width - Gutter;

    protected internal override void OnDrag(Vector2 point)
    {
        if (isDraggingBar)
        {
            ScrollTo(Range * (point.Y - ThumbHeight / 2) / MathF.Max(1, Rect.Area.Height - ThumbHeight));
        }
    }

    protected internal override bool OnScroll(float notches)
    {
        ScrollTo(Offset - notches * UnitsPerNotch);
        return Range > 0;
    }

    private void ScrollTo(float offset)
    {
        var before = Offset;
        Offset = offset;
        if (Offset != before)
        {
            Scrolled.Raise(Offset);
        }
    }
}
