namespace BarbellStreet.Engine.Animation;

/// <summary>What the clip player and the animator share: finding a clip's targets, posing them, and delivering its events.</summary>
public abstract class ClipSource : Registered<ClipSource>
{
    private static readonly List<ClipSource> Stepping = [];

    private readonly List<Channel> channels = [];
    private readonly Dictionary<Clip, Channel?[]> bindings = [];
    private readonly List<(string Name, Action<int> Handler)> handlers = [];

    /// <summary>Where the clips' targets are looked for, if not everywhere under the object.</summary>
    public SceneObject? Rig { get; init; }

    /// <summary>Calls the handler whenever a clip raises the named event. An event that nobody handles is dropped.</summary>
    public void On(string eventName, Action handler) => On(eventName, _ => handler());

    /// <summary>The same, for a handler that takes the event's argument.</summary>
    public void On(string eventName, Action<int> handler) => handlers.Add((eventName, handler));

    /// <summary>Says where the values of the clips' <see cref="Clip.Number"/> track of that name go.</summary>
    public void Drive(string name, Action<float> setter, float rest = 0) => channels.Add(new Channel(name, setter, rest));

    internal static void StepAll()
    {
        // A copy, because an event's handler may show and hide others.
        Stepping.AddRange(All);
        foreach (var source in Stepping)
        {
            try
            {
                if (source.IsRunning)
                {
                    source.Advance(Time.Delta);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, source);
            }
        }

        Stepping.Clear();
    }

    internal void Raise(ClipEvent moment)
    {
        for (var i = 0; i < handlers.Count && !IsDestroyed; i++)
        {
            if (handlers[i].Name == moment.Name)
            {
                handlers[i].Handler(moment.Argument);
            }
        }
    }

    internal void Blend(Clip clip, float time, float weight)
    {
        var targets = bindings.GetValueOrDefault(clip) ?? Bind(clip);
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i]?.Add(clip.Tracks[i], time, weight);
        }
    }

    internal void EndLayer()
    {
        foreach (var channel in channels)
        {
            channel.EndLayer();
        }
    }

    private protected abstract void Advance(float seconds);

    private protected void Write(bool returnToRest)
    {
        for (var i = 0; i < channels.Count; i++)
        {
            channels[i].Write(returnToRest);
        }
    }

    private Channel?[] Bind(Clip clip) => bindings[clip] = [.. clip.Tracks.Select(track => ChannelOf(clip, track))];

    private Channel? ChannelOf(Clip clip, Track track)
    {
        var property = Channel.PropertyOf(track.Kind);
        if (channels.Find(channel => channel.Property == property && channel.Name == track.Target) is { } known)
        {
            return known;
        }

        var target = track.Target == Clip.Self ? Object : (Rig ?? Object).Find(track.Target);
        if (target is null || property == TrackKind.Number)
        {
            Log.Error($"{this}: the clip '{clip.Name}' animates '{track.Target}', which is not there.");
            return null;
        }

        channels.Add(new Channel(track.Target, property, target));
        return channels[^1];
    }
}
