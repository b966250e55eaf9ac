/*
 * Builds the menu's widgets and joins them to a MainMenu component. That component sits on a
 * holder object which stays active, while the visible root below it starts hidden and can come and
 * go. Build makes the buttons, links and windows first, since MainMenu takes them as fields, and
 * afterwards connects the clicks that need the finished menu. Two small components look after
 * themselves: FirstStandsOut colours the topmost active button, and KeyList writes the keys of the
 * controls hint when it is shown.
 */
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Services;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Menu;

/// <summary>The main screen and pause menu: the logo and the buttons down the left, over the view of the world.</summary>
public static class MenuScreen
{
    private const float SideMargin = 112;
    private const float ButtonWidth = 440;

    /// <summary>
    /// The order here is the order in the column from top to bottom, which FirstStandsOut relies
    /// on: Continue and Resume come first so that either is highlighted when it is active.
    /// </summary>
    private static readonly (MainMenuButtonType Type, string Key, string Icon)[] Entries =
    [
        (MainMenuButtonType.Continue, "btn_continue", "play"),
        (MainMenuButtonType.Resume, "btn_resume", "play"),
        (MainMenuButtonType.NewGame, "btn_newGame", "dumbbell"),
        (MainMenuButtonType.Save, "btn_save", "content-save"),
        (MainMenuButtonType.Settings, "btn_settings", "cog"),
        (MainMenuButtonType.Credits, "btn_credits", "account-group"),
        (MainMenuButtonType.ReturnMainMenu, "btn_mainMenu", "home"),
        (MainMenuButtonType.Exit, "btn_exit", "exit-to-app"),
    ];

    /// <param name="display">Where the first game's hint about the controls is shown.</param>
    public static MainMenu Build(SceneObject display, out Label version)
    {
        var links = ServiceSettings.Current;
        // ToList is needed because the buttons are used twice, in the column and in MainMenu. A
        // bare Select would run again for the second use and make other buttons than those on the
        // screen.
        var buttons = Entries.Select(entry => new MainMenuButtonStruct(entry.Type, MenuButton(entry.Key, entry.Icon))).ToList();
        var buttonColumn = Column(buttons.Select(entry => entry.button)).Spaced(12).Wide(ButtonWidth).At(Anchor.Left)
            .With(new FirstStandsOut());
        var linkButtons = Row(
            Link("btn_feedback", "message-text", links.feedbackPage).As(out var feedback),
            Link("btn_community", "forum", links.communityPage).As(out var community),
            Buttons.Of(Theme.Glass, Icon("information-outline", 28), Buttons.Words("btn_earlyAccess"))
                .OnClick(() => MainMenu.SetChildMenuStateEvent.Raise(ChildMenuType.EarlyAccessInfo, true)));
        // The menu's components go on this object and not on the root, which starts hidden.
        var holder = new SceneObject("Menu");
        var quickSettings = QuickSettingsScreen.Build(holder);
        var smallIcon = Buttons.Square("tune-variant", () => quickSettings.SetActive(true)).Backed(Theme.Glass, Theme.ControlRadius);
        var root = Overlay(
            Theme.MenuOrder,
            Shade(),
            Column(Branding.Logo(), buttonColumn).Spaced(56).At(Anchor.Left, new Edges(SideMargin, 0, 0, 40)),
            Value().Note().At(Anchor.BottomLeft, new Edges(SideMargin, Theme.ScreenMargin)).As(out version),
            Row(linkButtons, smallIcon).At(Anchor.BottomRight, Theme.ScreenMargin),
            SaveText("txt_savingNow", "content-save", Theme.Ink).As(out var saving),
            SaveText("txt_saved", "check-circle", Theme.Money).As(out var saved),
            SaveText("txt_saveFailed", "alert-circle", Theme.Danger).As(out var failed),
            quickSettings).Named("Main menu").Hidden();
        var menu = holder.Add(new MainMenu
        {
            mainMenuButtons = buttons,
            specificButtonsByMenuType =
            [
                new(MainMenuType.MainScreen, [MainMenuButtonType.Continue, MainMenuButtonType.NewGame, MainMenuButtonType.Credits]),
                new(MainMenuType.InGame, [MainMenuButtonType.Resume, MainMenuButtonType.Save, MainMenuButtonType.ReturnMainMenu]),
            ],
            childMenus = [.. MenuWindows.All(), new(ChildMenuType.Settings, SettingsScreen.Build(holder))],
            mainMenuObject = root,
            loadingScreen = LoadingScreen.Build(),
            linkButtons = linkButtons,
            smallIcon = smallIcon.Object,
            firstUIInfoBox = display.AddChild(ControlsHint()),
            savingNowText = saving,
            savedText = saved,
            saveFailedText = failed,
            buttonContainer = buttonColumn.Require<ColumnLayout>(),
        });
        // These handlers are methods of the menu, so they can be connected only now. A link hidden
        // for want of an address is still a real button, and connecting it does no harm.
        feedback.Clicked += menu.FeedbackButton_Click;
        community.Clicked += menu.CommunityButton_Click;
        root.Add(new ModalWindow { onCancel = menu.PauseGameButton_Click });
        // The child windows and the loading screen become children of the holder and not of the
        // root, so hiding the root does not take them along.
        menu.childMenus.ForEach(child => holder.AddChild(child.menuObject));
        holder.AddChild(root);
        holder.AddChild(menu.loadingScreen);
        return menu;
    }

    /// <summary>Darkens the left of the view, so that the menu can be read over anything.</summary>
    public static Panel Shade()
    {
        // The gradient ends in the same colour with an alpha of 0, so over its width of 1250 the
        // shade thins out towards the right without a visible edge.
        var shade = Plate(Theme.Sunken, 0).Wide(1250).At(Anchor.LeftEdge);
        (shade.GradientTo, shade.Sideways) = (Theme.Sunken.WithAlpha(0), true);
        return shade;
    }

    /// <summary>
    /// The hover plate covers the whole button and starts hidden; MainMenuButton gets it to switch.
    /// The backing must stay Theme.Raised, because FirstStandsOut puts that colour back when a
    /// button loses its highlight.
    /// </summary>
    private static MainMenuButton MenuButton(string key, string icon)
    {
        var hover = Plate(Theme.Ink.WithAlpha(0.18f)).Bordered(Theme.Ink).Over(Anchor.Fill).Hide();
        return Row(hover, Icon(icon), Text(key).Heading().OneLine().Grow()).Spaced(20).Padded(24, 0).High(68)
            .Backed(Theme.Raised).Bordered(Theme.Line).Add(new MainMenuButton { hoverImage = hover.Object });
    }

    /// <summary>
    /// The address only decides whether the link is shown: without a valid web address the button
    /// is inactive. Opening the page is left to the click handler that Build connects.
    /// </summary>
    private static Button Link(string key, string icon, string address)
    {
        var button = Buttons.Of(Theme.Glass, Icon(icon, 28), Buttons.Words(key));
        button.Object.SetActive(Browser.IsWebAddress(address, out _));
        return button;
    }

    /// <summary>
    /// The three save messages share this one corner, so they are meant to show one at a time.
    /// </summary>
    private static SceneObject SaveText(string key, string icon, Color color) =>
        Chip(Icon(icon).Tinted(color), Text(key).Bold()).At(Anchor.TopRight, Theme.ScreenMargin).Hide();

    // The first steps' own help, for a while on the first play: two low rows of three in the middle of the bottom edge, on the
    // near road, so that the quest panel alone stands at the left and the street shows beside it.
    private static SceneObject ControlsHint()
    {
        // Keys are passed as functions and not as values, so KeyList asks for the current binding
        // when the line is shown. The four walking keys are fixed and simply return themselves.
        SceneObject Line(string key, float keysWidth, params Func<Key>[] keys) =>
            Row(Value().OneLine().Wide(keysWidth).With(new KeyList(keys)), Text(key).Sized(Theme.SmallSize + 2).Grow()).Spaced(12);
        Func<Key> Bound(UserInput input) => () => InputManager.GetInputKey(input);
        // The widths go by column. Six lines in a grid of three put the walking keys and the item
        // wheel below each other, so the wheel takes the wide column although it shows a single
        // key.
        const float Wasd = 168, OneKey = 88;
        return Card(
            Text("txt_controls").Bold().Tinted(Theme.Accent),
            Grid(
                3,
                Line("key_walk", Wasd, () => Key.W, () => Key.A, () => Key.S, () => Key.D),
                Line("key_Sprint", OneKey, Bound(UserInput.Sprint)),
                Line("key_Interact", OneKey, Bound(UserInput.Interact)),
                Line("key_ItemWheel", Wasd, Bound(UserInput.ItemWheel)),
                Line("key_GeneralInventoryOpen", OneKey, Bound(UserInput.GeneralInventoryOpen)),
                Line("key_Cancel", OneKey, Bound(UserInput.Cancel))).Spaced(Theme.SmallGap))
            .Padded(24, Theme.Gap).Backed(Theme.Glass).Wide(1080).At(Anchor.Bottom, Theme.ScreenMargin).Hide();
    }

    /// <summary>The topmost button is the one that leads into the game, whichever of them that is.</summary>
    private sealed class FirstStandsOut : Component
    {
        /// <summary>
        /// The button highlighted at present, or null before the first frame has chosen one.
        /// </summary>
        private SceneObject? first;

        protected override void OnLateFrame()
        {
            var place = 0;
            // Stops at the first active child. With Continue inactive and Resume active, place
            // ends at 1. The bound of Count - 1 keeps the index valid when no child is active: of
            // eight buttons it then settles on the last, at 7. The column must have at least one
            // child.
            while (place < Object.Children.Count - 1 && !Object.Children[place].Active)
            {
                place++;
            }

            // Colours are touched only when the topmost button changes; the old one gets its plain
            // backing back before the new one is lit.
            if (first != Object.Children[place])
            {
                first?.Require<Panel>().Color = Theme.Raised;
                first = Object.Children[place];
                first.Require<Panel>().Color = Theme.Accent * 0.9f;
            }
        }
    }

    /// <summary>Writes keys into its label when it is shown, as they may have been bound anew.</summary>
    private sealed class KeyList(Func<Key>[] keys) : Component
    {
        protected override void OnEnable() => Object.Require<Label>().Text = string.Join(' ', keys.Select(key => InlineSprites.Tag(key())));
    }
}
