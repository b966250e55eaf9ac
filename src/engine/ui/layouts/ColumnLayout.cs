/*
 * Stacks an element's children down its inner rectangle. RectTransform calls Measure, through
 * Layout, to learn the wanted size, and Arrange once the element has its place. Both get only
 * shown, non-floating children. Arrange first adds up what the fixed children need, then hands out
 * slots from the top.
 */
namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>Children from top to bottom. Those that grow share the height that is left.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>Where children sit in the column's width, unless they have an anchor of their own.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Stretch;

    protected override Vector2 Measure(List<RectTransform> items, float width)
    {
        var size = new Vector2(0, Gaps(items.Count));
        foreach (var item in items)
        {
            var wanted = item.Measure(width);
            size = new Vector2(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void Arrange(List<RectTransform> items, Rect area)
    {
        float spare = area.Height - Gaps(items.Count), shares = 0;
        foreach (var item in items)
        {
            spare -= item.Grow > 0 ? 0 : item.Measure(area.Width).Y;
            shares += item.Grow;
        }

        // When the fixed children overflow, growing ones get no height and the rest run past the
        // bottom.
        spare = MathF.Max(0, spare);
        var y = area.Y + (shares > 0 ? 0 : spare * Fraction(Justify));
        var (left, right) = Align == Align.Stretch ? (0, 1) : (Fraction(Align), Fraction(Align));
        foreach (var item in items)
        {
            var own = item.Anchor;
            // Fill, the default, leaves the width to Align; another anchor keeps its horizontal
            // part. Vertically the child spans its slot.
            var anchor = own == Anchor.Fill ? new Anchor(new(left, 0), new(right, 1)) : new(own.Min with { Y = 0 }, own.Max with { Y = 1 });
            var height = item.Grow > 0 ? spare * item.Grow / shares : item.Measure(area.Width).Y;
            item.Place(area with { Y = y, Height = height }, anchor);
            y += height + Spacing;
        }
    }
}
