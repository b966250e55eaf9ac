namespace BarbellStreet.Game.Venues.Cards;

/// <summary>A hand of the player's, which can stand and be split.</summary>
public sealed class PlayerHand : Hand
{
    private const float MoveSeconds = 0.3f;

    /// <summary>Marks the hand in play in a split game.</summary>
    public required SceneObject selectionArrow;

    public Vector3 offsetSplitPosition;
    public bool stand;

    /// <summary>Half of a pair of aces, which gets one card and no more.</summary>
    public bool splitAceHand;

    public bool IsEnded()
    {
        var isEnded = currentScore >= BestScore || stand || splitAceHand;
        if (isEnded)
        {
            selectionArrow.SetActive(false);
        }

        return isEnded;
    }

    public bool CanHit() => currentScore > 0 && !IsEnded();

    public int TakeValueFromCard(int index) => _Cards[index].cardData.GetValue();

    public void Stand()
    {
        stand = true;
        selectionArrow.SetActive(false);
    }

    public Card RemoveSecondCard()
    {
        var card = _Cards[^1];
        _Cards.Remove(card);
        UpdateScoreView();
        UpdateNextPosition();
        MoveOnSplit();
        return card;
    }

    public void MoveOnSplit() => Object.TweenLocalMove(Object.LocalPosition + offsetSplitPosition, MoveSeconds).Eased(Ease.OutSine);

    public void Split(Card card, FlipType flip)
    {
        _Cards.Add(card);
        AddCardToHand(card.Object);
        AnimateToPosition(card.Object, flip);
        selectionArrow.SetActive(true);
    }

    public override void ResetHand()
    {
        base.ResetHand();
        Tween.KillAll(Object);
        Object.Position = originalPosition;
        stand = splitAceHand = false;
        selectionArrow.SetActive(false);
    }
}
