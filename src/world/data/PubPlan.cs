using BarbellStreet.Game.Customers;

namespace BarbellStreet.World.Data;

/// <summary>The pub's crowd and the card table's limits, from <c>pub.json</c>.</summary>
public sealed class PubPlan
{
    public required List<SpawnDensityByDayTime> densityByDayTime;
    public required int deckCount;
    public required float minimumBet, maximumBet;
}
