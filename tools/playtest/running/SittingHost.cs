/*
 * Plays one sitting of a journey and turns its outcome into 0 or 1. Play picks the sitting, gives
 * it a new ScriptedPlayer and then ends the game. Whatever is thrown on that way is printed with
 * the script lines from Steps and the scene from Surroundings, which Trials prints for its failed
 * launches too.
 */
using System.Diagnostics;

namespace BarbellStreet.Playtest.Running;

/// <summary>Hosts the engine for one sitting, and says where and why it failed.</summary>
public static class SittingHost
{
    public static int Play(Journey journey, int index, RunOptions options)
    {
        // The index counts from 0, though the report prints it from 1. An index past the end
        // throws here, before the try, and so gets no FAILED report.
        var sitting = journey.Sittings(options).ElementAt(index);
        var part = journey.NamesPicturesByPart ? journey.PartOf(options, index) : null;
        using var player = new ScriptedPlayer(part is null ? journey.Name : $"{journey.Name}-{part}", options);
        try
        {
            sitting.Play(player);
            // Inside the try, so that a game which fails while it ends fails the sitting too.
            player.Leave();
            return 0;
        }
        catch (Exception failure)
        {
            // A JourneyFailure is told by its message alone, anything else with its stack trace.
            Console.WriteLine($"""
                FAILED {journey.Name}{(sitting.Part is null ? "" : $":{sitting.Part}")}, sitting {index + 1}, seed {options.Seed}
                  step: {Steps(failure)}
                  {(failure is JourneyFailure ? failure.Message : failure)}
                  {Surroundings(player)}
                """);
            player.Picture("failure");
            return 1;
        }
    }

    /// <summary>The lines of the script that were running, innermost first.</summary>
    private static string Steps(Exception failure) => string.Join(" < ", new StackTrace(failure, fNeedFileInfo: true).GetFrames()
        .Where(frame => frame.GetFileName() is not null && frame.GetMethod()?.DeclaringType?.Namespace != typeof(SittingHost).Namespace)
        .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}"));

    public static string Surroundings(ScriptedPlayer player)
    {
        var place = player.Body is { } body ? $"at {body.Position:0.0}" : "with no player";
        return $"scene {Stage.Index}, {place}, {Sky.Hour:00}:{Sky.Minute:00} by the clock, after {Time.Now:0.0} s of game time\n"
            + $"  on the screen: {string.Join(" | ", ScreenTexts().Take(70))}";
    }
}
