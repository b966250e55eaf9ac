namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>An upright rectangle, measured from the top left as the pointer is.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Corner, other.Corner), Vector2.Min(Corner + Size, other.Corner + other.Size));

    /// <summary>This rectangle drawn in by the edges; negative edges widen it.</summary>
    public Rect Inset(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, MathF.Max(0, Width - edges.Size.X), MathF.Max(0, Height - edges.Size.Y));

    /// <summary>The upright rectangle around this one once it has been moved, scaled and turned.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var halfSize = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height) / 2;
        return Around(Vector2.Transform(Center, matrix), halfSize * 2);
    }
}
