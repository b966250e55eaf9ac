/*
 * Holds the stock and changes it in answer to static signals, so shops and list elements can alter
 * it without a reference to this component. Additions end in AddToInventory, which notifies and
 * lets Stock join or begin a line; uses end in UseInventoryWithCustomCount, which drops a line
 * once its count runs out. Load only draws the stock into the tabs, and a change of stock does not
 * redraw them. InventorySaver replaces the whole inventory object when it loads, so a reference
 * kept from before goes stale.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Shop;

namespace BarbellStreet.Game.Economy.Inventory;

/// <summary>The player's stock of everything that is not in the world yet. Every change arrives through its events.</summary>
public sealed class InventoryManager : Component
{
    public static Signal<InventoryOpenType> LoadEvent = new();
    public static Signal<ItemData> AddToInventoryEvent = new();

    /// <summary>One unit with a custom value: a machine's condition in percent, or its own id.</summary>
    public static Signal<ItemData, int> AddToInventoryWithCustomEvent = new();
    /// <summary>
    /// The number here is a count of units, though the signal above has the same signature. Raising
    /// the wrong one with 50 would store a single unit whose custom value is 50.
    /// </summary>
    public static Signal<ItemData, int> AddToInventoryWithCustomCountEvent = new();
    public static Signal<ItemData, string> UseInventoryEvent = new();
    public static Signal<ItemData, string, int> UseInventoryWithCustomCountEvent = new();
    public static Signal<ItemData, string> RemoveFromInventoryEvent = new();
    public static Signal<ItemData, int, string> SetLastSelectedEvent = new();

    public Stock inventory = [];

    /// <summary>The inventory panel's tabs. A type without a tab is never shown.</summary>
    public TabSystem? tabSystem;
    public Template<ItemUIObject>? uiItemPrefab;

    public ItemData? lastSelectedItemData;
    public int lastSelectedCustomVal;
    public string lastSelectedCustomID = "";

    private readonly List<ItemUIStruct> _uiItems = [];

    /// <summary>The count of the item's oldest line.</summary>
    public int GetCount(ItemData itemData) => inventory.Find(itemData, null)?.count ?? 0;

    /// <summary>
    /// An empty id is compared like any other, so it finds only a line put without a custom value;
    /// it does not mean "whichever line", as null does in Stock.Find.
    /// </summary>
    public int GetCount(ItemData itemData, string customItemID) => inventory.Find(itemData, customItemID)?.count ?? 0;

    /// <summary>
    /// Answers with a count, not a yes or no: that of the first consumable line with this food
    /// type, or 0 without one. Further lines of the same food type are not added in.
    /// </summary>
    public int HasConsumable(FoodType foodType) =>
        inventory.LinesOf(ItemType.Consumables).Find(line => line.itemData.foodType == foodType)?.count ?? 0;

    /// <summary>
    /// Hands out the live stock, not a copy. InventorySaver copies it before adding the item in
    /// hand, which would otherwise enter the real stock.
    /// </summary>
    public Stock GetSafeInventory() => inventory;

    /// <summary>
    /// Drops the whole line, whatever its count. If Find gives null, List.Remove matches nothing
    /// and the stock stays as it was.
    /// </summary>
    public void RemoveFromInventory(ItemData itemData, string customItemID) =>
        inventory.LinesOf(itemData.itemType).Remove(inventory.Find(itemData, customItemID)!);

    /// <summary>Fills the panel's lists. Their elements are kept for the next time, hidden where there is no line for them.</summary>
    public void Load(InventoryOpenType openType)
    {
        if (tabSystem is null || uiItemPrefab is null)
        {
            return;
        }

        foreach (var tab in tabSystem.tabs)
        {
            var lines = inventory.LinesOf(tab.itemType);
            var elements = ElementsOf(tab.itemType);
            // Elements are only ever added, up to the most lines the type has had. With 3 elements
            // and 5 lines, 2 are spawned; if 1 line is left next time, the loop below shows the
            // first element and hides the other 4.
            while (elements.uiObjects.Count < lines.Count)
            {
                elements.Add(uiItemPrefab.Spawn(tab.container));
            }

            foreach (var (i, uiObject) in elements.uiObjects.Index())
            {
                uiObject.Object.SetActive(i < lines.Count);
                if (i < lines.Count)
                {
                    // Initialize must come before SetCount, which words the count by the element's
                    // itemData (a percentage for paint) and would otherwise use the item shown
                    // there before.
                    uiObject.Initialize(lines[i].itemData, openType, lines[i].customVal, lines[i].customItemID);
                    uiObject.SetCount(lines[i].count);
                }
            }
        }
    }

    /// <summary>
    /// The signals are static and outlive this component, so each subscription needs its match in
    /// OnDisable. One left over would let a disabled inventory go on changing its stock, and would
    /// run twice after enabling again.
    /// </summary>
    protected override void OnEnable()
    {
        LoadEvent += Load;
        AddToInventoryEvent += AddInventoryWithNotification;
        AddToInventoryWithCustomEvent += AddInventoryWithCustom;
        AddToInventoryWithCustomCountEvent += AddToInventoryWithCustomCount;
        UseInventoryEvent += UseInventory;
        UseInventoryWithCustomCountEvent += UseInventoryWithCustomCount;
        RemoveFromInventoryEvent += RemoveFromInventory;
        SetLastSelectedEvent += SetLastSelected;
    }

    protected override void OnDisable()
    {
        LoadEvent -= Load;
        AddToInventoryEvent -= AddInventoryWithNotification;
        AddToInventoryWithCustomEvent -= AddInventoryWithCustom;
        AddToInventoryWithCustomCountEvent -= AddToInventoryWithCustomCount;
        UseInventoryEvent -= UseInventory;
        UseInventoryWithCustomCountEvent -= UseInventoryWithCustomCount;
        RemoveFromInventoryEvent -= RemoveFromInventory;
        SetLastSelectedEvent -= SetLastSelected;
    }

    /// <summary>
    /// Makes the type's group on first request, so First below always has a match.
    /// </summary>
    private ItemUIStruct ElementsOf(ItemType type)
    {
        if (!_uiItems.Exists(elements => elements.itemType == type))
        {
            _uiItems.Add(new ItemUIStruct(type));
        }

        return _uiItems.First(elements => elements.itemType == type);
    }

    private void AddInventoryWithNotification(ItemData itemData) => AddToInventory(itemData, 1, null);

    private void AddInventoryWithCustom(ItemData itemData, int customFeature) => AddToInventory(itemData, 1, customFeature);

    private void AddToInventoryWithCustomCount(ItemData itemData, int customCount) => AddToInventory(itemData, customCount, null);

    /// <summary>
    /// A null customValue joins the item's first line whatever value that has, while a number joins
    /// only a line with the same one. A machine at 80 percent thus stays apart from one at 100.
    /// </summary>
    private void AddToInventory(ItemData itemData, int count, int? customValue)
    {
        GameEvents.SendNotification(Texts.Get("not_addInventory", itemData.ItemName));
        inventory.Put(itemData, count, customValue);
    }

    private void UseInventory(ItemData itemData, string customItemID) => UseInventoryWithCustomCount(itemData, customItemID, 1);

    /// <summary>
    /// Does nothing when no line matches. The condition itself lowers the count: a line of 3 used
    /// by 1 stays with 2, while used by 5 it reaches -2 and is removed.
    /// </summary>
    private void UseInventoryWithCustomCount(ItemData itemData, string customItemID, int customCount)
    {
        if (inventory.Find(itemData, customItemID) is { } line && (line.count -= customCount) <= 0)
        {
            RemoveFromInventory(itemData, customItemID);
        }
    }

    private void SetLastSelected(ItemData itemData, int customVal, string customID) =>
        (lastSelectedItemData, lastSelectedCustomVal, lastSelectedCustomID) = (itemData, customVal, customID);
}
