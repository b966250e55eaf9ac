using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Bench;

/// <summary>Both halls with sixty machines, and a crowd of real customers that is topped up between the measured frames.</summary>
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
            TopUp(most: 1);
            player.Wait(0.1f);
        }
        Measure(player);
    }

    protected virtual void Measure(ScriptedPlayer player) => Report($"step_ms_{people}", Percentile(StepTimes(out _), 50));

    protected double[] StepTimes(out long bytesPerFrame)
    {
        var (times, bytes) = (new List<double>(MeasuredFrames), 0L);
        while (times.Count < MeasuredFrames)
        {
            TopUp(people);
            times.AddRange(Timings(20, () =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                GameLoop.Step(ScriptedPlayer.FrameSeconds);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }));
        }
        bytesPerFrame = bytes / times.Count;
        return [.. times.Order()];
    }

    private void TopUp(int most)
    {
        var spawner = AISpawner.Instance;
        var away = CustomerContainer.Instance.customerDatas.Where(record => spawner.GetCustomerByID(record.id) is null);
        foreach (var record in away.Take(Math.Min(most, people - spawner.currentAIs.Count)).ToList())
        {
            spawner.SpawnMember(record);
        }
    }
}

public sealed class Crowd25Measurement() : CrowdMeasurement(25);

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
