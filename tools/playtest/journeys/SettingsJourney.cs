/*
 * Changes settings on the pages and on the quick panel, and proves them by their effect as well as
 * by the figures shown. Change sets everything and ends the game from its menu, ComeBack finds the
 * values in force and resets the graphics page, and ResetEverything starts over from the defaults.
 * Rows are found by their translated label, so the helpers keep working after the language is
 * switched. The checks of the screen's size depend on a simulated screen and are passed over where
 * a real window is used.
 */
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>Changes every kind of setting, plays with them, and finds them in force after a restart.</summary>
public sealed class SettingsJourney : Journey
{
    /// <summary>
    /// Far enough to measure the turn well; FeelsTheSettings divides by it again, so the figure
    /// itself doesn't affect the result.
    /// </summary>
    private const float TurnPixels = 100;

    private static readonly Resolution Monitor = new(1920, 1080), Smaller = new(1600, 900);

    public override string Name => "settings";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Change), new(ComeBack), new(ResetEverything)];

    private static void Change(ScriptedPlayer player)
    {
        OnAWideScreen(player).WithoutWeeklyReward().Launch();
        Shows(player, Monitor, "the screen at the first start, before Play").PressPlay();
        Shows(player, Monitor, "the screen once Play is pressed").Click("btn_settings");
        Reads(player, "st_mouseSensitivity", "50");
        Slide(player, "st_mouseSensitivity", 73).Click("btn_apply").Click("st_sound");
        Reads(player, "st_masterVolume", "100");
        Reads(player, "st_musicVolume", "100");
        Reads(player, "st_effectVolume", "50");
        Slide(player, "st_effectVolume", 53).Click("btn_apply");
        // Moved but not applied: reverting has to bring the music back to 100, as the next line
        // checks.
        Slide(player, "st_musicVolume", 20).Sees(Words("20")).Click("st_revert");
        Reads(player, "st_musicVolume", "100").Click("st_graphics");
        Reads(player, "st_quality", Texts.Get("st_medium"));
        Reads(player, "st_fpsLimit", "60").Click("chevron-left", RowOf("st_fpsLimit")).Click("btn_apply");
        player.Expect("the frame limit", 30, Display.FrameLimit);
        ChangesTheScreen(player);
        player.Click("txt_controls");
        // Gives sprinting the Space key, which FeelsTheSettings later holds while walking. The
        // prompt has to vanish, which shows that the key was taken.
        player.Click(RowOf("key_Sprint").GetInChildren<Button>()!).Sees(Text("st_pressKey")).Press(Key.Space).SeesNo(Text("st_pressKey"));
        // The label turns Turkish as soon as the language is applied. Texts looked up by key
        // follow the new language from here on; texts given as plain words don't.
        player.Click("st_general").Click("chevron-right", RowOf("st_language")).Click("btn_apply").Sees(Words("Fare hassasiyeti"));
        player.Press(Key.Escape).SeesNo(Text("st_general")).Click("btn_newGame").UntilPlaying();

        FeelsTheSettings(player);
        // During play the page shows a warning in place of the choice of language, so the
        // language's name must not appear.
        player.Press(Key.Escape).Click("btn_settings").Sees(Text("st_languageWarning")).SeesNo(Words("Türkçe")).Shot("in-play");
        player.Press(Key.Escape).Sees(Text("btn_resume")).Click("tune-variant");
        // The quick panel's slider runs in fractions where the sound page counts to 100: 0.4 here
        // is read as 40 on that page after the restart.
        Slide(player, "st_masterVolume", 0.4f).Click(RowOf("st_shadows").GetInChildren<Toggle>()!).Click("btn_save");
        player.Click("btn_exit").Click("btn_yes").WaitUntil("the game to end", () => GameLoop.QuitRequested);
    }

    private static void ComeBack(ScriptedPlayer player)
    {
        OnAWideScreen(player).Continue().Sees(Words("Salon kalitesi")).Expect("the frame limit", 30, Display.FrameLimit);
        Shows(player, Smaller, "the window chosen last");
        // The 53 applied on the sound page is kept as a fraction, 0.53.
        player.ExpectNear("the effect level", 0.53, TemporarySoundSettings._effectVolumeLevel, 0.001);
        player.ExpectNear("the volume saved on the quick panel", 0.4, Mixer.Volume, 0.01).Expect("the shadow distance", 0, Display.ShadowDistance);
        FeelsTheSettings(player);
        player.Press(Key.Escape).Click("btn_settings");
        Reads(player, "st_mouseSensitivity", "73").Click("st_graphics");
        // With a real window the resolution was never changed, so the row must show the monitor's
        // own size.
        Reads(player, "st_resolution", player.Screen is null ? $"{Display.Monitor.Width}x{Display.Monitor.Height}" : "1600x900");
        player.Click("st_resetGraphics");
        Reads(player, "st_fpsLimit", "60").Expect("the frame limit", 60, Display.FrameLimit);
        Shows(player, Monitor, "the screen after the reset").Click("st_sound");
        // Resetting the graphics must leave the sound alone, so 53 and the quick panel's 40 are
        // still there.
        Reads(player, "st_effectVolume", "53");
        Reads(player, "st_masterVolume", "40");
        Slide(player, "st_masterVolume", 80).Click("btn_apply");
    }

    private static void ResetEverything(ScriptedPlayer player)
    {
        player.Continue().ExpectNear("the volume chosen last, on the sound page", 0.8, Mixer.Volume, 0.001);
        // Kept from before the reset, because its destruction is the sign that the old game is
        // gone. Looking it up afterwards could find the new game's menu.
        var before = SettingsMenu.instance;
        player.Press(Key.Escape).Click("btn_settings").Click("st_resetAll").Click("btn_startOver");
        player.WaitUntil("a new game", () => before.IsDestroyed, within: 20).Sees(FreeWalking);
        player.Expect("the sprint key", Key.LeftShift, InputManager.GetInputKey(UserInput.Sprint)).Check(!Preferences.Has("lang"), "no language kept");
    }

    /// <summary>The settings journey plays on a screen that leaves room for a window; a real window keeps the screen it has.</summary>
    private static ScriptedPlayer OnAWideScreen(ScriptedPlayer player)
    {
        player.Screen?.Monitor = Monitor;
        return player;
    }

    /// <summary>
    /// Without a simulated screen nothing is checked, but the player is returned all the same, so
    /// the chain of calls goes on.
    /// </summary>
    private static ScriptedPlayer Shows(ScriptedPlayer player, Resolution size, string what) =>
        player.Screen is null ? player : player.Frames().Expect(what, new Vector2(size.Width, size.Height), Display.Size);

    /// <summary>
    /// Apply shows a smaller window at once, and F11 goes to full screen and back. The pointer is put where, after the switch, the
    /// window's close control comes to lie: a click there before the player moves the mouse must not reach it.
    /// </summary>
    private static void ChangesTheScreen(ScriptedPlayer player)
    {
        if (player.Screen is null)
        {
            return;
        }

        Reads(player, "st_resolution", "1920x1080").Click("chevron-left", RowOf("st_resolution"));
        Reads(player, "st_resolution", "1600x900").Click("btn_apply");
        Shows(player, Smaller, "the window chosen, at once");
        // Both sizes are 16:9, so one factor serves both axes: 1920 / 1600 = 1.2, as is 1080 /
        // 900. A centre at (1500, 50) in the window becomes (1800, 60) in full screen.
        var close = Pointing.Controls("close").Single().ScreenRect.Center * Monitor.Width / Smaller.Width;
        player.PointAt(close).Press(FullScreenKey.SwitchKey);
        // The click falls on the close control's place without the mouse having moved. The
        // graphics page still being there shows that it had no effect.
        Shows(player, Monitor, "full screen after F11").Press(Key.Mouse0).Sees(Text("st_graphics"));
        Reads(player, "st_resolution", "1920x1080").Press(FullScreenKey.SwitchKey);
        Shows(player, Smaller, "the window again after a second F11");
        Reads(player, "st_resolution", "1600x900");
    }

    private static void FeelsTheSettings(ScriptedPlayer player)
    {
        var movement = Game.Core.Flow.GameManager.playerController.playerMovement;
        var yaw = player.Sees(FreeWalking).Body!.Euler.Y;
        InputFeed.MoveMouse(new Vector2(TurnPixels, 0));
        // Wraps the difference into 0 to 360, so a turn across north stays positive: from 350 to
        // 10 degrees gives -340, which becomes 20.
        var turned = Scalar.Repeat(player.Frames(2).Body!.Euler.Y - yaw, 360);
        // The sensitivity was set to 73 against a default of 50, and 73 / 50 = 1.46. Dividing by
        // the pixels and the degrees per pixel leaves just that factor.
        player.ExpectNear("the turn, against the default", 1.46, turned / (TurnPixels * movement.degreesPerPixel), 0.01).Face(90);

        // The position is taken after half a second of running, which keeps the start from a
        // standstill out of the measurement. Three units in the next half second are a speed of 6.
        var start = player.KeyDown(Key.Space).KeyDown(Key.W).Wait(0.5f).Position;
        player.Wait(0.5f).ExpectNear("the speed with Space held", 6, Vector3.Distance(start, player.Position) / 0.5f, 0.3);
        player.KeyUp(Key.W).KeyUp(Key.Space).Wait(0.3f);
    }

    /// <summary>
    /// Takes the last label shown with this text, as the same words may also stand elsewhere on the
    /// screen, and its parent as the row. The label has to be showing already; Last throws if there
    /// is none.
    /// </summary>
    private static SceneObject RowOf(string key) => Gui.Shown<Label>().Last(label => label.Text == Texts.Get(key)).Object.Parent!;

    private static ScriptedPlayer Slide(ScriptedPlayer player, string key, float value) => player.Slide(RowOf(key).GetInChildren<Slider>()!, value);

    /// <summary>
    /// Waits for the row's label first, then compares the last label in the row, which holds the
    /// value.
    /// </summary>
    private static ScriptedPlayer Reads(ScriptedPlayer player, string key, string value) =>
        player.Sees(Text(key)).Expect(key, value, RowOf(key).GetAllInChildren<Label>()[^1].Text);
}
