using System.Diagnostics;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Bench;

/// <summary>Both halls with sixty machines, and a crowd of real customers that is kept at its size.</summary>
public abstract class CrowdMeasurement(int people) : Measurement
{
    private const int MeasuredFrames = 3000;
    private const float SettlingSeconds = 200;

    public override string Name => $"crowd-{people}";

    public override void Take(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.FullyBuilt().Saved("doorState", true).WithMembers(people * 2).WithChangingRooms()
            .WithFullHall(StreetPlan.FirstGym, columns: 6, rows: 5).WithFullHall(StreetPlan.SecondGym, columns: 6, rows: 5).At(12));
        player.WalkTo(new Vector3(-3, 0, 1.5f)).Face(-25, pitch: 5);
        for (var waited = 0f; waited < SettlingSeconds; waited += 0.1f)
        {
            Admit(NextToArrive());
            player.Wait(0.1f);
        }
        Measure(player);
    }

    protected virtual void Measure(ScriptedPlayer player) => Report($"step_ms_{people}", Percentile(StepTimes(out _), 50));

    /// <summary>
    /// Whoever has left is replaced within a measured frame, as the game's own arrivals are. Also reports the calling thread's
    /// processor time a frame, on average, which a busy machine swings less than the time on the clock.
    /// </summary>
    protected double[] StepTimes(out long bytesPerFrame)
    {
        var (times, bytes) = (new double[MeasuredFrames], 0L);
        var processorBefore = ThreadProcessorSeconds();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var arriving = NextToArrive();
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Admit(arriving);
            GameLoop.Step(ScriptedPlayer.FrameSeconds);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
        bytesPerFrame = bytes / times.Length;
        if (processorBefore is { } before && ThreadProcessorSeconds() is { } after)
        {
            Report($"step_cpu_ms_{people}", (after - before) * 1000 / times.Length);
        }

        return [.. times.Order()];
    }

    private static void Admit(CustomerData? member)
    {
        if (member is not null)
        {
            AISpawner.Instance.SpawnMember(member);
        }
    }

    private CustomerData? NextToArrive() => AISpawner.Instance is var spawner && spawner.currentAIs.Count < people
        ? CustomerContainer.Instance.customerDatas.FirstOrDefault(record => spawner.GetCustomerByID(record.id) is null)
        : null;
}

/// <summary>A small crowd.</summary>
public sealed class Crowd25Measurement() : CrowdMeasurement(25);

/// <summary>A crowd far beyond what a gym holds.</summary>
public sealed class Crowd400Measurement() : CrowdMeasurement(400);

/// <summary>The crowd that is drawn.</summary>
public sealed class Crowd40Measurement() : CrowdMeasurement(40)
{
    protected override void Measure(ScriptedPlayer player)
    {
        ReportDrawnFrames("frame_ms_gym", player.Shot("gym"));
        ReportMemory();
    }
}

/// <summary>The crowd on which the slowest frames and the garbage are measured too.</summary>
public sealed class Crowd100Measurement() : CrowdMeasurement(100)
{
    protected override void Measure(ScriptedPlayer player)
    {
        var times = StepTimes(out var bytesPerFrame);
        Report("step_ms_100", Percentile(times, 50));
        Report("step_p99_ms_100", Percentile(times, 99));
        Report("alloc_bytes_per_frame", bytesPerFrame);
    }
}
