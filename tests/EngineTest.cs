// The engine is one per process, so tests take turns with it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace BarbellStreet.Tests;

/// <summary>Gives each test a freshly started engine and data folder, and fails it on any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    private readonly string folder = Directory.CreateTempSubdirectory("barbell-test-").FullName;
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        GameLoop.Start(new EngineOptions(folder) { Seed = 1, Calendar = new SimulatedCalendar(new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero)) });
        Log.Written += Record;
    }

    /// <summary>Every line logged during this test.</summary>
    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Stop();
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step(FrameSeconds);
        }
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name, position);
        holder.Add(component);
        Stage.Add(holder);
        return component;
    }

    /// <summary>Asserts that an error holding the text was logged, and excuses it.</summary>
    protected void TakeError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No logged error holds \"{text}\".");

    private void Record(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}
