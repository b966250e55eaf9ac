namespace BarbellStreet.Engine.Audio;

/// <summary>Plays clips, flat or from its object's position. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private float startTime;

    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                EndVoice(nextStart: 0);
            }
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public SoundChannel Channel { get; set; }

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool Positional { get; set; }

    /// <summary>A positional sound is at full level within this distance and silent beyond <see cref="FarDistance"/>.</summary>
    public float NearDistance { get; set; } = 2;

    public float FarDistance { get; set; } = 20;

    public bool IsPlaying => voice is { HasEnded: false };

    /// <summary>Seconds into the clip. A clip that has played to its end reports its full length.</summary>
    public float Position
    {
        get => voice?.Time ?? startTime;
        set
        {
            var seconds = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsPlaying)
            {
                voice!.Time = seconds;
            }
            else
            {
                EndVoice(seconds);
            }
        }
    }

    /// <summary>Plays the clip from its start, or from where it was positioned while silent.</summary>
    public void Play()
    {
        var from = voice is null ? startTime : 0;
        EndVoice(nextStart: 0);
        if (Clip is not null && IsRunning)
        {
            voice = Mixer.Play(new Voice(this, Clip, 1) { Loop = Loop, Time = from });
        }
    }

    /// <summary>Plays another clip on top of whatever is playing.</summary>
    public void PlayOneShot(SoundClip clip, float scale = 1)
    {
        if (IsRunning)
        {
            Mixer.Play(new Voice(this, clip, scale));
        }
    }

    public void Stop()
    {
        EndVoice(nextStart: 0);
        Mixer.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void EndVoice(float nextStart)
    {
        voice?.HasEnded = true;
        voice = null;
        startTime = nextStart;
    }
}
