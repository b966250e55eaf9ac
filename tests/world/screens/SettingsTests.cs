/*
 * Checks that saved settings take effect at the start and survive a restart. Each test writes
 * entries through CustomSaveSystem or changes them on a page, then compares the live values in
 * Display, GeneralSettings and Mixer with what the pages show. CustomSaveSystem and Display are
 * static, so entries must be stored before a screen opens. A restart is acted out by dropping the
 * save data from memory, after which only what reached the disk counts.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.Game.Interface.Settings;

namespace BarbellStreet.Tests.World.Screens;

public sealed class SettingsTests() : GameTest(inPlay: false)
{
    [Fact]
    public void Stored_settings_hold_from_the_start_and_those_without_an_entry_fall_back()
    {
        // The frame-rate and quality indexes lie outside their lists, and no screen has this resolution.
        foreach (var (key, value) in new[] { ("fpsLimit", 9), ("qualityIndex", -1), ("width", 1234), ("height", 567) })
        {
            CustomSaveSystem.Save(key, value);
        }

        foreach (var page in new[] { "defaults", "defaultGeneralSettings", "defaultSoundSettings" })
        {
            CustomSaveSystem.Save(page, true);
        }

        // Sensitivity is stored as a share and doubled in use, so 0.53 comes out as 1.06 while its
        // slider reads 53. The effects volume is used as stored.
        CustomSaveSystem.Save("mouseSensitivity", 0.53f);
        CustomSaveSystem.Save("effectVolume", 0.53f);
        CustomSaveSystem.FlushToDisk();
        OpenMainScreen();

        // In force before any page has been opened.
        Assert.Equal((60, Quality.Medium, Display.Resolutions[^1]), (Display.FrameLimit, Display.Quality, Display.Resolution));
        Assert.Equal((1.06f, 0.53f), (GeneralSettings.mouseSensitivity, Mixer.EffectsVolume), Tolerance);

        // Opening the pages must not alter what is in force: the boxes have to name the fallbacks,
        // not the unusable entries.
        var (general, graphics, sound) = (Page<GeneralSettings>(), Page<TemporaryGraphicsSettings>(), Page<TemporarySoundSettings>());
        general.Open();
        graphics.Open();
        sound.Open();
        var resolution = $"{Display.Resolutions[^1].Width}x{Display.Resolutions[^1].Height}";
        Assert.Equal(
            ("53", "60", Texts.Get("st_medium"), resolution, "53"),
            (general.mouseSensitivitySlider.valueText.Text, graphics.fpsLimitSelection.textComp.Text, graphics.qualitySelection.textComp.Text,
                graphics.resolutionSelection.textComp.Text, sound.effectVolumeSlider.valueText.Text));
    }

    /// <summary>
    /// Three presses go from full screen to window, back, and to window again. The page is reopened
    /// after each of the first two before its box is read.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "1600x900")]
    [InlineData(1280, 720, "1152x648")]
    public void F11_leaves_full_screen_for_a_window_that_the_box_names_and_that_lasts(int width, int height, string window)
    {
        // The monitor is static state, so it is put back in the finally block even when an
        // assertion fails. Otherwise later tests would run on this one's screen.
        var usualMonitor = Display.Monitor;
        try
        {
            Display.SetMonitor(new(width, height));
            OpenMainScreen();
            var graphics = Page<TemporaryGraphicsSettings>();
            graphics.Open();
            Assert.Equal((true, $"{width}x{height}"), (Display.FullScreen, graphics.resolutionSelection.textComp.Text));

            Press(FullScreenKey.SwitchKey);
            graphics.Open();
            Assert.Equal((false, window), (Display.FullScreen, graphics.resolutionSelection.textComp.Text));
            Press(FullScreenKey.SwitchKey);
            graphics.Open();
            Assert.Equal((true, $"{width}x{height}"), (Display.FullScreen, graphics.resolutionSelection.textComp.Text));
            Press(FullScreenKey.SwitchKey);
            // The default of 0 makes a missing entry fail, since no window is 0 wide.
            Assert.Equal(Display.Resolution!.Value.Width, CustomSaveSystem.Load("width", 0));
        }
        finally
        {
            Display.SetMonitor(usualMonitor);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)] // A screen with no smaller size: the window is of the screen's own size.
    public void A_window_asked_for_with_F11_is_still_a_window_at_the_next_start(int width, int height)
    {
        var usualMonitor = Display.Monitor;
        try
        {
            Display.SetMonitor(new(width, height));
            OpenMainScreen();
            Press(FullScreenKey.SwitchKey);
            Assert.False(Display.FullScreen);

            // The process ends here, as the main menu's exit ends it, and the next start puts what is on the disk in force.
            CustomSaveSystem.ResetData();
            // Full screen is set by hand, so the false asserted below can only come from the
            // stored entries.
            Display.FullScreen = true;
            TemporaryGraphicsSettings.PutStoredInForce();
            Assert.False(Display.FullScreen);
        }
        finally
        {
            Display.SetMonitor(usualMonitor);
        }
    }

    [Fact]
    public void The_volume_saved_last_on_the_quick_panel_holds_when_the_game_ends_before_its_next_save()
    {
        // The disk starts with 0.9 and the panel then saves 0.25. If the panel's save stayed in
        // memory, the reset would lose it and 0.9 would come back.
        CustomSaveSystem.Save("defaultSoundSettings", true);
        CustomSaveSystem.Save("masterVolume", 0.9f);
        CustomSaveSystem.FlushToDisk();
        OpenMenu();
        var panel = SettingsController.Instance!;
        panel.OnVolumeChanged(0.25f);
        panel.SaveSettingsToJson();

        // The process ends here: what is in memory is lost, and the next start reads the disk.
        CustomSaveSystem.ResetData();
        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        // The volume is read two frames after the scene has loaded, not at once.
        Frames(2);
        Assert.Equal(0.25f, Mixer.Volume, 0.001f);
    }

    /// <summary>
    /// The tuple assertion takes a comparer for the whole pair, so both halves are compared here
    /// with a margin of 0.0001. A product such as 0.53 × 2 need not equal 1.06 exactly as a float.
    /// </summary>
    private static readonly EqualityComparer<(float, float)> Tolerance =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f);

    /// <summary>
    /// Single throws if the manager holds no page of the type or several, so a missing page fails
    /// here rather than as a null later.
    /// </summary>
    private static T Page<T>() where T : SettingsCategory => SettingsManager.instance.pages.OfType<T>().Single();
}
