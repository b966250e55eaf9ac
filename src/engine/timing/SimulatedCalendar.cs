namespace BarbellStreet.Engine.Timing;

/// <summary>A calendar that follows the engine's real time from a given moment, for runs that must repeat.</summary>
public sealed class SimulatedCalendar(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Start { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds(Time.RealNow);
}
