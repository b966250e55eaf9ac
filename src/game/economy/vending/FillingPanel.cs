/*
 * Lists the player's consumables as buttons and moves one unit into the machine for each click.
 * Enabling rebuilds the list from the inventory, clicks pass through CanStock before anything is
 * moved, and disabling saves the machine. Pointing at an element shows its counts in the inventory
 * and in the machine.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;

namespace BarbellStreet.Game.Economy.Vending;

/// <summary>The panel on which the player moves consumables from the inventory into a vending machine, one a click.</summary>
public sealed class FillingPanel : Component
{
    private const string Unknown = "?";

    public required SelfServiceMachine selfServiceMachine;
    public required Sprite defaultIcon;
    public required Image itemIcon;
    public required Label headerText, fullnessText, inMachineCountText, inInventoryCountText;
    public required SceneObject uiItemContainer;
    public required Template<FoodItemUI> uiItemPrefab;

    /// <summary>Shown while the player has nothing that a machine would take.</summary>
    public SceneObject? emptyNotice;

    public readonly List<FoodItemUI> foodItems = [];

    protected override void OnEnable()
    {
        // An inventory without an entry for consumables counts as an empty list, which brings up
        // the notice.
        var lines = SystemHolder.InventoryManager.inventory.GetValueOrDefault(ItemType.Consumables) ?? [];
        var goods = lines.FindAll(static line => line.itemData.foodType is not (FoodType.Toast or FoodType.DogFood));
        // Elements are kept and reused, so the handlers are attached once for each. After five
        // goods and then three, the last two elements are only hidden.
        while (foodItems.Count < goods.Count)
        {
            var element = uiItemPrefab.Spawn(uiItemContainer);
            element.OnPointerEnterEvent += UpdateCountTexts;
            element.ButtonClickEvent += OnFoodItemButtonClicked;
            foodItems.Add(element);
        }
        for (var i = 0; i < foodItems.Count; i++)
        {
            foodItems[i].Object.SetActive(i < goods.Count);
            if (i < goods.Count)
            {
                // Has to come before UpdateButtons, which reads the item of every element.
                foodItems[i].Initialize(goods[i].itemData);
            }
        }
        emptyNotice?.SetActive(goods.Count == 0);
        UpdateButtons();
        ResetTexts();
    }

    /// <summary>
    /// Clicks change the machine's stock only in memory; it is stored when the panel goes away.
    /// </summary>
    protected override void OnDisable() => selfServiceMachine.Save();

    private static int CountOf(FoodItemUI element) => SystemHolder.InventoryManager.GetCount(element.itemData, "");

    private bool CanStock(FoodItemUI element) => CountOf(element) > 0 && selfServiceMachine.HasRoomFor(element.itemData.foodType);

    private void OnFoodItemButtonClicked(FoodItemUI element)
    {
        // Both conditions are checked before the unit leaves the inventory, so that none is used
        // up without a place for it.
        if (CanStock(element))
        {
            InventoryManager.UseInventoryEvent.Raise(element.itemData, "");
            selfServiceMachine.Stock(element.itemData.foodType);
        }
        UpdateButtons();
        UpdateCountTexts(element);
    }

    /// <summary>
    /// Every button is checked again, because one click can affect the others: a unit of any food
    /// fills a level machine, after which none has room.
    /// </summary>
    private void UpdateButtons()
    {
        foodItems.ForEach(element => element.button.Interactable = CanStock(element));
        fullnessText.Text = selfServiceMachine.GetFeature();
    }

    private void UpdateCountTexts(FoodItemUI element)
    {
        // When several compartments hold this food, the last one is reported. A level machine
        // shows no count, a full compartment shows the word for full, and any other shows its
        // number of units.
        var group = selfServiceMachine.GroupsOf(element.itemData.foodType).LastOrDefault();
        itemIcon.Sprite = element.itemData.icon;
        headerText.Text = element.itemData.ItemName;
        inInventoryCountText.Text = Texts.Get("vm_inInventory", CountOf(element));
        inMachineCountText.Text =
            selfServiceMachine.useBlendShape ? ""
            : group is null ? Texts.Get("vm_noGroup")
            : Texts.Get("vm_inMachine", group.IsFull() ? Texts.Get("vm_full") : group.CountActiveObjects());
    }

    private void ResetTexts()
    {
        itemIcon.Sprite = defaultIcon;
        headerText.Text = Texts.Get("txt_foodName");
        inMachineCountText.Text = Texts.Get("vm_inMachine", Unknown);
        inInventoryCountText.Text = Texts.Get("vm_inInventory", Unknown);
    }
}
