/*
 * Puts the house's hand into the game: on start it registers with BlackJackManager, and from then
 * on it answers by asking its Hand, whose score counts face-up cards only.
 */
namespace BarbellStreet.Game.Venues.Cards;

/// <summary>The house's side of the card table. The dealer stands on every 17.</summary>
public sealed class Dealer : Component
{
    private const int HighestDraw = 16;

    public required Hand hand;

    public int Score => hand.currentScore;

    protected override void OnStart() => BlackJackManager.SetDealer(this);

    public SceneObject DealCard(CardData card, FlipType flip) => hand.DealCard(card, flip);

    /// <summary>
    /// With fewer than two cards the side is null, which never equals FlipDown, so the answer is
    /// false.
    /// </summary>
    public bool HasTurnDownCard() => hand.GetSecondCard()?.side == FlipType.FlipDown;

    public void RevealCard() => hand.GetSecondCard()?.Reveal(hand.UpdateScoreView);

    public bool MayHave21() => hand.MightHave21();

    public bool HasBlackjack() => hand.Has_Blackjack();

    public bool IsBusted() => hand.IsBust();

    public bool IsEnded(bool playerBusted) => Score > HighestDraw || playerBusted;

    public void ResetTable() => hand.ResetHand();
}
