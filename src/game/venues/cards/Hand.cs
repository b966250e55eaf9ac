/*
 * Holds one party's cards, flies them from the shoe to their places and scores those that lie face
 * up. DealCard builds a card, lists it in _Cards, makes it a child of the hand and starts its
 * flight; at the end of the flight Landed rescores the hand and reports to DealQueue. The scores
 * are stored rather than worked out on demand, so they are only as fresh as the last
 * CalculateScore. Subclasses can replace the reset and the movements.
 */
namespace BarbellStreet.Game.Venues.Cards;

/// <summary>How a hand fared against the dealer.</summary>
public enum Outcome { Win, NoWin, Push, Bust, Blackjack }

/// <summary>The cards in front of one party, with their score and how they fared.</summary>
public class Hand : Component
{
    public const int BestScore = 21;

    /// <summary>
    /// Lifts a single ace from 1 to 11. Two lifted aces would already make 22, so the bonus is
    /// added at most once.
    /// </summary>
    private const int AceBonus = 10;
    private const float ScoreSize = 0.55f, TwoScoresSize = 0.35f, UnitsPerSize = 76;
    private const float DrawSeconds = 0.4f, DrawTurnSeconds = 0.2f;
    private const float LayHeight = 0.03f, LaySeconds = 0.6f, FlipDelay = 0.1f, FlipSeconds = 0.3f;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f), Red = new(1, 0, 0), Blue = new(0.2f, 0.8f, 1);

    public required Label scoreOutput;
    public required Label outcomeText;

    /// <summary>From one card to the next, in the hand's own space.</summary>
    public Vector3 cardShift = new(0.15f, 0.001f, 0.05f);

    public int currentScore;

    /// <summary>The score with every ace as 1, or 0 without an ace.</summary>
    public int diminishedScore;

    /// <summary>
    /// In the order of dealing, which matters: MightHave21 looks at the first card and
    /// GetSecondCard at the next.
    /// </summary>
    protected readonly List<Card> _Cards = [];
    protected Vector3 nextTransformPosition;
    protected Vector3 originalPosition;

    public SceneObject scorePanel => scoreOutput.Object;

    public SceneObject outcomePanel => outcomeText.Object;

    protected override void OnStart()
    {
        // Must come before ResetHand, because PlayerHand's override moves the hand back to this
        // position.
        originalPosition = Object.Position;
        ResetHand();
    }

    public int NumberOfCards() => _Cards.Count;

    public Card? GetSecondCard() => _Cards.ElementAtOrDefault(1);

    /// <summary>Sets a new card on its way from the shoe. The caller enters it in the <see cref="DealQueue"/>.</summary>
    public SceneObject DealCard(CardData data, FlipType flip)
    {
        var card = InstanciateCard(data, flip);
        AddCardToHand(card);
        SetupPosition(card, flip);
        return card;
    }

    /// <summary>
    /// Lists the card with its final side before it has moved, so NumberOfCards, and any
    /// CalculateScore for a face-up card, include it while it is still in the air.
    /// </summary>
    public SceneObject InstanciateCard(CardData data, FlipType flip)
    {
        var (card, shoe) = (TableResetManager._Instance.buildCard(data), TableResetManager.GetDrawPoint());
        _Cards.Add(card.Add(new Card { cardData = data, side = flip }));
        card.SetPose(shoe.Position, shoe.Rotation);
        TableResetManager.AddCard(card);
        return card;
    }

    public void AddCardToHand(SceneObject card) => card.SetParent(Object);

    public void CalculateScore()
    {
        // A face-down card adds nothing, which keeps the dealer's hidden card out of the score
        // until Reveal turns its side.
        var shown = _Cards.FindAll(card => card.side == FlipType.FlipUp);
        var sum = shown.Sum(card => card.cardData.GetValue());
        var hasAce = shown.Exists(IsAce);
        diminishedScore = hasAce ? sum : 0;
        // An ace and a six sum to 7, and 17 fits, so the scores are 7 and 17. Add a nine and the
        // sum is 16; 26 is too much, so both scores are 16.
        currentScore = hasAce && sum + AceBonus <= BestScore ? sum + AceBonus : sum;
    }

    public void UpdateScoreView()
    {
        CalculateScore();
        // Two values are shown only while both are open, as in "7/17". At 21 the lower one no
        // longer matters, and equal values need no repeating.
        var isSoft = diminishedScore > 0 && currentScore != BestScore && diminishedScore != currentScore;
        scorePanel.SetActive(currentScore > 0);
        scoreOutput.Color = currentScore < BestScore ? Color.White : currentScore == BestScore ? Yellow : Red;
        scoreOutput.Text = Check_Blackjack() ? "BJ" : isSoft ? $"{diminishedScore}/{currentScore}" : $"{currentScore}";
        scoreOutput.Size = (isSoft ? TwoScoresSize : ScoreSize) * UnitsPerSize;
    }

    public void ResetScore() => UpdateScoreView();

    public void ShowOutCome(Outcome outcome)
    {
        (outcomeText.Text, outcomeText.Color) = outcome switch
        {
            Outcome.Win => ("Win", Yellow),
            Outcome.NoWin => ("No Win", Color.White),
            Outcome.Push => (Translations.PUSH, Blue),
            Outcome.Bust => (Translations.BUST, Red),
            _ => (Translations.BLACKJACK, Yellow),
        };
        outcomePanel.SetActive(true);
    }

    /// <summary>
    /// Relies on the stored score, so it stays false while one of the two cards is face down.
    /// </summary>
    public bool Check_Blackjack() => _Cards.Count == 2 && currentScore == BestScore;

    public bool Has_Blackjack() => ShowIf(Check_Blackjack(), Outcome.Blackjack);

    public bool MightHave21() => _Cards is [var first, ..] && IsAce(first);

    public bool HasSplitPair() => _Cards is [var first, var second] && first.cardData.rank == second.cardData.rank;

    public bool HasSplitAcesPair() => HasSplitPair() && IsAce(_Cards[0]);

    public bool IsBust() => ShowIf(currentScore > BestScore, Outcome.Bust);

    public bool IsPush(int otherScore) => ShowIf(currentScore <= BestScore && currentScore == otherScore, Outcome.Push);

    /// <summary>
    /// Against a dealer's blackjack only another blackjack ties; a 21 made of three cards does not.
    /// </summary>
    public bool IsPush(int otherScore, bool otherHasBlackjack) => otherHasBlackjack ? Check_Blackjack() : IsPush(otherScore);

    public virtual void ResetHand()
    {
        // The cards stay where they lie until they are discarded, wherever the hand goes.
        _Cards.ForEach(card => card.Object.SetParent(Object.Parent));
        _Cards.Clear();
        outcomePanel.SetActive(false);
        nextTransformPosition = Object.Position;
        // With _Cards already empty, this brings both scores to 0 and hides the score panel.
        ResetScore();
    }

    protected virtual void SetupPosition(SceneObject card, FlipType flip)
    {
        var waypoint = TableResetManager.GetDrawPoint().Children[0];
        UpdateNextPosition();
        // Two legs: 0.4 seconds to the waypoint, then 0.6 to the card's place, during which it
        // turns to its side. The target is read now, so a later deal can change
        // nextTransformPosition without diverting this card.
        new Sequence(card)
            .Then(card.TweenMove(waypoint.Position, DrawSeconds).Eased(Ease.OutSine))
            .Join(card.TweenRotate(waypoint.Rotation, DrawTurnSeconds).Eased(Ease.InSine))
            .Then(card.TweenJump(nextTransformPosition, LayHeight, LaySeconds).Eased(Ease.OutSine))
            .Join(card.TweenLocalRotate(Card.Lying(flip), FlipSeconds).After(FlipDelay).Eased(Ease.OutSine))
            .OnComplete(Landed);
    }

    /// <summary>
    /// For a card that is already on the table, as in a split: it slides to the hand's own origin,
    /// the place of a first card.
    /// </summary>
    protected virtual void AnimateToPosition(SceneObject card, FlipType flip)
    {
        new Sequence(card)
            .Then(card.TweenLocalRotate(Card.Lying(flip), FlipSeconds).Eased(Ease.OutSine))
            .Join(card.TweenLocalMove(Vector3.Zero, FlipSeconds).Eased(Ease.OutSine))
            .OnComplete(Landed);
        UpdateNextPosition();
    }

    /// <summary>
    /// The card must be in _Cards by now. With the default shift, a third card lies at twice
    /// cardShift, (0.3, 0.002, 0.1) in the hand's space.
    /// </summary>
    protected virtual void UpdateNextPosition() => nextTransformPosition = Object.ToWorld(cardShift * (_Cards.Count - 1));

    private static bool IsAce(Card card) => card.cardData.rank == CardData.Rank.Ace;

    private void Landed()
    {
        // The score comes first, because ProcessCard may raise OnFinishedDealing and its listeners
        // should find the new total.
        UpdateScoreView();
        DealQueue.ProcessCard();
    }

    /// <summary>
    /// Hands the condition back unchanged, but labels the hand when it holds. Asking Has_Blackjack,
    /// IsBust or the shorter IsPush can therefore change what the table shows.
    /// </summary>
    private bool ShowIf(bool holds, Outcome outcome)
    {
        if (holds)
        {
            ShowOutCome(outcome);
        }

        return holds;
    }
}
