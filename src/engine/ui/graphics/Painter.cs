namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>The few shapes that the interface is made of. Elements give them in their own units; the desktop layer draws them.</summary>
public abstract class Painter
{
    /// <summary>From the element's units to the canvas's: pixels on the screen.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the opacity of every colour.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing is drawn outside it. In the canvas's units.</summary>
    public Rect Clip { get; set; }

    public abstract void Box(Rect area, float radius, Shade shade);

    /// <summary>A line along the inside of a rounded rectangle.</summary>
    public abstract void Frame(Rect area, float radius, float thickness, Color color);

    public abstract void Shadow(Rect area, float radius, float blur, Color color);

    /// <summary>Part of a ring, clockwise from the top; a whole turn is 1.</summary>
    public abstract void Arc(Vector2 center, float innerRadius, float outerRadius, float turns, Color color);

    public abstract void Glyph(Glyph glyph, Vector2 baseline, float size, Color color);

    public abstract void Picture(Texture texture, Rect area, Color tint);
}

/// <summary>A colour that changes from top to bottom, or from left to right.</summary>
public readonly record struct Shade(Color From, Color To, bool Sideways = false)
{
    public static implicit operator Shade(Color color) => new(color, color);
}
