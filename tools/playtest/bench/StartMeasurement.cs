using System.Diagnostics;
using System.Runtime;
using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Playtest.Bench;

/// <summary>From the start of the process to the menu's first frame, plus the game scene's load; then the first seconds of play.</summary>
public sealed class StartMeasurement : Measurement
{
    public override string Name => "start";

    public override void Take(ScriptedPlayer player)
    {
        // The start scene's progress bar takes its time on purpose, and a person waits for it too.
        player.WithoutWeeklyReward().Launch().UntilScene(SceneIndex.Menu).Draw();
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds + Time.RealNow;

        player.Click("btn_play");
        var watch = Stopwatch.StartNew();
        player.UntilScene(SceneIndex.Game).Draw();
        Report("start_s", seconds + watch.Elapsed.TotalSeconds);

        // Neither depends on how busy the machine is: the calling thread's processor time so far, and the methods that the
        // runtime had to compile as the game started, for want of code made ahead of time.
        if (ThreadProcessorSeconds() is { } processor)
        {
            Report("start_cpu_s", processor);
        }

        Report("start_compiled_methods", JitInfo.GetCompiledMethodCount());

        player.Click("btn_newGame").UntilPlaying().KeyDown(Key.W);
        Report("first_steps_worst_ms", Timings(600, () => GameLoop.Step(ScriptedPlayer.FrameSeconds))[^1]);
        player.KeyUp(Key.W);
    }
}
