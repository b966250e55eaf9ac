using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Plan;

/// <summary>The lamps that a ceiling can carry.</summary>
public enum LampKind
{
    Panel,
    Pendant,
    Dome,
}

/// <summary>The surfaces and the light of a room.</summary>
public sealed record RoomStyle(Paint Floor, Paint Walls)
{
    /// <summary>The lower part of the walls, where it differs.</summary>
    public Paint? Wainscot { get; init; }

    public Paint Ceiling { get; init; } = Palette.OffWhite;

    /// <summary>Skirting and frames.</summary>
    public Color Trim { get; init; } = Palette.Charcoal;

    public LampKind Lamp { get; init; }
    public Color LampColor { get; init; } = Color.Hex(0xFFF3E0);
    public float LampIntensity { get; init; } = 0.5f;
    public Color Ambient { get; init; } = Color.Hex(0xB4B1AC);

    public int FloorLayer { get; init; }

    /// <summary>A part of the floor that is left out, as x and z in the world.</summary>
    public Patch? Pit { get; init; }
}
