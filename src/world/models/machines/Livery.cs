using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines;

/// <summary>The colours of a machine. Its tier also decides how many screens, lights and plates it gets.</summary>
public sealed record Livery(int Tier, Color Frame, Color Accent, Color Pad, Color Plates)
{
    private static readonly Livery[] Tiers =
    [
        new(1, Frame: Cream, Accent: Brick, Pad: Brick, Plates: Slate),
        new(2, Frame: Steel, Accent: Blue, Pad: Navy, Plates: Blue),
        new(3, Frame: OffWhite, Accent: Teal, Pad: Teal * 0.8f, Plates: Teal),
        new(4, Frame: Slate, Accent: Orange, Pad: Orange * 0.9f, Plates: Orange),
        new(5, Frame: Brass, Accent: Violet, Pad: Violet * 0.7f, Plates: Violet),
    ];

    /// <summary>Park green and yellow.</summary>
    public static Livery Outdoor { get; } = new(1, Frame: Leaf, Accent: Yellow, Pad: Wood, Plates: Yellow);

    public bool HasLights => Tier >= 4;

    public static Livery OfTier(int tier) => Tiers[Math.Clamp(tier, 1, Tiers.Length) - 1];
}
