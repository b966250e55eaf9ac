namespace BarbellStreet.Game.Core.Clock;

/// <summary>The phases of a day.</summary>
public enum DayTimeType { Morning, MidDay, Evening, Night, None }

/// <summary>A span of whole hours: a phase of the day, the sleeping hours or the opening hours.</summary>
public sealed class DayTimeRange
{
    public int StartTime;
    public int EndTime;
    public DayTimeType DayTimeType;
}
