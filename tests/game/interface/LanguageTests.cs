/*
 * Checks which language the game starts in, how the quick settings panel steps through the
 * languages and writes its JSON file, and what the panel makes of a damaged file. The tests put
 * the preferences or the file in place first and spawn the component afterwards, because it is the
 * start of the component that reads them. Results are read back from the text, preference, mixer
 * and display state, which the constructor's reset precedes.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Language;

namespace BarbellStreet.Tests.Game.Interface;

public sealed class LanguageTests : EngineTest
{
    public LanguageTests() => CustomSaveSystem.ResetData();

    private static string SettingsFile => DataFolder.PathOf("game_settings.json");

    /// <summary>
    /// With the flag at 0 the device decides, and Chinese, which has no texts, becomes English.
    /// With the flag at 1 the stored index decides: 1 is Turkish, while 22 and -1 lie just outside
    /// the range and give English.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "German", "German")]
    [InlineData(0, 0, "Chinese", "English")]
    [InlineData(1, 1, "German", "Turkish")]
    [InlineData(1, 22, "German", "English")]
    [InlineData(1, -1, "German", "English")]
    public void The_computer_chooses_the_language_on_the_first_run_only(int hasRun, int stored, string device, string expected)
    {
        Preferences.SetInt("langF", hasRun);
        Preferences.SetInt("lang", stored);
        Spawn(new LanguageManager { deviceLanguage = device });
        Assert.Equal((expected, expected, 1), (Texts.Language, LanguageManager.CurrentLanguage(), Preferences.GetInt("langF")));
    }

    [Fact]
    public void The_quick_panel_wraps_round_the_languages_and_writes_its_file()
    {
        var panel = Spawn(new SettingsController());
        Frames();
        // One step back from index 0 wraps to 21, Korean, and the later step forward returns to 0.
        panel.PrevLanguage();
        panel.OnVolumeChanged(0.25f);
        panel.OnShadowChanged(false);
        panel.SaveSettingsToJson();
        Assert.Equal(
            "{\n  \"masterVolume\": 0.25,\n  \"isShadowsOn\": false,\n  \"languageIndex\": 21\n}",
            File.ReadAllText(SettingsFile).ReplaceLineEndings("\n"));
        Assert.Equal("Korean", Texts.Language);
        panel.NextLanguage();
        panel.OnShadowChanged(true);
        // The fallback of -1 tells a stored index 0 from a key that was not written.
        Assert.Equal((0, 20), (Preferences.GetInt("lang", -1), Display.ShadowDistance));
    }

    [Theory]
    [InlineData("{\"masterVolume\": 0.5, \"isShadowsOn\": false}", 0.5f, 0)]
    [InlineData("{\"masterVolume\": 900}", 1, 40)]
    [InlineData("{\"masterVolume\": \"loud\"}", 1, 40)]
    [InlineData("{\"masterVol", 1, 40)]
    [InlineData("null", 1, 40)]
    public void Whatever_the_settings_file_lacks_or_garbles_takes_its_default(string content, float volume, float shadowDistance)
    {
        File.WriteAllText(SettingsFile, content);
        Spawn(new SettingsController());
        Assert.Equal((volume, shadowDistance), (Mixer.Volume, Display.ShadowDistance));
    }
}
