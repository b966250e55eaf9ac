/*
 * Plays the clips in a circle for as long as the component is enabled. Each frame compares the
 * play position with the clip's length, and at the end a short routine starts the next one. There
 * must be at least one clip in musics.
 */
using BarbellStreet.Game.Interface.Settings;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>Plays a venue's tracks in turn, from the first one each time it opens, at the volume of the music setting.</summary>
public sealed class NightClubMusicManager : Component
{
    private const float GapSeconds = 0.1f;

    /// <summary>The music volume has been changed in the settings.</summary>
    public static Signal SetVolumeEvent = new();

    public required SoundClip[] musics;
    public required SoundSource audioSource;
    public int currentMusic;

    private float baseVolume;
    private Routine? gap;

    /// <summary>
    /// The source's own volume is kept as the base, so each change of the setting scales from it
    /// and not from an already scaled volume.
    /// </summary>
    protected override void OnCreate() => (baseVolume, audioSource.Channel) = (audioSource.Volume, SoundChannel.Direct);

    protected override void OnEnable()
    {
        SetVolumeEvent += SetVolume;
        SetVolume();
        currentMusic = 0;
        Play();
    }

    protected override void OnDisable()
    {
        SetVolumeEvent -= SetVolume;
        Stop();
    }

    protected override void OnLateFrame()
    {
        // While the gap runs, the test is skipped, or each frame would move on another track. With
        // three tracks, index 2 is followed by 3 % 3, which is 0.
        if (gap is not { IsRunning: true } && audioSource.Position >= musics[currentMusic].Length)
        {
            currentMusic = (currentMusic + 1) % musics.Length;
            gap = Run(PlayAfterGap());
        }
    }

    public void Stop() => audioSource.Stop();

    private void SetVolume() => audioSource.Volume = baseVolume * TemporarySoundSettings._musicVolumeLevel;

    private IEnumerable<Wait> PlayAfterGap()
    {
        yield return Wait.RealSeconds(GapSeconds);
        Play();
    }

    private void Play()
    {
        audioSource.Clip = musics[currentMusic];
        audioSource.Play();
    }
}
