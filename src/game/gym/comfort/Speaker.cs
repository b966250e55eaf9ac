using BarbellStreet.Game.Interface.Settings;

namespace BarbellStreet.Game.Gym.Comfort;

/// <summary>A placed speaker that plays the gym's music.</summary>
public sealed class Speaker : Component
{
    public required SoundSource audioSource;

    private float _currentVolume;

    public void SetMusic(SoundClip clip, float volume, bool loop)
    {
        (_currentVolume, audioSource.Clip, audioSource.Loop) = (volume, clip, loop);
        SetCommonVolumeFromSetting();
    }

    public void SetCommonVolumeFromSetting() => audioSource.Volume = TemporarySoundSettings._musicVolumeLevel * _currentVolume;
}
