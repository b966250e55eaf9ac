namespace BarbellStreet.Engine.Animation;

/// <summary>A named moment of a clip, with a whole number for handlers that want one.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Argument);

/// <summary>
/// Keyframes and events over objects found by name under whoever plays the clip; one clip serves any number of players.
/// <code>new Clip("open", 0.6f).Turn("Door", (0, 0, 0, 0), (0.6f, 0, 90, 0)).Event(0.6f, "Opened")</code>
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    /// <summary>The target that stands for the playing object itself.</summary>
    public const string Self = "";

    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];
    private bool smooth = true;

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; } = loops && length > 0;
    public IReadOnlyList<Track> Tracks => tracks;
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>The way the whole body goes, for an animator that applies root motion.</summary>
    public Track? RootPath { get; private set; }

    /// <summary>The tracks added after this run straight from key to key; otherwise they ease.</summary>
    public Clip Linear()
    {
        smooth = false;
        return this;
    }

    /// <summary>Local positions.</summary>
    public Clip Move(string target, params Keyframe[] keys) => Add(target, TrackKind.Position, keys);

    /// <summary>Offsets from the local position at which the target was built.</summary>
    public Clip Shift(string target, params Keyframe[] keys) => Add(target, TrackKind.Offset, keys);

    /// <summary>Local Euler angles in degrees, which may run past a full turn.</summary>
    public Clip Turn(string target, params Keyframe[] keys) => Add(target, TrackKind.Euler, keys);

    /// <summary>Local rotations as quaternions.</summary>
    public Clip Rotate(string target, params Keyframe[] keys) => Add(target, TrackKind.Rotation, keys);

    public Clip Scale(string target, params Keyframe[] keys) => Add(target, TrackKind.Scale, keys);

    /// <summary>Shows and hides the target.</summary>
    public Clip Show(string target, params (float Time, bool Shown)[] keys) =>
        Add(target, TrackKind.Shown, [.. keys.Select(key => new Keyframe(key.Time, new Vector4(key.Shown ? 1 : 0)))]);

    /// <summary>Any other number, such as an opacity: the player hands it to <see cref="ClipSource.Drive"/>'s setter.</summary>
    public Clip Number(string name, params Keyframe[] keys) => Add(name, TrackKind.Number, keys);

    /// <summary>Root motion: how far the body has gone from where it began, in its own axes.</summary>
    public Clip Travel(params Keyframe[] keys)
    {
        RootPath = new Track(Self, TrackKind.Offset, keys, smooth, Loops);
        return this;
    }

    /// <summary>Raises a named event whenever play crosses the time, in either direction.</summary>
    public Clip Event(float time, string eventName, int argument = 0)
    {
        float within = Math.Clamp(time, 0, Length);
        events.Insert(events.FindLastIndex(other => other.Time <= within) + 1, new ClipEvent(within, eventName, argument));
        return this;
    }

    private Clip Add(string target, TrackKind kind, Keyframe[] keys)
    {
        tracks.Add(new Track(target, kind, keys, smooth, Loops));
        return this;
    }
}
