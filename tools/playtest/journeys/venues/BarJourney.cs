/*
 * Takes the vitamin bar from boarded up to staffed, in four sittings. TooEarly shows that the
 * level keeps the player out. OpenUp breaks in, buys and stocks the bar, serves a toast and a
 * shake, lets one order lapse and saves. Hire goes on from there with a worker, notes the stock
 * and kills the game, and ComeBack compares that stock after the restart. NextCustomer and Serve
 * are shared by the orders, and Takings collects the payments made while it is in use.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.Game.Staff;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Journeys.Venues;

/// <summary>Breaks into the vitamin bar, buys and stocks it, serves both orders, loses a third, hires a worker and restarts.</summary>
public sealed class BarJourney : Journey
{
    private const string StockNote = "stock", TutorialsOver = "tuto yok";
    /// <summary>
    /// The longest wait for a customer's order, or for the worker to act on one.
    /// </summary>
    private const float NextOrderSeconds = 240;

    public static StartingPoint AtTheBarricade => StartingPoints.EmptyGym.Called("barricades").AtLevel(5).WithPremium(40).At(11)
        .Staged(() => GameManager.playerController.Object.SetPose(new(-12.6f, 0, 7.5f), Rotations.Yaw(-90)));

    public static StartingPoint BehindTheCounter => Crowds.BusyGym.Called("bar").WithBar().WithBarWorker().WithPremium(20)
        .Stocked("item_toast", 5).Staged(() => GameManager.playerController.Object.SetPose(new(-21.6f, 0, 7.6f), Rotations.Yaw(-90)));

    public override string Name => "bar";

    private static VitaminBarManager Bar => SystemHolder.VitaminBarManager!;

    private static RefridgeFiller Fridge => Bar.refridgeFiller;

    private static ToastMachineController Toaster => Bar.toastMachineManager.toastMachines[0];

    private static ProteinMachine Shaker => ProteinMachine.instance;

    /// <summary>
    /// Sums up the bar's state as one text, so that a single comparison covers the fridge, the
    /// shake machine, each glass and the rubbish still lying about. It is read live, so the moment
    /// of reading matters.
    /// </summary>
    private static string Stock => $"fridge {string.Join(',', Fridge.GetFilledPoints())}, shakes {Shaker.fillRateText.Text}, "
        + $"glasses {string.Join(',', Shaker.glassGroup.glasses.Select(glass => glass.filled))}, "
        + $"rubbish {Bar.trashes.Count(trash => trash.Exists())}";

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        [new(TooEarly, "locked"), new(OpenUp, "trade"), new(Hire), new(ComeBack)];

    private static void TooEarly(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.AtLevel(4).At(11)).WalkTo(new Vector3(-8.5f, 0, 10.2f)).Face(-90, 2).Shot("barricades");
        foreach (var barricade in Stage.FindAll<Barricade>())
        {
            // The bar asks for level 5 and the player has 4, so pressing the key must not open the
            // dialog.
            player.WalkUpTo(barricade.breakStarter).Sees(Text("txt_needLevel", 5)).Press(Key.E).SeesNo(Text("txt_cancel"), within: 0);
            // Walking west at the planks for a second and a half must not carry the player past
            // the gym's west wall.
            player.Face(-90).Hold(Key.W, 1.5f).Check(player.Position.X > StreetPlan.FirstGym.West, "the planks to keep the player out");
        }

        // The gym itself is empty of dirt here, so a count above zero would have come from the
        // bar's rubbish.
        player.Expect("the dirt of the closed bar", 0, GymManager.Instance.dirtCreator.TotalDirtCount);
    }

    private static void OpenUp(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.FurnishedGym.AtLevel(5).WithPremium(45).WithMembers(40).Trading().At(8.5f).WithHungryCustomers());
        BreakIn(player);
        Buy(player);
        ServeAToast(player);
        ServeAShake(player);

        // No kind of order is given, so NextCustomer waits for a newcomer whose patience has not
        // started to run out.
        var customer = NextCustomer(player, null);
        using var takings = new Takings();
        // Giving up also marks the order as received, so the payments and the freed place have to
        // tell it apart from a served one.
        player.WaitUntil("the customer to give up", () => customer.barRequestManager!.receivedOrder, within: 120.1f).Frames(2);
        player.Check(!takings.Payments.Contains(35) && Bar.PointOf(customer) < 0,
            "an order that was left to pay nothing and free its place");
        player.Save();
    }

    private static void BreakIn(ScriptedPlayer player)
    {
        player.WalkTo(new Vector3(-12.2f, 0, 7.5f)).TakeHammerAt(Bar).Break(Bar.planks[0]).Wait(0.45f).Shot("rats");
        // The rat is kept in a variable, because it is to be checked again after it has gone.
        var rat = Stage.FindAll<RatController>()[0].Object;
        player.Wait(1.5f).Check(rat.Position.DistanceTo(Bar.ratManagerSpawnPoint.Position) > 2, "the rats to run").Press(Key.Q);
        player.BreakThrough(Bar).WalkTo(new Vector3(-15, 0, 7.5f)).Face(-112, 6).Shot("for-sale")
            .Check(!rat.Exists(), "the rats to be gone");
        // Clearing one piece of rubbish makes the count in Stock differ from that of an untouched
        // bar.
        player.HoldAway(Bar.trashes[0]);
    }

    private static void Buy(ScriptedPlayer player)
    {
        player.WalkUpTo(Bar.preBuy).Sees(Text("int_buyBar")).Press(Key.E).Press(Key.E).Sees(Text("tut_GoAndBuyToasts"));
        // Of the 45 premium at the start, the bar takes 20.
        player.Expect("the premium currency", 25, MoneySystem.QcCount).Check(Bar.afterBuy.IsShown, "a working bar");

        // A shelf holds four of a kind.
        FoodType[] basket =
        [
            .. Enumerable.Repeat(FoodType.Toast, 2), .. Enumerable.Repeat(FoodType.WheyProtein, 4), FoodType.Protein,
        ];
        foreach (var food in basket)
        {
            player.Use(Shopping.OnTheShelf(food));
        }

        // Two toasts allow one to be served here and one to be left for the worker. The four wheys
        // and one protein make up the five portions of a full shake machine.
        player.Use(Shopping.OnTheShelf(FoodType.BottledWater, isPack: true));
    }

    private static void ServeAToast(ScriptedPlayer player)
    {
        player.Sees(Text("tut_PlaceToastsToFridge")).Use(Fridge.refridgeController).Wait(0.6f);
        player.WalkUpTo(Fridge.placementPoints[1]).Sees(Text("int_fill")).Press(Key.E)
            .Sees(Text("tut_PlaceAToastToMachine")).Shot("fridge");
        // Taking a toast and leaving with Escape must put it back, so the count stays at two
        // before one is taken for good.
        player.Expect("the toasts in the fridge", 2, Fridge.toasts.Count).Use(Fridge.toasts[0]).Press(Key.Escape).Sees(FreeWalking);
        player.Expect("the toasts after putting one back", 2, Fridge.toasts.Count).Use(Fridge.toasts[0]).Wait(0.3f);
        // The machine cooks on its own once filled; the wait is for its cooking flag to drop, and
        // the toast is then taken from the machine.
        player.WalkUpTo(Toaster).Sees(Text("int_placeToast")).Shot("raw-toast").Press(Key.E).Wait(3).Shot("cooking");
        player.WaitUntil("the toast", () => !Toaster.cooking, within: 6).Wait(0.7f).Shot("cooked");
        player.Check(SystemHolder.TutorialManager.GetTutorial(TutorialType.VitaminBar)!.completed, "the bar's tutorial to be over");
        Serve(player.Use(Toaster.currentToast!), CustomerRequestType.Toast, "int_giveToast");
        player.Check(Toaster.IsFree, "the machine to be free again");
    }

    private static void ServeAShake(ScriptedPlayer player)
    {
        player.WalkUpTo(Shaker).Sees(Text("fill_machine")).Press(Key.E).Press(Key.E)
            .Sees(Lettering(Texts.Get("txt_water", "2/5"))).Shot("loading");
        // Two of five portions are in, so three more presses bring the machine to 100 per cent.
        player.Press(Key.E).Press(Key.E).Press(Key.E).Sees(Lettering("%100"));
        // Each glass takes a tenth, so two leave 80 per cent. Q empties the hand before the next
        // glass, and the last one filled, glass 0, stays in hand to be served.
        foreach (var place in new[] { 1, 0 })
        {
            player.Press(Key.Q).Use(Shaker.glassGroup.glasses[place]).WalkUpTo(Shaker).Sees(Text("fill_glass")).Press(Key.E);
        }

        Serve(player.Sees(Lettering("%80")).Shot("shake"), CustomerRequestType.Protein, "int_giveProtein");
    }

    private static Customer NextCustomer(ScriptedPlayer player, CustomerRequestType? order)
    {
        // Without a given order, those already waiting are left out and only a newcomer counts.
        // With one, the latest waiting customer who wants that kind will do, even if already
        // there.
        var earlier = order is null ? Bar.GetAvailableRequestedCustomers() : [];
        Customer? Waiting() =>
            Bar.GetAvailableRequestedCustomers().Except(earlier)
                .LastOrDefault(it => it.barRequestManager!.currentRequestType == order || order is null);
        player.WaitUntil($"an order of {order}", () => Waiting() is not null, NextOrderSeconds);
        // No time passes in the game between the wait and this second look, so the customer is
        // still there.
        return Waiting()!;
    }

    private static void Serve(ScriptedPlayer player, CustomerRequestType order, string prompt)
    {
        // The player must already hold the ordered thing. Standing at the staff's idle point puts
        // the customers within reach.
        var customer = NextCustomer(player.WalkTo(Bar.GetStaffWorkPos(BarStaffAI.BarStaffJobType.IdlePoint)), order);
        player.LookAt(customer.Object.Position + Vector3.UnitY * 1.55f).Sees(Text(prompt)).Shot($"order-{order}");
        // Starts listening just before the key is pressed, so an earlier 35 cannot be mistaken for
        // this payment.
        using var takings = new Takings();
        var xp = XPLevelSystem._XpCount;
        player.Press(Key.E).Expect("the payment", 1, takings.Payments.Count(payment => payment == 35));
        // An order served brings 35 money, 10 experience and an empty hand.
        player.Expect("the experience", xp + 10, XPLevelSystem._XpCount).Check(!HandHoldingSystem.holdingAnything, "an empty hand");
    }

    private static void Hire(ScriptedPlayer player)
    {
        player.ExpectsError(TutorialsOver).Begin(new StartingPoint("morning").At(9.5f).WithHungryCustomers()).OpenPage("pc_staff");
        player.Click(StaffMenuManager.Instance.profileBoxes.First(box => box.characterID == BarAndPool.Worker).hireButton);
        player.Click("staff_hireNow").WatchAd().Press(Key.Escape).WalkTo(new Vector3(-15.6f, 0, 6.6f)).Face(-102, -2);

        using var takings = new Takings();
        // Single also checks that exactly one worker was hired.
        var worker = SystemHolder.StaffManager.currentBarStaffs.Single();
        // One of the two toasts is left from OpenUp. Once it is cooked and served, the fridge has
        // none, which brings up the warning.
        player.WaitUntil("the worker to cook the last toast", () => Toaster.cooking, NextOrderSeconds).Shot("working");
        player.WaitUntil("the worker to serve", () => takings.Payments.Contains(35), within: 30);
        player.WaitUntil("the toast warning", () => worker.toastWarning.IsShown, NextOrderSeconds).Shot("warning");

        // A whole pack refills the fridge, and the warning must go as soon as it is stocked.
        player.Use(Shopping.OnTheShelf(FoodType.Toast, isPack: true));
        player.Use(Fridge.refridgeController).Wait(0.6f).Use(Fridge.placementPoints[4])
            .Check(!worker.toastWarning.IsShown, "the warning to go");
        // The note is written after the save, so both must show the same stock. A worker who had
        // taken a toast in between would make them differ, which the next check rules out.
        player.Press(Key.Escape).Click("btn_save").Notes.Write(StockNote, Stock);
        player.Check(!worker.CarriesRawToast, "the worker not to have reached the fridge yet").Kill();
    }

    private static void ComeBack(ScriptedPlayer player)
    {
        player.ExpectsError(TutorialsOver).Continue().Expect("the bar's stock", player.Notes.Read<string>(StockNote), Stock);
        player.Check(Bar.afterBuy.IsShown, "a working bar");
        var offer = Stage.FindAll<ToastMachineBuyer>().Single();
        // Buy left 25 premium, and 10 must remain once the second machine is paid for.
        player.Use(offer).Expect("the premium currency", 10, MoneySystem.QcCount)
            .Check(offer.toastMachine.IsShown, "a second toast machine");
    }
}
