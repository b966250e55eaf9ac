namespace BarbellStreet.Engine.Ui;

/// <summary>Something that lives in an element's rectangle: it may ask for room, paint, and stand in the pointer's way.</summary>
public abstract class UiComponent : Component
{
    private RectTransform? rect;

    public RectTransform Rect => rect ??= Object.Rect;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it is on a canvas and neither hidden, faded out, shrunk to nothing, scrolled away nor off the screen.</summary>
    public bool IsVisible => Enabled && Rect.IsVisible;

    public Rect ScreenRect => Rect.ScreenRect;

    /// <summary>Multiplies the opacity of the element and of everything in it.</summary>
    protected internal virtual float GroupOpacity => 1;

    /// <summary>The room wanted inside the padding, given at most that width.</summary>
    protected internal virtual Vector2 Measure(float availableWidth) => Vector2.Zero;

    /// <summary>Called once the element and its children have their sizes.</summary>
    protected internal virtual void OnArranged()
    {
    }

    protected internal virtual void Paint(Painter painter)
    {
    }

    protected override void OnEnable() => Rect.Invalidate();

    protected override void OnDisable() => rect?.Invalidate();

    /// <summary>Stores a value that the layout depends on.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        rect?.Invalidate();
        return true;
    }
}
