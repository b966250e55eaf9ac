namespace BarbellStreet.Engine.Animation;

/// <summary>A position in a clip. Moving it raises the events it crosses, in order and once for each crossing.</summary>
internal sealed class Playhead
{
    private bool isFresh;
    private int jumps;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip, from 0 to its length.</summary>
    public float Time { get; private set; }

    /// <summary>Completed passes of a looping clip.</summary>
    public int Laps { get; private set; }

    public float NormalizedTime => Clip is { Length: > 0 } ? Laps + Time / Clip.Length : 1;

    /// <summary>Begins a clip. An event at the very time is raised by the first move, even a move of nothing.</summary>
    public void Begin(Clip? clip, float time = 0)
    {
        Clip = clip;
        Seek(time);
        isFresh = true;
    }

    /// <summary>Jumps without raising anything.</summary>
    public void Seek(float time)
    {
        float length = Clip?.Length ?? 0;
        Laps = Clip is { Loops: true } && time != length ? (int)MathF.Floor(time / length) : 0;
        Time = Math.Clamp(time - Laps * length, 0, length);
        jumps++;
    }

    /// <summary>Moves by a signed time. A clip that does not loop stops at either end.</summary>
    public void Advance(float seconds, ClipSource? listener)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        bool includeStart = isFresh;
        isFresh = false;
        float goal = Time + seconds;
        while (clip.Loops && (goal > clip.Length || goal < 0))
        {
            int way = Math.Sign(goal);
            if (!Sweep(clip, way > 0 ? clip.Length : 0, includeStart, listener))
            {
                return;
            }

            goal -= way * clip.Length;
            Time = way > 0 ? 0 : clip.Length;
            Laps += way;
            includeStart = true;
        }

        Sweep(clip, Math.Clamp(goal, 0, clip.Length), includeStart, listener);
    }

    /// <summary>How far the clip's root path has led since its start, over all laps.</summary>
    public Vector3 Travelled() =>
        Clip?.RootPath is { } path ? (path.Sample(Time) + (path.Sample(Clip.Length) - path.Sample(0)) * Laps).AsVector3() : default;

    // False when a handler moved this playhead, which ends the sweep.
    private bool Sweep(Clip clip, float to, bool includeStart, ClipSource? listener)
    {
        float from = Time;
        int jumpsBefore = jumps;
        Time = to;
        int count = listener == null ? 0 : clip.Events.Count;
        for (int i = 0; i < count && jumps == jumpsBefore; i++)
        {
            var moment = clip.Events[to >= from ? i : count - 1 - i];
            bool isWithin = moment.Time >= MathF.Min(from, to) && moment.Time <= MathF.Max(from, to);
            if (isWithin && (includeStart || moment.Time != from))
            {
                listener!.Raise(moment);
            }
        }

        return jumps == jumpsBefore;
    }
}
