using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Economy.Vending;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Buying in the computer's shop and at the market.</summary>
public static class Shopping
{
    private static ShopManager Shop => Stage.FindAll<ShopManager>()[0];

    public static ItemUIObject CardOf(string nameKey) =>
        Shop.ElementOf(SystemHolder.ItemDataContainer.FindByName(nameKey)!)
        ?? throw new JourneyFailure($"expected the shop to list {nameKey}");

    /// <summary>The market's single piece of a food, or its pack.</summary>
    public static MarketItem OnTheShelf(FoodType food, bool isPack = false) =>
        Stage.FindAll<MarketItem>().First(item => item.foodData.foodType == food && item.wholeBuy == isPack);

    /// <summary>Walks to the computer and opens its shop, going back from the registration that a waiting customer brings up.</summary>
    public static ScriptedPlayer OpenShop(this ScriptedPlayer player) => player.OpenPage("pc_shop").DeclineOffer();

    /// <summary>Clicks the item's tab and then its price.</summary>
    public static ScriptedPlayer Buy(this ScriptedPlayer player, string nameKey)
    {
        var card = CardOf(nameKey);
        var tab = Shop.tabSystem.tabs.First(tab => tab.itemType == card.itemData.itemType);
        return player.Click(tab.button).Click(card.button!).DeclineOffer();
    }

    /// <summary>A shop that is not on the screen asks for nothing, however the money changes.</summary>
    public static ScriptedPlayer SeesNoOffer(this ScriptedPlayer player) =>
        player.Check(SystemHolder.Instance._adPopupManager?.adPopupPanel.IsShown != true, "no offer of money with the shop closed");

    /// <summary>Closes the offer of money that the shop brings up once a day, when it lists something that the player cannot pay.</summary>
    public static ScriptedPlayer DeclineOffer(this ScriptedPlayer player) =>
        SystemHolder.Instance._adPopupManager?.adPopupPanel.IsShown == true ? player.Press(Key.Escape) : player;
}
