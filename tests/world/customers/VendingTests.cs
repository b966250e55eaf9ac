/*
 * Checks the stock of the self-service machines and the market that supplies them. Food is bought
 * from a shelf into the inventory, moved into a machine through its filling panel, and used up by
 * customers, who pay for it. Several tests also look at the save data, because stock, money and
 * inventory have to survive a reload together.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Economy.Vending;

namespace BarbellStreet.Tests.World.Customers;

public sealed class VendingTests : CustomerTest
{
    [Fact]
    public void A_level_machine_loses_five_with_each_use_and_earns_ten()
    {
        var cooler = Place<SelfServiceMachine>("item_waterCooler", -5, 9);
        var money = MoneySystem.MoneyCount;

        Assert.Equal("SelfServiceMachine", UsesOf(Restored(Member().id, CustomerState.SelfServiceMachine)));

        Assert.Equal((95, money + 10), (cooler.GetFullness(), MoneySystem.MoneyCount));
        // The weight runs against the fullness: at 100 the machine counts as empty and can no
        // longer be used.
        cooler.SetBlendShapeWeight(100);
        Assert.False(cooler.IsAvailable());
    }

    [Fact]
    public void The_panel_hides_toast_and_takes_nothing_that_the_machine_has_no_group_for()
    {
        var machine = Place<SelfServiceMachine>("item_drinksMachine", -5, 9);
        Array.ForEach([FoodType.Toast, FoodType.Coffee, FoodType.BottledWater], food => OnSale(food).Use());

        machine.SetFillingState(true);
        var elements = Stage.FindAll<FoodItemUI>();
        Assert.Equal([(FoodType.Coffee, false), (FoodType.BottledWater, true)],
            elements.Select(it => (it.itemData.foodType, it.button.Interactable)));
        // The event is raised on both buttons, even the one that is not interactable, so the
        // handler itself must refuse the coffee. Its count then stays 1, while the water's drops
        // to 0.
        elements.ForEach(element => element.button.Clicked.Raise());

        Assert.Equal([1, 0], elements.Select(element => SystemHolder.InventoryManager.GetCount(element.itemData)));
        // Three items fill this kind of machine to 25, as the restore test shows, so one item is a
        // twelfth, 8.3, shown as 8.
        Assert.Equal("Fullness  <color=#EA1500>%8</color>", machine.GetFeature());
    }

    [Fact]
    public void A_save_before_a_restored_machine_has_loaded_keeps_its_stock_and_picking_it_up_loses_it()
    {
        // The key ends in the machine's x and z, -5 and 9, so the machine has to be placed at
        // exactly that spot to find this stock.
        const string Key = "VendingMachineitem_drinksMachine-59";
        CustomSaveSystem.Save(Key, new List<FoodGroupItemState> { new() { itemStates = [true, true, true] } });
        var machine = Place<SelfServiceMachine>("item_drinksMachine", -5, 9);

        // Saves before the machine has had time to load. Writing its still empty shelves here
        // would wipe the three stored items, and the fullness below would not be 25.
        SystemHolder.SaveSystem.SaveAll();
        Seconds(1.1f);
        Assert.Equal(25, machine.GetFullness());

        machine.PickUp();
        Assert.False(CustomSaveSystem.HasKey(Key));
    }

    [Fact]
    public void A_purchase_reaches_the_save_file_whole_and_one_that_cannot_be_paid_changes_nothing()
    {
        MoneySystem.SetMoneyDirect(10);
        var (toast, another) = (OnSale(FoodType.Toast), Stage.FindAll<MarketItem>().Last(item => item.foodData.foodType == FoodType.Toast));

        toast.Use();
        another.Use();
        CustomSaveSystem.ResetData();

        // The toast costs 8 of the 10, so the 2 left cannot pay for another, which stays on its
        // shelf. Both values are loaded after the reset, so they come from what was written at the
        // purchase.
        Assert.Equal((false, true, 2), (toast.Object.Active, another.Object.Active, CustomSaveSystem.Load(MoneySystem.MoneyKey, 0)));
        Assert.Contains(toast.foodData.ID, CustomSaveSystem.Load("inventory", ""));
    }

    [Fact]
    public void The_market_sells_every_food_and_restocks_every_shelf()
    {
        var listed = Stage.FindAll<ShopMarketManager>()[0].marketItems;

        Assert.Equal(Enum.GetValues<FoodType>(), listed.Select(it => it.foodData.foodType).Distinct().Order());
        // Hidden items are searched too, so a shelf that is missing from the manager's list, and
        // would not be restocked, is found even when it is sold out.
        Assert.Empty(Stage.FindAll<MarketItem>(shownOnly: false).Except(listed));
    }

    /// <summary>
    /// Leaves out the whole-buy items, so that one use buys a single piece. First throws if no such
    /// item is on sale.
    /// </summary>
    private static MarketItem OnSale(FoodType food) =>
        Stage.FindAll<MarketItem>().First(item => item.foodData.foodType == food && !item.wholeBuy);
}
