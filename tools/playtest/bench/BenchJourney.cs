using System.Diagnostics;
using System.Globalization;

namespace BarbellStreet.Playtest.Bench;

/// <summary>A few figures of the benchmark, measured in a process of their own.</summary>
public abstract class Measurement
{
    private const int MeasuredFrames = 120;

    public abstract string Name { get; }

    public abstract void Take(ScriptedPlayer player);

    protected static void Report(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure}: {value:0.###}"));

    /// <summary>The milliseconds that each of a number of calls took, shortest first.</summary>
    protected static double[] Timings(int count, Action call)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            call();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }

    protected static double Percentile(double[] sorted, int percent) => sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];

    /// <summary>With a window, reports the median time of a frame that is stepped and drawn, and its triangles.</summary>
    protected static void ReportDrawnFrames(string figure, ScriptedPlayer player)
    {
        if (player.Window is not null)
        {
            Display.FrameLimit = 0;
            Timings(30, StepAndDraw);
            var processorBefore = ThreadProcessorSeconds();
            Report(figure, Percentile(Timings(MeasuredFrames, StepAndDraw), 50));
            if (processorBefore is { } before && ThreadProcessorSeconds() is { } after)
            {
                Report(figure.Replace("frame_ms", "frame_cpu_ms", StringComparison.Ordinal), (after - before) * 1000 / MeasuredFrames);
            }

            Report(figure.Replace("frame_ms", "triangles", StringComparison.Ordinal), player.Window.Load.Triangles);
        }

        void StepAndDraw()
        {
            GameLoop.Step(ScriptedPlayer.FrameSeconds);
            player.Draw();
        }
    }

    // The processor time of the calling thread alone, which a busy shared machine changes far less than the time on the clock;
    // none where the system does not say.
    protected static double? ThreadProcessorSeconds()
    {
        try
        {
            var fields = File.ReadAllText("/proc/thread-self/schedstat").Split(' ');
            return long.Parse(fields[0], CultureInfo.InvariantCulture) / 1e9;
        }
        catch (IOException)
        {
            return null;
        }
    }

    protected static void ReportMemory() => Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
}

/// <summary>Prints the game's figures. It reports; it never fails on a time.</summary>
public sealed class BenchJourney : Journey
{
    public override string Name => "bench";

    public override bool RunsAlone => true;

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        Discover<Measurement>().Select(measurement => new Sitting(measurement.Take, measurement.Name));
}
