namespace BarbellStreet.Engine.Drawing;

/// <summary>A lamp that shines all round from its object, or the sun, which shines along its object's forward axis.</summary>
public sealed class Light : Registered<Light>
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 lights a surface close by in its full colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a lamp's light has faded to nothing. The sun reaches everywhere.</summary>
    public float Range { get; set; } = 8;

    /// <summary>Only the sun casts shadows; lamps never do.</summary>
    public bool Shadows { get; set; }

    /// <summary>How dark its shadows are outdoors, from 0 (none at all) to 1. Indoors its light still comes only through openings.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>The first sun that runs, if any.</summary>
    public static Light? Sun
    {
        get
        {
            for (var i = 0; i < All.Count; i++)
            {
                if (All[i].Kind == LightKind.Directional)
                {
                    return All[i];
                }
            }

            return null;
        }
    }
}

public enum LightKind
{
    /// <summary>A lamp.</summary>
    Point,

    /// <summary>The sun, infinitely far off.</summary>
    Directional,
}
