namespace BarbellStreet.World.Models.Kit;

/// <summary>A colour on a finish. A bare colour is matt; <c>Palette.Steel.Metal()</c> and its like give the others.</summary>
public readonly record struct Paint(Color Color, Material Finish)
{
    public static implicit operator Paint(Color color) => new(color, Finishes.Matt);

    public static implicit operator Paint(Material finish) => new(Color.White, finish);

    public Paint Shade(float factor) => this with { Color = Color * factor };
}

/// <summary>Puts colours on finishes. Every further finish in a model is a further draw call, so a small thing should have few.</summary>
public static class Paints
{
    public static Paint On(this Color color, Material finish) => new(color, finish);

    /// <summary>Polished: steel, chrome, lacquer, glazed china.</summary>
    public static Paint Metal(this Color color) => new(color, Finishes.Polished);

    /// <summary>Shining by itself: screens, lamps, neon.</summary>
    public static Paint Glow(this Color color) => new(color, Finishes.Glowing);

    /// <summary>Lit from within after dark.</summary>
    public static Paint NightGlow(this Color color) => new(color, Finishes.NightGlowing);

    public static Paint Glass(this Color color, float opacity = 0.3f) => new(color.WithAlpha(opacity), Finishes.Glass);
}
