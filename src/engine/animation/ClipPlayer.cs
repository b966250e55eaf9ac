namespace BarbellStreet.Engine.Animation;

/// <summary>Plays one of its clips at a time and leaves things where the clip put them. The first clip is the default.</summary>
public sealed class ClipPlayer : ClipSource
{
    private readonly List<ClipState> states = [];
    private float posedTime = float.NaN;

    public ClipPlayer(params Clip[] clips)
    {
        foreach (var clip in clips)
        {
            Add(clip);
        }
    }

    /// <summary>Starts the default clip each time the player is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The clip that is playing, or waiting to play until the object is shown.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlaying => Current != null;

    public ClipState this[string name] => Find(name) ?? throw new KeyNotFoundException($"There is no clip '{name}' to play.");

    public void Add(Clip clip) => states.Add(new ClipState(clip));

    public bool Has(string name) => Find(name) != null;

    public bool IsPlayingClip(string name) => Current?.Name == name;

    public void Play() => Play(states[0]);

    /// <summary>Stops any other clip and plays this one; one that is already playing carries on.</summary>
    public void Play(string name) => Play(this[name]);

    /// <summary>Stops and rewinds, leaving the pose as it is.</summary>
    public void Stop()
    {
        Current?.Head.Seek(0);
        Current = null;
    }

    /// <summary>Gives every clip the same speed.</summary>
    public void SetSpeeds(float speed)
    {
        foreach (var state in states)
        {
            state.Speed = speed;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable && Current == null)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Object.IsShown)
        {
            Stop();
        }
    }

    private protected override void Advance(float seconds)
    {
        if (Current is not { } playing)
        {
            return;
        }

        playing.Head.Advance(seconds * playing.Speed, this);
        if (Current != playing)
        {
            return;
        }

        if (playing.Time != posedTime)
        {
            posedTime = playing.Time;
            Blend(playing.Clip, playing.Time, 1);
            EndLayer();
            Write(returnToRest: false);
        }

        if (Current == playing && playing.IsOver)
        {
            Stop();
        }
    }

    private void Play(ClipState state)
    {
        if (Current == state)
        {
            return;
        }

        Stop();
        state.Head.Begin(state.Clip, state.Speed < 0 && state.Time == 0 ? state.Length : state.Time);
        Current = state;
        posedTime = float.NaN;
    }

    private ClipState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
