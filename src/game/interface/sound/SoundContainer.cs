namespace BarbellStreet.Game.Interface.Sound;

/// <summary>One entry of the sound library.</summary>
public sealed record AudioClipSetting(SoundType soundType, SoundClip audioClip, float volumeLevel, float pitch = 1);

/// <summary>The sound library: a clip and a level for each type, and the lists to pick from.</summary>
public sealed class SoundContainer
{
    public required List<AudioClipSetting> soundLib;
    public required List<SoundClip> footSounds, hammerSounds, slapSounds;

    private Dictionary<SoundType, AudioClipSetting> sounds = [];

    public SoundClip this[SoundType soundType] => sounds[soundType].audioClip;

    public float VolumeLevel(SoundType soundType) => sounds[soundType].volumeLevel;

    public float PitchLevel(SoundType soundType) => sounds[soundType].pitch;

    public bool HasSound(SoundType soundType) => sounds.ContainsKey(soundType);

    internal void BuildMap() => sounds = soundLib.ToDictionary(entry => entry.soundType, entry => entry with { pitch = 1 });
}
