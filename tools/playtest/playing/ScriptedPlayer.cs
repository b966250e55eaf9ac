using System.Diagnostics.CodeAnalysis;
using BarbellStreet.Desktop;
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Something that a journey expected and did not find.</summary>
public sealed class JourneyFailure(string message) : Exception(message);

/// <summary>
/// The person at the keyboard for one sitting. It owns the passing of frames; walking, clicking and looking at the screen
/// are extensions beside it. The engine is running but the game is not, until <see cref="Beginning.Launch"/>.
/// </summary>
public sealed class ScriptedPlayer : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Frames drawn before a picture, so that figures are posed and pictures of models made.</summary>
    private const int FramesBeforeShot = 3;

    private static readonly DateTimeOffset FirstLaunch = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    private readonly string journey;
    private readonly List<string> errors = [];

    /// <summary>Any save that a journey has written or damaged itself may lack the rival's record.</summary>
    private readonly List<string> excused = [RivalGymSaveManager.NoRecordMessage];
    private readonly bool isWatched;
    private SceneObject? body;
    private bool hasLeft;

    public ScriptedPlayer(string journey, RunOptions options)
    {
        (this.journey, Options) = (journey, options);
        Notes = new Notebook(options.DataDir!);
        Calendar = new SimulatedCalendar(Notes.Read("calendar", FirstLaunch));
        Log.Written += Record;
        GameLoop.Start(new EngineOptions(options.DataDir!) { Seed = options.Seed, Calendar = Calendar });
        Display.Size = new(options.Resolution.Width, options.Resolution.Height);
        Window = options.Window ? new GameWindow($"Barbell Street: {journey}", options.Resolution.Width, options.Resolution.Height) : null;
        Screen = Window is null ? new StandInScreen(options.Resolution) : null;
        isWatched = options.Window && Environment.GetEnvironmentVariable("BARBELL_VIRTUAL_SCREEN") is null;
    }

    /// <summary>Raised between two frames, for a check that looks over the shoulder of a script.</summary>
    public event Action? FramePassed;

    /// <summary>Raised with its label after each picture, for a check of what the picture shows.</summary>
    public event Action<string>? Pictured;

    public RunOptions Options { get; }
    /// <summary>Whether a level-up window is closed with Escape as soon as it appears, since it can interrupt anything.</summary>
    public bool ClosesLevelUps { get; set; } = true;

    public Notebook Notes { get; }
    public GameWindow? Window { get; }

    /// <summary>Stands in for the window's screen when there is no window.</summary>
    public StandInScreen? Screen { get; }

    /// <summary>It goes on from where the last sitting ended; move its start before the launch to come back days later.</summary>
    public SimulatedCalendar Calendar { get; }

    /// <summary>Every line that the game has logged in this sitting.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The player's object in the game scene.</summary>
    public SceneObject? Body => body.Exists() ? body : body = Stage.FindAll<CharacterController>(shownOnly: false)
        .Select(controller => controller.Object).FirstOrDefault(walker => walker.Tag == Game.Core.Tags.Player);

    public Vector3 Position => Body?.Position ?? throw new JourneyFailure("expected to be in the game scene");

    /// <summary>How far the view turned for a pixel of mouse movement when it last did, as a hand gets used to a mouse.</summary>
    internal float DegreesPerPixel { get; set; } = 0.1f;

    /// <summary>How long a frame lasts unless a step says otherwise. A long journey gets on faster in long frames.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    /// <summary>The real seconds of this sitting so far, menus and pauses included.</summary>
    public double SecondsPlayed { get; private set; }

    public ScriptedPlayer Frames(int count = 1, float? secondsEach = null)
    {
        for (var i = 0; i < count && !hasLeft; i++)
        {
            // Simulated time would outrun any server.
            SpinWait.SpinUntil(static () => WebRequest.UnderWay == 0);
            Screen?.Follow();
            GameLoop.Step(secondsEach ?? FrameLength);
            SecondsPlayed += secondsEach ?? FrameLength;
            if (isWatched)
            {
                Draw();
            }

            FramePassed?.Invoke();
            ThrowOnLoggedError();
            DismissLevelUp();
        }

        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public ScriptedPlayer Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Waits for something to come true, and fails if it takes longer than that many real seconds.</summary>
    public ScriptedPlayer WaitUntil(string expected, Func<bool> condition, float within = 5) =>
        Check(Happens(condition, within), $"{expected} within {within} s");

    /// <summary>Waits for something that may or may not come true, and tells whether it did.</summary>
    public bool Happens(Func<bool> condition, float within)
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited >= within)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    public ScriptedPlayer Check([DoesNotReturnIf(false)] bool holds, string expected) =>
        holds ? this : throw new JourneyFailure($"expected {expected}");

    public ScriptedPlayer Expect<T>(string what, T expected, T seen) =>
        Check(EqualityComparer<T>.Default.Equals(expected, seen), $"{what} to be {expected}, but saw {seen}");

    public ScriptedPlayer ExpectNear(string what, double expected, double seen, double tolerance) =>
        Check(Math.Abs(expected - seen) <= tolerance, $"{what} to be within {tolerance} of {expected}, but saw {seen}");

    /// <summary>From now on, a logged error that holds this text does not fail the journey.</summary>
    public ScriptedPlayer ExpectsError(string text)
    {
        excused.Add(text);
        return this;
    }

    /// <summary>Takes a picture if pictures are wanted, and in any case fails on text that leaves its box.</summary>
    public ScriptedPlayer Shot(string label)
    {
        for (var i = 0; i < FramesBeforeShot; i++)
        {
            Draw();
            Frames();
        }

        Picture(label);
        Pictured?.Invoke(label);
        var overflowing = Gui.Shown<Label>(alsoScrolledAway: true).Where(text => text.Overflows).Select(text => text.PlainText).ToList();
        return Check(overflowing.Count == 0, $"all text to stay in its box in \"{label}\", but not: {string.Join(" | ", overflowing)}");
    }

    /// <summary>Draws the present frame, if there is a window.</summary>
    public void Draw() => Window?.Draw();

    /// <summary>Closes the window as a person would, which gives the game its last call. A sitting that just ends does this too.</summary>
    public void Leave()
    {
        if (hasLeft)
        {
            return;
        }

        if (!GameLoop.QuitRequested && Body is not null)
        {
            this.Sees(WayToGoOn, within: 15);
        }

        GameLoop.Stop();
        Kill();
        ThrowOnLoggedError();
    }

    /// <summary>Ends the sitting as a power cut would: the game gets no last call and saves nothing.</summary>
    public void Kill()
    {
        hasLeft = true;
        Notes.Write("calendar", Calendar.GetUtcNow());
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Window?.Dispose();
    }

    internal void Picture(string label)
    {
        if (Window is not null && Options.Shots is { } folder)
        {
            Window.Screenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{journey}-{label}.png"));
        }
    }

    private void DismissLevelUp()
    {
        if (!ClosesLevelUps || UIManager.Instance is not { IsDestroyed: false, levelUpWindow: { _state: true } levelUp })
        {
            return;
        }

        // Another window may be about to open over it, and would get the key.
        ClosesLevelUps = false;
        Frames(3);
        if (levelUp.window.Require<ModalWindow>().IsTopmost)
        {
            this.Press(Key.Escape);
        }

        // The level at which the rival opens has a second window.
        if (Stage.FindAll<RivalGymTutorialUI>() is [{ _openUI.Active: true } rival])
        {
            WaitUntil("the rival's introduction to take keys", () => rival.state).Press(Key.Escape);
        }

        ClosesLevelUps = true;
    }

    private void ThrowOnLoggedError()
    {
        lock (errors)
        {
            if (errors.Count > 0)
            {
                throw new JourneyFailure($"expected no logged error, but saw: {string.Join("\n  ", errors.Distinct().Take(5))}");
            }
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (errors)
        {
            Logged.Add(message);
            if (level == LogLevel.Error && !excused.Exists(message.Contains))
            {
                errors.Add(message);
            }
        }
    }
}
