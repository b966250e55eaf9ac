using BarbellStreet.Game.Core;
using BarbellStreet.Game.Economy.Shop;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Buying in the computer's shop, which has to be open.</summary>
public static class Shopping
{
    private static ShopManager Shop => Stage.FindAll<ShopManager>()[0];

    public static ItemUIObject CardOf(string nameKey) =>
        Shop.ElementOf(SystemHolder.ItemDataContainer.FindByName(nameKey)!) ?? throw new JourneyFailure($"expected the shop to list {nameKey}");

    /// <summary>Clicks the item's tab and then its price.</summary>
    public static ScriptedPlayer Buy(this ScriptedPlayer player, string nameKey)
    {
        var card = CardOf(nameKey);
        return player.Click(Shop.tabSystem.tabs.First(tab => tab.itemType == card.itemData.itemType).button).Click(card.button!);
    }
}
