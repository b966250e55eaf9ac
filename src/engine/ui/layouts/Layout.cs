namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>Where children go when there is room to spare.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Places an element's shown children one after another instead of by their anchors.</summary>
public abstract class Layout : UiComponent
{
    private readonly List<RectTransform> items = [];

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when room is left over along the layout.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    public Edges Padding
    {
        get => Rect.Padding;
        set => Rect.Padding = value;
    }

    protected internal sealed override Vector2 Measure(float availableWidth) => Measure(Items(), availableWidth);

    protected internal sealed override void OnArranged() => Arrange(Items(), Rect.Inner);

    protected static float Fraction(Align align) => align == Align.Stretch ? 0 : (int)align / 2f;

    protected abstract Vector2 Measure(List<RectTransform> items, float width);

    protected abstract void Arrange(List<RectTransform> items, Rect area);

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private List<RectTransform> Items()
    {
        items.Clear();
        foreach (var child in Rect.Children)
        {
            if (!child.Floats)
            {
                items.Add(child);
            }
        }

        return items;
    }
}
