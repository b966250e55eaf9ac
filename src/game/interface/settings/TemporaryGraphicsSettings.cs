using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>The graphics page: quality, resolution, frame-rate limit and vertical sync.</summary>
public sealed class TemporaryGraphicsSettings : SettingsCategory
{
    private const string HasDefaultsKey = "defaults";
    private const string FpsLimitKey = "fpsLimit";
    private const string WidthKey = "width";
    private const string HeightKey = "height";
    private const string QualityKey = "qualityIndex";
    private const string VsyncKey = "vsync";
    private const int DefaultIndex = 1;

    public static Signal ResetEvent = new();

    private static readonly Resolution DefaultResolution = new(1920, 1080);
    private static readonly string[] QualityTextKeys = ["st_low", "st_medium", "st_high"];

    public required SelectionBox qualitySelection, fpsLimitSelection, resolutionSelection;
    public required SwitchManager vsyncSwitch;

    private readonly List<int> fpsCount = [30, 60, 120, 144, 165, 240];
    private List<Resolution> currentResolutions = [];
    private Resolution _screenResolution;
    private bool _vsync;
    private int _quality;
    private int _fpsLimit;

    /// <summary>The stored resolution, or the screen's own when the screen lacks it.</summary>
    private Resolution UsableResolution => Display.Resolutions.Contains(_screenResolution) ? _screenResolution : Display.Resolutions[^1];

    protected override void OnEnable()
    {
        ResetEvent += Reset;
        Texts.LanguageChanged += ListQualities;
    }

    protected override void OnDisable()
    {
        ResetEvent -= Reset;
        Texts.LanguageChanged -= ListQualities;
    }

    public override void Restore()
    {
        Load();
        SetSettingsDirectly();
    }

    public override void Open()
    {
        if (_firstLoad)
        {
            _firstLoad = false;
            currentResolutions = [.. Display.Resolutions.Distinct()];
            resolutionSelection.SetViewKeys(currentResolutions.ConvertAll(each => $"{each.Width}x{each.Height}"));
            fpsLimitSelection.SetViewKeys(fpsCount.ConvertAll(each => $"{each}"));
        }

        ListQualities();
        qualitySelection.Set(_quality);
        fpsLimitSelection.Set(_fpsLimit);
        resolutionSelection.Set(Math.Max(0, currentResolutions.IndexOf(UsableResolution)));
        vsyncSwitch.SetState(_vsync);
    }

    public override void ApplyChanges()
    {
        _screenResolution = currentResolutions[resolutionSelection.currentIndex];
        (_fpsLimit, _quality, _vsync) = (fpsLimitSelection.currentIndex, qualitySelection.currentIndex, vsyncSwitch.isOn);
        Save();
        SetSettingsDirectly();
    }

    public override void Save()
    {
        CustomSaveSystem.Save(FpsLimitKey, _fpsLimit);
        CustomSaveSystem.Save(WidthKey, _screenResolution.Width);
        CustomSaveSystem.Save(HeightKey, _screenResolution.Height);
        CustomSaveSystem.Save(QualityKey, _quality);
        CustomSaveSystem.Save(VsyncKey, _vsync);
    }

    protected override void Load()
    {
        _fpsLimit = ReadIndex(FpsLimitKey, fpsCount.Count);
        _quality = ReadIndex(QualityKey, QualityTextKeys.Length);
        _screenResolution = new(CustomSaveSystem.Load(WidthKey, DefaultResolution.Width), CustomSaveSystem.Load(HeightKey, DefaultResolution.Height));
        _vsync = CustomSaveSystem.Load(VsyncKey, false);
        if (!CustomSaveSystem.Load(HasDefaultsKey, false))
        {
            CustomSaveSystem.Save(HasDefaultsKey, true);
            Save();
        }
    }

    private static int ReadIndex(string key, int count) =>
        CustomSaveSystem.Load(key, DefaultIndex) is >= 0 and var index && index < count ? index : DefaultIndex;

    private void Reset()
    {
        (_fpsLimit, _screenResolution, _quality, _vsync) = (DefaultIndex, DefaultResolution, DefaultIndex, false);
        Save();
        SetSettingsDirectly();
        Open();
    }

    private void SetSettingsDirectly()
    {
        (Display.Resolution, Display.FullScreen) = (UsableResolution, true);
        (Display.Quality, Display.VSync, Display.FrameLimit) = ((Quality)_quality, _vsync, fpsCount[_fpsLimit]);
    }

    private void ListQualities()
    {
        qualitySelection.SetViewKeys(Array.ConvertAll(QualityTextKeys, key => Texts.Get(key)));
        qualitySelection.Set(qualitySelection.currentIndex);
    }
}
