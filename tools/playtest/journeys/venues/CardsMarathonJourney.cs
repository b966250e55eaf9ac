/*
 * Plays blackjack through raw mouse input and settles the account after each hand. Play sits down
 * once, then clicks random visible buttons until the table reaches OnRewards or the time for
 * walking out has passed. It compares the money with the last stake read from the chip stacks and
 * the payout on the results label, then clicks on until the table leaves OnRewards. The next hand
 * reads its opening balance right after that, so nothing may be left unsettled between hands.
 */
using System.Globalization;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Venues.Cards;
using BarbellStreet.Game.Venues.Cards.Betting;
using BarbellStreet.Game.Venues.Pub;

namespace BarbellStreet.Playtest.Journeys.Venues;

/// <summary>
/// Plays thousands of hands by clicking the table's buttons at random moments, lit or not, and sometimes walks out. The table must
/// never hang, and the money must change by exactly the stakes and payouts shown.
/// </summary>
public sealed class CardsMarathonJourney : Journey
{
    private const int Hands = 2000;
    /// <summary>
    /// Seconds a hand may take before Watch fails it. It also serves as the walk-out time of hands
    /// meant to be played out, so these fail in Watch and do not reach the Escape below.
    /// </summary>
    private const float LongestHand = 300;
    private const float LongestFrame = 1f / 3;

    public override string Name => "cards-marathon";

    private static BlackJackManager Table => BlackJackManager._Instance;

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Play)];

    private static void Play(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.WithMoney(1_000_000).At(12).InThePub().Staged(() => Sky.Held = true));
        var (dice, seat) = (new Dice(player.Options.Seed), Stage.FindAll<BlackJackGameController>()[0]);
        CardsJourney.SitDown(player);
        // The list is built once, and PressAny tests visibility anew at each press. The leave
        // button is kept out so that walking out happens through Escape, where the journey can
        // account for it.
        var buttons = seat.playingCanvas.GetAllInChildren<Button>().Except(Pointing.Controls("leave"))
            .Except(Pointing.Controls("pub_rules"))
            .Where(button => button.Object.GetInParents<Canvas>()!.Object == seat.playingCanvas).ToList();
        void Step() => player.Frames(1, dice.Range(ScriptedPlayer.FrameSeconds, LongestFrame));

        for (var hand = 0; hand < Hands; hand++)
        {
            var (money, began, staked) = (MoneySystem.MoneyCount, Time.Now, 0);
            var walksOutAfter = dice.Value < 0.1f ? dice.Range(0f, 15f) : LongestHand;
            void Watch(Action act)
            {
                act();
                // The stake is read after each half of a click and frozen once the table is in
                // OnRewards, so it holds the last amount seen before the payout.
                staked = Table.State == GameState.OnRewards ? staked : Staked();
                player.Check(Time.Now - began < LongestHand, $"hand {hand} to end");
            }

            while (Table.State != GameState.OnRewards && Time.Now - began < walksOutAfter)
            {
                Watch(() => PressAny(buttons, dice, Step));
                Watch(() => Release(Step));
            }

            if (Table.State != GameState.OnRewards)
            {
                player.Press(Key.Escape).WaitUntil("to have left", () => !seat.playingCanvas.Active);
            }

            var isSeated = seat.playingCanvas.Active;
            if (isSeated)
            {
                // With 1000 at the start, 100 staked and a results label ending in 200, the player
                // must now hold 1100. An empty label counts as 0, a lost stake.
                player.Expect($"the money after hand {hand}", money - staked + Amount(Table.results.winText), MoneySystem.MoneyCount);
            }
            else
            {
                // The last card may have landed while the player was getting up.
                var paid = MoneySystem.MoneyCount - (money - staked);
                player.Check(paid == 0 || player.Logged.TakeLast(3).Contains("Game Ended"), $"no payout for leaving hand {hand}");
                player.Wait(2).Press(Key.E).Sees(Text("pub_leave"))
                    .Check(Stage.FindAll<Card>().Count == 0 && Staked() == 0, "an empty table");
            }

            while (Table.State == GameState.OnRewards)
            {
                PressAny(buttons, dice, Step);
                // The release comes at the zero point and not where the press landed.
                InputFeed.PointAt(Vector2.Zero);
                Release(Step);
            }

            // Without this, a "Game Ended" from an earlier hand could excuse a payout in the check
            // above.
            player.Logged.Clear();
        }
    }

    private static void PressAny(List<Control> buttons, Dice dice, Action step)
    {
        InputFeed.PointAt(dice.Pick(buttons.FindAll(button => button.IsVisible)).ScreenRect.Center);
        InputFeed.Press(Key.Mouse0);
        step();
    }

    private static void Release(Action step)
    {
        InputFeed.Release(Key.Mouse0);
        step();
    }

    private static int Staked() => ChipManager._Instance._stacks.Sum(stack => Amount(stack.betValuePanel));

    /// <summary>The number that ends a label, without its fraction.</summary>
    private static int Amount(Label label) =>
        label.Text.Length == 0 ? 0 : (int)float.Parse(label.PlainText.Split(' ')[^1], CultureInfo.InvariantCulture);
}
