using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>What is worn above the waist.</summary>
public enum Top { None, Crop, Tank, TShirt, LongSleeve, Jacket }

/// <summary>What is worn below the waist.</summary>
public enum Bottom { Briefs, Shorts, Leggings, Trousers, Skirt }

/// <summary>What may be worn on top of an outfit. Most take its trim colour.</summary>
[Flags]
public enum Extras
{
    None = 0,
    ChestBand = 1,
    SideStripes = 2,
    Belt = 4,
    Apron = 8,
    Dungarees = 16,
    Badge = 32,
    Tie = 64,
    Cap = 128,
    Headband = 256,
    Sunglasses = 512,
    BoxingGloves = 1024,
    WorkGloves = 2048,
}

/// <summary>A set of clothes. Change one with <c>with</c>: <c>Wardrobe.Guard with { TopColor = Palette.Navy }</c>.</summary>
public sealed record Outfit(Top Top, Color TopColor, Bottom Bottom, Color BottomColor, Extras Extras = Extras.None)
{
    /// <summary>The colour of stripes, extras, and the shirt under a jacket.</summary>
    public Color Trim { get; init; } = Palette.OffWhite;

    /// <summary>None is barefoot.</summary>
    public Color? Shoes { get; init; } = Palette.Slate;

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
