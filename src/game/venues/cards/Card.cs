namespace BarbellStreet.Game.Venues.Cards;

/// <summary>The side that a card is turned to.</summary>
public enum FlipType { FlipUp, FlipDown }

/// <summary>A card on the table.</summary>
public sealed class Card : Component
{
    /// <summary>High enough for the card's edge to clear the felt as it turns over.</summary>
    private const float TurnHeight = 0.1f;
    private const float RevealSeconds = 0.6f;
    private const float DiscardSeconds = 1, DiscardTurnSeconds = 0.3f, RestSeconds = 0.3f;

    public required CardData cardData;
    public FlipType side = FlipType.FlipDown;

    public delegate void CardReveal();

    /// <summary>How a card lies against the felt.</summary>
    public static Quaternion Lying(FlipType flip) => Rotations.Euler(0, 180, flip == FlipType.FlipDown ? 180 : 0);

    public void Reveal(CardReveal callback)
    {
        side = FlipType.FlipUp;
        new Sequence(this)
            .Then(Object.TweenLocalJump(Object.LocalPosition, TurnHeight, RevealSeconds))
            .Join(Object.TweenLocalRotate(Lying(side), RevealSeconds).Eased(Ease.InOutSine))
            .OnComplete(() =>
            {
                callback();
                DealQueue.CheckDealing();
            });
    }

    /// <summary>Sends the card to the discard pile, where it is destroyed.</summary>
    public void MoveTo(Vector3 position) => new Sequence(this)
        .Then(Object.TweenJump(position, TurnHeight, DiscardSeconds).Eased(Ease.InOutSine))
        .Join(Object.TweenLocalRotate(Lying(FlipType.FlipDown), DiscardTurnSeconds))
        .OnComplete(() => Object.Destroy(RestSeconds));
}
