/*
 * Reads the day's hours from data, sets the sky to the morning hour, and creates the clock manager
 * and its saver. The street and the screens must exist first, because the manager takes its sun
 * and clock text from them.
 */
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.World.Data;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Scenes.Features.Flow;

/// <summary>The day clock with the hours of <c>day.json</c>.</summary>
public static class DayClockFeature
{
    public static void Add(GameContext game)
    {
        var day = DataFiles.Read<DayPlan>("day");
        Sky.TimeOfDay = DayTimeManager.MorningHour;
        game.Systems._dayTimeManager = game.AddManager(new DayTimeManager
        {
            dayTimeRanges = day.dayTimeRanges,
            sleepTimeRanges = day.sleepTimeRanges,
            workTimeRange = day.workTimeRange,
            gymCloseOrderTime = day.gymCloseOrderTime,
            nightClubOpenTime = day.nightClubOpenTime,
            clockText = game.Need<GameScreens>().Clock,
            sunTransform = game.Street.Sun,
            _sunLight = game.Street.SunLight,
        });
        // The saver takes the manager from Systems, so this must stay below the assignment above;
        // earlier it would pick up whatever Systems held before.
        game.AddSaver(SaverSlot.DayTime, new DayTimeSaver { dayTimeManager = game.Systems._dayTimeManager });
    }

    internal sealed record DayPlan(
        List<DayTimeRange> dayTimeRanges,
        List<DayTimeRange> sleepTimeRanges,
        DayTimeRange workTimeRange,
        float gymCloseOrderTime,
        float nightClubOpenTime);
}
