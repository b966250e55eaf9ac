using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>One tab of the shop or of the inventory panel.</summary>
public sealed class Tab
{
    public required ItemType itemType;

    /// <summary>The parent of the tab's list elements.</summary>
    public required SceneObject container;
}

/// <summary>A strip of tabs.</summary>
public sealed class TabSystem : Component
{
    public List<Tab> tabs = [];
}
