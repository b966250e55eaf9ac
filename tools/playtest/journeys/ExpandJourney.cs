/*
 * Takes a gym from one hall to two joined halls with an upper floor, and checks that a restart
 * keeps all of it. Expand runs its steps in a fixed order: the second gym must be owned before the
 * hammer sign appears, and the upper floor must be built before a machine can go there. The last
 * step leaves a customer training upstairs, and ComeBack expects that customer, the machine and
 * the front after loading. ExpectLowerFront and WalkThroughTheGap are shared by both sittings, so
 * the same facts are tested before and after the save.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.World.Places;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>Buys the place next door, knocks the wall through, restyles the front, builds the upper floor and has it used.</summary>
public sealed class ExpandJourney : Journey
{
    private const string Machine = "item_treadmill1";

    private static readonly Vector3 Upstairs = StreetPlan.UpperHall.Centre;

    /// <summary>Both gyms joined, and the upper floor built.</summary>
    public static StartingPoint WholeBuilding =>
        StartingPoints.FurnishedGym.Called("whole-building").FullyBuilt().AtLevel(10).WithMoney(200_000);

    public override string Name => "expand";

    private static GymPartList Front => Instance[PartType.Gym1FrontSide];

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Expand), new(ComeBack)];

    private static void Expand(ScriptedPlayer player)
    {
        // The treadmill starts in stock and not on the floor, so that FurnishUpstairs can place it
        // itself; the money has to cover the second gym, the front and the upper floor.
        player.Begin(StartingPoints.EmptyGym.WithChangingRooms().Stocked(Machine).WithMoney(100_000).AtLevel(8).At(9));
        player.Check(Stage.FindAll<WallBreakingOpener>().Count == 0, "no hammer sign before the second gym is owned");
        player.Use(Stage.FindAll<EstateManager>()[0][EstateIds.SecondGym].signBoard);
        player.WaitUntil("the hammer sign", () => Stage.FindAll<WallBreakingOpener>().Count == 1).Sees(FreeWalking);
        BreakTheWall(player);
        Restyle(player);
        BuildUpwards(player);
        FurnishUpstairs(player);
        player.Save();
    }

    private static void BreakTheWall(ScriptedPlayer player)
    {
        var hammer = GameManager.playerController.wallBreakingSystem;
        var wall = StreetPlan.PartyWallGap.Sill;
        // Stops first 4.5 units short of the gap, for a view of the sign, then 1.5 units short,
        // within reach of the wall.
        player.WalkTo(wall + new Vector3(-4.5f, 0, 0)).Face(90).Shot("hammer-sign").WalkTo(wall + new Vector3(-1.5f, 0, 0)).Face(90);
        // The first press of E takes the hammer up, which changes the prompt from using it to
        // breaking the wall.
        player.Sees(Text("int_useHammer")).Press(Key.E).Sees(Text("int_breakIt")).Wait(0.3f).Shot("hammer");

        // Putting it away in mid-swing must not leave it swinging.
        player.KeyDown(Key.Mouse0).Wait(0.1f).Press(Key.Escape).KeyUp(Key.Mouse0).Wait(1)
            .Sees(Text("int_useHammer")).Press(Key.E).Wait(1.5f);
        // No block may have fallen in the broken-off swing, so the standing count has to equal the
        // number of fragments.
        player.Expect("blocks standing", hammer.wallRoot!.fragments.Count, hammer.wallRoot.StandingCount);

        // The button stays down through both pictures, taken about 0.27 and 0.57 seconds into the
        // swing, and is still held when the swinging goes on below.
        player.KeyDown(Key.Mouse0).Wait(0.27f).Shot("swing").Wait(0.3f).Shot("wall-falling");
        player.SwingUntilTheWallFalls().Face(90).Shot("wall-down").SeesNo(Text("int_useHammer")).Wait(3);
        WalkThroughTheGap(player);
    }

    /// <summary>
    /// Holds W and lets the player's own movement decide: starting 1.5 units before the gap, he has
    /// to get past X = 2 within three seconds, which a block left in the way would prevent.
    /// </summary>
    private static void WalkThroughTheGap(ScriptedPlayer player) =>
        player.WalkTo(StreetPlan.PartyWallGap.Sill + new Vector3(-1.5f, 0, 0)).Face(90)
            .HoldUntil(Key.W, "to be in the second gym", () => player.Position.X > 2, within: 3);

    private static void Restyle(ScriptedPlayer player)
    {
        // Read here because the price of the second gym is already gone; the check below then
        // concerns the front alone.
        var money = MoneySystem.MoneyCount;
        player.Use(SystemHolder.Computer).Click("pc_firstGymStyle").Shot("parts").Click("part_Gym1FrontSide").Sees(Text("style_front0"));
        // Two steps to the right lead from style 0 to style 2, the one that is bought.
        player.Click("chevron-right").Click("chevron-right").Sees(Text("style_front2")).Wait(0.6f).Shot("changer");
        // The extra step after the purchase previews another style. Leaving must drop that
        // preview, so the check below still expects index 2 on the building.
        player.Click(Instance.buyButton).Sees(Money(money - 12_000)).Click("chevron-right").Click("btn_leave").Sees(FreeWalking);
        player.Check(Front.gymParts[2].partObject.IsShown && !Front.gymParts[0].partObject.IsShown, "the bought front on the building");
    }

    private static void BuildUpwards(ScriptedPlayer player)
    {
        var money = MoneySystem.MoneyCount;
        player.Use(SystemHolder.Computer).Click("pc_upperFloor").Wait(0.3f).Shot("offer").Click("btn_buy");
        // The offer's title has to give way to the notice that the floor is built, and the balance
        // has to fall by exactly 20,000.
        player.Sees(Money(money - 20_000)).SeesNo(Text("txt_upperFloorTitle")).Sees(Text("txt_upperFloorBuilt")).Press(Key.Escape);
        ExpectLowerFront(player);
    }

    /// <summary>
    /// Building upwards changes the list of fronts: Restyle left index 2 showing, but now there are
    /// two entries and the one shown is at index 1. An index from before the building work must not
    /// be reused after it.
    /// </summary>
    private static void ExpectLowerFront(ScriptedPlayer player) =>
        player.Expect("styles of the front", 2, Front.gymParts.Count).Check(Front.gymParts[1].partObject.IsShown, "the timber front");

    private static void FurnishUpstairs(ScriptedPlayer player)
    {
        player.WalkTo(StreetPlan.Stairwell.Centre.WithZ(2.5f)).Face(0, -12).Shot("stairs").WalkTo(Upstairs);
        player.TakeFromStock(Machine).PlaceAt(Upstairs + new Vector3(-3, 0, 1), out var machine);
        player.Expect("its floor", FloorLevel.Upper, machine.floorLevel);
        // One customer is registered so that there is somebody to climb the stairs and use the
        // machine.
        player.OpenDoors().AttendDesk().Register(out _).Press(Key.Escape);
        player.WalkTo(Upstairs + new Vector3(1.5f, 0, -2)).LookAt(machine.Object.Position + Vector3.UnitY);
        player.WaitUntil("a customer training upstairs", () => Stage.FindAll<Customer>().Any(IsAtTheMachine), within: 240)
            .Wait(3).Shot("upstairs");
    }

    /// <summary>
    /// Looks at equipments[0], which is the treadmill placed upstairs, as the gym holds no other
    /// machine; ComeBack's Single confirms that. Being within 0.3 units of its working position
    /// counts as training.
    /// </summary>
    private static bool IsAtTheMachine(Customer customer) =>
        customer.Object.Position.DistanceTo(GymManager.Instance.equipments[0].workPos.Position) < 0.3f;

    private static void ComeBack(ScriptedPlayer player)
    {
        player.Continue().Wait(1).Shot("two-floors");
        ExpectLowerFront(player);
        player.Expect("the machine's floor", FloorLevel.Upper, GymManager.Instance.equipments.Single().floorLevel);
        // A height above 5 shows that the customer was put back upstairs and not on the ground
        // floor. The check comes about a second after loading, so it doesn't wait for him to walk
        // up.
        player.Check(Stage.FindAll<Customer>().Any(customer => customer.Object.Position.Y > 5), "the customer back on the upper floor");
        WalkThroughTheGap(player);
        player.OpenPage("pc_upperFloorStyle").Sees(Text("part_UpperFloorRoof")).Wait(0.6f).Shot("computer");
        // A missing button passes too, since null is not equal to false; the check fails just when
        // the button exists and is inactive.
        player.Check(SystemHolder.Computer.groupLessonButton?.Active != false, "the lessons' tab").Press(Key.Escape).WalkTo(Upstairs);
        player.ExpectNear("the height of the upper floor", StreetPlan.UpperLevel, player.Position.Y, 0.1);
    }
}
