/*
 * Checks the bar from the order to the clean-up: payment, waiting places, the food in hand, the
 * shake machine and what a restart keeps. Orders are made for waiting customers, and Take puts a
 * named food into the player's hand by way of the bar's own machines and shelves. Using the
 * customer, the bin or a machine then either uses up that food or leaves it held. The restart
 * tests first change the bar, then alter a saved value and compare what comes back.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.Game.Venues.Bar;

namespace BarbellStreet.Tests.World.Venues;

public sealed class BarServiceTests : BarTest
{
    /// <summary>
    /// The limit lies between 119 and 121 seconds. In time, two deliveries still pay 35 only once;
    /// too late, the order has already closed itself and pays nothing. Either way the first place
    /// is free again.
    /// </summary>
    [Theory]
    [InlineData(119, 35)]
    [InlineData(121, 0)]
    public void An_order_pays_once_and_only_within_the_customers_patience(float seconds, int paid)
    {
        var (order, before) = (Order(CustomerRequestType.Toast), MoneySystem.MoneyCount);
        Pass(seconds);
        // The flag means that the order is closed, not that it was paid: it is also set when
        // patience runs out.
        Assert.Equal(paid == 0, order.receivedOrder);

        order.ReceiveOrder();
        order.ReceiveOrder();

        Assert.Equal(paid, MoneySystem.MoneyCount - before);
        Assert.Equal(0, Bar.GetAvailablePointIndex());
        Assert.False(order.mainCanvas.Active);
    }

    /// <summary>
    /// The counter stands between every place where a customer waits and every place where the worker stands, and no waiting
    /// customer stands in it: a queue behind it would seem to have taken the staff's place.
    /// </summary>
    [Fact]
    public void Customers_wait_before_the_counter_and_the_worker_works_behind_it()
    {
        const float Waist = 0.9f, HalfABody = 0.3f;
        var up = Vector3.UnitY * Waist;
        // A ray goes from each working place to each waiting place and no farther. Null means
        // nothing stood between them, and one distinct object for all pairs means they are parted
        // by the same counter.
        var between = (
            from wait in Bar.waitPoints.Select(place => place.point.Position + up)
            from work in Bar.staffWorkPoint.Select(place => place.point.Position + up)
            select Physics.Raycast(work, wait - work, out var hit, work.DistanceTo(wait), triggers: Triggers.Ignore) ? hit.Object : null)
            .ToList();

        Assert.DoesNotContain(null, between);
        Assert.Single(between.Distinct());
        Assert.DoesNotContain(Bar.waitPoints,
            place => Physics.CheckSphere(place.point.Position + up, HalfABody, triggers: Triggers.Ignore));
    }

    [Fact]
    public void A_customer_who_is_sent_out_gives_up_the_order_and_the_place()
    {
        var order = Order(CustomerRequestType.Protein);

        order.Object.Require<Customer>().GoHome();

        Assert.Equal((true, false, 0), (order.receivedOrder, order.mainCanvas.Active, Bar.GetAvailablePointIndex()));
    }

    [Theory]
    [InlineData(CustomerRequestType.Toast, "raw toast", false)]
    [InlineData(CustomerRequestType.Toast, "shake", false)]
    [InlineData(CustomerRequestType.Toast, "toast", true)]
    [InlineData(CustomerRequestType.Protein, "glass", false)]
    [InlineData(CustomerRequestType.Protein, "toast", false)]
    [InlineData(CustomerRequestType.Protein, "shake", true)]
    public void A_customer_takes_only_what_was_ordered(CustomerRequestType wanted, string held, bool isServed)
    {
        var order = Order(wanted);
        Take(held);

        order.mainCanvas.Require<CustomerOrderTaker>().Use();

        Assert.Equal((isServed, !isServed), (order.receivedOrder, HandHoldingSystem.holdingAnything));
        // Serving a shake empties the hand, but the glass itself must live on to be used again.
        Assert.All(Glasses, glass => Assert.True(glass.Exists()));
    }

    [Theory]
    [InlineData("raw toast", true)]
    [InlineData("shake", true)]
    [InlineData("toast", false)]
    public void The_bin_takes_only_a_cooked_toast_and_frees_its_machine(string held, bool isKept)
    {
        Take(held);

        Stage.FindAll<BarTrash>().Single().Use();

        // Only the cooked toast had occupied the toaster, so it is the case that shows the machine
        // being freed.
        Assert.Equal((isKept, true), (HandHoldingSystem.holdingAnything, Toaster.IsFree));
    }

    [Fact]
    public void The_shake_machine_serves_ten_once_it_is_full_and_none_before()
    {
        Give(Item("item_protein"), 7);
        Give(Item("item_bottledWater"), 4);
        Enumerable.Range(0, 7).ToList().ForEach(_ => Shaker.Use());
        // Seven uses took only five of the seven proteins, and with four waters the machine is
        // still one short, so it serves nothing.
        Assert.Equal((2, false), (Inventory.GetCount(Item("item_protein")), Shaker.UseByAI()));

        Give(Item("item_bottledWater"));
        Shaker.Use();

        // Twelve tries give ten servings, so the last two must fail. The machine then shows again
        // what it needs.
        Assert.Equal(10, Enumerable.Range(0, 12).Count(_ => Shaker.UseByAI()));
        Assert.Equal((true, 100), (Shaker.itemStateBox.Active, Shaker.liquid.GetShapeWeight(0)));
    }

    [Fact]
    public void A_restart_keeps_the_toast_in_hand_the_cooking_and_the_cleared_rubbish_even_without_the_list_of_planks()
    {
        Bar.trashes[0].DestroyByAI();
        Toaster.StartCook();
        Fridge.toasts[1].Use();

        Restart(() => CustomSaveSystem.Save("woodBreak", new List<int>()));

        // Toast 1 was in the hand at the restart and still counts among the filled places, so it
        // is not lost.
        Assert.Equal([0, 1, 2], Fridge.GetFilledPoints());
        Assert.Equal((true, 3), (Toaster.cooking, Dirt.TotalDirtCount));
    }

    [Fact]
    public void A_bar_that_a_raised_level_has_closed_again_keeps_its_stock_and_counts_no_dirt()
    {
        Toaster.StartCook();

        Restart(() => CustomSaveSystem.Save("level", 4));

        Assert.Equal((false, -1, 0), (Bar.afterBuy.Active, Bar.GetAvailablePointIndex(), Dirt.TotalDirtCount));
        // The closed bar is out of use, with no place to offer and no dirt counted, yet its toasts
        // must still be handed over for saving or the next save would lose them.
        Assert.Equal([0, 1, 2], Fridge.GetPointsToSave());
    }

    /// <summary>Clear glass casts no shadow of the sun, so a patch of shade lies under it; but not under the hand that carries it.</summary>
    [Fact]
    public void A_glass_has_its_patch_of_shade_where_it_stands_and_not_in_the_hand()
    {
        var glass = Glasses[0];
        var shade = glass.Object.Require<BlobShadow>();
        Assert.Contains(shade, BlobShadow.All);

        glass.Use();
        Assert.DoesNotContain(shade, BlobShadow.All);

        glass.PutBack();
        Assert.Contains(shade, BlobShadow.All);
    }

    /// <summary>
    /// The toast must be cooked to the end before it can be taken from the machine. The second
    /// glass is filled in every case, so the first stays the empty one, and any name not listed
    /// gives that empty glass.
    /// </summary>
    private static void Take(string food)
    {
        if (food == "toast")
        {
            Toaster.StartCook();
            Until(() => !Toaster.cooking);
        }

        Glasses[1].Fill();
        (food switch
        {
            "toast" => Toaster.currentToast!,
            "raw toast" => Fridge.toasts[0],
            "shake" => Glasses[1],
            _ => (HeldFood)Glasses[0]
        }).Use();
    }
}
