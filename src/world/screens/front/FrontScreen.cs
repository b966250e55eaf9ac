/*
 * Assembles the main menu under one parent object and returns the MainMenuUI that runs it. Build
 * first makes the store, the windows and the link opener, then the buttons and balances that refer
 * to them, and last the MainMenuUI, which receives the labels, windows and entries as fields.
 * Clicks go back to that MainMenuUI, to the link opener, or to a fade component that holds the
 * window to open. The page addresses come from ServiceSettings.
 */
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Services;
using BarbellStreet.Game.Services.Connection;
using BarbellStreet.World.Screens.Menu;
using BarbellStreet.World.Screens.Rewards;
using BarbellStreet.World.Screens.Services;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Front;

/// <summary>The menu scene's screen: the way into the game, the balances, and the entries to the offers.</summary>
public static class FrontScreen
{
    private const float SideMargin = 112;
    private const float EntryWidth = 440;

    public static MainMenuUI Build(SceneObject parent)
    {
        var settings = ServiceSettings.Current;
        // Filled only by the last statement of Build. The click handlers capture the variable, not
        // its value, so they find the finished menu when they run; calling one while Build is
        // still at work would hit null.
        MainMenuUI menu = null!;
        var store = StoreScreens.AddManager(parent, isInGameScene: false);
        var cases = CaseScreen.Build(parent);
        var offers = parent.AddChild(AdScreens.WatchPanel());
        var feedback = parent.AddChild(FeedbackScreen.Build());
        // Has to exist before the link row: links.OpenPrivacyPolicy and links.OpenTermsOfUse are
        // bound to this instance when the row is built, unlike the lambdas that read menu at the
        // click.
        var links = parent.Add(new LinkOpener
        {
            privacyPolicyLink = settings.privacyPage,
            termsOfUseLink = settings.termsPage,
            showNote = NoteWindow(parent),
        });

        // Kept as an array because the entries are used twice: as children of the column below,
        // and together with the offers button as hideOnTutorial. A new entry that has to wait for
        // the tutorial belongs here and needs no other change.
        SceneObject[] afterTutorial =
        [
            Lockable(Entry("mm_cases", "treasure-chest").With(FadeIn(cases))),
            Lockable(Entry("mm_gifts", "gift", () => menu.OpenFreeGiftPanel())),
            Lockable(Entry("mm_market", "cart", () => menu.OpenMarketPanel())),
        ];
        var entries = Column(
            Entry("btn_play", "play", () => menu.LoadGameScene()).Backed(Theme.Accent).High(92),
            Column(afterTutorial).Spaced(12),
            Row(Icon(Icons.Lock, 24), Text("mm_finishTutorial").Note().Grow()).Padded(24, 0).As(out var hint),
            Entry("btn_exit", "exit-to-app", GameLoop.Quit));
        var balances = Row(
            Chip(Amount(Icons.Money).As(out var money)),
            Chip(Amount(Icons.Premium).As(out var premium)),
            Lockable(AdScreens.Opener(offers)).As(out var offersEntry));
        var linkRow = Row(
            Link("btn_feedback", "message-text").With(FadeIn(feedback)),
            Link("mm_community", "forum", () => menu.OpenCommunity()),
            Link("mm_privacy", "shield-lock", links.OpenPrivacyPolicy),
            Link("mm_terms", "file-document", links.OpenTermsOfUse));
        AddMoreGames(linkRow, settings.moreGamesPage);
        parent.AddChild(Overlay(
            Theme.DisplayOrder,
            MenuScreen.Shade(),
            Column(Branding.Logo(), entries.Spaced(12).Wide(EntryWidth).At(Anchor.Left)).Spaced(72)
                .At(Anchor.Left, new Edges(SideMargin, 0, 0, 40)),
            Value(GameLoop.Version).Note().At(Anchor.BottomLeft, new Edges(SideMargin, Theme.ScreenMargin)),
            balances.At(Anchor.TopRight, Theme.ScreenMargin),
            linkRow.Spaced(Theme.SmallGap).At(Anchor.BottomRight, Theme.ScreenMargin)));

        // Hangs a window on the parent and returns the opacity group it puts on it, which is the
        // form in which MainMenuUI holds its windows.
        OpacityGroup Fading(SceneObject window) => parent.AddChild(window).Add(new OpacityGroup());
        // The initialiser runs from top to bottom before Add is called. MarketScreen.Build
        // therefore has to stay above moneyTxtShop and qcTxtShop, which use the labels it gives
        // out.
        return menu = parent.Add(new MainMenuUI
        {
            marketCanvasGroup = Fading(
                MarketScreen.Build(store, () => menu.Close(menu.marketCanvasGroup), out var shopMoney, out var shopPremium)),
            starterPackCanvasGroup = Fading(StoreScreens.StarterPack(store, () => menu.CloseStarterPackPanel())),
            dailyRewardCanvasGroup = Fading(StoreScreens.DailyReward(() => menu.CloseDailyRewardPanel())),
            freeGiftsCanvasGroup = Fading(GiftScreen.Build(() => menu.Close(menu.freeGiftsCanvasGroup))),
            loadingPanel = parent.AddChild(LoadingScreen.Build()),
            moneyTxt = money,
            qcTxt = premium,
            moneyTxtShop = shopMoney,
            qcTxtShop = shopPremium,
            hideOnTutorial = [.. afterTutorial, offersEntry],
            tutorialHint = hint,
            links = links,
            communityLink = settings.communityPage,
        });
    }

    /// <summary>
    /// An entry may go without a click action when a component on it does the work, as the cases
    /// entry does with FadeIn. Callers can restyle the result: the play entry sets its own plate
    /// and a height of 92 over the 68 given here.
    /// </summary>
    private static Button Entry(string key, string icon, Action? click = null) => Buttons
        .Of(Theme.Surface.WithAlpha(0.85f), Icon(icon), Text(key).Heading().OneLine().Grow())
        .Backed(Theme.Surface.WithAlpha(0.85f)).Bordered(Theme.Line).Spaced(20).High(68).OnClick(click);

    /// <summary>
    /// Each call adds an opacity group to the window, so call it once for a window.
    /// </summary>
    private static UIPanelOpenCloseAnimation FadeIn(SceneObject window) => new() { panelCanvasGroup = window.Add(new OpacityGroup()) };

    private static SceneObject Lockable(Button entry) => entry.With(new OpacityGroup()).Object;

    private static Button Link(string key, string icon, Action? click = null) =>
        Buttons.Of(Theme.Glass, Icon(icon, 28), Buttons.Words(key)).OnClick(click);

    /// <summary>
    /// With an empty address the row gets neither the button nor a StoreRouter. Otherwise the
    /// router sits on the row itself and the button follows the four links already there.
    /// </summary>
    private static void AddMoreGames(SceneObject row, string address)
    {
        if (address.Length > 0)
        {
            row.Holding(Link("mm_moreGames", "gamepad-variant", row.Add(new StoreRouter { storeLink = address }).OpenStorePage));
        }
    }

    /// <summary>
    /// Makes one window and returns the call that fills and shows it, so a second note replaces the
    /// first. The texts are looked up at each call and, unlike those of Text(key), do not follow a
    /// change of language while the window is open.
    /// </summary>
    private static Action<string, string> NoteWindow(SceneObject parent)
    {
        var (title, body) = (Value(), Value());
        var window = parent.AddChild(Windows.Framed(Theme.PopupOrder, title, "information-outline", 800, null, body));
        return (titleKey, bodyKey) =>
        {
            (title.Text, body.Text) = (Texts.Get(titleKey), Texts.Get(bodyKey));
            window.SetActive(true);
        };
    }
}
