using System.Diagnostics;

namespace BarbellStreet.Playtest.Safety;

/// <summary>Launches the game many times within one sitting, each time on a data folder of its own, and reports every failure.</summary>
public sealed class Trials
{
    /// <summary>Processor time, so that a busy machine cannot run it down. A sound trial takes a few seconds.</summary>
    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(1);

    private const long MostMemory = 3L << 30;

    private readonly ScriptedPlayer host;
    private int played, failed;

    /// <summary>Ends the host's own game, since there is one engine to a process.</summary>
    public Trials(ScriptedPlayer host) => (this.host = host).Leave();

    /// <summary>Divides a number of trials into parts that can be played side by side.</summary>
    public static IEnumerable<(string Part, int[] Numbers)> InParts(int count, int each) =>
        Enumerable.Range(1, count).Chunk(each).Select(numbers => ($"{numbers[0]}", numbers));

    public void Play(string title, string folder, Action<ScriptedPlayer> play)
    {
        var began = Environment.CpuUsage.TotalTime;
        using var watchdog = new Timer(_ => EndIfRunaway(title, began), null, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        var options = host.Options with { DataDir = folder, Window = false, Seed = host.Options.Seed + played };
        using var player = new ScriptedPlayer(title, options);
        played++;
        try
        {
            play(player);
            player.Leave();
        }
        catch (Exception failure)
        {
            failed++;
            var reason = failure is JourneyFailure ? failure.Message : $"{failure}";
            Console.WriteLine($"FAILED {title}\n  {reason}\n  {SittingHost.Surroundings(player)}");
            GameLoop.Stop();
        }
    }

    public void ExpectAllPassed() => host.Check(failed == 0, $"all {played} trials to pass, but {failed} failed");

    private static void EndIfRunaway(string title, TimeSpan began)
    {
        if (Environment.CpuUsage.TotalTime - began > LongestTrial || GC.GetTotalMemory(forceFullCollection: false) > MostMemory)
        {
            Console.WriteLine($"FAILED {title}\n  the game hangs or devours memory ({GC.GetTotalMemory(false) >> 20} MB)");
            Process.GetCurrentProcess().Kill();
        }
    }
}
