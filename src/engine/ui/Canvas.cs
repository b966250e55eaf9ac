namespace BarbellStreet.Engine.Ui;

/// <summary>
/// The root of a tree of elements. On the screen it covers the window, wherever its object hangs; in the world it is centred on
/// its object and is read from the side that the object faces.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>The scale at which the texts were last measured.</summary>
    private float laidOutAt;

    /// <summary>Screen canvases with a higher order lie on top; on a tie, the one shown last.</summary>
    public int SortOrder { get; init; }

    /// <summary>Above zero for a canvas in the world: how many of its units make a metre.</summary>
    public float UnitsPerMetre { get; init; }

    public bool FacesCamera { get; set; }

    /// <summary>A canvas in the world is not drawn from farther away.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Beyond this many metres a canvas in the world grows with its distance, so that it stays as large on the screen as it is there
    /// and a name tag still reads across a park; zero for a canvas that keeps its size in metres.
    /// </summary>
    public float KeepsSizeBeyond { get; init; }

    public bool IsInWorld => UnitsPerMetre > 0;

    /// <summary>How many metres one of its units covers in the world, seen from that many metres away.</summary>
    public float MetresPerUnitAt(float distance) =>
        (KeepsSizeBeyond > 0 ? MathF.Max(1, distance / KeepsSizeBeyond) : 1) / UnitsPerMetre;

    /// <summary>Pixels to a unit on the screen: the reference size always fits the window.</summary>
    public static float ScreenScale => MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    internal Matrix3x2 ToPixels => IsInWorld ? Matrix3x2.CreateTranslation(Rect.Placed.Corner) : Matrix3x2.CreateScale(ScreenScale);
    internal Rect Bounds => IsInWorld ? new Rect(new Vector2(-1e6f), new Vector2(2e6f)) : new Rect(Vector2.Zero, Display.Size);

    /// <summary>Brings the layout up to date, which costs nothing when nothing has changed.</summary>
    public void LayOut()
    {
        if (IsInWorld)
        {
            var size = Rect.Measure(float.MaxValue);
            Rect.Place(new Rect(-size * (Rect.Pivot ?? new Vector2(0.5f)), size), Anchor.Fill);
        }
        else
        {
            if (laidOutAt != ScreenScale)
            {
                // Small text is set larger on a smaller screen, so every text has its box measured again.
                laidOutAt = ScreenScale;
                foreach (var label in Object.GetAllInChildren<Label>(shownOnly: false))
                {
                    label.Rect.Invalidate();
                }
            }

            Rect.Place(new Rect(Vector2.Zero, Display.Size / ScreenScale), Anchor.Fill);
        }
    }

    public void Draw(Painter painter)
    {
        LayOut();
        Draw(Rect, painter, ToPixels, 1, Bounds);
    }

    /// <summary>The topmost element that stops the pointer at a point of the screen.</summary>
    internal RectTransform? HitAt(Vector2 point)
    {
        LayOut();
        return HitAt(Rect, point / ScreenScale);
    }

    protected override void OnEnable()
    {
        Rect.Invalidate();
        Rect.OwnCanvas = this;
        Gui.Show(this);
    }

    protected override void OnDisable() => Gui.Hide(this);

    private static void Draw(RectTransform rect, Painter painter, Matrix3x2 parent, float opacity, Rect clip)
    {
        var matrix = rect.ToParent * parent;
        opacity *= rect.Opacity;
        if (opacity <= 0 || matrix.GetDeterminant() == 0)
        {
            return;
        }

        var drawn = rect.Area.Transformed(matrix);
        if (drawn.Overlaps(clip))
        {
            foreach (var part in rect.Parts)
            {
                (painter.Matrix, painter.Opacity, painter.Clip) = (matrix, opacity, clip);
                part.Paint(painter);
            }
        }

        foreach (var child in rect.Children)
        {
            Draw(child, painter, matrix, opacity, rect.Clips ? clip.Intersect(drawn) : clip);
        }
    }

    private static RectTransform? HitAt(RectTransform rect, Vector2 pointInParent)
    {
        if (rect.Opacity <= 0 || !Matrix3x2.Invert(rect.ToParent, out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = rect.Area.Contains(point);
        var blocks = false;
        foreach (var part in rect.Parts)
        {
            if (part is OpacityGroup { IgnoresPointer: true })
            {
                return null;
            }

            blocks |= part.BlocksPointer;
        }

        for (var i = rect.Children.Count - 1; i >= 0 && (isInside || !rect.Clips); i--)
        {
            if (HitAt(rect.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && blocks ? rect : null;
    }
}
