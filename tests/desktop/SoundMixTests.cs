/*
 * Plays a clip whose level rises with its position, so the last frame mixed tells where the device
 * has got to and how loudly it plays. Each test spawns sources, and HeardAfter steps the game,
 * lets the mix follow them and fills a buffer.
 */
using BarbellStreet.Desktop.Sound;

namespace BarbellStreet.Tests.Desktop;

public sealed class SoundMixTests : EngineTest
{
    /// <summary>Rises from 0 to 0.5 in its one second, so that its level tells its position.</summary>
    private static readonly SoundClip Ramp = new("Ramp", 1, () => [.. Enumerable.Range(0, 32000).Select(i => i / 64000f)]);

    private readonly SoundMix mix = new();

    [Fact]
    public void The_device_follows_pitch_pause_seek_volume_and_stop()
    {
        var source = Spawn(new SoundSource { Clip = Ramp, Pitch = 2, PlayOnEnable = true });
        mix.Follow();
        // A tenth of a second at double pitch reaches 0.2 seconds, where the ramp stands at 0.1.
        Assert.Equal(0.1, HeardAfter(0.1f).X, 2);

        Mixer.Paused = true;
        Assert.Equal(0, HeardAfter(0.1f).X);
        Mixer.Paused = false;
        Assert.Equal(0.2, HeardAfter(0.1f).X, 2);

        (source.Position, source.Pitch, Mixer.Volume) = (0.6f, 1, 0.5f);
        // The game's step takes the source from 0.6 to 0.7 and the device plays on to 0.8. The
        // ramp is 0.4 there, and half volume makes it 0.2.
        Assert.Equal(0.2, HeardAfter(0.1f).X, 2);

        source.Stop();
        Assert.Equal(0, HeardAfter(0.1f).X, 3);
    }

    [Theory]
    [InlineData(0, 2, 0.05, 0.05)]
    [InlineData(2, 0, 0.015, 0.05)]
    [InlineData(0, 11, 0.0125, 0.0125)]
    [InlineData(0, 25, 0, 0)]
    public void A_positional_sound_comes_from_its_side_and_fades_with_distance(float x, float z, double left, double right)
    {
        Spawn(new Camera());
        Spawn(new SoundSource { Clip = Ramp, Positional = true, PlayOnEnable = true }, new(x, 0, z));

        var heard = HeardAfter(0.1f);
        Assert.Equal(left, heard.X, 0.001);
        Assert.Equal(right, heard.Y, 0.001);
    }

    [Fact]
    public void Many_loud_sounds_together_do_not_clip()
    {
        // Even at 0.05 each, sixty sounds would add up to 3 without limiting.
        for (var i = 0; i < 60; i++)
        {
            Spawn(new SoundSource { Clip = Ramp, PlayOnEnable = true });
        }

        Assert.InRange(HeardAfter(0.1f).X, 0.9f, 0.999f);
    }

    private Vector2 HeardAfter(float seconds)
    {
        GameLoop.Step(seconds);
        mix.Follow();
        var frames = new Vector2[(int)(seconds * SoundClip.SampleRate)];
        mix.Fill(frames);
        return frames[^1];
    }
}
