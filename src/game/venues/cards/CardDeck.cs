using static BarbellStreet.Game.Venues.Cards.CardData;

namespace BarbellStreet.Game.Venues.Cards;

/// <summary>The shoe. It never runs out: drawing its last card brings a freshly shuffled one.</summary>
public sealed class CardDeck
{
    /// <summary>The next card comes first.</summary>
    public readonly List<CardData> cards = [];

    private readonly int _deckCount;

    public CardDeck(int deckCount) => Shuffle(_deckCount = deckCount);

    public static void FisherYatesCardDeckShuffle(List<CardData> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public CardData GetCard()
    {
        var card = cards[0];
        cards.RemoveAt(0);
        if (cards.Count == 0)
        {
            Shuffle(_deckCount);
        }

        return card;
    }

    public void Shuffle(int deckCount)
    {
        cards.Clear();
        for (var deck = 0; deck < Math.Max(deckCount, 1); deck++)
        {
            AddDeck();
        }

        RandomiseDeck();
    }

    public void RandomiseDeck() => FisherYatesCardDeckShuffle(cards);

    public void AddDeck() =>
        cards.AddRange(from suit in Enum.GetValues<Suit>() from rank in Enum.GetValues<Rank>() select new CardData(suit, rank));

    /// <summary>For developers: puts a known run of cards at the shoe's end.</summary>
    public void DebugDeck()
    {
        Rank[] run = [Rank.Five, Rank.Ace, Rank.Four, Rank.Jack, Rank.Jack, Rank.Jack, Rank.Jack, Rank.Five];
        cards.AddRange(run.Select(rank => new CardData(Suit.Hearts, rank)));
    }
}
