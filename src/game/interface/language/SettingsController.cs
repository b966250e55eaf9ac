/*
 * Applies volume, shadow and language choices as soon as they are made, and keeps them between
 * runs. OnCreate loads the file and applies volume and shadows; OnStart then attaches the controls
 * and takes the language from LanguageManager. Volume and shadow changes live in currentSettings
 * and reach the file only through SaveSettingsToJson, whereas a language is stored at once by
 * LanguageManager.Choose. Language changes made elsewhere come back through Texts.LanguageChanged.
 */
using System.Text.Json;
using BarbellStreet.Game.Interface.Settings;

namespace BarbellStreet.Game.Interface.Language;

/// <summary>The quick settings panel: volume, shadows and language, kept in a small file of its own. Any control may be absent.</summary>
public sealed class SettingsController : Component
{
    private const float LoadedShadowDistance = 40;
    private const float ChangedShadowDistance = 20;

    /// <summary>
    /// IncludeFields is needed because SettingsData holds public fields, which the serializer skips
    /// by default.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, IncludeFields = true };

    public static SettingsController? Instance;

    public Slider? volumeSlider;
    public Toggle? shadowToggle;
    public Button? saveButton, prevLangButton, nextLangButton;
    public Label? languageText;
    public Signal<int> OnLanguageChanged = new();
    public SettingsData currentSettings = new();

    /// <summary>
    /// Empty until OnStart, and until then SetLanguage does nothing.
    /// </summary>
    private readonly List<string> languageNames = [];
    private string savePath = "";

    /// <summary>The file's content. Its language index is for reference only: the preference decides.</summary>
    public sealed class SettingsData
    {
        public float masterVolume = 1;
        public bool isShadowsOn = true;
        public int languageIndex;
    }

    protected override void OnCreate()
    {
        Instance = this;
        savePath = DataFolder.PathOf("game_settings.json");
        LoadSettings();
    }

    protected override void OnStart()
    {
        languageNames.Clear();
        languageNames.AddRange(LanguageManager.languages);
        volumeSlider?.Changed += OnVolumeChanged;
        shadowToggle?.Changed += OnShadowChanged;
        saveButton?.Clicked += SaveSettingsToJson;
        prevLangButton?.Clicked += PrevLanguage;
        nextLangButton?.Clicked += NextLanguage;
        Texts.LanguageChanged += SyncLanguageWithManager;
        SyncLanguageWithManager();
    }

    public void LoadSettings()
    {
        try
        {
            // A file that contains only the JSON word null deserializes to null, and then yields
            // defaults too.
            currentSettings = JsonSerializer.Deserialize<SettingsData>(File.ReadAllText(savePath), Json) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            // A missing file, as on a first run, is no cause for a warning; only one that exists
            // but cannot be read is.
            if (File.Exists(savePath))
            {
                Log.Warning($"{savePath} could not be read, so its defaults are used: {exception.Message}");
            }

            SetDefaults();
        }

        // The call also writes the clamped value back to currentSettings, so a stored 1.5 becomes
        // 1 before UpdateUI hands it to the slider.
        OnVolumeChanged(Scalar.Clamp01(currentSettings.masterVolume));
        UpdateUI();
        shadowToggle?.IsOn = currentSettings.isShadowsOn;
        // Set after the toggle, so that the loaded distance of 40 stands even if assigning IsOn
        // has run OnShadowChanged, which sets 20.
        Display.ShadowDistance = currentSettings.isShadowsOn ? LoadedShadowDistance : 0;
    }

    public void SaveSettingsToJson()
    {
        try
        {
            DataFolder.Write(savePath, JsonSerializer.Serialize(currentSettings, Json));
            Log.Info("<color=green>Ayarlar Kaydedildi!</color>");
            // Reached only when the write has succeeded, as a file failure jumps to the catch.
            TemporarySoundSettings.KeepMasterVolume(currentSettings.masterVolume);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error("Kayıt Hatası: " + exception.Message);
        }
    }

    /// <summary>
    /// Wraps around at the ends. With 22 languages, going back from 0 gives 21, and NextLanguage
    /// goes from 21 to 0. While the list is empty this passes -1, which SetLanguage drops before
    /// using it as an index.
    /// </summary>
    public void PrevLanguage() => SetLanguage(currentSettings.languageIndex > 0 ? currentSettings.languageIndex - 1 : languageNames.Count - 1);

    public void NextLanguage() => SetLanguage(currentSettings.languageIndex < languageNames.Count - 1 ? currentSettings.languageIndex + 1 : 0);

    /// <summary>
    /// The index must lie within LanguageManager.languages, whose order OwnNames shares. Listeners
    /// of OnLanguageChanged are called last, when the new language is already stored and in force.
    /// </summary>
    public void SetLanguage(int index)
    {
        if (languageNames.Count == 0)
        {
            return;
        }

        languageText?.Text = LanguageManager.OwnNames[index];
        currentSettings.languageIndex = index;
        LanguageManager.Choose(index);
        Log.Info("Dil Değişti: " + languageNames[index]);
        OnLanguageChanged.Raise(index);
    }

    public void SyncLanguageWithManager()
    {
        currentSettings.languageIndex = LanguageManager.CurrentIndex;
        languageText?.Text = LanguageManager.OwnNames[LanguageManager.CurrentIndex];
    }

    public void OnVolumeChanged(float value) => Mixer.Volume = currentSettings.masterVolume = value;

    public void OnShadowChanged(bool isOn)
    {
        currentSettings.isShadowsOn = isOn;
        Display.ShadowDistance = isOn ? ChangedShadowDistance : 0;
    }

    public void SetDefaults()
    {
        // This also resets the language index to 0; during loading that does no harm, since
        // OnStart replaces it with the preferred one.
        currentSettings = new();
        UpdateUI();
    }

    public void UpdateUI() => volumeSlider?.Value = currentSettings.masterVolume;
}
