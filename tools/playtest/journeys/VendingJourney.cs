/*
 * Follows one vending machine from purchase to restart. Stocking comes first: a pack of twenty
 * bottles is bought off the market shelf and six of them fill the machine, which leaves 14 in
 * stock for every later check. A customer then buys from it, the clock runs past midnight to see
 * the pack return, and the machine's fullness is noted before saving so that the second sitting
 * can compare it.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Gym;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>A vending machine is bought, stocked from the market, used by a customer, and found as it was after a restart.</summary>
public sealed class VendingJourney : Journey
{
    private const string Water = "item_bottledWater";

    public override string Name => "vending";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(StockAndSell), new(ComeBack)];

    /// <summary>
    /// Throws unless the gym has exactly one such machine, so it can be read only once the machine
    /// has been placed.
    /// </summary>
    private static SelfServiceMachine Machine => GymManager.Instance.selfServiceMachines.Single();

    private static void StockAndSell(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.FurnishedGym.AtLevel(2).WithMembers(12).WithMoney(500_000));
        player.OpenShop().Buy(Crowds.DrinksMachine).Press(Key.Escape);
        player.WalkTo(new Vector3(-4, 0, 1.5f)).TakeFromStock(Crowds.DrinksMachine).PlaceAt(new Vector3(-2.2f, 0, 3.2f), out _).Wait(1.2f);
        player.Expect("a new machine's fullness", 0, Machine.GetFullness());

        var pack = Stage.FindAll<MarketItem>().First(item => item.foodData == Item(Water) && item.wholeBuy);
        // Read after the machine has been paid for, so the difference is the price of the pack
        // alone: twenty times the fee of one bottle.
        var money = MoneySystem.MoneyCount;
        player.WalkUpTo(pack).Sees(Words("20 x")).Shot("pack").Press(Key.E).Sees(Money(money - 20 * Item(Water).purchaseFee));
        player.Expect("the bottles", 20, InStock(Water)).Check(!pack.Object.IsShown, "the pack to leave the shelf");

        Fill(player);
        Sell(player);

        player.WaitForHour(23).Check(!pack.Object.IsShown, "the pack to stay sold").WaitForHour(0)
            .Check(pack.Object.IsShown, "the pack to be back");
        // How many bottles customers have taken by now varies, so the fullness is noted for
        // ComeBack and not fixed as a number.
        player.Notes.Write("fullness", Machine.GetFullness());
        player.Save().Kill();
    }

    private static void Fill(ScriptedPlayer player)
    {
        player.WalkUpTo(Machine).Sees(Text("int_startFilling")).Press(Key.E).Wait(0.6f);
        var bottle = Stage.FindAll<FoodItemUI>().Single().button;
        for (var i = 0; i < 6; i++)
        {
            player.Click(bottle);
        }
        player.Sees(Text("vm_inMachine", Texts.Get("vm_full"))).Sees(Text("vm_inInventory", 14)).Sees(Words("%50")).Shot("filled");
        // The pointer still rests on the bottle's button after six clicks. A seventh must take
        // nothing from the stock, as the machine has no room left for that drink.
        player.Press(Key.Mouse0).Expect("the bottles after a seventh click", 14, InStock(Water)).Click("close").Sees(FreeWalking);
    }

    private static void Sell(ScriptedPlayer player)
    {
        using var takings = new Takings();
        player.OpenDoors().WalkTo(new Vector3(-5, 0, 5)).WaitUntil("a customer at the machine", () => Machine.IsBusy, within: 500);
        // Looked up at once while the machine is busy, since the customer carries its id only for
        // as long as they use it.
        var buyer = AISpawner.Instance.currentAIs.Single(customer => customer.currentEquipmentID == Machine.id);
        player.Expect("the takings", 10, takings.Payments[^1]).LookAt(buyer).Wait(0.3f).Shot("customer");
        player.WaitUntil("the customer to go on", () => buyer.currentCustomerState != CustomerState.SelfServiceMachine, within: 60);
    }

    private static void ComeBack(ScriptedPlayer player) => player.Continue().Wait(1.2f)
        .Expect("the fullness", player.Notes.Read<float>("fullness"), Machine.GetFullness()).Expect("the bottles", 14, InStock(Water));
}
