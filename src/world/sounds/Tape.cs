using NWaves.Filters.BiQuad;

namespace BarbellStreet.World.Sounds;

/// <summary>The shape of one period, for a phase from 0 to 1.</summary>
public delegate float Waveform(float phase);

/// <summary>The vowel that a synthesised voice sings, as its first two resonances in hertz.</summary>
public readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(760, 1220);
    public static Vowel Eh => new(540, 1800);
    public static Vowel Oh => new(480, 860);
    public static Vowel Uh => new(620, 1150);
}

/// <summary>A stretch of silence onto which tones, noises and voices are laid, at times in seconds and pitches in hertz.</summary>
public sealed class Tape
{
    public static readonly Waveform Sine = phase => MathF.Sin(phase * MathF.Tau);
    public static readonly Waveform Triangle = phase => 4 * MathF.Abs(phase - 0.5f) - 1;
    public static readonly Waveform Saw = phase => 2 * phase - 1;
    public static readonly Waveform Square = phase => phase < 0.5f ? 0.7f : -0.7f;

    private const float Rate = SoundClip.SampleRate;
    private const float Loudness = 0.16f;
    private const float Ceiling = 0.9f;
    private const float ReleaseSeconds = 0.01f;

    private readonly float[] samples;
    private readonly bool loops;

    private Tape(float seconds, bool loops)
    {
        samples = new float[(int)(seconds * Rate)];
        this.loops = loops;
        Dice = new Dice(samples.Length);
    }

    public Dice Dice { get; }

    /// <summary>A clip that is recorded when it is first heard. In a loop, what runs over the end comes in at the start.</summary>
    public static SoundClip Clip(string name, float seconds, Action<Tape> record, bool loops = false) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds, loops);
        record(tape);
        return tape.Master();
    });

    /// <summary>A pitched sound that glides to <paramref name="toHertz"/>, if given, and dies away the faster the higher its decay.</summary>
    public Tape Tone(float at, float seconds, float hertz, float toHertz = 0, float level = 1, float decay = 5, float attack = 0.002f,
        Waveform? wave = null, float cutoff = 0)
    {
        var filter = cutoff > 0 ? new LowPassFilter(cutoff / Rate, 0.8) : null;
        var (shape, phase, step) = (wave ?? Sine, 0f, hertz / Rate);
        var glide = toHertz > 0 ? MathF.Pow(toHertz / hertz, 1 / (seconds * Rate)) : 1;
        return Lay(at, seconds, level, attack, decay, _ =>
        {
            phase += step *= glide;
            var value = shape(phase -= (int)phase);
            return filter?.Process(value) ?? value;
        });
    }

    /// <summary>Noise around a pitch; the higher its sharpness, the more it whistles.</summary>
    public Tape Noise(float at, float seconds, float hertz, float level = 1, float decay = 5, float attack = 0.002f, float sharpness = 0.8f)
    {
        var filter = new BandPassFilter(hertz / Rate, sharpness);
        return Lay(at, seconds, level * 2, attack, decay, _ => filter.Process(Dice.Range(-1f, 1f)));
    }

    /// <summary>Struck metal or glass: overtones that are no multiples of the pitch, the higher dying sooner.</summary>
    public Tape Ring(float at, float seconds, float hertz, float level = 1) =>
        Tone(at, seconds, hertz, level: level)
            .Tone(at, seconds * 0.7f, hertz * 1.51f, level: level * 0.5f)
            .Tone(at, seconds * 0.4f, hertz * 2.76f, level: level * 0.4f)
            .Noise(at, 0.02f, MathF.Min(hertz * 3, 9000), level * 0.5f);

    /// <summary>Something heavy that lands.</summary>
    public Tape Thud(float at, float hertz, float level = 1) =>
        Tone(at, 0.18f, hertz * 1.8f, hertz * 0.6f, level).Noise(at, 0.07f, hertz * 6, level * 0.7f);

    /// <summary>A throat whose pitch arches from one note to another.</summary>
    public Tape Voice(float at, float seconds, float hertz, float toHertz, Vowel vowel, float level = 1, float breath = 0.15f)
    {
        var (low, high) = (new BandPassFilter(vowel.Low / Rate, 5), new BandPassFilter(vowel.High / Rate, 7));
        var phase = 0f;
        return Lay(at, seconds, level * 3, seconds * 0.12f, 1.8f, t =>
        {
            var tremble = 1 + 0.015f * MathF.Sin(t * seconds * 40);
            phase += float.Lerp(hertz, toHertz, t) * (1 + 0.12f * MathF.Sin(t * MathF.PI)) * tremble / Rate;
            var throat = Saw(phase -= (int)phase) + breath * Dice.Range(-2f, 2f);
            return (low.Process(throat) + 0.6f * high.Process(throat)) * MathF.Min(1, (1 - t) * 4);
        });
    }

    /// <summary>Lays something a number of times, at random moments between two times.</summary>
    public Tape Scatter(int count, float from, float to, Action<float> lay)
    {
        for (var i = 0; i < count; i++)
        {
            lay(Dice.Range(from, to));
        }

        return this;
    }

    /// <summary>Lays rising or falling notes one after another, as semitones above a pitch.</summary>
    public Tape Jingle(float hertz, float gap, float seconds, params int[] semitones)
    {
        for (var i = 0; i < semitones.Length; i++)
        {
            var pitch = hertz * MathF.Pow(2, semitones[i] / 12f);
            Tone(i * gap, seconds, pitch, wave: Triangle).Tone(i * gap, seconds, pitch * 2, level: 0.25f);
        }

        return this;
    }

    private Tape Lay(float at, float seconds, float level, float attack, float decay, Func<float, float> next)
    {
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var fading = MathF.Exp(-decay / count);
        for (var i = 0; i < count && (loops || start + i < samples.Length); i++)
        {
            var edges = MathF.Min(MathF.Min(i / (attack * Rate), (count - i) / (ReleaseSeconds * Rate)), 1);
            samples[(start + i) % samples.Length] += next((float)i / count) * edges * (level *= fading);
        }

        return this;
    }

    /// <summary>Brings the loudest tenth of a second of every clip to the same level, as far as its peak allows.</summary>
    private float[] Master()
    {
        var loudest = samples.Chunk((int)(Rate / 10)).Max(part => MathF.Sqrt(part.Sum(value => value * value) / (Rate / 10)));
        var gain = MathF.Min(Loudness / loudest, Ceiling / samples.Max(MathF.Abs));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * (loops ? 1 : MathF.Min((samples.Length - i) / (ReleaseSeconds * Rate), 1));
        }

        return samples;
    }
}
