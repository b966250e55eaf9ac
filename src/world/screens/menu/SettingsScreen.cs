/*
 * Builds the settings window: a tab and a page for each of four groups, stacked in one place.
 * General, graphics and sound each have a component on their page, with buttons to apply and
 * revert; the controls page has key buttons instead. SettingsMenu gets the pages to switch between
 * and SettingsManager the three with settings to apply, and both sit on the holder. The row
 * helpers return the labelled row for the layout and pass its control out for the component.
 */
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Menu;

/// <summary>The settings window and its four pages.</summary>
public static class SettingsScreen
{
    private const float Width = 1120;
    private const float PageHeight = 480;
    /// <summary>
    /// Shared by sliders and steppers, so that their controls line up from row to row.
    /// </summary>
    private const float ControlWidth = 440;

    /// <summary>Puts the menu and its manager on the holder, which is always shown, and returns the window.</summary>
    public static SceneObject Build(SceneObject holder)
    {
        // The warning and the key prompt come first because the general page opens the one and the
        // key buttons use the other.
        var resetWarning = Windows.Dialog(
            "st_resetAll", "alert", Text("st_resetAllWarning"), Buttons.Danger("btn_startOver", () => SettingsManager.instance.ResetAllData()));
        var waitingForKey = Windows.Modal(Theme.PopupOrder, null, Windows.Sheet(Icon("keyboard", 72), Text("st_pressKey").Heading()));
        var (general, graphics, sound) = (General(resetWarning), Graphics(), Sound());
        var controls = Controls(waitingForKey);
        var tabs = Row(
            Tab(SettingsType.General, "st_general", "cog", general.container),
            Tab(SettingsType.Graphics, "st_graphics", "monitor", graphics.container),
            Tab(SettingsType.Audio, "st_sound", "volume-high", sound.container),
            Tab(SettingsType.Controls, "txt_controls", "keyboard", controls)).Spaced(Theme.SmallGap);
        // The pages lie on top of each other at one height, so the window keeps its size when the
        // tab changes. They all start hidden.
        var pages = Stack(general, graphics, sound, controls).High(PageHeight);
        // SettingsMenu.instance is read at the click, which matters because the menu is added only
        // after the window is made.
        var window = Windows.Framed(Theme.PopupOrder, Text("btn_settings"), "cog", Width, () => SettingsMenu.instance.Cancel(), tabs, pages);
        holder.Add(new SettingsMenu
        {
            cancelButton = window.Find("close")!.Require<Button>(),
            SettingsMenus =
            [
                new(SettingsType.General, general, general.container),
                new(SettingsType.Graphics, graphics, graphics.container),
                new(SettingsType.Audio, sound, sound.container),
                new(SettingsType.Controls, null, controls),
            ],
        });
        holder.Add(new SettingsManager { pages = [general, graphics, sound] });
        // The two pop-ups go with the window, as they are opened from its pages.
        return window.Holding(resetWarning, waitingForKey);
    }

    private static SettingsMenuButton Tab(SettingsType type, string key, string icon, SceneObject page) =>
        Buttons.Tab(new SettingsMenuButton { settings = type }, key, icon, page).Grow();

    private static GeneralSettings General(SceneObject resetWarning)
    {
        // The reset button only opens the warning; the data is reset by the button inside that
        // dialog.
        var page = Page(
            out var apply, out var revert, Buttons.Secondary("st_resetAll", () => resetWarning.SetActive(true)),
            SliderRow("st_mouseSensitivity", out var sensitivity),
            SelectionRow("st_language", out var language).As(out var languageRow),
            ListRow(Icon("translate").Tinted(Theme.Gold), Text("st_languageWarning").Tinted(Theme.Muted).Grow()).As(out var languageWarning),
            SwitchRow("st_directInput", out var directInput));
        // The component is added to the page and also keeps it as its container, which is how
        // Build reaches the page for the tabs and the menu.
        return page.Add(new GeneralSettings
        {
            container = page,
            applyButton = apply,
            revertButton = revert,
            mouseSensitivitySlider = sensitivity,
            languageSelection = language,
            languageSelectionParent = languageRow,
            languageWarning = languageWarning,
            directInputSwitch = directInput,
        });
    }

    private static TemporaryGraphicsSettings Graphics()
    {
        // Unlike the reset of all data, this one acts at once, without a warning.
        var page = Page(
            out var apply, out var revert, Buttons.Secondary("st_resetGraphics", () => SettingsManager.instance.ResetGraphics()),
            SelectionRow("st_quality", out var quality),
            SelectionRow("st_resolution", out var resolution),
            SelectionRow("st_fpsLimit", out var fpsLimit),
            SwitchRow("st_vsync", out var vsync));
        return page.Add(new TemporaryGraphicsSettings
        {
            container = page,
            applyButton = apply,
            revertButton = revert,
            qualitySelection = quality,
            resolutionSelection = resolution,
            fpsLimitSelection = fpsLimit,
            vsyncSwitch = vsync,
        });
    }

    private static TemporarySoundSettings Sound()
    {
        var page = Page(
            out var apply, out var revert, Stack(),
            SliderRow("st_masterVolume", out var master),
            SliderRow("st_musicVolume", out var music),
            SliderRow("st_effectVolume", out var effects));
        return page.Add(new TemporarySoundSettings
        {
            container = page,
            applyButton = apply,
            revertButton = revert,
            masterVolumeSlider = master,
            musicVolumeSlider = music,
            effectVolumeSlider = effects,
        });
    }

    private static SceneObject Controls(SceneObject waitingPanel)
    {
        // One row for a key. The same label is the button's face and the text KeyBindingButton
        // writes to, and the waiting panel is shared by all the rows. The caption's key comes from
        // the enum name: UserInput.Sprint gives key_Sprint.
        SceneObject Binding(UserInput input)
        {
            var key = Value().Centered().OneLine();
            var button = Buttons.Of(new KeyBindingButton { input = input, keyText = key, waitingPanel = waitingPanel }, Theme.Control, key);
            return Fields.Labelled($"key_{input}", button.Wide(160).Padded(Theme.SmallGap, 0));
        }

        // The rows come from the enum itself, so a new UserInput value gets a row without a change
        // here, but it needs a translation under its key_ name.
        return Column(Grid(2, Enum.GetValues<UserInput>().Select(Binding)).Spaced(Theme.SmallGap), Text("st_fixedKeys").Note().Grow()).Hidden();
    }

    /// <summary>
    /// The frame of three of the pages: rows above, then reset on the left and revert and apply on
    /// the right. The growing upper column pushes the buttons to the bottom, whatever the number of
    /// rows.
    /// </summary>
    private static SceneObject Page(out Button apply, out Button revert, ISceneMember reset, params IEnumerable<ISceneMember> rows) => Column(
        Column(rows).Spaced(Theme.SmallGap).Grow(),
        Row(reset, Spacer(), Buttons.Secondary("st_revert").AtLeast(200, 56).As(out revert), Buttons.Primary("btn_apply").AtLeast(200, 56).As(out apply)))
        .Hidden();

    private static SceneObject SliderRow(string key, out SliderManager manager)
    {
        var value = Value().Bold().OneLine().Aligned(TextAnchor.MiddleRight).Wide(56);
        // The slider runs from 0 to 100 in whole numbers. Its manager is added to the slider's own
        // object and writes to the label beside it, whose fixed width keeps the slider from
        // shifting between 9 and 100.
        manager = Fields.Slider(0, 100, wholeNumbers: true).Grow().Object.Add(new SliderManager { valueText = value, useRoundValue = true });
        return Fields.Labelled(key, Row(manager, value).Wide(ControlWidth));
    }

    private static SceneObject SelectionRow(string key, out SelectionBox box)
    {
        var stepper = Fields.Stepper(out var minus, out var text, out var plus).Wide(ControlWidth);
        box = stepper.Add(new SelectionBox { minusButton = minus, plusButton = plus, textComp = text });
        return Fields.Labelled(key, box);
    }

    private static SceneObject SwitchRow(string key, out SwitchManager manager)
    {
        // The face has an on and an off state, both handed to the manager, which sits on the same
        // object as the button it listens to.
        var button = Fields.SwitchFace(out var on, out var off).Clickable(new Button());
        manager = button.Object.Add(new SwitchManager { switchButton = button, onState = on, offState = off });
        return Fields.Labelled(key, manager);
    }
}
