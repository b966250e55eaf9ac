namespace BarbellStreet.Engine.Drawing;

/// <summary>A lamp that shines all round from its object.</summary>
public sealed class Light : Registered<Light>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 lights a surface close by in its full colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;
}
