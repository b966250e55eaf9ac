/*
 * Checks the trades of the pawn shop and the rented billboards, with one test of the player's
 * controls. The shop is tried through its buttons, as a player would use it, with the stock and
 * money set beforehand. The billboards are tried through their hourly tick and through a save
 * written before Play, which restores it.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Billboards;
using BarbellStreet.Game.Economy.Pawn;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Tests.World.Outdoors;

public sealed class TradeTests() : GameTest(inPlay: false)
{
    private static PawnShopManager Pawn => PawnShopManager.Instance;
    private static AdManager Ads => AdManager.Instance;

    /// <summary>
    /// Three quarters of 999 is 749.25, paid as 749. The full price costs 10 coins: with 9 the sale
    /// does not take place, so no money comes in and both machines stay.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 749, 1)]
    [InlineData(true, 10, 999, 1)]
    [InlineData(true, 9, 0, 2)]
    public void A_sale_pays_three_quarters_or_the_whole_price(bool fullPrice, int coins, int paid, int left)
    {
        Play();
        var machine = new ItemData { ID = "sold", itemType = ItemType.Equipment, itemName = "item_bike1", purchaseFee = 999 };
        SystemHolder.InventoryManager.inventory.Put(machine, 2, 73);
        MoneySystem.SetMoneyDirect(0);
        MoneySystem.AddQc(coins);
        Pawn.SetState(true);
        Pawn.uiItems.Single().sellButton.Clicked.Raise();
        (fullPrice ? Pawn.sellPanel.sellFullPriceWithQCButton : Pawn.sellPanel.sellNormalButton).Clicked.Raise();
        Assert.Equal((paid, left), (MoneySystem.MoneyCount, SystemHolder.InventoryManager.GetCount(machine)));
    }

    [Fact]
    public void Offers_show_each_condition_and_leave_out_what_cannot_be_sold()
    {
        Play();
        var (stock, items) = (SystemHolder.InventoryManager.inventory, SystemHolder.ItemDataContainer);
        stock.Put(items.FindByName("item_bike1")!, 1, 73);
        stock.Put(items.FindByName("item_bike1")!, 1, 4711);
        stock.Put(items.GetDatasByType(ItemType.Paint)[0], 1);
        Pawn.SetState(true);
        // A condition of 4711 is shown as 100, the upper bound, and the paint gets no offer.
        Assert.Equal(["%73", "%100"], Pawn.uiItems.Select(offer => offer.detailText.Text));
    }

    [Fact]
    public void The_first_hour_to_strike_is_not_counted_against_a_rental()
    {
        Play();
        var board = Ads.miniBillboards[0];
        board.PlaceAd(null, 2);
        var rented = Enumerable.Range(0, 3).Select(_ =>
        {
            board.UsageHourTick();
            return board.isUsing;
        });
        // The ticks run only here, as the list is made. An ad placed for 2 hours outlasts two
        // ticks and ends with the third.
        Assert.Equal([true, true, false], rented.ToList());
    }

    [Fact]
    public void A_save_during_the_restore_keeps_the_rentals_and_odd_records_do_no_harm()
    {
        CustomSaveSystem.Save("firstGameStarted", true);
        // Only the first small ad is sound. The others have an unknown name, a place that does not
        // exist or no hours left, and one big ad has a negative place.
        CustomSaveSystem.Save("adBillboardsMaster", new AdSaveDataWrapper
        {
            smallAds = [new(1, 5, "Heart"), new(2, 5, "Withdrawn"), new(99, 5, "Heart"), new(3, 0, "Heart")],
            bigAds = [new(0, 7), new(-1, 7)],
        });
        CustomSaveSystem.FlushToDisk();
        Play();
        // Nothing is in use yet, so the save that follows falls before the restore and must not
        // replace the stored rentals with none.
        Assert.Equal(0, AdManager.MiniInUseBillboardCount);
        SystemHolder.SaveSystem.SaveAll();
        Seconds(2.1f);
        TakeError("Manuel listede 'Withdrawn'");
        Assert.Equal(1.4f, GymManager.Instance.CalculatePopularity(), precision: 3);
    }

    [Fact]
    public void The_fourth_action_leaves_the_controls_alone_while_no_menu_is_open()
    {
        Play();
        PlayerControls.Take();
        InteractInfo.SignalFourthButtonDown();
        // The controls were taken without a menu, so the signal must not hand them back.
        Assert.False(Player.playerMovement.Enabled);
    }
}
