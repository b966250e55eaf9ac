/*
 * Lays children out in a fixed number of columns. Measure and Arrange both work out the cell width
 * first, then take each row's height from RowHeight, which asks the children how high they are at
 * that width.
 */
namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>Children in equally wide columns, row by row; a row is as high as its highest child.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>
    /// At least 1, since it is a divisor and the step of the loop in Arrange.
    /// </summary>
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    protected override Vector2 Measure(List<RectTransform> items, float width)
    {
        var cell = CellWidth(width);
        float widest = 0, height = 0;
        for (var i = 0; i < items.Count; i++)
        {
            widest = MathF.Max(widest, items[i].Measure(cell).X);
            // A row counts at its first child: five children in two columns add rows at 0, 2 and
            // 4. The last row's spacing comes off below.
            height += i % Columns == 0 ? RowHeight(items, i, cell) + Spacing : 0;
        }

        return new Vector2(widest * Columns + Gaps(Columns), MathF.Max(0, height - Spacing));
    }

    protected override void Arrange(List<RectTransform> items, Rect area)
    {
        var cell = CellWidth(area.Width);
        var y = area.Y;
        for (var first = 0; first < items.Count; first += Columns)
        {
            var height = RowHeight(items, first, cell);
            var count = Math.Min(Columns, items.Count - first);
            // Only a short last row shifts: one child in three columns, centred, moves by 2 * 0.5
            // = 1 column.
            var x = area.X + (Columns - count) * (cell + Spacing) * Fraction(Justify);
            for (var i = 0; i < count; i++)
            {
                items[first + i].Place(new Rect(x + i * (cell + Spacing), y, cell, height), items[first + i].Anchor);
            }

            y += height + Spacing;
        }
    }

    private float CellWidth(float width) => (width - Gaps(Columns)) / Columns;

    private float RowHeight(List<RectTransform> items, int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(items.Count, first + Columns); i++)
        {
            height = MathF.Max(height, items[i].Measure(cellWidth).Y);
        }

        return height;
    }
}
