/*
 * Builds the advertisement card, the low-money popup and the panel with two paid offers, along
 * with the buttons that lead to them. The windows hold only layout; AdCard, AdPopupManager and
 * AdWatchPanel receive the elements and handle the clicks. WatchButton gives such buttons a common
 * look and is used by other screens too, while Offer builds one currency's card for WatchPanel.
 * Where a component is needed by handlers made before it, a captured variable is assigned
 * afterwards.
 */
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Services;

/// <summary>The advertisement card, and the two places where the game offers to show one for money.</summary>
public static class AdScreens
{
    /// <summary>Above every window that can offer an advertisement.</summary>
    private const int CardOrder = Theme.ToastOrder + 10;

    private const float Curtain = 0.92f;

    /// <summary>
    /// The close button and dismissing the modal both call CloseEarly, so what an early exit means
    /// is decided in AdCard alone.
    /// </summary>
    public static AdCard Card()
    {
        AdCard card = null!;
        var (title, slogan) = (Value().Bold().Sized(80).Centered().OneLine(), Value().Sized(Theme.TitleSize).Centered());
        title.ReadsTags = slogan.ReadsTags = false;
        var poster = Column(Icon((Sprite?)null, 200).At(Anchor.Center).As(out var picture), title, slogan.High(100))
            .Justified(Align.Center).Padded(48).High(560).Backed(Theme.Accent);
        var sheet = Windows.Sheet(
            Row(Text("ad_label").Note().Grow(), Value().Bold().As(out var countdown), Buttons.Close(() => card.CloseEarly())),
            poster,
            Bar(Theme.Accent).As(out var progress));
        var window = Windows.Modal(CardOrder, () => card.CloseEarly(), sheet.Wide(1120));
        // An advertisement has the screen to itself: the windows it came from, and their confetti, all but vanish behind it
        // rather than showing their edges around it.
        window.Children[0].Require<Panel>().Color = Palette.Black.WithAlpha(Curtain);
        // The component sits on a parent object and not on the window itself, so switching the
        // window off does not switch off the object that carries AdCard.
        return card = new SceneObject("Advertisement").Holding(window).Add(new AdCard
        {
            window = window,
            titleText = title,
            sloganText = slogan,
            countdownText = countdown,
            picture = picture,
            progress = progress,
            poster = poster.Require<Panel>(),
        });
    }

    /// <summary>The offer that comes up by itself when money runs short.</summary>
    public static AdPopupManager Popup()
    {
        var window =
            Windows.Dialog("ad_popupTitle", "cash-multiple", Value().As(out var description), WatchButton("ad_watch").As(out var watch));
        // As with the card, the manager lives on a parent of its window, which it can hide and
        // show without being hidden itself.
        var popup = new SceneObject("Low-money offer").Holding(window)
            .Add(new AdPopupManager { descText = description, adPopupPanel = window });
        // Subscribed last because the handler belongs to the popup, which could be created only
        // once the button and window existed.
        watch.Clicked += popup.WatchAd;
        return popup;
    }

    /// <summary>
    /// Returns the window with its AdWatchPanel attached to it. The handlers read the panel
    /// variable at the click, by which time it has been assigned.
    /// </summary>
    public static SceneObject WatchPanel()
    {
        AdWatchPanel panel = null!;
        var offers = Row(
            Offer(Icons.Money, () => panel.WatchMoneyAd(), out var moneyAmount, out var moneyButton).Named("Money offer"),
            Offer(Icons.Premium, () => panel.WatchQcAd(), out var premiumAmount, out var premiumButton).Named("Premium offer"));
        var window = Windows.Framed(
            Theme.PopupOrder, Text("ad_offers"), "movie-open-play", 800, () => panel.ClosePanel(),
            Text("ad_offersNote").Tinted(Theme.Muted),
            offers);
        panel = window.Add(new AdWatchPanel
        {
            RcAdsSettings = GameData.Ads,
            moneyAmountText = moneyAmount,
            qcAmountText = premiumAmount,
            moneyButton = moneyButton,
            qcButton = premiumButton,
        });
        return window;
    }

    /// <summary>
    /// Only activates the given panel; closing goes through that panel's own ClosePanel.
    /// </summary>
    public static Button Opener(SceneObject watchPanel) =>
        WatchButton("ad_offers", Theme.Info).Backed(Theme.Info, Theme.Round).OnClick(() => watchPanel.SetActive(true));

    /// <summary>A button that says with its icon that it leads to an advertisement.</summary>
    public static Button WatchButton(string key, Color? color = null) =>
        Buttons.Of(color ?? Theme.Accent, Icon(Icons.Advertisement, 28), Buttons.Words(key));

    /// <summary>
    /// Hands back two things besides the card: the empty label for the amount, and the button's
    /// state component. AdWatchPanel receives both.
    /// </summary>
    private static SceneObject Offer(Sprite currency, Action watch, out Label amount, out AdWatchButton state)
    {
        var label = Row(Icon(Icons.Advertisement, 28), Buttons.Words("ad_watch")).Spaced(12);
        // The button contains the usual words and a countdown together, and AdWatchButton below is
        // given both, with an opacity group on the same object.
        var button = Buttons.Of(Theme.Accent, label, Amount(Icons.Clock, size: Theme.BodySize).As(out var countdown)).OnClick(watch).Object;
        state = button.Add(
            new AdWatchButton { canvasGroup = button.Add(new OpacityGroup()), defaultTextObj = label, countdownText = countdown });
        // Card needs its class name here, because this class's own Card method hides the one
        // imported with using static.
        return Widgets.Card(Icon(currency, 128).At(Anchor.Center), Value().Title().Centered().OneLine().As(out amount), button)
            .Spaced(Theme.Gap).Padded(24).Wide(360);
    }
}
