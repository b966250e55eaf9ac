using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Inventory;

/// <summary>The player's stock of items.</summary>
public sealed class InventoryManager : Component
{
    public static Signal<InventoryOpenType> LoadEvent = new();
    public static Signal<ItemData, int> AddToInventoryWithCustomEvent = new();
}
