namespace BarbellStreet.Engine.Drawing;

/// <summary>While enabled, draws a line round everything that its object and those under it draw. It starts switched off.</summary>
public sealed class Outline : Registered<Outline>
{
    public Outline() => Enabled = false;

    public Color Color { get; set; } = Color.White;

    /// <summary>A tint over everything inside the line; clear for none.</summary>
    public Color Fill { get; set; } = Color.Clear;
}
