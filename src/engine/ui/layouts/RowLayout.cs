/*
 * Lines children up across the element's inner rectangle. Share fills the widths list, which
 * Measure and Arrange read straight afterwards. Measure shares out the width that the row asks
 * for, to learn the height; Arrange shares out the width that the row really got, then places the
 * children.
 */
namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>Children from left to right. Those that grow share what is left; those without a width give way when it is tight.</summary>
public sealed class RowLayout : Layout
{
    private readonly List<float> widths = [];

    /// <summary>Where children sit in the row's height, unless they have an anchor of their own.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    protected override Vector2 Measure(List<RectTransform> items, float width)
    {
        float total = Gaps(items.Count), widestShare = 0, shares = 0, height = 0;
        foreach (var item in items)
        {
            var natural = item.Measure(width).X;
            total += item.Grow > 0 ? 0 : natural;
            // Growing children get widths in proportion to Grow, so the neediest sets the unit.
            // Natural widths of 50 and 60 with Grow 1 and 2 need 50 and 30 a share; the unit is
            // 50, and together they ask for 150.
            widestShare = item.Grow > 0 ? MathF.Max(widestShare, natural / item.Grow) : widestShare;
            shares += item.Grow;
        }

        total = MathF.Min(total + widestShare * shares, width);
        Share(items, total);
        for (var i = 0; i < items.Count; i++)
        {
            // Height can depend on width, so each child is asked at the width it would get.
            height = MathF.Max(height, items[i].Measure(widths[i]).Y);
        }

        return new Vector2(total, height);
    }

    protected override void Arrange(List<RectTransform> items, Rect area)
    {
        var x = area.X + Share(items, area.Width) * Fraction(Justify);
        var (top, bottom) = Align == Align.Stretch ? (0, 1) : (Fraction(Align), Fraction(Align));
        for (var i = 0; i < items.Count; i++)
        {
            var own = items[i].Anchor;
            var anchor = own == Anchor.Fill ? new Anchor(new(0, top), new(1, bottom)) : new(own.Min with { X = 0 }, own.Max with { X = 1 });
            items[i].Place(area with { X = x, Width = widths[i] }, anchor);
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Works out each child's width and returns what is left over.</summary>
    private float Share(List<RectTransform> items, float width)
    {
        // Keeps rounding in the sums from shrinking children that fit.
        const float Rounding = 0.01f;
        float spare = width - Gaps(items.Count), shares = 0, yielding = 0;
        widths.Clear();
        foreach (var item in items)
        {
            widths.Add(item.Grow > 0 ? 0 : item.Measure(width).X);
            spare -= widths[^1];
            shares += item.Grow;
            yielding += item.Width is null ? widths[^1] : 0;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Grow > 0)
            {
                widths[i] = MathF.Max(0, spare) * items[i].Grow / shares;
            }
            else if (spare < -Rounding && yielding > 0 && items[i].Width is null)
            {
                // Shrinks in proportion to width: 90 and 30 in a room of 100, without spacing,
                // leave a spare of -20 and become 75 and 25.
                widths[i] = MathF.Max(0, widths[i] + spare * widths[i] / yielding);
            }
        }

        // Growing children take up all that is left, so Justify has nothing to move.
        return shares > 0 ? 0 : MathF.Max(0, spare);
    }
}
