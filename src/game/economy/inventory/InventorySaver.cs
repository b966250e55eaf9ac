using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Economy.Inventory;

/// <summary>The inventory as it is saved: the lines under the name of their item type.</summary>
public sealed class InventoryListWrapper
{
    public Dictionary<string, List<InventoryItem>> inventoryDataStringKey = [];
}

/// <summary>Saves the player's stock.</summary>
public sealed class InventorySaver : SaveManager
{
    private const string SaveKey = "inventory";

    public required InventoryManager _currentInventoryManager;

    public override void Save()
    {
        var stock = _currentInventoryManager.GetSafeInventory().CopyForSaving();

        // A preview has left the stock and is not placed yet, so it is saved as cancelling would return it.
        if (GameManager.playerController.objectPlacementSystem.CurrentPlaceableObject is { itemData: { } item } inHand)
        {
            stock.Put(item, 1, inHand.StockValue);
            stock.LinesOf(item.itemType).ForEach(line => line.itemDataID = line.itemData.ID);
        }

        var saved = new InventoryListWrapper { inventoryDataStringKey = stock.ToDictionary(list => $"{list.Key}", list => list.Value) };
        CustomSaveSystem.Save(SaveKey, saved);
    }

    public override void Load()
    {
        var stock = new Stock();
        foreach (var (name, lines) in CustomSaveSystem.Load<InventoryListWrapper?>(SaveKey, null)?.inventoryDataStringKey ?? [])
        {
            if (Enum.TryParse(name, out ItemType type))
            {
                stock[type] = lines?.FindAll(Resolve) ?? [];
            }
        }

        _currentInventoryManager.inventory = stock;
    }

    private static bool Resolve(InventoryItem line)
    {
        if (string.IsNullOrEmpty(line.itemDataID) || SystemHolder.ItemDataContainer.GetItemByID(line.itemDataID) is not { } item)
        {
            Log.Warning($"ItemData yüklenemedi! ID: {line.itemDataID}. Siliniyor.");
            return false;
        }

        line.itemData = item;
        return true;
    }
}
