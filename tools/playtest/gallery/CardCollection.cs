using BarbellStreet.Game.Venues.Cards;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Pub;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The 52 card faces, a suit to each exhibit.</summary>
public sealed class CardCollection : Collection
{
    private const int InARow = 4;

    public override string Name => "cards";

    public override int PerSheet => 4;

    public override IEnumerable<Exhibit> Exhibits() =>
        Enum.GetValues<CardData.Suit>().Select(suit => new Exhibit($"{suit}", () => Spread(suit)));

    private static SceneObject Spread(CardData.Suit suit)
    {
        var spread = new SceneObject($"{suit}");
        foreach (var (index, rank) in Enum.GetValues<CardData.Rank>().Index())
        {
            var card = spread.Put(CardFaces.Build(new(suit, rank)), (.33 - index % InARow * .22, 1.1 - index / InARow * .3, 0));
            card.LocalEuler = new(90, 0, 0);

            // From the studio's distance, ink on a card of true thickness would flicker.
            card.LocalScale = new(1, 20, 1);
        }

        return spread;
    }
}
