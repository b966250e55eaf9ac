using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>The inventory window.</summary>
public sealed class InventoryPanel : Component
{
    public bool isOpenedForGeneral;

    public void Open(ItemType itemType)
    {
        isOpenedForGeneral = itemType == ItemType.All;
        Object.SetActive(true);
    }
}
