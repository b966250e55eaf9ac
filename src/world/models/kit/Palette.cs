/*
 * Fixed colours, passed wherever a part asks for a Paint. A bare one converts implicitly to a
 * Paint on the matt finish, while Metal, Glow, NightGlow and Glass put it on another finish. The
 * fields are readonly and shared, so a model that needs another shade works out a new colour from
 * one of them and leaves the named one as it is.
 */
namespace BarbellStreet.World.Models.Kit;

/// <summary>The game's colours. Multiply one for a darker or brighter shade of it.</summary>
public static class Palette
{
    public static readonly Color Charcoal = Color.Hex(0x23272F);
    public static readonly Color Steel = Color.Hex(0x8A94A3);
    public static readonly Color OffWhite = Color.Hex(0xF4F1EA);
    /// <summary>
    /// The hex digits are red, green and blue, two each: 0xFF7A1A is 255, 122 and 26.
    /// </summary>
    public static readonly Color Orange = Color.Hex(0xFF7A1A);
    public static readonly Color Teal = Color.Hex(0x19B5A5);
    public static readonly Color Wood = Color.Hex(0xB9854F);
    public static readonly Color Brick = Color.Hex(0xA8553C);
    public static readonly Color Green = Color.Hex(0x4CC96B);
    public static readonly Color Violet = Color.Hex(0x9B6BFF);
    public static readonly Color Red = Color.Hex(0xE5484D);

    /// <summary>
    /// It is 21, 23 and 28 rather than zero, so a factor above 1 still brightens it; pure black
    /// would stay black whatever the factor.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x15171C);
    public static readonly Color Slate = Color.Hex(0x454C59);
    public static readonly Color Chrome = Color.Hex(0xCBD2DC);
    public static readonly Color Concrete = Color.Hex(0xB8B4AA);
    public static readonly Color Cream = Color.Hex(0xEBDDC0);
    public static readonly Color Sand = Color.Hex(0xD9BC8C);
    public static readonly Color Pine = Color.Hex(0xE0B478);
    public static readonly Color Walnut = Color.Hex(0x6B452B);
    public static readonly Color Brass = Color.Hex(0xD9A93F);
    public static readonly Color Yellow = Color.Hex(0xFFC93C);
    public static readonly Color Leaf = Color.Hex(0x5B9A48);
    public static readonly Color Forest = Color.Hex(0x2C5E47);
    public static readonly Color Blue = Color.Hex(0x3D7FD9);
    public static readonly Color Navy = Color.Hex(0x27395C);
    public static readonly Color Water = Color.Hex(0x6CC8E8);
    public static readonly Color Pink = Color.Hex(0xF26FA7);
    public static readonly Color Wine = Color.Hex(0x7D2A38);
    public static readonly Color Lamplight = Color.Hex(0xFFE2AE);
}
