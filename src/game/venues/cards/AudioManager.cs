/*
 * Plays the card game's effects through a fixed pool of sources and its music through a separate
 * one. OnCreate sets _Instance and builds the pool, so the static SoundPlay methods can be used
 * only after it has run.
 */
namespace BarbellStreet.Game.Venues.Cards;

/// <summary>The card table's own sound player, with a volume of its own.</summary>
public sealed class AudioManager : Component
{
    /// <summary>Places in <see cref="audioClip"/>.</summary>
    public const int ChipSound = 0, CardSound = 1, PayoutSound = 2;

    private const float ShortestDelay = 0.0001f;

    public static AudioManager _Instance = null!;
    public static float MusicVolume = 0.6f, SoundVolume = 0.6f;

    public int maxAudioSourcePool = 15;
    /// <summary>
    /// Order matters: the sound constants above are indexes into this array.
    /// </summary>
    public required SoundClip[] audioClip;
    public required SoundSource AudioSourceBGM;

    private readonly List<SoundSource> AudioSourcePool = [];

    protected override void OnCreate()
    {
        _Instance = this;
        for (var i = 0; i < maxAudioSourcePool; i++)
        {
            AudioSourceAlloc();
        }
    }

    public static void SoundPlay(int index) => SoundPlay(_Instance.audioClip[index]);

    public static void SoundPlay(SoundClip? clip)
    {
        // The source is fetched last, so a missing clip or a volume of zero does not use up a turn
        // in the pool.
        if (clip is not null && SoundVolume > 0 && _Instance.AudioSourcePop() is { } source)
        {
            source.Volume = SoundVolume;
            source.PlayOneShot(clip);
        }
    }

    public static IEnumerable<Wait> SoundPlayIn(int index, float delay)
    {
        if (delay > ShortestDelay)
        {
            yield return Wait.Seconds(delay);
        }

        SoundPlay(index);
    }

    public void MusicPlay()
    {
        AudioSourceBGM.Volume = MusicVolume;
        // Music is not started at volume zero, and ChangeVolume does not start it either, so
        // raising the volume later needs another MusicPlay.
        if (MusicVolume > 0)
        {
            AudioSourceBGM.Play();
        }
    }

    public bool MusicIsPlaying() => AudioSourceBGM.IsPlaying;

    public void MusicStop() => AudioSourceBGM.Stop();

    public void ChangeVolume(float volume) => AudioSourceBGM.Volume = MusicVolume = SoundVolume = volume;

    private void AudioSourceAlloc() => AudioSourcePool.Add(Object.Add(new SoundSource { Channel = SoundChannel.Direct }));

    /// <summary>The sources take turns.</summary>
    private SoundSource? AudioSourcePop()
    {
        // An empty pool, as when maxAudioSourcePool is 0, gives null and the sound is skipped.
        if (AudioSourcePool is not [var source, ..])
        {
            return null;
        }

        AudioSourcePool.RemoveAt(0);
        AudioSourcePool.Add(source);
        return source;
    }
}
