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

    public override IEnumerable<Exhibit> Exhibits() => Enum.GetValues<CardData.Suit>().Select(suit => new Exhibit($"{suit}", () => Spread(suit)));

    private static SceneObject Spread(CardData.Suit suit)
    {
        var spread = new SceneObject($"{suit}");
        foreach (var (index, rank) in Enum.GetValues<CardData.Rank>().Index())
        {
            spread.Put(CardFaces.Build(new(suit, rank)), (.3 - index % InARow * .2, 1 - index / InARow * .27, 0)).LocalEuler = new(90, 0, 0);
        }

        return spread;
    }
}
