using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>Whether a fan stakes money or a belonging.</summary>
public enum BetType { Money, Item }

/// <summary>The belongings that a fan may stake.</summary>
public enum BetItemType { Button, PhoneLowClass1, PhoneLowClass2, PhoneMedClass1, PhoneMedClass2, PhoneHiClass1, PhoneHiClass2, Glasses }

/// <summary>A kind of stake, and the catalogue entry that gives its name, price and object.</summary>
public sealed record BetItem(BetType betType, BetItemType betItemType, ItemData itemData);

/// <summary>The amounts accepted on one boxer.</summary>
public sealed class PlacedBet
{
    public readonly List<int> betValues = [];
}

/// <summary>A fan's offer: money or an item, on boxer 0 or 1.</summary>
public readonly record struct Bet(BoxingFan betPlacer, int fighter, BetType betType, BetItemType betItemType, int moneyAmount)
{
    private const int ItemOdds = 7, LowestAmount = 150, AmountLimit = 1000;

    public static Bet Draw(BoxingFan fan)
    {
        var fighter = Chance.Range(0, 2);
        return Chance.Range(0, ItemOdds) == 0
            ? new(fan, fighter, BetType.Item, Chance.Pick(Enum.GetValues<BetItemType>()), 0)
            : new(fan, fighter, BetType.Money, default, Chance.Range(LowestAmount, AmountLimit));
    }
}
