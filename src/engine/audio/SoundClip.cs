namespace BarbellStreet.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only when something is there to play them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> makeSamples)
{
    public const int SampleRate = 32000;

    private readonly Lazy<float[]> samples = new(makeSamples);

    public string Name => name;

    public float Length => seconds;

    public bool HasSamples => samples.IsValueCreated;

    /// <summary>Values from -1 to 1. The first call can take a while for music, and is safe on any thread.</summary>
    public float[] Samples => samples.Value;
}
