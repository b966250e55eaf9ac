namespace BarbellStreet.Engine.Storage;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The log file in the data folder. The previous run's log is kept beside it.</summary>
public static class Log
{
    private const long LargestFile = 4 << 20;

    private static readonly Lock Gate = new();
    private static StreamWriter? file;

    /// <summary>Lets whoever hosts the engine watch the log. Raised on the thread that logs.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>While set, nothing is written or announced.</summary>
    public static bool IsMuted { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) => Error(source is null ? $"{exception}" : $"{source}: {exception}");

    /// <summary>Makes a call whose failure is logged and goes no further.</summary>
    public static void Guard(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, call?.Target);
        }
    }

    internal static void Open()
    {
        Close();
        IsMuted = false;
        var path = DataFolder.PathOf("game.log");
        WithFile(() =>
        {
            if (File.Exists(path))
            {
                File.Move(path, DataFolder.PathOf("game.previous.log"), overwrite: true);
            }

            file = new StreamWriter(path) { AutoFlush = true };
        });
    }

    internal static void Close() => WithFile(() =>
    {
        file?.Dispose();
        file = null;
    });

    private static void Write(LogLevel level, string message)
    {
        if (IsMuted)
        {
            return;
        }

        WithFile(() =>
        {
            if (file?.BaseStream.Position < LargestFile)
            {
                file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
            }
        });
        Written?.Invoke(level, message);
    }

    private static void WithFile(Action work)
    {
        lock (Gate)
        {
            try
            {
                work();
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                // There is nowhere left to report this, and a full disk must not stop the game.
                file = null;
            }
        }
    }
}
