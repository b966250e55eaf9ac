/*
 * Shows one line of the stock with its price and sells it unit by unit. The sell button opens the
 * shop's panel, which calls ExecuteFinalSale with the amount of the chosen way to sell. The offer
 * keeps the item and custom id rather than the line, and both the use of a unit and the count
 * afterwards look the line up by these.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Pawn;

/// <summary>The pawn shop's offer for one line of the stock.</summary>
public sealed class SellUIItem : Component
{
    private const float PriceShare = 0.75f;

    /// <summary>A custom value above this is a machine's own id, not its condition.</summary>
    private const int AsNew = 100;

    public required Image iconImage;
    public required Label nameText, detailText, countText, sellButtonText;
    public required Button sellButton;

    private string customItemID = "";

    public ItemData itemData { get; private set; } = null!;

    /// <summary>
    /// Call once for each spawned element: every call adds a click handler, and a second one would
    /// open the panel twice.
    /// </summary>
    public void Fill(ItemData data, InventoryItem item)
    {
        (itemData, customItemID) = (data, item.customItemID);
        iconImage.Sprite = data.icon;
        nameText.Text = data.ItemName;
        // A condition of 80 reads %80, while an own id of 250 is capped to %100.
        detailText.Text = "%" + Math.Min(item.customVal, AsNew);
        detailText.Object.SetActive(data.isEquipment);
        ShowCount(item.count);

        // The cast drops the fraction: a fee of 150 gives 112.5, offered as 112.
        var price = (int)(data.purchaseFee * PriceShare);
        sellButtonText.Text = $"{Texts.Get("btn_sell")} - ${MoneySystem.ConvertMoneyFormat(price)}";
        sellButton.Clicked += () => Sell(price);
    }

    public void Sell(int sellPrice) => PawnShopManager.Instance.sellPanel.Open(this, sellPrice);

    public void ExecuteFinalSale(int finalAmount)
    {
        MoneySystem.AddMoney(finalAmount);
        AnalyticsEventManager.Instance?.OnEarnMoney("Pawn Shop Sell" + itemData.itemName);
        // One unit leaves the stock, whatever the amount paid. The count is read only afterwards,
        // and is 0 once the line has been removed, which then takes the offer out of the shop.
        InventoryManager.UseInventoryEvent.Raise(itemData, customItemID);
        var left = SystemHolder.InventoryManager.GetCount(itemData, customItemID);
        ShowCount(left);
        if (left <= 0)
        {
            PawnShopManager.Instance.RemoveItem(this);
        }

        // The money is in the file already; without this, quitting now would keep the item too.
        SystemHolder.SaveSystem.SaveAll();
    }

    private void ShowCount(int count)
    {
        countText.Text = "x" + count;
        countText.Object.SetActive(count > 1);
    }
}
