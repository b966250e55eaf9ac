/*
 * Drives a round by events rather than by one long loop. Button handlers start routines that hand
 * cards to DealQueue, and when dealing finishes, OnFinishedDealing calls CheckStatus, which picks
 * the next step: an offer, the player's next hand, the dealer or the end. EndGame settles the
 * stakes first, then ResetTable shows the result, waits and returns the table to OnIdle. Much of
 * the state is static or reached through _Instance, so OnCreate resets it for each scene.
 */
using BarbellStreet.Game.Venues.Cards.Betting;

namespace BarbellStreet.Game.Venues.Cards;

/// <summary>How far a round of cards has come.</summary>
public enum GameState { OnIdle, OnDealing, OnPlay, OnRewards }

/// <summary>Runs a game of blackjack: deals, decides what follows each card, plays the dealer's hand and clears the table.</summary>
public sealed class BlackJackManager : Component
{
    private const int OpeningCards = 4;
    private const float AceSplitHaste = 1.6f;
    private const float ResultSeconds = 3;

    public static BlackJackManager _Instance = null!;
    public static bool GameActive;

    public Player player = null!;
    public Dealer dealer = null!;
    public required UIStates _ui;
    public required ResultManager results;
    public required TableResetManager table;
    public int deckCount = 6;
    public CardDeck Deck = null!;
    public GameState State;
    /// <summary>
    /// Trigger_DoubleDownCheck makes the hand stand after its next card, Trigger_CheckInsurance
    /// allows one offer per round, and Trigger_CheckDoubleAce records that the opening hand was a
    /// pair of aces.
    /// </summary>
    public bool Trigger_DoubleDownCheck, Trigger_CheckInsurance = true, Trigger_CheckDoubleAce;
    /// <summary>
    /// EvenMoneyGame means the player had blackjack when the dealer might have 21, whatever the
    /// answer to the offer; EvenMoneyAccepted alone decides how EndGame settles.
    /// </summary>
    public bool EvenMoneyGame, EvenMoneyAccepted;
    public float DEAL_WAIT_TIME = 0.5f;

    protected override void OnCreate()
    {
        _Instance = this;
        Deck = new CardDeck(deckCount);

        // These are static, and the scene before may have ended in the middle of a game.
        DealQueue.processList.Clear();
        (DealQueue.CardCount, Player.bet, GameActive, ResultManager.betsEnabled) = (0, 0, false, true);
    }

    protected override void OnEnable() => DealQueue.OnFinishedDealing += CheckStatus;

    protected override void OnDisable() => DealQueue.OnFinishedDealing -= CheckStatus;

    public static void SetPlayer(Player player)
    {
        _Instance.player = player;
        _Instance.ChangeGameState(GameState.OnIdle);
    }

    public static void SetDealer(Dealer dealer) => _Instance.dealer = dealer;

    public void ChangeGameState(GameState state) => _ui.ChangeByGameState(State = state);

    public void OnClickDeal()
    {
        GameActive = true;
        // The same button opens a round and draws a further card; only the state tells them apart.
        Run(State == GameState.OnIdle ? InitialDeal() : PlayerDeal());
    }

    public void OnClickStand() => StandPlayerHand();

    public void OnClickDouble()
    {
        Trigger_DoubleDownCheck = true;
        player.DoubleDown();
        Run(PlayerDeal());
    }

    public void OnClickSplit()
    {
        // Worked out before Split changes the hands. SplitAcetStance sets IsAceSplitGame, so a
        // further split while it is set takes the ordinary PlayerDeal.
        var splitsAces = Trigger_CheckDoubleAce && !player.IsAceSplitGame;
        player.Split();
        Run(splitsAces ? SplitAcetStance() : PlayerDeal());
    }

    public void AcceptInsurance()
    {
        if (player.CheckBlackjack())
        {
            EvenMoneyAccepted = true;
        }
        else
        {
            player.Insurance();
        }

        CheckStatus();
    }

    public void DenyInsurance()
    {
        _ui.CloseQuestion();
        if (player.HasBlackjack())
        {
            // With blackjack there is nothing left to play, so the round moves on at once.
            // Otherwise the offer just closes and the player's next click continues the game.
            CheckStatus();
        }
    }

    /// <summary>Decides what happens next, once no card is moving.</summary>
    public void CheckStatus()
    {
        _ui.CloseQuestion();
        _ui.PlayingState(player, State == GameState.OnDealing);
        // While cards are moving the decision is left to the call that follows the dealing. An
        // open offer also stops here, until AcceptInsurance, DenyInsurance or another move resumes
        // the game.
        if (DealQueue.processing || (DealQueue.CardCount == OpeningCards && CheckOpeningCards()))
        {
            return;
        }

        if (player.IsEnded() || EvenMoneyGame)
        {
            PlayDealer();
        }
        else if (player.HaveCurrentHandEded())
        {
            StandPlayerHand();
        }
    }

    public void EndGame()
    {
        Log.Info("Game Ended");
        ChangeGameState(GameState.OnRewards);
        // Settlement has to come before ClearAllTable, because PayOut there clears
        // EvenMoneyAccepted.
        if (EvenMoneyAccepted)
        {
            Settlement.EvenMoney(player);
        }
        else
        {
            Settlement.Compare(player, dealer);
        }

        ClearAllTable();
    }

    public void ClearAllTable() => Run(ResetTable());

    /// <summary>Breaks off whatever is going on. Stakes that have not been settled are lost.</summary>
    public void DirectClearTable()
    {
        // Routines stop first, so that none can deal another card onto the cleared table.
        StopAllRoutines();
        table.StopCards();
        DealQueue.processList.Clear();
        // The PlayerDeal that would have cleared this flag may just have been stopped; left set,
        // it would make a hand of the next round stand after one card.
        Trigger_DoubleDownCheck = false;
        PayOut();
        ClearHands();
    }

    /// <summary>Notes a pair of aces and makes the offer that a dealer's ace calls for. Answers whether an offer is open.</summary>
    private bool CheckOpeningCards()
    {
        Trigger_CheckDoubleAce |= player.HasDoubleAce();
        if (!Trigger_CheckInsurance || !dealer.MayHave21())
        {
            return false;
        }

        // Cleared before the offer, so that the CheckStatus call after the answer, still with four
        // cards out, passes on instead of asking again.
        Trigger_CheckInsurance = false;
        EvenMoneyGame = player.CheckBlackjack();
        // Insurance needs a further stake, so a player who cannot match the bet is not asked. Even
        // money needs none.
        if (!EvenMoneyGame && !Player.CanMatchBet)
        {
            return false;
        }

        _ui.Ask(EvenMoneyGame ? Translations.EVEN_MONEY : Translations.INSURANCE);
        return true;
    }

    private void PlayDealer()
    {
        Log.Info("Player Ended");
        // The hidden card is turned before anything is compared, even if the player is bust. This
        // pass ends there, and a later CheckStatus finds no hidden card and goes on to the other
        // branches.
        if (dealer.HasTurnDownCard())
        {
            Log.Info("Has TurnDown Card");
            dealer.RevealCard();
        }
        else if (dealer.IsEnded(player.IsBusted()) || player.CheckBlackjack() || EvenMoneyGame)
        {
            EndGame();
        }
        else
        {
            Log.Info("Dealer Turn");
            // Deals a single card. The dealer's turn repeats because each finished deal leads back
            // through CheckStatus to this method.
            Run(DealereDeal());
        }
    }

    private void StandPlayerHand()
    {
        // True means another hand is waiting after a split, and it gets its next card at once;
        // otherwise CheckStatus moves on to the dealer.
        if (player.Stand())
        {
            Run(PlayerDeal());
        }
        else
        {
            CheckStatus();
        }
    }

    private IEnumerable<Wait> InitialDeal()
    {
        ChangeGameState(GameState.OnDealing);
        // Two passes, each dealing to the player and then the dealer, make the four OpeningCards;
        // the dealer's second lies face down.
        foreach (var dealersSide in (FlipType[])[FlipType.FlipUp, FlipType.FlipDown])
        {
            DealQueue.DealCard(player.DealCard(Deck.GetCard()));
            yield return Wait.Seconds(DEAL_WAIT_TIME);
            DealQueue.DealCard(dealer.DealCard(Deck.GetCard(), dealersSide));
            yield return Wait.Seconds(DEAL_WAIT_TIME);
        }

        ChangeGameState(GameState.OnPlay);
    }

    private IEnumerable<Wait> PlayerDeal()
    {
        ChangeGameState(GameState.OnDealing);
        yield return Wait.Seconds(DEAL_WAIT_TIME);
        DealQueue.DealCard(player.DealCard(Deck.GetCard()));
        ChangeGameState(GameState.OnPlay);
        if (Trigger_DoubleDownCheck)
        {
            // The flag is good for one card. Left set, it would also end the next hand of a split
            // after a single card.
            Trigger_DoubleDownCheck = false;
            StandPlayerHand();
        }
    }

    private IEnumerable<Wait> SplitAcetStance()
    {
        ChangeGameState(GameState.OnDealing);
        player.IsAceSplitGame = true;
        // With the default wait of 0.5 seconds this is about 0.31.
        yield return Wait.Seconds(DEAL_WAIT_TIME / AceSplitHaste);
        DealQueue.DealCard(player.AceSplitDeal(Deck.GetCard()));
        ChangeGameState(GameState.OnPlay);
    }

    private IEnumerable<Wait> DealereDeal()
    {
        yield return Wait.Seconds(DEAL_WAIT_TIME);
        DealQueue.DealCard(dealer.DealCard(Deck.GetCard(), FlipType.FlipUp));
    }

    private IEnumerable<Wait> ResetTable()
    {
        PayOut();
        yield return Wait.Seconds(ResultSeconds);
        ClearHands();
    }

    private void PayOut()
    {
        // CheckStatus looks for offers only at exactly four cards, so the count has to begin again
        // at zero each round.
        DealQueue.CardCount = 0;
        results.SetResult();
        Trigger_CheckInsurance = true;
        Trigger_CheckDoubleAce = EvenMoneyGame = EvenMoneyAccepted = false;
        _ui.ShowChips(false);
    }

    private void ClearHands()
    {
        player.ResetTable();
        results.HideResult();
        dealer.ResetTable();
        table.Cleanup();
        // Back in OnIdle, the next OnClickDeal starts a new opening instead of drawing a card.
        ChangeGameState(GameState.OnIdle);
        GameActive = false;
    }
}
