/*
 * Builds the chat in which a race's bet is chosen and the scoreboard shown for the race. Chat lays
 * out the lines, gives the ones that change to a ChallengeChat and then wires the buttons to it.
 * Scoreboard keeps no state: it returns a hidden overlay and hands its two count labels to the
 * caller.
 */
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Training;

/// <summary>The chat in which a bet is made, and the scoreboard of the race.</summary>
public static class RaceScreens
{
    private const float ChatWidth = 640;

    public static ChallengeChat Chat(int pushCountToWin)
    {
        // Made into an array because the buttons are read twice, for the row and for their
        // handlers; a lazy query would build a second set that is not on the screen.
        var choices = ChallengeChat.Bets.Select(bet => Buttons.Of(Theme.Control, Amount(Icons.Money, $"{bet}")).Grow()).ToArray();
        var close = Buttons.Close();
        var sheet = Windows.Sheet(
            Row(Icon("arm-flex", 40).Tinted(Theme.Accent), Text("wrk_raceTitle").Title().OneLine().Grow(), close),
            Said("wrk_hi").As(out var greeting),
            Column(Row(Text("wrk_yourBet").Note().Grow(), Amount(Sprite.Icon("flag-checkered"), $"{pushCountToWin}")), Row(choices))
                .As(out var bets),
            Chip(Value().Heading().OneLine().As(out var reply)).Backed(Theme.Sunken, 20).At(Anchor.Right),
            Said("wrk_accept").As(out var accept),
            Said("wrk_decline").As(out var decline));
        // As tall as the lines said so far, so that no empty half waits for the rest.
        sheet.Wide(ChatWidth).At(Anchor.Right, 64);

        // Without a scrim, so that the visitor is seen beside it.
        var window = Overlay(Theme.WindowOrder, sheet).Named("Challenge").Hidden();
        var chat = new ChallengeChat
        {
            dialoguePanel = window,
            hiMessage = greeting,
            betMessages = bets,
            betReplyText = reply,
            acceptMessage = accept,
            declineMessage = decline,
        };
        // The close button and the window's cancel both go through the chat's own Cancel, so there
        // is one way out.
        window.Add(new ModalWindow { onCancel = chat.Cancel });
        close.Clicked += chat.Cancel;
        // Zip pairs by position, which works because the buttons were made from Bets in the same
        // order. Each pass has its own bet variable, so each handler keeps its own amount.
        foreach (var (button, bet) in choices.Zip(ChallengeChat.Bets))
        {
            button.Clicked += () => chat.GiveBet(bet);
        }

        return chat;
    }

    public static SceneObject Scoreboard(out Label player, out Label opponent) => Overlay(
        Theme.DisplayOrder + 1,
        Row(Side("wrk_you", Theme.Accent, out player), Icon("flag-checkered", 48), Side("wrk_opponent", Theme.Info, out opponent))
            .Padded(32, 12).Backed(Theme.Glass, Theme.WindowRadius).At(Anchor.Top, Theme.ScreenMargin)).Named("Race").Hidden();

    /// <summary>
    /// Both sides have the same fixed width, so the flag between them stays in the middle when one
    /// count gains a digit.
    /// </summary>
    private static SceneObject Side(string nameKey, Color color, out Label count) =>
        Column(Text(nameKey).Bold().Centered().OneLine().Tinted(color), Value().Bold().Sized(56).Centered().OneLine().As(out count))
            .Spaced(0).Wide(180);

    /// <summary>
    /// At most 500 of the chat's 640, so a line never spans the whole sheet.
    /// </summary>
    private static SceneObject Said(string key) =>
        ChatLine(Text(key)).AtMost(ChatWidth - 140).With(new EnableAnimation { from = 0.8f, duration = 0.12f });
}
