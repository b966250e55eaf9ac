namespace BarbellStreet.Engine.Drawing;

/// <summary>How a surface looks. Shared by many renderers; <see cref="Renderer.OwnMaterial"/> gives one a copy to change.</summary>
public sealed class Material(string name)
{
    public string Name => name;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>From 0, lit by its surroundings, to 1, shining in its own colour like a screen or a lamp.</summary>
    public float Glow { get; set; }

    /// <summary>The glow that is added after dark, for windows and signs.</summary>
    public float NightGlow { get; set; }

    /// <summary>What the colour is multiplied by in daylight, easing to none after dark: a window lit at night is dark glass by day.</summary>
    public Color DayTint { get; set; } = Color.White;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; set; }

    /// <summary>Whether the colours' and the texture's alpha let what is behind show through.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>
    /// For a see-through surface that stands for light in the air, as a beam in haze: it brightens what lies behind and never
    /// greys it, and it fades where it is seen edge on.
    /// </summary>
    public bool AddsLight { get; set; }

    public bool DoubleSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
