using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Inventory;

/// <summary>Lines of stock by item type, each list in the order in which its lines began.</summary>
public sealed class Stock : Dictionary<ItemType, List<InventoryItem>>
{
    /// <summary>Adds to the first line of the item; with a custom value, to the first that has that value too.</summary>
    public void Put(ItemData item, int count, int? customValue = null)
    {
        var lines = LinesOf(item.itemType);
        var line = lines.Find(other => other.itemData.ID == item.ID && (customValue is null || other.customVal == customValue));
        if (line is not null)
        {
            line.count += count;
            return;
        }

        lines.Add(new InventoryItem
        {
            itemData = item,
            customItemID = customValue is null ? "" : FormattableString.Invariant($"{item.ID}c{customValue}"),
            count = count,
            isExchangeable = item.isExchangeable,
            customVal = customValue ?? 0,
        });
    }

    /// <summary>The first line of the item with that custom id, or with null whatever its custom id.</summary>
    public InventoryItem? Find(ItemData item, string? customItemID)
    {
        foreach (var line in LinesOf(item.itemType))
        {
            if (line.itemData.ID == item.ID && (customItemID is null || line.customItemID == customItemID))
            {
                return line;
            }
        }

        return null;
    }

    public List<InventoryItem> LinesOf(ItemType type) => TryGetValue(type, out var lines) ? lines : this[type] = [];

    /// <summary>A copy whose lines carry their items' ids, as a save needs them.</summary>
    public Stock CopyForSaving()
    {
        var copy = new Stock();
        foreach (var (type, lines) in this)
        {
            copy[type] = lines.ConvertAll(line => new InventoryItem
            {
                itemDataID = line.itemData.ID,
                itemData = line.itemData,
                customItemID = line.customItemID,
                count = line.count,
                isExchangeable = line.isExchangeable,
                customVal = line.customVal,
            });
        }

        return copy;
    }
}
