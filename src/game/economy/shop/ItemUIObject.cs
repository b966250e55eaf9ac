using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>One item in a list of the shop or of the inventory panel.</summary>
public sealed class ItemUIObject : Component
{
    public ItemData? itemData;
    public int customValue;
    public string customItemID = "";

    public int Count { get; private set; } = 1;

    public void Initialize(ItemData data, InventoryOpenType openType, int customVal, string customID) =>
        (itemData, customValue, customItemID) = (data, customVal, customID);

    public void SetCount(int count) => Count = count;
}
