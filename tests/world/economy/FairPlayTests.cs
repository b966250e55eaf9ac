/*
 * Tests the shipped prices as an economy. The first test takes each placeable item through buying,
 * placing, taking back and pawning with the real events and keys, ending in
 * SellEverythingAtTheFullPrice. The other two only calculate from the data: the average worth of a
 * bronze case against its price, and what the starting money leaves after the first day's needs.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Pawn;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Data;

namespace BarbellStreet.Tests.World.Economy;

/// <summary>The shipped prices leave no way to make money out of nothing, and enough of it to begin with.</summary>
public sealed class FairPlayTests : GymTest
{
    /// <summary>
    /// Where the first of each pair is set down: an item that hangs goes to the wall point, 1.8 up,
    /// and the rest to the floor.
    /// </summary>
    private static readonly Vector3 OnTheFloor = new(-6, 0, 10), OnTheWall = new(-7, 1.8f, 15.9f);

    private static List<ItemData> Catalogue => SystemHolder.ItemDataContainer.itemDatas;

    [Fact]
    public void Whatever_is_done_with_two_of_a_thing_the_pawn_shop_pays_for_two_and_no_more_than_they_cost()
    {
        // Coins for the full-price sales of the whole loop, which are paid for in premium
        // currency.
        MoneySystem.AddQc(10_000);
        foreach (var item in Catalogue.Where(item => item.isPlaceable))
        {
            // Exactly the price of two, so the purchases bring the balance to 0 and whatever is
            // there at the end came from the pawn shop.
            MoneySystem.SetMoneyDirect(2 * item.purchaseFee);
            ShopManager.BuyItemEvent.Raise(item);
            ShopManager.BuyItemEvent.Raise(item);

            // The item is taken in hand, put back with Q and taken again before it is placed, as
            // each of these steps could lose or double one.
            Choose(item);
            Press(Key.Q);
            Choose(item);
            var first = Player.objectPlacementSystem.CurrentPlaceableObject!;
            Aim(first.hangsOnWall ? OnTheWall : OnTheFloor, from: 5);
            Press(Key.Mouse0);

            // Placing the first has brought the second into the hand.
            Press(Key.Q);
            // Aims 0.02 inside the face of the collider with the lower Z, level with its centre,
            // from close by.
            Aim(first.GetCollider().Bounds.Center.WithZ(first.GetCollider().Bounds.Min.Z + 0.02f), from: 1);
            Press(Key.X);
            Press(Key.X);
            var inStock = Inventory.inventory.LinesOf(item.itemType).Where(line => line.itemData == item).Sum(line => line.count);
            // The name stands on both sides of the comparison only so that a failure tells which
            // item broke.
            Assert.Equal((item.itemName, false, 2), (item.itemName, first.Exists(), inStock));

            SellEverythingAtTheFullPrice();
            // An item that is not exchangeable cannot be pawned, so its balance stays at 0.
            Assert.Equal((item.itemName, item.isExchangeable ? 2 * item.purchaseFee : 0), (item.itemName, MoneySystem.MoneyCount));
        }
    }

    [Fact]
    public void The_case_that_money_buys_is_worth_less_than_it_costs()
    {
        // The best rate at which coins turn into money, by buying an item with coins and selling
        // it for its money price. One that costs 1000 money or 4 coins makes a coin worth 250. The
        // cast keeps the division from dropping the fraction.
        var moneyPerCoin = Catalogue.Where(item => item is { isExchangeable: true, purchaseQcFee: > 0 })
            .Max(item => (float)item.purchaseFee / item.purchaseQcFee);
        var prizes = GameData.Cases.Single(kind => kind.caseType == CaseData.CaseType.Bronze).itemsInCase;

        // The average prize, weighted by chance. The switch binds tighter than the multiplication,
        // so each chance multiplies the worth of its own prize. Dividing by the sum means the
        // chances need not add up to 1: chances of 3 and 1 on prizes of 100 and 500 give 800 / 4 =
        // 200.
        var worth = prizes.Sum(prize => prize.dropChance * prize.rewardType switch
        {
            CaseItemData.RewardType.Money => prize.amount,
            CaseItemData.RewardType.QC => prize.amount * moneyPerCoin,
            _ => prize.itemData!.purchaseFee,
        }) / prizes.Sum(prize => prize.dropChance);

        // The upper bound is one below the price, so a case worth exactly what it costs fails too.
        Assert.InRange(worth, 1, GameData.CasePrices.bronzeCaseAmount - 1);
    }

    [Fact]
    public void The_first_day_leaves_about_a_fifth_of_the_money_whichever_machines_are_chosen()
    {
        var essentials = GameData.Estates.Single(estate => estate.ID == EstateIds.FirstGym).Price
            + (2 * Item(Locker).purchaseFee) + Item("int_trashCan").purchaseFee;

        // Two of the same machine are bought in each calculation, from those open at level 1.
        // Nothing has been spent yet, so MoneyCount is still the starting money.
        Assert.All(
            Catalogue.Where(item => item is { isEquipment: true, requiredLevel: <= 1 }),
            machine => Assert.InRange(MoneySystem.MoneyCount - essentials - (2 * machine.purchaseFee), 2_000, 3_000));
    }

    private static void SellEverythingAtTheFullPrice()
    {
        var pawn = PawnShopManager.Instance;
        pawn.SetState(true);
        // The line has to be clicked before the panel's full-price button can sell it. The limit
        // of five ends the loop even if a sale takes nothing off the list.
        for (var sales = 0; pawn.uiItems.Count > 0 && sales < 5; sales++)
        {
            pawn.uiItems[0].sellButton.Clicked.Raise();
            pawn.sellPanel.sellFullPriceWithQCButton.Clicked.Raise();
        }

        pawn.Close();
        Seconds(0.2f);
    }
}
