/*
 * Sells its item to the player and then hides itself. Use checks the money, takes it, reports the
 * sale, adds the goods to the inventory and saves, in that order.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Vending;

/// <summary>A consumable, or a pack of them, on a shelf of the market. Once bought it is gone until the next day.</summary>
public sealed class MarketItem : Component, IUsableInteractable
{
    /// <summary>
    /// The label, the price and the count added all use this number, so they change together.
    /// </summary>
    public const int PackSize = 20;

    public required ItemData foodData;
    public required Outline outlinable;

    /// <summary>A pack instead of one unit.</summary>
    public bool wholeBuy;

    public void Interact(bool state) => outlinable.Enabled = state;

    public bool IsInteractable() => true;

    /// <summary>
    /// The fee shown is for one unit, also for a pack. At a fee of 3 a pack reads "20 x" with 3GM,
    /// and Use takes 60.
    /// </summary>
    public string GetInfo() =>
        (wholeBuy ? $"{PackSize} x " : "") + Texts.Get("int_buyMarket", foodData.ItemName, $"{foodData.purchaseFee}GM");

    public void Use()
    {
        var price = foodData.purchaseFee * (wholeBuy ? PackSize : 1);
        // With too little money nothing has changed yet, and the item stays on the shelf.
        if (!MoneySystem.CheckMoneyOrNotify(price))
        {
            return;
        }

        MoneySystem.SpendMoney(price);
        AnalyticsEventManager.Instance.OnUseMoney(foodData.itemName);
        AnalyticsEventManager.Instance.OnMarketItemBuy(foodData.itemName);
        if (wholeBuy)
        {
            InventoryManager.AddToInventoryWithCustomCountEvent.Raise(foodData, PackSize);
        }
        else
        {
            InventoryManager.AddToInventoryEvent.Raise(foodData);
        }
        outlinable.Enabled = false;
        Object.SetActive(false);
        // Saved last, after the money, the goods and the shelf have changed.
        SystemHolder.SaveSystem.SaveAll();
    }
}
