/*
 * Turns the final scores into labels and chip results. Compare settles insurance and a lone
 * player's blackjack first, then leaves each hand to Judge, which gives a stake and its double the
 * same verdict.
 */
using BarbellStreet.Game.Venues.Cards.Betting;

namespace BarbellStreet.Game.Venues.Cards;

/// <summary>Compares the hands at a game's end, labels them, and marks each stack of chips as won, tied or lost.</summary>
internal static class Settlement
{
    public static void EvenMoney(Player player)
    {
        ChipManager.SetWinningStack(StackType.Standard, true);
        player.ShowWin();
    }

    public static void Compare(Player player, Dealer dealer)
    {
        var dealerHasBlackjack = dealer.HasBlackjack();
        var playerHasBlackjack = player.HasBlackjack();
        ChipManager.SetWinningStack(StackType.Insurance, dealerHasBlackjack);
        if (playerHasBlackjack && !dealerHasBlackjack)
        {
            ChipManager.SetWinningStack(StackType.Standard, true);
            ChipManager.SetBlackjackStack();
            // Leaves the Blackjack label that HasBlackjack has just shown; Judge would replace it
            // with Win.
            return;
        }

        Judge(player.hand, dealer, StackType.Standard, StackType.Double);
        if (player.IsSplitGame)
        {
            Judge(player.splitHand, dealer, StackType.Split, StackType.DoubleSplit);
        }
    }

    private static void Judge(Hand hand, Dealer dealer, params ReadOnlySpan<StackType> stakes)
    {
        // The player's bust is tested first, so it loses even if the dealer is bust too. A
        // player's 20 against a dealer's 22 fails the comparison of scores and wins by the
        // dealer's bust.
        var wins = !hand.IsBust() && (hand.currentScore > dealer.Score || dealer.IsBusted());
        var ties = !wins && hand.IsPush(dealer.Score, dealer.hand.Check_Blackjack());
        if (!ties)
        {
            hand.ShowOutCome(wins ? Outcome.Win : Outcome.NoWin);
        }

        foreach (var stack in stakes)
        {
            ChipManager.SetWinningStack(stack, wins);
            ChipManager.SetPushStack(stack, ties);
        }
    }
}
