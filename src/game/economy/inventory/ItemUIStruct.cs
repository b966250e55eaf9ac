using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Shop;

namespace BarbellStreet.Game.Economy.Inventory;

/// <summary>The list elements that one tab has made, which are used again and never destroyed.</summary>
public sealed record ItemUIStruct(ItemType itemType)
{
    public readonly List<ItemUIObject> uiObjects = [];

    public void Add(ItemUIObject uiObject) => uiObjects.Add(uiObject);
}
