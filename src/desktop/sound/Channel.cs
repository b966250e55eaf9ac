namespace BarbellStreet.Desktop.Sound;

/// <summary>One voice as the sound device plays it. Its level glides, so that nothing clicks when it moves or stops.</summary>
internal sealed class Channel(float[] samples, bool loops)
{
    private const float GlidePerSample = 0.004f;
    private const float Inaudible = 1e-4f;

    private double cursor;
    private Vector2? level;

    /// <summary>Left and right.</summary>
    public Vector2 WantedLevel { get; set; }

    public float Pitch { get; set; } = 1;

    /// <summary>Where the engine's clock had the voice when it was last looked at.</summary>
    public float EngineTime { get; set; }

    public bool IsSilent => (!loops && cursor >= samples.Length) || (level ?? WantedLevel).Length() < Inaudible;

    public void Seek(float seconds) => cursor = seconds * SoundClip.SampleRate;

    public void MixInto(Span<Vector2> frames)
    {
        var (now, pitch) = (level ?? WantedLevel, Math.Max(Pitch, 0));
        foreach (ref var frame in frames)
        {
            cursor = loops && cursor >= samples.Length ? cursor % samples.Length : cursor;
            if (!(cursor < samples.Length))
            {
                break;
            }

            var index = (int)cursor;
            var following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            now = Vector2.Lerp(now, WantedLevel, GlidePerSample);
            frame += now * float.Lerp(samples[index], following, (float)(cursor - index));
            cursor += pitch;
        }

        level = Vector2.Distance(now, WantedLevel) < Inaudible ? WantedLevel : now;
    }
}
