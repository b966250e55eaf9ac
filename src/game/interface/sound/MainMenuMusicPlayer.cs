/*
 * Keeps music going by checking in each frame whether the source is silent and then drawing
 * another track. A draw leaves out the clips in lastMusics, a queue that drops its oldest entry
 * when a fifth comes in. ChangeSoundVolume fades the source and sets the base level for later
 * tracks.
 */
namespace BarbellStreet.Game.Interface.Sound;

/// <summary>Plays the menu's tracks at random on the source of its object, repeating none of the last four.</summary>
public sealed class MainMenuMusicPlayer : Component
{
    private const int RememberedTracks = 4;
    private const float VolumeChangeSeconds = 2.5f;

    public required List<MusicClip> musicClips;
    public float masterVolume = 0.34f;

    private readonly Queue<SoundClip> lastMusics = [];
    private SoundSource? audioSource;

    public sealed record MusicClip(SoundClip musicClip, float volume = 1);

    protected override void OnStart() => audioSource = Object.Require<SoundSource>();

    protected override void OnFrame()
    {
        if (audioSource is { IsPlaying: false })
        {
            PlayRandomMusic();
        }
    }

    public void PlayRandomMusic()
    {
        if (audioSource is null || musicClips.Count == 0)
        {
            return;
        }

        var unheard = musicClips.FindAll(entry => !lastMusics.Contains(entry.musicClip));
        // With four different clips or fewer, all of them can be in the queue; the draw then uses
        // the whole list, and a repeat is possible.
        var (clip, volume) = Chance.Pick(unheard.Count > 0 ? unheard : musicClips);
        lastMusics.Enqueue(clip);
        if (lastMusics.Count > RememberedTracks)
        {
            lastMusics.Dequeue();
        }

        (audioSource.Clip, audioSource.Volume) = (clip, masterVolume * volume);
        audioSource.Play();
    }

    public void ChangeSoundVolume(float volume)
    {
        if (audioSource is { } source)
        {
            masterVolume = volume;
            // Ends a fade still running on this source, so that two do not write its volume at
            // once.
            Tween.KillAll(source);
            Tween.To(() => source.Volume, value => source.Volume = value, volume, VolumeChangeSeconds, source).Eased(Ease.InOutSine).OnRealTime();
        }
    }
}
