/*
 * Carries three choices between the store, the page's controls and the running game, with private
 * fields in the middle. Restore loads the fields and puts them in force, Open copies them to the
 * controls, and ApplyChanges copies the controls back, puts them in force and saves. The language
 * takes another path: its index is read from LanguageManager, which is also handed a new choice.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>The general page: mouse sensitivity, language and direct movement input.</summary>
public sealed class GeneralSettings : SettingsCategory
{
    private const string HasDefaultsKey = "defaultGeneralSettings";
    private const string SensitivityKey = "mouseSensitivity";
    private const string LanguageKey = "lang";
    private const string DirectInputKey = "directInput";
    private const float DefaultSensitivityLevel = 0.5f;

    /// <summary>Multiplies the mouse's turning of the view; 1 at the default level.</summary>
    public static float mouseSensitivity = 1;

    public required SliderManager mouseSensitivitySlider;
    public required SelectionBox languageSelection;
    public required SwitchManager directInputSwitch;
    public required SceneObject languageSelectionParent, languageWarning;

    private float _mouseSensitivityLevel;
    private int _language;
    private bool _directInput;

    /// <summary>
    /// Outside the main menu Open shows the warning in place of the selector, and ApplyChanges
    /// leaves the language as it is.
    /// </summary>
    private static bool CanChangeLanguage => GameManager.Instance.gameStatus == GameStatus.MainMenu;

    public override void Restore()
    {
        Load();
        PutInForce();
    }

    public override void Open()
    {
        _language = LanguageManager.CurrentIndex;
        mouseSensitivitySlider.Level = _mouseSensitivityLevel;
        languageSelection.SetViewKeys(LanguageManager.OwnNames);
        languageSelection.Set(_language);
        directInputSwitch.SetState(_directInput);
        languageSelectionParent.SetActive(CanChangeLanguage);
        languageWarning.SetActive(!CanChangeLanguage);
    }

    public override void ApplyChanges()
    {
        _mouseSensitivityLevel = mouseSensitivitySlider.Level;
        _directInput = directInputSwitch.isOn;
        if (CanChangeLanguage)
        {
            LanguageManager.Choose(_language = languageSelection.currentIndex);
        }

        PutInForce();
        Save();
    }

    public override void Save()
    {
        CustomSaveSystem.Save(SensitivityKey, _mouseSensitivityLevel);
        CustomSaveSystem.Save(LanguageKey, _language);
        CustomSaveSystem.Save(DirectInputKey, _directInput);
    }

    protected override void Load()
    {
        _mouseSensitivityLevel = ReadLevel(SensitivityKey, DefaultSensitivityLevel);
        _language = LanguageManager.CurrentIndex;
        _directInput = CustomSaveSystem.Load(DirectInputKey, false);
        // Until the flag is stored, the values just read, fallbacks included, are written back
        // once, so that the defaults end up in the store.
        if (!CustomSaveSystem.Load(HasDefaultsKey, false))
        {
            CustomSaveSystem.Save(HasDefaultsKey, true);
            Save();
        }
    }

    private void PutInForce()
    {
        // Dividing by the default level makes that level neutral: 0.5 gives 1, 1 gives 2, and 0
        // stops the mouse's turning altogether.
        mouseSensitivity = _mouseSensitivityLevel / DefaultSensitivityLevel;
        InputManager.isBackwardFixer = _directInput;
    }
}
