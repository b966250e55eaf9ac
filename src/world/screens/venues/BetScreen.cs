/*
 * Builds the chat in which a fan offers a bet, and the window that offers a second fight. Both get
 * their frame from Docked, which adds a header, a close button and a ModalWindow and leaves the
 * overlay hidden. Offer creates a BetMenu and links it with the detector, while Replay works with
 * callbacks and labels for its caller. Each window's close button and cancel lead to the same
 * handler.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Venues;

/// <summary>
/// Fight night's two windows. Both keep to the edge and leave the hall undimmed, since the fan or the knock-out is the point.
/// </summary>
public static class BetScreen
{
    private const float Width = 560;
    /// <summary>
    /// How many numbered texts each stem has; a count above the texts that exist would produce keys
    /// without a text.
    /// </summary>
    private const int Greetings = 4, Farewells = 3;

    /// <summary>
    /// Links both ways: the detector's betMenu is set to the new menu, and the menu keeps the
    /// detector.
    /// </summary>
    public static BetMenu Offer(GameScreens screens, BoxingTableDetector detector)
    {
        var stake = Row(
            Picture().Sized(112, 112).As(out var picture),
            Column(Value().Bold().OneLine().As(out var name), Value().Title().Tinted(Theme.Money).OneLine().As(out var value))
                .Spaced(0).Grow());
        // The order counts twice, as the order on the screen from top to bottom and as the order
        // of fanMessageBoxes: greeting, bet, then the stake with its picture.
        SceneObject[] bubbles = [Saying(out var hi), Saying(out var bet), Popping(stake.Padded(16, 8).Backed(Theme.Raised, 20))];
        var answers =
            Row(Buttons.Secondary("btn_declineBet").Grow().As(out var decline), Buttons.Primary("btn_acceptBet").Grow().As(out var accept));
        var replyBox = Popping(Column(Value().Bold().As(out var reply)).Padded(20, 12).Backed(Theme.Accent, 20).At(Anchor.Right));
        var byeBox = Saying(out var bye);
        // As tall as what has been said: it grows upwards from the screen's corner as the fan talks.
        var chat = Column([.. bubbles, replyBox, byeBox, answers.Hidden()]).Spaced(12);
        var window = screens.AddWindow(Docked("txt_betOffer", Anchor.BottomRight, Width, out var close, chat));
        // The menu sits on an object of its own under the root and not on the window, which starts
        // hidden.
        var menu = detector.betMenu = screens.Root.AddChild("Bet menu").Add(new BetMenu
        {
            canvas = window,
            hiMessage = hi,
            betMessage = bet,
            betNameText = name,
            betValueText = value,
            betItemImage = picture,
            replyMessage = reply,
            byeMessage = bye,
            acceptButton = accept,
            dontAcceptButton = decline,
            fanMessageBoxes = bubbles,
            acceptButtons = answers,
            replyMessageBox = replyBox,
            byeMessageBox = byeBox,
            hiMessages = Keys("msg_betHi", Greetings),
            acceptByeMessages = Keys("msg_betThanks", Farewells),
            declineByeMessages = Keys("msg_betSulk", Farewells),
            boxingTableDetector = detector,
        });
        // Set only now, because the window had to exist before the menu that holds it. The
        // ModalWindow is the one Docked added.
        window.Require<ModalWindow>().onCancel = menu.Cancel;
        close.Clicked += menu.Cancel;
        return menu;
    }

    /// <summary>
    /// The secondary button, the close button and the window's cancel all run decline; only the
    /// price button runs pay. The caller fills the description and the price through the out
    /// labels.
    /// </summary>
    public static SceneObject Replay(GameScreens screens, Action pay, Action decline, out Label description, out Label price)
    {
        var answers = Row(
            Buttons.Secondary("btn_callItANight", decline).Grow(),
            Buttons.Of(Theme.Accent, Value().Bold().OneLine().As(out price)).OnClick(pay).Named("Replay").Grow());
        // Low in the corner, under the sign and the crowd, over the ring's apron.
        var window = Docked("txt_secondFight", Anchor.BottomRight, Width, out var close, Value().As(out description), answers);
        window.Require<ModalWindow>().onCancel = decline;
        close.Clicked += decline;
        return screens.AddWindow(window);
    }

    /// <summary>
    /// The title key also becomes the overlay's name, and the content follows the header in the
    /// order given.
    /// </summary>
    private static SceneObject Docked(string titleKey, Anchor anchor, float width, out Button close, params ISceneMember[] content)
    {
        var header =
            Row(Icon("boxing-glove", 40).Tinted(Theme.Accent), Text(titleKey).Title().OneLine().Grow(), Buttons.Close().As(out close));
        var sheet = Windows.Sheet([header, .. content]).Wide(width).At(anchor, new Edges(Theme.ScreenMargin, Theme.ScreenMargin));
        return Overlay(Theme.WindowOrder, sheet).With(new ModalWindow()).Named(titleKey).Hidden();
    }

    private static SceneObject Saying(out Label words) => Popping(ChatLine(Value().As(out words)));

    /// <summary>
    /// Every bubble starts hidden, so the chat is only as tall as the ones shown so far.
    /// </summary>
    private static SceneObject Popping(SceneObject bubble) => bubble.With(new EnableAnimation { from = 0.7f, duration = 0.12f }).Hidden();

    /// <summary>
    /// Numbers start at 1: Keys("msg_betHi", 4) gives msg_betHi1 to msg_betHi4.
    /// </summary>
    private static string[] Keys(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => stem + number)];
}
