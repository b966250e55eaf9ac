namespace BarbellStreet.World.Data;

/// <summary>What the upper floor and each style of the building's parts take, from <c>building.json</c>.</summary>
public sealed record BuildingPrices(int upperFloorPrice, int upperFloorLevel, Dictionary<string, BuildingPrices.Style[]> styles)
{
    public static BuildingPrices Values => field ??= DataFiles.Read<BuildingPrices>("building");

    public sealed record Style(int price, int level);
}
