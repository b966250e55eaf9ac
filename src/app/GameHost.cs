using System.Diagnostics;
using System.Runtime.InteropServices;
using BarbellStreet.Desktop;
using BarbellStreet.Desktop.Sound;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.App;

/// <summary>Runs the game for a person: in a window, with sound, on the real clock.</summary>
internal static class GameHost
{
    private const string Title = "Barbell Street";
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>A scene is built a piece each step, and drawing the progress bar after every piece would double the wait.</summary>
    private static readonly TimeSpan LoadingFrame = TimeSpan.FromMilliseconds(100);

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string dataFolder)
    {
        try
        {
            using var folderLock = DataFolderLock.Take(dataFolder);
            using var window = new GameWindow(Title, Width, Height);
            GameLoop.Start(new EngineOptions(dataFolder) { Version = typeof(GameHost).Assembly.GetName().Version!.ToString(3) });
            Log.Info($"{Title} {GameLoop.Version} on {RuntimeInformation.OSDescription}, drawn by {window.Driver}");
            return PlayAndStop(window);
        }
        catch (Exception exception) when (exception is StartException or WindowException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int PlayAndStop(GameWindow window)
    {
        try
        {
            Play(window);
            return 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Console.Error.WriteLine($"{Title} had to stop: {exception.Message} There is more in {DataFolder.PathOf("game.log")}");
            return 1;
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    private static void Play(GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var speakers = new Speakers();
        Launch.Start();
        var lastStep = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && !GameLoop.QuitRequested)
        {
            window.Attend();
            var frameStart = Stopwatch.GetTimestamp();
            bool isNewScene;
            do
            {
                var (now, arrivals) = (Stopwatch.GetTimestamp(), Stage.Arrivals);
                GameLoop.Step((float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
                lastStep = now;

                // A scene that has just come is drawn only once it has started, so that the loading screen gives way to the
                // scene as it is meant to look, never to its display in the state it was built in.
                isNewScene = Stage.Arrivals != arrivals;
            }
            while (isNewScene || (Stage.Loading is { IsBuilt: false } && Stopwatch.GetElapsedTime(frameStart) < LoadingFrame));

            speakers.Follow();
            window.Draw();
        }
    }

    // Ctrl+C and a logout end the game the way closing the window does, so that it gets its last call.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !GameLoop.QuitRequested;
        GameLoop.Quit();
    }
}
