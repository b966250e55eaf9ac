/*
 * Keeps one Channel for each engine voice and mixes them on demand. Follow, on the game's thread,
 * starts channels for new voices and then steers or removes the existing ones; Fill, on the
 * device's thread, adds them up and limits the sum. The gate guards the channels and the pause
 * flag, which both threads use. Samples are made outside it, so the device does not wait for them.
 */
namespace BarbellStreet.Desktop.Sound;

/// <summary>Turns the engine's voices into stereo samples. The game's thread steers it while the device's thread reads it.</summary>
internal sealed class SoundMix
{
    private const float LongestClipMadeInFrame = 1.5f;
    private const float SeekSeconds = 0.05f;
    private const float FreshSeconds = 0.15f;
    private const float Separation = 0.7f;
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly Dictionary<Voice, Channel> channels = [];
    private readonly HashSet<SoundClip> beingMade = [];
    private bool isPaused;

    /// <summary>Catches up with the engine, once after each step.</summary>
    public void Follow()
    {
        for (var i = 0; i < Mixer.Voices.Count; i++)
        {
            // Read without the gate, since only this thread changes the dictionary.
            if (!channels.ContainsKey(Mixer.Voices[i]))
            {
                Start(Mixer.Voices[i]);
            }
        }

        lock (gate)
        {
            isPaused = Mixer.Paused;
            // Steer may remove the entry at hand, which Dictionary permits during enumeration.
            foreach (var (voice, channel) in channels)
            {
                Steer(voice, channel);
            }
        }
    }

    /// <summary>Writes the next stretch of sound, left and right.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels.Values)
            {
                // An empty span moves no cursor, so each voice resumes at the sample where it
                // paused.
                channel.MixInto(isPaused ? [] : frames);
            }
        }

        foreach (ref var frame in frames)
        {
            frame = new(Limit(frame.X), Limit(frame.Y));
        }
    }

    private static float Limit(float sample)
    {
        // Up to 0.8 a sample passes unchanged; beyond that it bends towards 1 without reaching it.
        // A sample of 1 is 0.2 over and gives 0.8 + 0.2 * 0.2 / 0.4 = 0.9.
        const float headroom = 1 - LimiterKnee;
        var over = MathF.Abs(sample) - LimiterKnee;
        return over <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * over / (over + headroom), sample);
    }

    private static Vector2 LevelOf(Voice voice)
    {
        var (source, level) = (voice.Source, voice.MixedVolume);
        if (!source.Positional || Camera.OnScreen is not { } listener)
        {
            return new(level);
        }

        var way = source.Object.Position - listener.Object.Position;
        var closeness = 1 - Scalar.InverseLerp(source.NearDistance, source.FarDistance, way.Length());
        // A source straight to the right gives 0.7, so left plays at 0.3 and right is capped at 1.
        // Nearer than one unit the shift shrinks, so a source passing through the listener does
        // not jump between the ears.
        var side = Vector3.Dot(way, listener.Object.Right) / MathF.Max(way.Length(), 1) * Separation;
        return Vector2.Min(new(1 - side, 1 + side), Vector2.One) * (level * closeness * closeness);
    }

    private void Start(Voice voice)
    {
        var clip = voice.Clip;
        // A long clip gets no channel yet. Follow tries again at each step until the samples
        // exist.
        if (!clip.HasSamples && clip.Length > LongestClipMadeInFrame)
        {
            Make(clip);
            return;
        }

        beingMade.Remove(clip);
        var channel = new Channel(clip.Samples, voice.Loop) { EngineTime = voice.Time };
        // A voice that has barely begun plays from its first sample, to keep its attack; one that
        // waited for its samples joins where the engine's clock is.
        channel.Seek(voice.Time < FreshSeconds ? 0 : voice.Time);
        lock (gate)
        {
            channels[voice] = channel;
        }
    }

    private void Make(SoundClip clip)
    {
        if (beingMade.Add(clip))
        {
            MakeInBackground(clip);
        }
    }

    private static void MakeInBackground(SoundClip clip) => Task.Run(() => Log.Guard(() => _ = clip.Samples));

    private void Steer(Voice voice, Channel channel)
    {
        if (voice.HasEnded)
        {
            // The device runs a little behind the engine: a clip that ran out plays to its end, one that was stopped fades.
            channel.WantedLevel *= voice.Time >= voice.Clip.Length && channel.Pitch > 0 ? 1 : 0;
            if (channel.IsSilent)
            {
                channels.Remove(voice);
            }

            return;
        }

        var expected = channel.EngineTime + (isPaused ? 0 : Time.RealDelta * channel.Pitch);
        // For a loop, whole rounds do not count: in a 3 second clip, 3.006 expected and 0.006
        // found differ by 0. The huge divisor leaves other differences as they are.
        var surprise = MathF.Abs(MathF.IEEERemainder(voice.Time - expected, voice.Loop ? voice.Clip.Length : float.MaxValue));
        // Small drift is ignored, because each seek is a jump in the sound. A clock that stood
        // still is no reason to seek either.
        if (surprise > SeekSeconds && voice.Time != channel.EngineTime)
        {
            channel.Seek(voice.Time);
        }

        (channel.EngineTime, channel.Pitch, channel.WantedLevel) = (voice.Time, voice.Source.Pitch, LevelOf(voice));
    }
}
