using System.Diagnostics.CodeAnalysis;

namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>What an image shows: a texture, an icon, a ring or a plain fill.</summary>
public sealed record Sprite
{
    private Sprite()
    {
    }

    /// <summary>The image's whole rectangle, for bars.</summary>
    public static Sprite Solid { get; } = new();

    public Texture? Texture { get; private init; }
    public Glyph? Glyph { get; private init; }
    public string? IconName { get; private init; }
    public float RingThickness { get; private init; }

    /// <summary>The sprite's own colour, which the image's multiplies.</summary>
    public Color? Tint { get; init; }

    [return: NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : Of(texture);

    public static Sprite Of(Texture texture) => new() { Texture = texture };

    /// <summary>An icon by its name in <c>assets/fonts/MaterialDesignIcons.txt</c>.</summary>
    public static Sprite Icon(string name, Color? tint = null) => new()
    {
        Glyph = Fonts.FindIcon(name) ?? throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name)),
        IconName = name,
        Tint = tint,
    };

    /// <summary>A ring whose band is that fraction of its radius; 1 is a disc. It fills clockwise from the top.</summary>
    public static Sprite Ring(float thickness) => new() { RingThickness = thickness };
}
