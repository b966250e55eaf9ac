namespace BarbellStreet.Engine.Animation;

/// <summary>One of a <see cref="ClipPlayer"/>'s clips, with its own speed and position.</summary>
public sealed class ClipState
{
    internal ClipState(Clip clip)
    {
        Clip = clip;
        Head.Begin(clip);
    }

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;

    /// <summary>Any speed: 0 holds the pose and a negative one plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public float Time
    {
        get => Head.Time;
        set => Head.Seek(value);
    }

    /// <summary>The time as a share of the length; the whole part counts a looping clip's passes.</summary>
    public float NormalizedTime
    {
        get => Head.NormalizedTime;
        set => Head.Seek(value * Length);
    }

    internal Playhead Head { get; } = new();

    internal bool IsOver => !Clip.Loops && (Speed < 0 ? Time <= 0 : Time >= Length);
}
