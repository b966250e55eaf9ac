/*
 * Tracks the player's hands, which of them is in play, and the stake. Split makes splitHand the
 * current one, so it is played first, and Stand then passes the turn to the main hand. Extra
 * stakes go through Stake, which takes the money from the balance and adds the chips to a stack.
 * ResetTable readies all of this for the next game, including the static bet.
 */
using BarbellStreet.Game.Venues.Cards.Betting;

namespace BarbellStreet.Game.Venues.Cards;

/// <summary>The player's side of the card table: the stake, one hand or two, and what may be done with them.</summary>
public sealed class Player : Component
{
    private const int LowestDouble = 8, HighestDouble = 14;

    /// <summary>The stake of one hand.</summary>
    public static float bet;

    public required PlayerHand hand;
    public required PlayerHand splitHand;
    public PlayerHand currentHand = null!;
    public bool IsAceSplitGame;

    public bool IsSplitGame { get; private set; }

    public int Score => hand.currentScore;

    public int SplitScore => splitHand.currentScore;

    public static bool CanMatchBet => BalanceManager.GetBalance() >= bet;

    protected override void OnStart()
    {
        currentHand = hand;
        BlackJackManager.SetPlayer(this);
    }

    public SceneObject DealCard(CardData card) => currentHand.DealCard(card, FlipType.FlipUp);

    /// <summary>
    /// Deals to splitHand whichever hand is current. The flag makes that hand's IsEnded true from
    /// here on, so it gets no further turn.
    /// </summary>
    public SceneObject AceSplitDeal(CardData card)
    {
        splitHand.splitAceHand = true;
        return splitHand.DealCard(card, FlipType.FlipUp);
    }

    public void DoubleDown() => Stake(currentHand == splitHand ? StackType.DoubleSplit : StackType.Double, bet);

    public void Insurance() => Stake(StackType.Insurance, bet / 2);

    public void Split()
    {
        (currentHand, IsSplitGame) = (splitHand, true);
        // RemoveSecondCard also rescores the main hand and slides it aside. Neither the pair nor
        // the balance is checked here; CanSplit does that.
        splitHand.Split(hand.RemoveSecondCard(), FlipType.FlipUp);
        Stake(StackType.Split, bet);
    }

    /// <summary>Ends the current hand, and answers whether the main hand is still to be played.</summary>
    public bool Stand()
    {
        // Has to be read before currentHand goes back to the main hand, or the answer would be
        // lost.
        var wasSplitHand = currentHand == splitHand;
        currentHand.Stand();
        currentHand = hand;
        hand.splitAceHand = IsAceSplitGame;
        hand.selectionArrow.SetActive(wasSplitHand);
        return wasSplitHand;
    }

    /// <summary>
    /// The score counts an ace as 11 where that fits, so an ace and a two (13) may double, but an
    /// ace and a four (15) may not.
    /// </summary>
    public bool CanDouble() =>
        currentHand.NumberOfCards() == 2 && currentHand.currentScore is >= LowestDouble and <= HighestDouble && CanMatchBet;

    public bool CanSplit() => hand.HasSplitPair() && !IsSplitGame && CanMatchBet;

    public bool HasDoubleAce() => hand.HasSplitAcesPair() && !IsSplitGame;

    public bool CheckBlackjack() => hand.Check_Blackjack() && !IsSplitGame;

    /// <summary>Like <see cref="CheckBlackjack"/>, and shows it on the hand.</summary>
    public bool HasBlackjack() => hand.Has_Blackjack() && !IsSplitGame;

    public bool IsEnded() => IsSplitGame ? BothHandsEnded() : hand.IsEnded();

    public bool BothHandsEnded() => hand.IsEnded() && splitHand.IsEnded();

    public bool HaveCurrentHandEded() => currentHand.IsEnded();

    /// <summary>
    /// In a split game both hands must be bust. The split hand is only asked, and so only labelled,
    /// once the main hand is bust.
    /// </summary>
    public bool IsBusted() => hand.IsBust() && (!IsSplitGame || splitHand.IsBust());

    public void ShowWin() => hand.ShowOutCome(Outcome.Win);

    public void ShowNoWin() => hand.ShowOutCome(Outcome.NoWin);

    public void ResetTable()
    {
        hand.ResetHand();
        splitHand.ResetHand();
        currentHand = hand;
        IsSplitGame = IsAceSplitGame = false;
        bet = 0;
    }

    private static void Stake(StackType stack, float amount)
    {
        BalanceManager.ChangeBalance(-amount);
        ChipManager.AddToStack(stack, amount);
    }
}
