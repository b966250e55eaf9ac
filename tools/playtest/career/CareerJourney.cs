/*
 * Splits the career into sittings that hand over through the saved game and the diary's notes. The
 * first plays the tutorial; each later one continues the game and lets GymOwner do errand after
 * errand until its last day's restart hour or the end of the career. Once the diary is closed, the
 * remaining sittings return at once.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Playtest.Journeys.Tutorial;

namespace BarbellStreet.Playtest.Career;

/// <summary>From a new game to everything owned, on earned money, with a restart in the middle of every third day.</summary>
public sealed class CareerJourney : Journey
{
    /// <summary>Given this many days or more, the player must get to the end.</summary>
    private const int DaysForEverything = 60;

    private const int TopLevel = 12, DaysPerSitting = 3, RestartHour = 13;
    private const float FewestHours = 5, MostHours = 8;

    public override string Name => "career";

    /// <summary>
    /// Day 1 is the tutorial's, so the chunks start at day 2: seven days give 2 to 4 and 5 to 7. At
    /// least one later sitting is made even when fewer than two days are asked for.
    /// </summary>
    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
    [
        new(FirstDay),
        .. Enumerable.Range(1, Math.Max(options.Days, 2)).Skip(1).Chunk(DaysPerSitting)
            .Select(days => new Sitting(player => CarryOn(player, lastDay: days[^1]))),
    ];

    private static void FirstDay(ScriptedPlayer player)
    {
        using var diary = new Diary(player.NewGame());
        player.PlayTheTutorial().Save();
        diary.NextDay();
    }

    private static void CarryOn(ScriptedPlayer player, int lastDay)
    {
        if (Diary.IsClosed(player))
        {
            return;
        }

        using var diary = new Diary(player.ExpectsError("tuto yok").Continue().Wait(1));
        var owner = new GymOwner(player, diary);
        bool IsAtTheEnd() => XPLevelSystem.LevelCount >= TopLevel && Ambitions.AreAllMet;
        // Stops at 13:00 on the last day, and the next sitting takes up that same day: with
        // lastDay 4, the morning of day 4 is played here and its afternoon after the restart.
        while (!IsAtTheEnd() && (diary.Day < lastDay || (diary.Day == lastDay && Sky.Hour < RestartHour)))
        {
            owner.DoTheNextThing();
        }

        owner.LookRound();
        player.Save();
        if (IsAtTheEnd())
        {
            diary.Close();
            player.Check(
                diary.Hours is >= FewestHours and <= MostHours, $"{FewestHours} to {MostHours} hours of play, not {diary.Hours:0.0}");
            var unannounced = diary.Unannounced.Where(level => level <= TopLevel).ToList();
            player.Check(unannounced.Count == 0, $"a level-up window with news at every level, but not at {string.Join(", ", unannounced)}");
        }
        else if (lastDay == player.Options.Days && lastDay >= DaysForEverything)
        {
            // Only the final sitting of a long enough run may fail for being unfinished; shorter
            // runs just stop.
            throw new JourneyFailure($"expected level {TopLevel} and everything owned, but at level {XPLevelSystem.LevelCount} "
                + $"there is still: {string.Join(", ", Ambitions.All.Where(wish => !wish.IsMet()).Select(wish => wish.Name))}");
        }
    }
}
