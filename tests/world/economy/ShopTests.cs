/*
 * Tests the shop on the computer together with the inventory it fills and the balances it draws
 * on. The constructor sets the money to 50,000 and loads the shop, and later sums count from that
 * figure. Purchases are made by raising a card's button or the buy event, and the outcome is read
 * from MoneySystem, the inventory or the save. ShowShop brings a card's tab onto the screen for
 * tests that depend on the shop being open, while OpenInventory opens the inventory and hands back
 * a card from one of its tabs.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Tests.World.Economy;

public sealed class ShopTests : GameTest
{
    private readonly ShopManager shop;

    public ShopTests()
    {
        MoneySystem.SetMoneyDirect(50_000);
        shop = Stage.FindAll<ShopManager>()[0];
        shop.Load();
    }

    private static InventoryManager Inventory => SystemHolder.InventoryManager;

    [Fact]
    public void Everything_on_sale_has_a_name_a_picture_two_prices_and_a_key_of_its_own()
    {
        var items = SystemHolder.ItemDataContainer.itemDatas;
        // The name is also the key for the item's text and for FindByName, so two items that
        // shared one could not be told apart.
        Assert.Equal(items.Count, items.DistinctBy(item => item.itemName).Count());
        Assert.All(items.Where(item => item.isPlaceable || item.isTile || item.isPaint), item =>
        {
            Assert.True(shop.ElementOf(item) is not null && Texts.Has(item.itemName) && item.icon is not null, item.itemName);
            Assert.True(item.purchaseFee > 0 && item.purchaseQcFee > 0, $"{item.itemName} is free.");
        });
    }

    [Fact]
    public void A_tab_lists_by_level_and_keeps_the_catalogues_order_within_one()
    {
        var extras = shop.tabSystem.tabs.Single(tab => tab.itemType == ItemType.Extra).container;
        var listed = extras.GetAllInChildren<ItemUIObject>().ConvertAll(card => card.itemData.itemName);
        // Ties in level have to stay in catalogue order. A sort that is not stable could swap
        // items of one level among these first four.
        Assert.Equal(["int_trashCan", "item_speaker", "item_waterCooler", "item_drinksMachine"], listed.Take(4));
    }

    [Fact]
    public void A_purchase_reaches_the_disk_with_both_its_payment_and_its_goods()
    {
        var bike = Item("item_bike1");
        // A fixed price makes the expected balance 50,000 - 750 = 49,250.
        bike.purchaseFee = 750;
        shop.ElementOf(bike)!.button!.onClick.Raise();
        // Both the saved values in memory and the inventory are emptied, so the money and the bike
        // must come back from storage. The test never asks for a save, so the purchase has to have
        // made it.
        CustomSaveSystem.ResetData();
        Inventory.inventory = [];
        Stage.FindAll<InventorySaver>()[0].Load();
        // A line is kept under the item's ID, then "c", then its own value; a newly bought bike
        // goes in at 100.
        Assert.Equal((49_250, 1), (CustomSaveSystem.Load("money", 0), Inventory.GetCount(bike, bike.ID + "c100")));
    }

    /// <summary>
    /// A full stock is 50 units, and 1049 / 50 is cut down to 20 for each. An empty stock costs 50
    /// x 20 = 1000, a stock of 30 costs 20 x 20 = 400 and a full one nothing. A stock of 60 goes
    /// down to 50 and gives 200 back.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(30, 400)]
    [InlineData(50, 0)]
    [InlineData(60, -200)]
    public void Paint_is_topped_up_to_full_at_a_whole_price_for_each_unit(int stock, int cost)
    {
        var paint = SystemHolder.ItemDataContainer.GetDatasByType(ItemType.Paint)[0];
        paint.purchaseFee = 1049;
        InventoryManager.AddToInventoryWithCustomCountEvent.Raise(paint, stock);
        ShopManager.BuyItemEvent.Raise(paint);
        Assert.Equal((50, 50_000 - cost), (Inventory.GetCount(paint), MoneySystem.MoneyCount));
    }

    [Fact]
    public void The_money_button_follows_balance_and_level_and_the_premium_button_only_its_balance()
    {
        var card = shop.ElementOf(Item("item_mirror"))!;
        ShowShop(card);
        (bool Money, bool Premium, bool Lock) State() =>
            (card.button!.Interactable, card.qcPaymentBtn!.Interactable, card.requiredLevelText!.Object.Parent!.Active);

        // The level alone holds back the money button, as its lock shows. The premium button waits
        // only for coins, so in the next step it comes on while the lock is still up.
        Assert.Equal((false, false, true), State());
        MoneySystem.AddQc(card.itemData.purchaseQcFee);
        Assert.Equal((false, true, true), State());
        XPLevelSystem.LevelUp();
        Assert.Equal((true, true, false), State());
        // One short of the price turns the money button off again, though the level stays reached.
        MoneySystem.SetMoneyDirect(card.itemData.purchaseFee - 1);
        Assert.Equal((false, true, false), State());
    }

    [Fact]
    public void A_shop_left_behind_brings_up_no_offer_and_is_up_to_date_when_it_is_back()
    {
        var (card, offer) = (shop.ElementOf(Item("item_bike1"))!, SystemHolder.Instance._adPopupManager!.adPopupPanel);
        ShowShop(card);
        // With the computer left, the changes of balance and level below happen while the shop is
        // out of sight.
        SystemHolder.Computer.SetWorkingState(false);
        // Clears an offer that showing the card may have raised, so that one seen later can come
        // only from the steps that follow.
        offer.SetActive(false);
        MoneySystem.SetMoneyDirect(card.itemData.purchaseFee - 1);
        XPLevelSystem.LevelUp();
        Assert.False(offer.Active);
        ShowShop(card);
        Assert.Equal((false, false), (card.button!.Interactable, offer.Active));
        // Brings the balance to exactly the price. The shop is open now, so the button has to
        // follow without being shown again.
        MoneySystem.AddMoney(1);
        Assert.True(card.button.Interactable);
    }

    [Fact]
    public void Premium_currency_is_spent_only_on_confirming_and_only_once()
    {
        var tile = SystemHolder.ItemDataContainer.GetDatasByType(ItemType.Tile)[0];
        var (card, dialog) = (shop.ElementOf(tile)!, GameManager.Instance.ItemPurchase!);
        tile.purchaseQcFee = 4;
        MoneySystem.AddQc(10);
        // The premium button only opens the dialog. Closing it must drop the waiting purchase, so
        // the confirmation that follows buys nothing and the 10 coins stay.
        card.qcPaymentBtn!.onClick.Raise();
        dialog.Close();
        dialog.BuyItemWithQc();
        Assert.Equal((10, 0), (MoneySystem.QcCount, Inventory.GetCount(tile)));
        card.qcPaymentBtn.onClick.Raise();
        dialog.BuyItemWithQc();
        // The second confirmation must find nothing left to buy: 10 - 4 = 6 coins and a single lot
        // of 50 tiles.
        dialog.BuyItemWithQc();
        Assert.Equal((6, 50, 50_000), (MoneySystem.QcCount, Inventory.GetCount(tile), MoneySystem.MoneyCount));
    }

    [Fact]
    public void A_reused_card_shows_its_new_line_and_takes_exactly_one_unit_of_it()
    {
        var (bike, rower) = (Item("item_bike1"), Item("item_rower2"));
        InventoryManager.AddToInventoryWithCustomEvent.Raise(bike, 100);
        Assert.Equal("100", OpenInventory(ItemType.Equipment).featureText!.Text);
        // Removes the only bike, so that its card is free to be used again for the rower.
        Inventory.RemoveFromInventory(bike, bike.ID + "c100");
        // Three rowers with the same value gather in one line, which the card shows as "73" and
        // "x3".
        InventoryManager.AddToInventoryWithCustomEvent.Raise(rower, 73);
        InventoryManager.AddToInventoryWithCustomEvent.Raise(rower, 73);
        InventoryManager.AddToInventoryWithCustomEvent.Raise(rower, 73);
        var card = OpenInventory(ItemType.Equipment);
        Assert.Equal(("73", "x3", 2), (card.featureText!.Text, card.countText!.Text, card.tierStars.Count(star => star.Active)));
        var uses = 0;
        void Count(ItemData item, string id) => uses++;
        // The event outlives the test, so the counter is attached only around the click.
        InventoryManager.UseInventoryEvent += Count;
        card.button!.onClick.Raise();
        InventoryManager.UseInventoryEvent -= Count;
        // One click makes one use and takes one of the three, and the value 73 goes along to the
        // object in the player's hand.
        Assert.Equal((1, 2), (uses, Inventory.GetCount(rower)));
        Assert.Equal(73, GameManager.playerController.objectPlacementSystem.CurrentPlaceableObject!.StockValue);
    }

    [Theory]
    [InlineData(ItemType.BetItem, false)]
    [InlineData(ItemType.Consumables, false)]
    [InlineData(ItemType.Decoration, true)]
    public void Only_what_can_be_used_has_a_select_button(ItemType type, bool hasButton)
    {
        InventoryManager.AddToInventoryEvent.Raise(SystemHolder.ItemDataContainer.GetDatasByType(type)[0]);
        Assert.Equal(hasButton, OpenInventory(type).button!.Object.Active);
    }

    [Fact]
    public void The_roller_opens_the_paints_even_on_the_panels_first_showing()
    {
        // Asks for the roller's own type but expects the tab of paints. Nothing has opened the
        // inventory before this call, so it is the panel's first showing.
        UIManager.Instance.OpenInventory(ItemType.PaintTool, InventoryOpenType.Select);
        Frames(2);
        // Single also fails if no page or more than one is shown.
        Assert.Equal(ItemType.Paint, Inventory.tabSystem!.tabs.Single(tab => tab.page.IsShown).itemType);
    }

    [Theory]
    [InlineData(ItemType.Equipment, "item_treadmill1", "item_qubicle")]
    [InlineData(ItemType.LockerRoom, "item_qubicle")] // The machines are all placed, and the benches wait for the changing rooms.
    public void The_build_tool_opens_on_the_machines_or_else_on_the_first_tab_that_holds_anything(ItemType shown, params string[] stock)
    {
        foreach (var nameKey in stock)
        {
            InventoryManager.AddToInventoryEvent.Raise(Item(nameKey));
        }

        UIManager.Instance.OpenInventory(ItemType.BuildTool, InventoryOpenType.Select);
        Frames(2);
        Assert.Equal(shown, Inventory.tabSystem!.tabs.Single(tab => tab.page.IsShown).itemType);
    }

    [Fact]
    public void The_computer_writes_the_balances_and_premium_prices_as_the_display_does_each_after_its_icon()
    {
        MoneySystem.AddQc(25);
        SystemHolder.Computer.SetWorkingState(true);
        Frames(1);
        var (computer, display) = (SystemHolder.Computer, UIManager.Instance);
        // Each pair holds the computer's label first and the display's second; the display's is
        // the one to match.
        Assert.All(new[] { (computer.moneyText, display.moneyText), (computer.qcText, display.qcText) }, pair =>
        {
            Assert.Equal(pair.Item2.Text, pair.Item1.Text);
            // A missing icon on the computer gives null here and fails as a difference, not as an
            // exception.
            Assert.Same(pair.Item2.Object.GetInChildren<Image>()!.Sprite, pair.Item1.Object.GetInChildren<Image>()?.Sprite);
        });

        // And so do the premium prices on the shop's cards.
        var card = shop.tabSystem.tabs[0].container.GetInChildren<ItemUIObject>()!;
        // The icon is a sprite tag at the start of the button's own text, with a space before the
        // price.
        Assert.StartsWith("<sprite name=\"qc ikon\"> ", card.qcPaymentBtn!.Object.GetInChildren<Label>()!.Text);
    }

    private static ItemData Item(string nameKey) => SystemHolder.ItemDataContainer.FindByName(nameKey)!;

    /// <summary>Sits at the computer with the shop open on the card's tab.</summary>
    private void ShowShop(ItemUIObject card)
    {
        SystemHolder.Computer.SetWorkingState(true);
        shop.tabSystem.Object.SetActive(true);
        // A card's tab is the one whose container is the card's direct parent; for a card placed
        // elsewhere FindIndex gives -1.
        shop.tabSystem.SetActiveTab(shop.tabSystem.tabs.FindIndex(tab => tab.container == card.Object.Parent));
        Frames(1);
    }

    /// <summary>
    /// Opens the inventory on all types and returns the first card found in the tab for the given
    /// one. A test that wants a certain line must therefore keep others out of that tab.
    /// </summary>
    private static ItemUIObject OpenInventory(ItemType type)
    {
        UIManager.Instance.OpenInventory(ItemType.All, InventoryOpenType.Select);
        return Inventory.tabSystem!.tabs.Single(tab => tab.itemType == type).container.GetInChildren<ItemUIObject>()!;
    }
}
