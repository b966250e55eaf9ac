namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>Where an element sits in its parent, as fractions from the top left. It stretches on an axis where the two differ.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = At(0, 0);
    public static readonly Anchor Top = At(0.5f, 0);
    public static readonly Anchor TopRight = At(1, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Center = At(0.5f, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor BottomLeft = At(0, 1);
    public static readonly Anchor Bottom = At(0.5f, 1);
    public static readonly Anchor BottomRight = At(1, 1);

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);

    /// <summary>From the left edge to the right, at half height.</summary>
    public static readonly Anchor Across = new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
