namespace BarbellStreet.Engine.Drawing;

/// <summary>While enabled, draws a line round everything that its object and those under it draw. It starts switched off.</summary>
public sealed class Outline : Registered<Outline>
{
    public Outline() => Enabled = false;

    public Color Color { get; set; } = Color.White;
}
