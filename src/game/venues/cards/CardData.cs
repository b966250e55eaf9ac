namespace BarbellStreet.Game.Venues.Cards;

/// <summary>Which of the 52 cards this is.</summary>
public sealed record CardData(CardData.Suit suit, CardData.Rank rank)
{
    private const int CourtValue = 10;

    public enum Suit { Hearts, Diamonds, Spades, Clubs }

    public enum Rank { Ace, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King }

    /// <summary>An ace is worth 1 here; the hand decides whether it counts 11.</summary>
    public int GetValue() => Math.Min((int)rank + 1, CourtValue);

    public string GetName() => $"{rank} of {suit}";

    public string GetAssetName() => $"{rank}{suit}".ToLowerInvariant();
}
