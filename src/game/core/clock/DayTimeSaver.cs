/*
 * Stores the sky's time of day under one key and hands it back through the day-time manager, with
 * the morning hour as fallback.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Core.Clock;

/// <summary>Keeps the time of day.</summary>
public sealed class DayTimeSaver : SaveManager
{
    public const string TimeKey = "timeOfDay";

    public required DayTimeManager dayTimeManager;

    public override void Save() => CustomSaveSystem.Save(TimeKey, Sky.TimeOfDay);

    public override void Load() => dayTimeManager.LoadTime(CustomSaveSystem.Load(TimeKey, DayTimeManager.MorningHour));
}
