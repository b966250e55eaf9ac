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

    /// <summary>Set while the full-screen key has left full screen: on a screen that has no smaller size, the window is of the
    /// screen's own size, which the stored resolution alone would bring back as full screen.</summary>
    private const string WindowedKey = "windowed";
    private const int DefaultIndex = 1;

    public static Signal ResetEvent = new();

    /// <summary>Raised when the full-screen key has changed what is on the screen.</summary>
    public static Signal ScreenSwitched = new();

    private static readonly Resolution DefaultResolution = new(1920, 1080);
    private static readonly string[] QualityTextKeys = ["st_low", "st_medium", "st_high"];

    public required SelectionBox qualitySelection, fpsLimitSelection, resolutionSelection;
    public required SwitchManager vsyncSwitch;

    private static readonly int[] FpsCounts = [30, 60, 120, 144, 165, 240];

    private readonly List<int> fpsCount = [.. FpsCounts];
    private List<Resolution> currentResolutions = [];
    private Resolution _screenResolution;
    private bool _vsync;
    private int _quality;
    private int _fpsLimit;

    /// <summary>The window's size when full screen was last left in this run.</summary>
    private static Resolution? lastWindow;

    /// <summary>The stored resolution, or the screen's own when the screen lacks it.</summary>
    private Resolution UsableResolution => Usable(_screenResolution);

    /// <summary>What the screen shows now: the screen's own size in full screen, otherwise the window's.</summary>
    private static Resolution Shown => Display.FullScreen ? Display.Monitor : Display.WindowFor(Display.Resolution ?? Display.Monitor);

    protected override void OnEnable()
    {
        ResetEvent += Reset;
        ScreenSwitched += ShowResolution;
        Texts.LanguageChanged += ListQualities;
    }

    protected override void OnDisable()
    {
        ResetEvent -= Reset;
        ScreenSwitched -= ShowResolution;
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
        ShowResolution();
        vsyncSwitch.SetState(_vsync);
    }

    /// <summary>
    /// Puts the stored settings in force before the first picture, so that the screen never changes its mode under the player's
    /// pointer when the game scene comes.
    /// </summary>
    public static void PutStoredInForce()
    {
        var stored = ReadStored();
        lastWindow = null;
        PutInForce(Usable(stored.Resolution), stored.Quality, stored.Vsync, stored.FpsLimit, CustomSaveSystem.Load(WindowedKey, false));
    }

    /// <summary>
    /// Between full screen and a window, as the full-screen key asks. The result is stored as the resolution, so that the page names
    /// it and it lasts.
    /// </summary>
    public static void SwitchFullScreen()
    {
        var monitor = Display.Monitor;
        var window = lastWindow is { } last && last != monitor && Display.Resolutions.Contains(last) ? last
            : Display.Resolutions.Count > 1 ? Display.Resolutions[^2] : monitor;
        var wanted = Display.FullScreen ? window : monitor;
        (Display.Resolution, Display.FullScreen) = (wanted, !Display.FullScreen);
        lastWindow = Display.FullScreen ? lastWindow : wanted;
        CustomSaveSystem.Save(WidthKey, wanted.Width);
        CustomSaveSystem.Save(HeightKey, wanted.Height);
        CustomSaveSystem.Save(WindowedKey, !Display.FullScreen);
        // To the disk at once: the main menu's exit ends the game without a save.
        CustomSaveSystem.FlushToDisk();
        ScreenSwitched.Raise();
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
        CustomSaveSystem.Save(WindowedKey, false);
    }

    protected override void Load()
    {
        (_fpsLimit, _quality, _screenResolution, _vsync) = ReadStored();
        if (!CustomSaveSystem.Load(HasDefaultsKey, false))
        {
            CustomSaveSystem.Save(HasDefaultsKey, true);
            Save();
        }
    }

    private static (int FpsLimit, int Quality, Resolution Resolution, bool Vsync) ReadStored() => (
        ReadIndex(FpsLimitKey, FpsCounts.Length),
        ReadIndex(QualityKey, QualityTextKeys.Length),
        new(CustomSaveSystem.Load(WidthKey, DefaultResolution.Width), CustomSaveSystem.Load(HeightKey, DefaultResolution.Height)),
        CustomSaveSystem.Load(VsyncKey, false));

    private static Resolution Usable(Resolution stored) => Display.Resolutions.Contains(stored) ? stored : Display.Monitor;

    private static int ReadIndex(string key, int count) =>
        CustomSaveSystem.Load(key, DefaultIndex) is >= 0 and var index && index < count ? index : DefaultIndex;

    private void Reset()
    {
        (_fpsLimit, _screenResolution, _quality, _vsync) = (DefaultIndex, DefaultResolution, DefaultIndex, false);
        Save();
        SetSettingsDirectly();
        Open();
    }

    private void SetSettingsDirectly() => PutInForce(UsableResolution, _quality, _vsync, _fpsLimit, CustomSaveSystem.Load(WindowedKey, false));

    /// <summary>The screen's own size fills the screen, unless a window was asked for; any smaller one is a window of that size.</summary>
    private static void PutInForce(Resolution resolution, int quality, bool vsync, int fpsLimit, bool windowed)
    {
        (Display.Resolution, Display.FullScreen) = (resolution, resolution == Display.Monitor && !windowed);
        lastWindow = Display.FullScreen ? lastWindow : resolution;
        (Display.Quality, Display.VSync, Display.FrameLimit) = ((Quality)quality, vsync, FpsCounts[fpsLimit]);
    }

    /// <summary>
    /// The box names what is on the screen, even when that differs from the stored choice or is none of the choices, as a window
    /// on a screen of the same size is.
    /// </summary>
    private void ShowResolution()
    {
        if (!_firstLoad)
        {
            var (shown, index) = (Shown, currentResolutions.IndexOf(Shown));
            resolutionSelection.Set(Math.Max(0, index));
            resolutionSelection.textComp.Text = index < 0 ? $"{shown.Width}x{shown.Height}" : resolutionSelection.textComp.Text;
        }
    }

    private void ListQualities()
    {
        qualitySelection.SetViewKeys(Array.ConvertAll(QualityTextKeys, key => Texts.Get(key)));
        qualitySelection.Set(qualitySelection.currentIndex);
    }
}
