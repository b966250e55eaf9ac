using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.World.Places.Shops;

namespace BarbellStreet.World.Scenes.Features.Economy;

/// <summary>The market across the street, with every consumable of the catalogue on its shelves.</summary>
public static class MarketFeature
{
    public static void Add(GameContext game) => game.AddManager(new ShopMarketManager
    {
        marketItems = MarketInterior.Furnish(game.Street.Market, game.Items.itemDatas.Where(item => item.isConsumable)),
    });
}
