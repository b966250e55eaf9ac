using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Venues.Cards;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>Arranges the order of the cards, and a place in the pub.</summary>
public static class Shoe
{
    private const string RankMarks = "A23456789TJQK";

    public static StartingPoint InThePub(this StartingPoint start) =>
        start.Staged(() => GameManager.playerController.Object.Position = new(17, 0, -23.5f));

    /// <summary>Puts cards such as "KT9A" on top of the shoe. They go to the player, the dealer, the player and the dealer.</summary>
    public static StartingPoint WithCards(this StartingPoint start, params string[] games) => start.Staged(() =>
        BlackJackManager._Instance.Deck.cards.InsertRange(0, string.Concat(games)
            .Select((mark, i) => new CardData((CardData.Suit)(i * 5 / 3 % 4), (CardData.Rank)RankMarks.IndexOf(mark)))));
}
