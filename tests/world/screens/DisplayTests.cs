/*
 * Checks the in-game display: toasts, balances, meters, prompts, menu tracking, the screen fade
 * and the machine alert. Each test starts with reset save data and a fresh display, with the
 * toasts on the stage beside it rather than inside it. Tests raise a game event or call the
 * manager, let time run so that layout and animations settle, and then compare texts, visibility
 * or screen rectangles. The toast tests share one helper that reads the visible toasts with their
 * areas, and several of them put a modal window on the stage to see where toasts give way.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Hud;

namespace BarbellStreet.Tests.World.Screens;

public sealed class DisplayTests : EngineTest
{
    private readonly UIManager display;
    private readonly DisplayScreen screen;

    public DisplayTests()
    {
        // Comes before the display is built, so that no stored progress from elsewhere reaches its
        // texts.
        CustomSaveSystem.ResetData();
        screen = new DisplayScreen();
        display = screen.Manager;
        Stage.Add(display.Object);
        // The toasts are a stage object of their own, which is why they can go on showing while
        // the display's object is inactive.
        Stage.Add(screen.Toasts);
        Frames();
    }

    [Fact]
    public void While_the_display_is_hidden_toasts_still_show_and_it_comes_back_with_the_present_balance()
    {
        display.Object.SetActive(false);
        MoneySystem.SetMoneyDirect(-1500);
        CustomSaveSystem.Save("level", 4);
        CustomSaveSystem.Save("currentXp", 30);
        // Level and experience are read back from the save here, while the display is hidden, so
        // its labels have to catch up when it is shown again.
        XPLevelSystem.Load();
        GameEvents.SendNotification("One");
        GameEvents.SendNotification("Two");
        Seconds(1);
        Assert.Equal(["One", "Two"], Gui.Shown<Label>().Select(label => label.Text));
        display.Object.SetActive(true);
        Assert.Equal(("-1.500", "L4", "30/550"), (display.moneyText.Text, display.levelText.Text, display.xpText.Text));
        // Together with the first second this makes 3.1 seconds, after which both toasts must have
        // been removed and not merely hidden.
        Seconds(2.1f);
        Assert.Empty(display.notifyParent.Children);
    }

    [Theory]
    [InlineData("2 2 5", "+9 XP")]
    [InlineData("2 Hello 2", "+2 XP|Hello|+2 XP")]
    [InlineData("Hello 3 4", "Hello|+7 XP")]
    public void Experience_gained_in_a_row_adds_up_in_one_toast(string notices, string seen)
    {
        // Gives the fallback language a known pattern, so the expected sums do not hang on the
        // game's own text tables.
        Texts.AddTable(Texts.Fallback, () => new Dictionary<string, string> { ["not_xpAdd"] = "+{0} XP" });
        foreach (var notice in notices.Split(' '))
        {
            // Numbers become experience notices and words pass unchanged. "2 2 5" merges into +9,
            // while in "2 Hello 2" the word breaks the run and leaves two toasts of +2.
            GameEvents.SendNotification(int.TryParse(notice, out var xp) ? Texts.Get("not_xpAdd", xp) : notice);
            // Half a second apart, each notice arrives while the one before it is still on show,
            // which merging depends on.
            Seconds(0.5f);
        }

        Assert.Equal(seen.Split('|'), Toasts().Select(static toast => toast.Text));
    }

    [Fact]
    public void Toasts_keep_to_the_top_of_the_screen_where_a_burst_of_them_leaves_only_the_newest_three()
    {
        // All five are sent without a frame between them, so the limit of three has to hold within
        // a single burst.
        foreach (var title in new[] { "One", "Two", "Three", "Four", "Five" })
        {
            GameEvents.SendNotification(title);
        }

        Seconds(0.5f);
        var toasts = Toasts();
        Assert.Equal(["Three", "Four", "Five"], toasts.Select(static toast => toast.Text));
        // Screen Y grows downwards, so the bottom edge must lie within the upper third.
        Assert.All(toasts, toast => Assert.InRange(toast.Area.Bottom, 0, Display.Size.Y / 3));
        Assert.True(toasts[0].Area.Y < toasts[2].Area.Y, "the newest at the bottom");
    }

    [Theory]
    [InlineData(1800, 1000, 1)] // The computer's window leaves no room above it: one toast in the middle of its title bar.
    [InlineData(1800, 500, 3)] // Above a dialog there is room for all of them.
    [InlineData(1400, 1000, 1)] // The computer keeps to the left beside the tutorial's panel, its balances near the screen's middle.
    public void Over_a_window_toasts_stay_whole_and_clear_of_its_title_bar_controls_or_above_it(float width, float height, int shown)
    {
        // The computer's title bar: the title, the clock and both balances, and the close control.
        var titleBar = Widgets.Row(
            Widgets.Value("Iron Haven").Title().Grow(),
            Widgets.Chip(Widgets.Amount(Icons.Clock, "08:00").AtLeast(120)),
            BalanceChips.Build(),
            Buttons.Close()).Wide(width);
        var sheet = Windows.Sheet(titleBar.Padded(24, Theme.Gap), Widgets.Spacer().Grow()).Sized(width, height);
        // A window narrower than the reference width less both margins counts as standing beside
        // the tutorial's panel: 1400 does, 1800 does not.
        var isBeside = width < Canvas.ReferenceSize.X - (2 * Theme.ScreenMargin);
        var window = Stage.Add(Windows.Modal(Theme.WindowOrder, null, isBeside ? sheet.At(Anchor.Left, new Edges(Theme.Gap, 0)) : sheet));
        display.Object.SetActive(!isBeside); // As the computer hides it, showing the balances itself.
        window.SetActive(true);
        var titles = new[] { "+5 XP", "Basic Exercise Bike added to the inventory", "Basic Dumbbell Rack added to the inventory" };
        foreach (var title in titles)
        {
            GameEvents.SendNotification(title);
        }

        Seconds(0.5f);
        var plate = window.Require<ModalWindow>().PlateOnScreen();
        // The title is skipped because a toast may cover it; the clock, the balances and the close
        // control must stay clear.
        var controls = titleBar.Children.Skip(1).Select(static control => control.Rect.ScreenRect).ToList();
        var toasts = Toasts();
        Assert.Equal(shown, toasts.Count);
        // Where there is room for one toast only, it has to be the newest.
        Assert.Equal(titles[^1], toasts[^1].Text);
        Assert.All(toasts, toast =>
        {
            Assert.True(toast.Area.Y >= 0 && toast.Area.Right <= Display.Size.X, $"{toast.Text} is cut off");
            Assert.DoesNotContain(controls, control => toast.Area.Overlaps(control));
            // A single toast is allowed to lie on the window, in its title bar; three together
            // must end above the window's plate.
            Assert.True(shown == 1 || toast.Area.Bottom <= plate.Y, $"{toast.Text} lies on the window");
        });
    }

    [Theory]
    [InlineData(1800, false)] // The computer alone, in the middle of the screen.
    [InlineData(1430, true)] // The computer kept to the left while the tutorial's panel stands at the right.
    public void In_a_title_bar_a_toast_leaves_the_clock_the_balances_and_the_controls_in_sight(float width, bool keptLeft)
    {
        // This query is lazy and builds new chips whenever it is enumerated. Only the row below
        // enumerates it, so later checks must go through the bar's children.
        var balances = new[] { "08:00", "1.234.567", "20" }.Select(static text => Widgets.Chip(Widgets.Value(text).Heading().OneLine()));
        var titleBar = Widgets.Row([Buttons.Square("arrow-left"), Widgets.Value("Shop").Title().OneLine().Grow(), .. balances, Buttons.Close()]);
        var sheet = Windows.Sheet(titleBar.Padded(24, Theme.Gap), Widgets.Spacer().Grow()).Spaced(0).Padded(0).Sized(width, 1000);
        sheet.At(keptLeft ? Anchor.Left : Anchor.Center, new Edges(keptLeft ? Theme.Gap : Theme.ScreenMargin, 0));
        var window = Stage.Add(Windows.Modal(Theme.WindowOrder, null, sheet));
        window.SetActive(true);
        GameEvents.SendNotification("Basic Dumbbell Rack added to the inventory");
        Seconds(0.5f);
        var toast = Assert.Single(Toasts());
        var bar = titleBar.Rect.ScreenRect;
        // The title carries a Label itself and is left out; the chips and buttons do not, so they
        // are the parts checked for overlap.
        Assert.All(titleBar.Children.Where(static part => part.Get<Label>() is null), part =>
            Assert.False(toast.Area.Overlaps(part.Rect.ScreenRect), $"the toast covers the title bar's {part.Name}"));
        // Keeps the toast wholly inside the bar's height: with a bar from 100 to 160 and a toast
        // 40 high, its top may lie between 100 and 120.
        Assert.InRange(toast.Area.Y, bar.Y, bar.Bottom - toast.Area.Height);
    }

    [Fact]
    public void Over_a_bar_at_the_foot_of_the_screen_toasts_keep_under_the_display_corner_and_leave_the_view_to_the_game()
    {
        var bar = Stage.Add(Windows.Modal(Theme.WindowOrder, null, Windows.Sheet(Buttons.Close()).Sized(1600, 160).At(Anchor.Bottom)));
        bar.SetActive(true);
        foreach (var title in new[] { "25 spent", "10 spent", "1.140 added" })
        {
            GameEvents.SendNotification(title);
        }

        Seconds(0.5f);
        var corner = screen.Left.Rect.ScreenRect;
        var toasts = Toasts();
        Assert.Equal(3, toasts.Count);
        // The toasts must start below the display's corner and end within the left third of the
        // screen, which keeps the middle clear.
        Assert.All(toasts, toast => Assert.True(toast.Area.Y > corner.Bottom && toast.Area.Right < Display.Size.X / 3, toast.Text));
    }

    [Fact]
    public void A_meter_shows_only_while_it_has_something_to_show_and_halves_round_to_even()
    {
        // 0.125 is 12.5 percent and rounds to the even 12; likewise 72.5 gives 72, where rounding
        // halves up would give 73.
        display.UpdateStenchSlider(0.125f);
        display.UpdateGymQualityText(72.5f);
        Seconds(0.3f);
        var percent = display.stenchSlider.percentText;
        Assert.Equal(("%12", true, "72"), (percent.Text, percent.IsVisible, display.gymQualityText.Text));
        // Zero hides the meter, but only after a short transition, hence the wait before the
        // check.
        display.UpdateStenchSlider(0);
        Seconds(0.3f);
        Assert.False(percent.IsVisible);
    }

    [Fact]
    public void Prompts_take_the_first_free_box_and_the_centre_ones_are_hidden_together()
    {
        // There are five boxes, so the sixth request finds none free and returns null instead of
        // taking over a box.
        var taken = Enumerable.Range(0, 6).Select(_ => display.EnableInfo("<sprite name=E> Use", TextAnchor.MiddleCenter)).ToList();
        Assert.Equal([.. display.infos, null], taken);
        // With all boxes taken, a prompt for the lower right still gets the last box.
        Assert.Same(display.infos[^1], display.EnableInfo("<sprite name=Q> Stop", TextAnchor.LowerRight));
        display.DisableInfo(TextAnchor.MiddleCenter);
        Seconds(0.2f);
        // Hiding the centre prompts clears the first three boxes; the last two stay, even though
        // centre requests had filled them as well.
        Assert.Equal([false, false, false, true, true], display.infos.Select(box => box.Object.Active));
    }

    [Fact]
    public void A_prompt_too_long_for_its_box_goes_on_right_under_it()
    {
        var first = UIManager.Instance.infos[0];
        // Twelve repeats of 25 characters make 300, far more than one box holds.
        UIManager.Instance.EnableInfoManual("<sprite name=\"e\"> " + string.Concat(Enumerable.Repeat("Do something rather long ", 12)), 0);
        UIManager.Instance.EnableInfoManual("<sprite name=\"r\"> Turn", 1);
        Frames(1);
        var centre = first.Object.Parent!.Children.Where(part => part.Active).ToList();
        // The overflow goes to the panel tied to the first box. It must follow that box directly,
        // or the second prompt would split the text.
        Assert.Equal((first.Object, first.centralHudPanel), (centre[0], centre[1]));
    }

    [Fact]
    public void What_the_tutorial_hides_comes_back_when_it_ends()
    {
        var offer = Stage.Add(new SceneObject("Offer"));
        // The object has to be on this list before StartProcess, which hides what it finds there;
        // the end event shows it again.
        display.hideOnTutorial.Add(offer);
        display.StartProcess();
        Assert.False(offer.Active);
        EventManager.OnEndTutorial.Raise();
        Assert.True(offer.Active);
    }

    [Fact]
    public void Any_number_of_windows_count_as_menus_and_none_takes_the_level_up_place()
    {
        var windows = Enumerable.Range(0, 20).Select(_ => Stage.Add(new SceneObject("Window").Hidden())).ToList();
        windows.ForEach(display.AddWindow);
        // Index 13 is kept for the level-up window, so adding twenty windows must pass over it.
        // Hidden windows do not count as an open menu.
        Assert.Equal((null, false), (display.canvasses[13], display.isAnyMenuShowing));
        windows[^1].SetActive(true);
        Assert.True(display.isAnyMenuShowing);
    }

    [Fact]
    public void The_fade_stops_clicks_at_once_calls_back_on_game_time_and_clears_again()
    {
        Stage.Add(FadeScreen.Build().Object);
        var isCovered = false;
        // With game time stopped, the fade must block clicks at once, yet its callback must wait,
        // even through the full second below.
        Time.Scale = 0;
        FadingSystem.SetFadeStateEvent.Raise(true, () => isCovered = true);
        Assert.NotNull(Gui.HitAt(new Vector2(640, 600)));
        Seconds(1);
        Assert.False(isCovered);
        Time.Scale = 1;
        Seconds(0.5f);
        Assert.True(isCovered);
        // Fading back must also release the pointer: the point that was blocked before hits
        // nothing afterwards.
        FadingSystem.SetFadeStateEvent.Raise(false, null);
        Seconds(0.5f);
        Assert.Null(Gui.HitAt(new Vector2(640, 600)));
    }

    [Fact]
    public void An_alert_shown_while_the_last_one_closes_stays()
    {
        var alert = MachineAlert.Build();
        Stage.Add(alert.Object);
        alert.ShowNotification(EquipmentState.Fixing);
        // Close and show follow each other without a frame between, so the closing animation is
        // still pending when the second alert appears and must not shrink or hide it.
        alert.CloseNotification();
        alert.ShowNotification(EquipmentState.UnderRepair);
        Seconds(0.2f);
        Assert.Equal((true, Vector3.One, false), (alert.Object.IsShown, alert.Object.LocalScale, alert.descText!.Object.IsShown));
    }

    /// <summary>
    /// Reads texts and areas as they stand at the moment of the call, so let layout settle first.
    /// Callers rely on the order running from the oldest toast to the newest.
    /// </summary>
    private static List<(string Text, Rect Area)> Toasts() => [.. Stage.FindAll<Notify>()
        .Where(static toast => toast.Object.Rect.IsVisible)
        .Select(static toast => (toast.targetText.Text, toast.Object.Rect.ScreenRect))];
}
