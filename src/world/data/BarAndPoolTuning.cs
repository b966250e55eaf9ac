using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.World.Data;

/// <summary>What the vitamin bar costs and makes, and how long things take there and in the pool.</summary>
public sealed record BarAndPoolTuning
{
    public static BarAndPoolTuning Values { get; } = DataFiles.Read<BarAndPoolTuning>("barAndPool");

    /// <summary>In premium currency.</summary>
    public required int barPrice, toastMachinePrice;
    public required float cookSeconds;
    public required int shakesPerUnit;

    /// <summary>What the shake machine takes as powder, in order of preference.</summary>
    public required FoodType[] proteinPowders;
    public required float fillSeconds, swimSpeed;
    public required int swimSeconds;
}
