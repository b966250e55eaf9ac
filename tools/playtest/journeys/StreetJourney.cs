/*
 * Spends a day on the street as a trader, then checks in a second sitting what outlived being
 * killed with no save clicked. Stroll holds up a car, looks at a bench, sells two machines and
 * rents a small and a big billboard. The sums it expects build on one another, from 5000 through
 * the takings to the rents, so its steps cannot be reordered freely. ComeBack starts from the
 * final balance and runs the clock until both rentals are over.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Street;
using BarbellStreet.Game.Economy.Billboards;
using BarbellStreet.Game.Economy.Pawn;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>Stops a car, sells at the pawn shop, rents billboards, and finds all of it kept after quitting without saving.</summary>
public sealed class StreetJourney : Journey
{
    private const string GymName = "Iron Temple";
    private const string Treadmill = "item_treadmill1", Bike = "item_bike1";
    private const int SmallRent = 250, BigRent = 900;

    /// <summary>A named gym, a running clock, and two machines to sell.</summary>
    public static StartingPoint Trader => StartingPoints.EmptyGym.Called("trader").Stocked(Treadmill).Stocked(Bike)
        .WithMoney(5000).WithPremium(12).Saved("firstCstmr", true)
        .Saved(GymNameEditing.GymNameSaveKey, new GymNameAndLogoStruct { gymName = GymName, ColorR = 1, ColorA = 1, nameSize = 10 });

    public override string Name => "street";

    private static AdManager Ads => AdManager.Instance;

    /// <summary>
    /// The treadmill goes at the normal price, three quarters of its fee, and the bike at its full
    /// fee. Multiplying before dividing keeps the integer rounding to the last step: a fee of 1001
    /// gives 3003 / 4 = 750.
    /// </summary>
    private static int Takings => (Fee(Treadmill) * 3 / 4) + Fee(Bike);

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Stroll), new(ComeBack)];

    private static int Fee(string item) => Furnishing.Catalogue.FindByName(item)!.purchaseFee;

    private static void Stroll(ScriptedPlayer player)
    {
        player.Begin(Trader.At(10));
        StopACar(player);
        var walkers = SystemHolder.PedestrianManager.currentAIs;
        player.WaitUntil("a walker to sit down", () => walkers.Exists(walker => walker.isSitting), within: 120);
        var sitter = walkers.First(walker => walker.isSitting).Object;
        // Stands 2.5 m in front of the sitter and 1 m to the side, looking at a point 1 m above
        // the sitter's position.
        player.Wait(0.5f).WalkTo(sitter.Position + (sitter.Forward * 2.5f) + sitter.Right)
            .LookAt(sitter.Position + Vector3.UnitY).Shot("bench");
        Sell(player);
        Advertise(player);
        player.Kill();
    }

    private static void StopACar(ScriptedPlayer player)
    {
        var cars = SystemHolder.CarAIManager.currentAIs;
        var lane = new Vector3(StreetPlan.Crossings[0], 0, StreetPlan.EastboundLane);
        // The 7 m limit keeps out cars that stand still elsewhere on the street for reasons of
        // their own.
        bool IsHeldUp(CarAI car) => car.agent.Speed == 0 && car.Object.Position.DistanceTo(player.Position) < 7;

        player.WalkTo(lane).Face(-90).WaitUntil("a car to stop", () => cars.Exists(IsHeldUp), within: 60);
        var stopped = cars.First(IsHeldUp);
        var bonnet = stopped.detector.Object.Position;
        // The car is still held up three seconds later, yet no horn may be playing by then, so it
        // must sound once and not go on for as long as the player blocks the lane.
        player.Frames(2).Expect("its horn", 1, Horns(bonnet)).Wait(3).Expect("its horn later", 0, Horns(bonnet)).Shot("car");
        player.Face(180).HoldUntil(Key.W, "the way to be clear", () => stopped.detector.currentCarState == CurrentCarState.Driving);
        // Counted from the moment the detector reports driving, the car must still stand at 1.8
        // seconds and be at its full speed of 8 by 2.6, which puts the start of its pull-away
        // between the two.
        player.Wait(1.8f).Expect("its speed before two seconds", 0, stopped.agent.Speed).Wait(0.8f)
            .Expect("its speed", 8, stopped.agent.Speed);
    }

    /// <summary>
    /// Counts playing sources with the horn's clip within 1 m of the point, so that other cars'
    /// horns along the street do not spoil the count.
    /// </summary>
    private static int Horns(Vector3 at) => Stage.FindAll<SoundSource>().Count(source =>
        source.IsPlaying && source.Clip == World.Sounds.Effects.Horn && source.Object.Position.DistanceTo(at) < 1);

    private static void Sell(ScriptedPlayer player)
    {
        // Looks the offer up afresh at each call, and Single throws unless exactly one offer is
        // for that item.
        Button OfferFor(string item) => PawnShopManager.Instance.uiItems.Single(offer => offer.itemData.itemName == item).sellButton;

        var dialog = PawnShopManager.Instance.sellPanel;
        player.WalkTo(StreetPlan.PawnShopDoor.Sill + new Vector3(0, 0, -1)).Face(205, 3).Shot("pawn-shop");
        player.WalkUpTo(Stage.FindAll<PawnShopInteract>()[0]).Sees(Text("int_pawnShop")).Press(Key.E)
            .Sees(Words("%100")).Wait(0.7f).Shot("offers");
        player.Click(OfferFor(Treadmill)).Wait(0.3f).Shot("sale").Click(dialog.sellNormalButton)
            .Sees(Money(5000 + (Fee(Treadmill) * 3 / 4)));
        player.Click(OfferFor(Bike)).Click(dialog.sellFullPriceWithQCButton).Sees(Money(5000 + Takings)).Sees(Text("txt_nothingToSell"));
        // Selling at full price costs 10 of the premium currency, which takes the trader's 12 down
        // to 2.
        player.Expect("premium currency", 2, Game.Core.Balances.MoneySystem.QcCount).Press(Key.Escape).Sees(FreeWalking);
    }

    private static void Advertise(ScriptedPlayer player)
    {
        var small = Ads.miniBillboards[0];
        player.WalkTo(small.Object.Position + new Vector3(2, 0, 0.6f)).Use(small)
            .Click(Ads.uiItems[1].button).Wait(0.3f).Shot("small-menu");
        player.Click(Ads.placeAdButton).Sees(Money(5000 + Takings - SmallRent)).Expect("its picture", "Heart", PictureOn(small));
        // Walkers pass through a player who stands on their pavement, and may have shoved the billboard out of reach meanwhile.
        player.Wait(0.3f).Use(small).Sees(Text("not_billboardInUse")).Shot("small-billboard");

        // The big rent is not checked on the spot; it first shows in the balance that ComeBack
        // expects.
        player.Use(SystemHolder.Computer).Click("pc_billboards").Click(Ads.uiItems[0].button).Click(Ads.placeBigAdButton);
        player.Wait(0.3f).Shot("big-menu").Press(Key.Escape).Sees(FreeWalking).WalkTo(new Vector3(-13, 0, StreetPlan.NorthWalk));
        player.LookAt(Ads.bigBillboards[0].Object.Position).Sees(Lettering(GymName)).Shot("big-billboard");
        WalkIntoTheBarFront(player);
    }

    /// <summary>The bar is not open yet: walking hard at its front, beside a window, leaves the player on the pavement.</summary>
    private static void WalkIntoTheBarFront(ScriptedPlayer player)
    {
        // Finds the window by its exact X, and Single throws when none or several match, so moving
        // this opening in the street plan means changing the number here too.
        var window = StreetPlan.Openings.Single(opening => opening.IsWindow && opening.Sill.X == -16.6f);
        // Puts the player 0.1 m past the window's edge, so that the run meets the wall and not the
        // glass. Two seconds of sprinting would carry the player far beyond the front if nothing
        // stopped it.
        player.WalkTo(new Vector3(window.Sill.X + (window.Width / 2) + 0.1f, 0, StreetPlan.NorthWalk)).Face(-20);
        player.KeyDown(Key.LeftShift).Hold(Key.W, 2).KeyUp(Key.LeftShift).Shot("bar-front");
        player.Check(player.Position.Z < StreetPlan.NorthFront - 0.2f, "the player to stay on the pavement before the bar");
    }

    private static string? PictureOn(AdBillBoard billboard) => billboard.displays[0].Material.Texture?.Name;

    private static void ComeBack(ScriptedPlayer player)
    {
        player.Continue().Sees(Money(5000 + Takings - SmallRent - BigRent));
        player.Expect("machines in stock", 0, SystemHolder.InventoryManager.inventory.LinesOf(Game.Core.Catalogue.ItemType.Equipment)
            .Count);
        var (small, big) = (Ads.miniBillboards[0], Ads.bigBillboards[0]);
        // The rentals need not be back in the first frame after loading, but both must be in use
        // within 2.1 seconds.
        player.WaitUntil("both billboards to return", () => small.isUsing && big.isUsing, within: 2.1f);
        player.Expect("its picture", "Heart", PictureOn(small)).Expect("the big one's hours", 24, big.remainingHour)
            .Sees(Lettering(GymName));

        // A whole day in which traffic must keep moving, too.
        var cars = SystemHolder.CarAIManager.currentAIs;
        // With 24 hours left on the big billboard, 26 rounds leave two to spare. Should the rental
        // never end, the loop still stops and the check below fails. The remainder takes hour 23
        // on to 0.
        for (var hour = 0; hour < 26 && big.isUsing; hour++)
        {
            player.WaitForHour((Sky.Hour + 1) % 24).Check(cars.Exists(car => car.agent.Speed > 0), "traffic that moves");
        }

        player.Check(!small.isUsing && !big.isUsing, "both rentals to have ended").Expect("its picture", "For rent", PictureOn(small));
        player.Check(big.defaultVisuals[0].IsShown && !big.adVisuals[0].IsShown, "the big billboard's default look");
    }
}
