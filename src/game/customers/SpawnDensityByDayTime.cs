using BarbellStreet.Game.Core.Clock;

namespace BarbellStreet.Game.Customers;

/// <summary>How many walkers of a group should be about in one phase of the day.</summary>
public class SpawnDensityByDayTime
{
    public DayTimeType DayTime;
    public int SpawnDensity;
}
