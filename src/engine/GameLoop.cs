namespace BarbellStreet.Engine;

/// <summary>What an engine is started with.</summary>
public sealed record EngineOptions(string DataFolder)
{
    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public string Version { get; init; } = "1.0.0";
}

/// <summary>Starts, steps and stops the engine. Whoever owns the window, or a script without one, calls <see cref="Step"/>.</summary>
public static class GameLoop
{
    /// <summary>Raised once when the program ends, while the scene is still alive.</summary>
    public static Signal Closing = new();

    public static string Version { get; private set; } = "";

    /// <summary>Whether the game has asked for the program to end.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Start(EngineOptions options)
    {
        Version = options.Version;
        QuitRequested = false;
        DataFolder.Open(options.DataFolder);
        Log.Open();
        Preferences.Load();
        Time.Reset(options.Calendar);
        Chance.Seed(options.Seed);
        MainThread.Reset();
        WebRequest.ExpireUpTo(double.MaxValue);
        Notifications.Reset();
        Stage.Reset();
        Physics.Reset();
        NavGrid.Reset();
        Routines.Reset();
        Tween.Reset();
        Input.Reset();
        Sky.Reset();
        CameraRig.Reset();
        Display.Reset();
        Atmosphere.Reset();
        Mixer.Reset();
        Texts.Reset();
        Gui.Reset();
    }

    public static void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        WebRequest.ExpireUpTo(Time.RealNow);
        MainThread.RunPosted();
        Lifecycle.StartNewcomers();
        Gui.Step();

        while (Time.BeginPhysicsStep())
        {
            Lifecycle.PhysicsSteps();
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Lifecycle.StartNewcomers();
        Sky.Step();
        Mixer.Step();
        Lifecycle.FrameSteps();
        Tween.StepAll();
        Routines.Resume(RoutinePhase.Frame);
        Crowd.Step(Time.Delta);
        ClipSource.StepAll();

        Lifecycle.StartNewcomers();
        Lifecycle.LateSteps();
        CameraRig.Step();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Stage.EndFrame();
        Preferences.SaveIfChanged();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Gives the game its last call, then takes the scene down.</summary>
    public static void Stop()
    {
        Closing.Raise();
        Stage.DestroyEverything();
        Preferences.SaveIfChanged();
        Log.Close();
    }
}
