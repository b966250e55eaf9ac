namespace BarbellStreet.Engine.Audio;

/// <summary>One clip being played by a source.</summary>
public sealed class Voice(SoundSource source, SoundClip clip, float scale)
{
    public SoundSource Source => source;
    public SoundClip Clip => clip;

    /// <summary>The level before distance and the global volume.</summary>
    public float Volume => source.Volume * scale;

    /// <summary>The level before distance alone.</summary>
    public float MixedVolume => Volume * Mixer.Volume * source.Channel switch
    {
        SoundChannel.Effects => Mixer.EffectsVolume,
        SoundChannel.Music => Mixer.MusicVolume,
        _ => 1,
    };

    public bool Loop { get; internal init; }

    /// <summary>Seconds into the clip, by the engine's clock.</summary>
    public float Time { get; internal set; }

    public bool HasEnded { get; internal set; }
}

/// <summary>Everything that is sounding. It keeps time without a device; the speakers, when there are any, follow it.</summary>
public static class Mixer
{
    private static readonly List<Voice> Sounding = [];

    public static IReadOnlyList<Voice> Voices => Sounding;

    /// <summary>The one global volume, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    public static float EffectsVolume { get; set; } = 1;

    public static float MusicVolume { get; set; } = 1;

    /// <summary>Holds all sound. Sound runs on real time, so a pause of the game alone does not.</summary>
    public static bool Paused { get; set; }

    internal static void Reset()
    {
        Sounding.Clear();
        (Volume, EffectsVolume, MusicVolume, Paused) = (1, 1, 1, false);
    }

    internal static Voice Play(Voice voice)
    {
        Sounding.Add(voice);
        return voice;
    }

    internal static void Stop(SoundSource source)
    {
        foreach (var voice in Sounding)
        {
            voice.HasEnded |= voice.Source == source;
        }
    }

    internal static void Step()
    {
        foreach (var voice in Sounding)
        {
            if (!Paused && !voice.HasEnded)
            {
                var time = voice.Time + Time.RealDelta * voice.Source.Pitch;
                voice.Time = voice.Loop ? time % voice.Clip.Length : MathF.Min(time, voice.Clip.Length);
                voice.HasEnded = voice.Time >= voice.Clip.Length;
            }
        }

        Sounding.RemoveAll(static voice => voice.HasEnded);
    }
}
