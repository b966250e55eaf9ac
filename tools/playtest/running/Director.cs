/*
 * Runs each sitting by starting this same program again and judges it by its exit code. Play turns
 * the wanted names into runs through RunsOf and hands them to PlayAll, which blocks until they are
 * done. The sittings of a run go in order on one data folder, while separate runs may overlap and
 * share only the two counters.
 */
using System.Diagnostics;

namespace BarbellStreet.Playtest.Running;

/// <summary>Plays journeys side by side, each sitting in a child process, and reports how they went.</summary>
public sealed class Director(RunOptions options)
{
    public const string SittingOption = "--sitting";

    private const int WindowsAtOnce = 2;

    /// <summary>
    /// On Unix a killed process reports 128 plus the signal's number, and SIGKILL is 9.
    /// </summary>
    private static readonly int KilledExitCode = OperatingSystem.IsWindows() ? -1 : 137;

    private int passed, failed;

    public static int List()
    {
        Console.WriteLine(string.Join('\n', Journey.Listed));
        return 0;
    }

    public int Play(string[] names)
    {
        var wanted = names is ["all"] ? Journey.Listed : names;
        // Runs with the most sittings start first, so that a long one is not left to the end.
        var runs = wanted.SelectMany(RunsOf).OrderByDescending(run => run.Sittings.Count).ToList();
        var atOnce = options.Window ? WindowsAtOnce : Environment.ProcessorCount;
        PlayAll([.. runs.Where(run => !run.Journey.RunsAlone)], atOnce, runs.Count);
        // Starts only after the shared batch has ended, so these runs have no other beside them.
        PlayAll([.. runs.Where(run => run.Journey.RunsAlone)], 1, runs.Count);
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private List<Run> RunsOf(string wanted)
    {
        var journey = Journey.Named(wanted.Split(':')[0]);
        var runs = new List<Run>();
        foreach (var (index, sitting) in journey.Sittings(options).Index())
        {
            if (index == 0 || sitting.Part is not null)
            {
                // Sittings without a part join the run before them: parts none, none, "b", none
                // give one run of sittings 0 and 1 and another of 2 and 3.
                runs.Add(new Run(journey, sitting.Part is null ? journey.Name : $"{journey.Name}:{sitting.Part}", []));
            }

            // The index counts through the whole journey, as the child process is told its sitting
            // by that number.
            runs[^1].Sittings.Add((index, sitting));
        }

        return runs.FindAll(run => wanted == journey.Name || wanted == run.Title) is { Count: > 0 } chosen
            ? chosen
            : throw new UsageException($"There is no \"{wanted}\". The parts are: {string.Join(", ", runs.Select(run => run.Title))}.");
    }

    private void PlayAll(List<Run> runs, int atOnce, int total) =>
        Parallel.ForEachAsync(runs, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, async (run, _) =>
        {
            var watch = Stopwatch.StartNew();
            var succeeded = await Play(run, isOnlyRun: total == 1);
            Interlocked.Increment(ref succeeded ? ref passed : ref failed);
            Console.WriteLine($"[{passed + failed}/{total}] {(succeeded ? "passed" : "FAILED")} {run.Title} ({watch.Elapsed.TotalSeconds:0.0} s)");
        }).GetAwaiter().GetResult();

    private async Task<bool> Play(Run run, bool isOnlyRun)
    {
        // A colon is not allowed in Windows file names, so "gym:night" gets the folder
        // "gym-night".
        var folder = options.DataDir is null ? Directory.CreateTempSubdirectory("barbell-playtest-").FullName
            : isOnlyRun ? options.DataDir
            : Path.Combine(options.DataDir, run.Title.Replace(':', '-'));
        try
        {
            foreach (var (index, sitting) in run.Sittings)
            {
                var given = sitting.IsWindowless ? options with { Window = false, Shots = null } : options;
                string[] arguments = [run.Journey.Name, SittingOption, $"{index}", .. (given with { DataDir = folder }).ToArguments()];
                using var child = Process.Start(Environment.ProcessPath!, arguments);
                await child.WaitForExitAsync();
                // A sitting meant to be killed fails if it ends normally with 0. Later sittings
                // are then skipped, since they build on its data.
                if (child.ExitCode != (sitting.EndsKilled ? KilledExitCode : 0))
                {
                    return false;
                }
            }

            return true;
        }
        finally
        {
            // Only a temporary folder is removed, after failures too; a folder given in the
            // options stays.
            if (options.DataDir is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>Sittings that follow each other on one data folder.</summary>
    private sealed record Run(Journey Journey, string Title, List<(int Index, Sitting Sitting)> Sittings);
}
