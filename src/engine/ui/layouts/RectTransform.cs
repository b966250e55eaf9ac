namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>
/// An element's rectangle, in units of a 1920 x 1080 screen. The anchor or the parent's layout places it; the object's local
/// position, scale and roll then move it without disturbing its neighbours.
/// </summary>
public sealed class RectTransform : Component
{
    private const float Unseen = 0.01f;

    private readonly List<RectTransform> children = [];
    private readonly List<UiComponent> parts = [];
    private Layout? layout;
    private bool isGathered;
    private bool isArranged;
    private float measuredFor = float.NaN;
    private Vector2 measured;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Fill;

    /// <summary>The point that lies on the anchor and about which it scales and turns; unless set, it stays inside its parent.</summary>
    public Vector2? Pivot { get; set => Change(ref field, value); }

    /// <summary>With none, the element stretches if its anchor does and otherwise fits its content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);
    public Edges Margin { get; set => Change(ref field, value); }
    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchor alone, outside the parent's layout and padding, and taking no room.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Cuts off whatever reaches beyond the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The shift from the place that the layout gave it: x right, y up. It is the object's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Object.LocalPosition.X, Object.LocalPosition.Y);
        set => Object.LocalPosition = new Vector3(value, 0);
    }

    public Vector2 Size => LaidOut.Size;

    /// <summary>The place that the layout gave it, from the parent's top left.</summary>
    public Rect LaidOut
    {
        get
        {
            Canvas?.LayOut();
            return Placed;
        }
    }

    /// <summary>The canvas that shows it now, if any.</summary>
    public Canvas? Canvas => Object.IsShown ? OwnCanvas ?? Parent?.Canvas : null;

    /// <summary>Where it is drawn, in pixels.</summary>
    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(ToCanvas);

    /// <summary>What clipping and the screen's edges leave of <see cref="ScreenRect"/>.</summary>
    public Rect VisibleRect => ScreenRect.Intersect(Window);

    public bool IsVisible => Canvas is { Enabled: true } && VisibleRect is { Width: > 0, Height: > 0 } && ShownOpacity > Unseen;

    internal Canvas? OwnCanvas { get; set; }
    internal Rect Placed { get; private set; }
    internal Rect Area => new(Vector2.Zero, Placed.Size);
    internal Rect Inner => Area.Inset(Padding);
    internal List<RectTransform> Children => Gathered().children;
    internal List<UiComponent> Parts => Gathered().parts;
    internal Matrix3x2 ToCanvas => ToParent * (Parent?.ToCanvas ?? OwnCanvas?.ToPixels ?? Matrix3x2.Identity);

    internal Matrix3x2 ToParent
    {
        get
        {
            if (OwnCanvas is { IsInWorld: true })
            {
                return Matrix3x2.Identity;
            }

            var pivot = (Pivot ?? new Vector2(0.5f)) * Placed.Size;
            var (scale, roll, shift) = (Object.LocalScale, Object.LocalRotation, Object.LocalPosition);
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
            if (roll.Z != 0)
            {
                matrix *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(roll.Z, roll.W), pivot);
            }

            matrix.Translation += Placed.Corner + new Vector2(shift.X, -shift.Y);
            return matrix;
        }
    }

    internal float Opacity
    {
        get
        {
            var opacity = 1f;
            foreach (var part in Parts)
            {
                opacity *= part.GroupOpacity;
            }

            return opacity;
        }
    }

    private RectTransform? Parent => OwnCanvas is null ? Object.Parent?.Get<RectTransform>() : null;
    private float ShownOpacity => Opacity * (Parent?.ShownOpacity ?? 1);
    private Rect Window => Parent is { } parent ? parent.Clips ? parent.VisibleRect : parent.Window : OwnCanvas?.Bounds ?? default;

    /// <summary>A point of the screen in this element's own units, from its top left.</summary>
    public Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Has the layout made anew before the element is next drawn or asked about. Changing a property does this by itself.</summary>
    public void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            rect.isGathered = rect.isArranged = false;
            rect.measuredFor = float.NaN;
        }
    }

    /// <summary>The size wanted, margin included, when at most that width is to be had.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        var limit = Width ?? MathF.Min(MathF.Max(0, availableWidth - Margin.Size.X), MaxSize.X);
        if (!(limit <= measuredFor && limit >= measured.X))
        {
            var content = Width is null || Height is null ? MeasureContent(limit - Padding.Size.X) + Padding.Size : default;
            content = Vector2.Clamp(content with { X = MathF.Min(content.X, limit) }, MinSize, MaxSize);
            (measured, measuredFor) = (new Vector2(Width ?? content.X, Height ?? content.Y), limit);
        }

        return measured + Margin.Size;
    }

    /// <summary>Takes its place in a slot of its parent.</summary>
    internal void Place(Rect slot, Anchor anchor)
    {
        var room = slot.Inset(Margin);
        var span = Vector2.Clamp((anchor.Max - anchor.Min) * room.Size, MinSize, MaxSize);
        var width = Width ?? (anchor.Max.X > anchor.Min.X ? span.X : Measure(Floats ? float.MaxValue : slot.Width).X - Margin.Size.X);
        var height = Height ?? (anchor.Max.Y > anchor.Min.Y ? span.Y : Measure(width + Margin.Size.X).Y - Margin.Size.Y);
        var size = new Vector2(width, height);
        var isResized = size != Placed.Size;
        Placed = new Rect(room.Corner + anchor.Middle * room.Size - (anchor == Anchor ? Pivot ?? OwnPivot(anchor) : anchor.Middle) * size, size);
        if (isResized || !isArranged)
        {
            Arrange();
        }
    }

    protected internal override void OnChildrenChanged() => Invalidate();

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    private static Vector2 OwnPivot(Anchor anchor) =>
        new(anchor.Max.X > anchor.Min.X ? 0.5f : anchor.Min.X, anchor.Max.Y > anchor.Min.Y ? 0.5f : anchor.Min.Y);

    private Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var part in Parts)
        {
            size = Vector2.Max(size, part.Measure(width));
        }

        foreach (var child in Children)
        {
            size = layout is not null || child.Floats ? size : Vector2.Max(size, child.Measure(width));
        }

        return size;
    }

    private void Arrange()
    {
        isArranged = true;
        foreach (var child in Children)
        {
            if (child.Floats || layout is null)
            {
                child.Place(child.Floats ? Area : Inner, child.Anchor);
            }
        }

        foreach (var part in parts)
        {
            part.OnArranged();
        }
    }

    private RectTransform Gathered()
    {
        if (!isGathered)
        {
            isGathered = true;
            GatherParts();
            children.Clear();
            for (var i = 0; i < Object.Children.Count; i++)
            {
                if (Object.Children[i] is { IsShown: true } child && child.Get<RectTransform>() is { OwnCanvas: null } rect)
                {
                    children.Add(rect);
                }
            }
        }

        return this;
    }

    private void GatherParts()
    {
        parts.Clear();
        layout = null;
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is UiComponent { Enabled: true, IsDestroyed: false } part)
            {
                parts.Add(part);
                layout ??= part as Layout;
            }
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Invalidate();
        }
    }
}
