/*
 * Sends one bar worker after toast and shake orders and checks the fridge, the stock, the hands
 * and the glasses afterwards. The base constructor has opened and bought the bar before the worker
 * is spawned here. The tests place an order, let time run with Until to a telling moment,
 * interfere there and wait for the outcome.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.Game.Staff;
using BarbellStreet.Game.Venues.Bar;

namespace BarbellStreet.Tests.World.Venues;

public sealed class BarWorkerTests : BarTest
{
    private readonly BarStaffAI worker;

    public BarWorkerTests()
    {
        worker = SystemHolder.StaffManager.SpawnForBar("bar1", Bar.GetStaffWorkPos(BarStaffAI.BarStaffJobType.IdlePoint), default)!;
        worker.GoToGym();
    }

    [Theory]
    [InlineData(false, false, 3, 0)]
    [InlineData(false, true, 9, 1)]
    [InlineData(true, false, 3, 0)]
    public void A_raw_toast_that_cannot_be_cooked_is_not_lost(bool isSentHome, bool isFridgeFull, int inFridge, int inStock)
    {
        Order(CustomerRequestType.Toast);
        Until(() => worker.CarriesRawToast);
        Assert.Equal(3, Fridge.GetPointsToSave().Count);

        // Nine toasts leave no point for the carried one, so it must turn up in the stock: 9 and
        // 1. Otherwise the list is empty and the toast is expected back in the fridge: 3 and 0.
        Fridge.FillPointsWithSaved([.. Enumerable.Range(0, isFridgeFull ? 9 : 0)]);
        (isSentHome ? worker.GoToDestroyPoint : (Action)Toaster.StartCook)();
        Until(() => !worker.CarriesRawToast);

        Assert.Equal((inFridge, inStock), (Fridge.toasts.Count, Inventory.GetCount(Item("item_toast"))));
    }

    [Fact]
    public void A_toast_that_the_player_takes_while_the_worker_comes_for_it_leaves_the_hand_cleanly()
    {
        Toaster.StartCook();
        Until(() => !Toaster.cooking);
        var order = Order(CustomerRequestType.Toast);
        Until(() => worker.currentJobType == BarStaffAI.BarStaffJobType.ChickNRice);

        Toaster.currentToast!.Use();
        Until(() => order.receivedOrder, within: 10);

        // Three toasts still in the fridge mean that none was fetched from there to serve the
        // order.
        Assert.Equal((false, true, 3), (HandHoldingSystem.holdingAnything, Player.HasEmptyHands, Fridge.toasts.Count));
    }

    [Fact]
    public void A_shake_order_brings_a_warning_until_the_machine_is_filled_and_then_every_glass_is()
    {
        var order = Order(CustomerRequestType.Protein);
        Until(() => worker.proteinWarning.IsShown, within: 10);

        Shaker.leftUsage = 10;
        Shaker.CheckFillRate();
        Until(() => order.receivedOrder, within: 20);

        Assert.Equal((false, 3, 60), (worker.stockWarningCanvas.Active, Glasses.Count(glass => glass.filled), Shaker.fillRate));
    }
}
