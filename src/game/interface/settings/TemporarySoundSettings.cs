using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.Game.Venues.Club;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>The sound page, and the three levels that every sound reads when it plays.</summary>
public sealed class TemporarySoundSettings : SettingsCategory
{
    private const string HasDefaultsKey = "defaultSoundSettings";
    private const string MasterKey = "masterVolume";
    private const string MusicKey = "musicVolume";
    private const string EffectKey = "effectVolume";
    private const float DefaultEffectLevel = 0.5f;

    public static float _masterVolumeLevel = 1, _musicVolumeLevel = 1, _effectVolumeLevel = DefaultEffectLevel;

    public required SliderManager masterVolumeSlider, musicVolumeSlider, effectVolumeSlider;

    /// <summary>Puts the stored levels in force, also in scenes that have no settings window.</summary>
    public static void RestoreLevels()
    {
        ReadLevels();
        SetGlobalVolume();
    }

    /// <summary>
    /// Takes over a volume saved on the quick settings panel, so that whichever was chosen last holds after a restart. It goes to the
    /// disk at once, as the panel's own file does: otherwise a game that ends before the next save starts with the older level.
    /// </summary>
    public static void KeepMasterVolume(float level)
    {
        CustomSaveSystem.Save(MasterKey, _masterVolumeLevel = level);
        CustomSaveSystem.FlushToDisk();
    }

    public override void Restore()
    {
        Load();
        SetGlobalVolume();
    }

    public override void Open() =>
        (masterVolumeSlider.Level, musicVolumeSlider.Level, effectVolumeSlider.Level) = (_masterVolumeLevel, _musicVolumeLevel, _effectVolumeLevel);

    public override void ApplyChanges()
    {
        (_masterVolumeLevel, _musicVolumeLevel, _effectVolumeLevel) = (masterVolumeSlider.Level, musicVolumeSlider.Level, effectVolumeSlider.Level);
        SetGlobalVolume();
        Save();
        if (GymManager.Instance.Exists())
        {
            GymManager.Instance.speakers.ForEach(speaker => speaker.SetCommonVolumeFromSetting());
        }

        NightClubMusicManager.SetVolumeEvent.Raise();
    }

    public override void Save()
    {
        CustomSaveSystem.Save(MasterKey, _masterVolumeLevel);
        CustomSaveSystem.Save(MusicKey, _musicVolumeLevel);
        CustomSaveSystem.Save(EffectKey, _effectVolumeLevel);
    }

    protected override void Load()
    {
        ReadLevels();
        if (!CustomSaveSystem.Load(HasDefaultsKey, false))
        {
            CustomSaveSystem.Save(HasDefaultsKey, true);
            Save();
        }
    }

    private static void ReadLevels()
    {
        var panelVolume = SettingsController.Instance.Exists() ? SettingsController.Instance.currentSettings.masterVolume : 1;
        _masterVolumeLevel = ReadLevel(MasterKey, panelVolume);
        _musicVolumeLevel = ReadLevel(MusicKey, 1);
        _effectVolumeLevel = ReadLevel(EffectKey, DefaultEffectLevel);
    }

    private static void SetGlobalVolume()
    {
        (Mixer.Volume, Mixer.EffectsVolume, Mixer.MusicVolume) = (_masterVolumeLevel, _effectVolumeLevel, _musicVolumeLevel);
        if (SettingsController.Instance.Exists())
        {
            SettingsController.Instance.OnVolumeChanged(_masterVolumeLevel);
            SettingsController.Instance.UpdateUI();
        }
    }
}
