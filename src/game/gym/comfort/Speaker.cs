/*
 * Joins the gym's speakers once it is placed, and announces itself through OnSpeakerAdded. Its
 * loudness is the track's own level times the player's music setting.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Settings;

namespace BarbellStreet.Game.Gym.Comfort;

/// <summary>A decoration that plays the gym's music once it is placed.</summary>
public sealed class Speaker : DecorationObject
{
    public required SoundSource audioSource;

    /// <summary>The track's own level, before the player's music volume.</summary>
    private float _currentVolume;

    public void SetMusic(SoundClip clip, float volume, bool loop)
    {
        (_currentVolume, audioSource.Clip, audioSource.Loop) = (volume, clip, loop);
        // Comes after _currentVolume is set, since the product is worked out from it: a track at
        // 0.5 with the setting at 0.8 plays at 0.4.
        SetCommonVolumeFromSetting();
    }

    public void SetCommonVolumeFromSetting() => audioSource.Volume = TemporarySoundSettings._musicVolumeLevel * _currentVolume;

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(JoinOncePlaced());
    }

    protected override void OnDisable()
    {
        GymManager.Instance.speakers.Remove(this);
        audioSource.Stop();
        base.OnDisable();
    }

    private IEnumerable<Wait> JoinOncePlaced()
    {
        // A speaker still being positioned is enabled but not placed, so it waits here and stays
        // out of the list.
        yield return Wait.Until(() => isPlaced);
        GymManager.Instance.speakers.Add(this);
        GameEvents.OnSpeakerAdded(this);
    }
}
