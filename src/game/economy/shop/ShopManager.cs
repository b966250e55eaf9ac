using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>Lists the catalogue and carries out purchases. Balance and level are tested by the elements' buttons, not here.</summary>
public sealed class ShopManager : Component
{
    public static Signal<ItemData> BuyItemEvent = new();
    public static Signal<ItemData> BuyItemWithQcEvent = new();

    public required TabSystem tabSystem;
    public required Template<ItemUIObject> uiItemPrefab;

    private readonly List<ItemUIObject> _uiItems = [];
    private bool _loaded;

    private static MainSettingsContainer Settings => SystemHolder.MainSettingsContainer;

    /// <summary>The element that sells an item, once the shop has been shown.</summary>
    public ItemUIObject? ElementOf(ItemData item) => _uiItems.Find(element => element.itemData == item);

    public void Load()
    {
        if (_loaded)
        {
            return;
        }

        _loaded = true;
        foreach (var tab in tabSystem.tabs)
        {
            foreach (var item in SystemHolder.ItemDataContainer.GetDatasByType(tab.itemType).OrderBy(item => item.requiredLevel))
            {
                var element = uiItemPrefab.Spawn(tab.container);
                element.Initialize(item, InventoryOpenType.Buy, 0, "");
                _uiItems.Add(element);
            }
        }
    }

    public void BuyItem(ItemData itemData)
    {
        if (Deliver(itemData) is not { } units)
        {
            return;
        }

        MoneySystem.SpendMoney(itemData.isPaint ? PaintUnitPrice(itemData) * units : itemData.purchaseFee);
        AnalyticsEventManager.Instance?.OnUseMoney(itemData.itemName);
        if (!itemData.isPaint)
        {
            AnalyticsEventManager.Instance?.OnItemBuy(itemData.itemName);
        }

        KeepPurchase();
    }

    public void BuyItemWithQC(ItemData itemData)
    {
        if (Deliver(itemData) is null)
        {
            return;
        }

        MoneySystem.SpendQc(itemData.purchaseQcFee);
        AnalyticsEventManager.Instance?.OnUseQvCoin("BuyItem" + itemData.itemName);
        KeepPurchase();
    }

    protected override void OnEnable()
    {
        BuyItemEvent += BuyItem;
        BuyItemWithQcEvent += BuyItemWithQC;
    }

    protected override void OnDisable()
    {
        BuyItemEvent -= BuyItem;
        BuyItemWithQcEvent -= BuyItemWithQC;
    }

    private static int PaintUnitPrice(ItemData paint) => Settings.paintBuyCount == 0 ? 0 : paint.purchaseFee / Settings.paintBuyCount;

    /// <summary>Puts the goods into the inventory and answers how many units they were, or null when the paint is full already.</summary>
    private static int? Deliver(ItemData item)
    {
        if (!item.isTile && !item.isPaint)
        {
            InventoryManager.AddToInventoryWithCustomEvent.Raise(item, item.NewCustomValue);
            return 1;
        }

        var units = item.isTile ? Settings.tileBuyCount : Settings.paintBuyCount - SystemHolder.InventoryManager.GetCount(item);
        if (item.isPaint && units == 0)
        {
            GameEvents.SendNotification(Texts.Get("not_youHaveAlreadyPaint", item.ItemName));
            return null;
        }

        InventoryManager.AddToInventoryWithCustomCountEvent.Raise(item, units);
        return units;
    }

    // The payment is in the store already, and a flush before the next save would keep it without the goods.
    private static void KeepPurchase() => SystemHolder.SaveSystem.SaveAll();
}
