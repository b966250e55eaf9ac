namespace BarbellStreet.World.Data;

/// <summary>How long the changing rooms take, what their cabins are worth, and how much dirt customers leave.</summary>
public sealed record GymTuning
{
    public static GymTuning Values { get; } = DataFiles.Read<GymTuning>("gym");

    public required float lockerSeconds, showerSeconds, saunaSeconds, spaSeconds;
    public required float saunaQuality, spaQuality;
    public required int maxDirtCount;
    public required float sweatChance, footprintChance, clothChance, foodChance;

    /// <summary>The scatter has to reach well past a machine's own collider, or no spot would ever be free.</summary>
    public required float dirtFreeRadius, dirtScatter;
}
