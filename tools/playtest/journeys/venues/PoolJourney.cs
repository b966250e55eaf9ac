/*
 * Opens the pool, fills and furnishes it, then follows customers through a swim, in four sittings.
 * Furnish continues what TurnTheValve saved with the water still running, and SwimAgain continues
 * what WatchVisits saved with a swimmer in the water, while WatchVisits begins from its own
 * starting point. Customers are followed through Reaches, which waits for a state, and Finishes,
 * which sees a visit through from shower to payment. Time is passed in long frames where the water
 * has to rise.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Journeys.Venues;

/// <summary>
/// Breaks into the pool, fills it over two sittings, furnishes it, and follows swimmers through their visits and a restart.
/// </summary>
public sealed class PoolJourney : Journey
{
    /// <summary>
    /// The name under which WatchVisits leaves the second swimmer's id for SwimAgain, which runs
    /// after a restart and has no other reference to her.
    /// </summary>
    private const string SwimmerNote = "swimmer";
    /// <summary>
    /// VisitSeconds limits each single wait for a customer, not the whole visit.
    /// </summary>
    private const float VisitSeconds = 200, LongFrame = 0.1f;

    private static readonly Vector3 Viewpoint = new(-24.6f, 0, 12.2f);

    public static StartingPoint Poolside => Crowds.BusyGym.Called("pool").WithPool()
        .Staged(() => GameManager.playerController.Object.Position = Viewpoint);

    public override string Name => "pool";

    private static PoolManager Pool => SystemHolder.PoolManager!;

    private static PoolFiller Filler => Pool.poolFiller;

    /// <summary>
    /// Height of the water's surface. The journey expects about -0.855 at half and -0.18 when full.
    /// </summary>
    private static float Level => Filler.water.Position.Y;

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        [new(TurnTheValve), new(Furnish), new(WatchVisits), new(SwimAgain)];

    private static ScriptedPlayer Survey(ScriptedPlayer player, string picture) => player.WalkTo(Viewpoint).Face(-125, 12).Shot(picture);

    private static void TurnTheValve(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.FurnishedGym.AtLevel(5).At(11).Staged(() => Sky.Held = true)
            .Stocked(BarAndPool.Lounger).Stocked("item_qubicle", 2).Stocked("item_shower", 2));
        // The cans are counted before the wall is broken, because opening the pool must add
        // exactly one.
        var (opening, cans) = (SystemHolder.PoolDoorOpenManager!, Stage.FindAll<TrashCan>().Count);
        Survey(player.BreakThrough(opening).WalkTo(new Vector3(-15, 0, 13)).Face(-90).Shot("lobby"), "empty");
        player.Expect("the puddles", 6, Stage.FindAll<CleanableObject>().Count)
            .Expect("the cans", cans + 1, Stage.FindAll<TrashCan>().Count);
        // One of the eight papers is removed here, and Furnish expects the other seven after the
        // restart.
        player.Expect("the papers", 8, Stage.FindAll<GlassPaperRemover>().Count).Use(Stage.FindAll<GlassPaperRemover>()[^1]);
        // Walking at the basin for two seconds must neither carry the player past z = 4 nor drop
        // them below the deck.
        player.WalkTo(new Vector3(-30, 0, 3)).Face(0).Hold(Key.W, 2)
            .Check(player.Position is { Y: > -0.1f, Z: < 4 }, "the edge to stop the player");

        var door = Stage.FindAll<PoolServiceCabinetDoorInteract>().Single();
        // The valve must offer nothing while the cabinet is shut. The wait after using the door
        // gives it time to open.
        player.WalkTo(new Vector3(-24.7f, 0, 10.3f)).LookAt(opening.poolFillerValve)
            .SeesNo(Text("pool_fill"), within: 0).Use(door).Wait(0.8f);
        // 6000 frames of 0.1 seconds make 600 seconds, half of the filling time. The save is made
        // with the water running so that the next sitting can prove it carries on.
        player.WalkUpTo(opening.poolFillerValve).Sees(Text("pool_fill")).Shot("valve").Press(Key.E).Frames(6000, LongFrame);
        player.Check(Filler.fillParticle.IsShown && !Pool.PoolAvailable, "the water to be running").Save();
    }

    private static void Furnish(ScriptedPlayer player)
    {
        player.Continue().ExpectNear("half of the water", -0.855, Level, 0.02)
            .Expect("the puddles", 6, Stage.FindAll<CleanableObject>().Count)
            .Expect("the papers left on the windows", 7, Stage.FindAll<GlassPaperRemover>().Count)
            .Expect("the pool's can", 1, Stage.FindAll<TrashCan>().Count(can => StreetPlan.PoolHall.Bounds.Contains(can.Object.Position)));
        player.WalkTo(new Vector3(-31, 0, 9)).Face(180, 8).Shot("windows");
        // Taken before the furnishing, so that the time spent on it counts towards the remaining
        // 600 seconds.
        var filledAt = Time.Now + 600;
        // Has to be set again, because Continue does not run a starting point's staging.
        Sky.Held = true;
        Survey(player, "half-full").WalkTo(new Vector3(-28, 0, 3.4f)).TakeFromStock(BarAndPool.Lounger)
            .Check(!Handiwork.ShowsItsFront, "no arrow on the lounger, which faces every way alike").PlaceAt(new(-30, 0, 2), out _);
        // Each changing room gets one cubicle and one shower, which uses up the two of each
        // stocked in TurnTheValve.
        foreach (var room in new[] { StreetPlan.PoolMensRoom, StreetPlan.PoolWomensRoom })
        {
            player.WalkTo(room.Centre - Vector3.UnitZ).TakeFromStock("item_qubicle")
                .PlaceAt(room.Centre + new Vector3(-1.5f, 0, 1.5f), out _);
            player.TakeFromStock("item_shower").PlaceAt(room.Centre + new Vector3(1.5f, 0, 1.5f), out _);
        }

        // Skips to ten seconds before the pool should be full. If furnishing took 200 seconds,
        // that is (600 - 200 - 10) / 0.1 = 3900 frames. The pool must still be filling then and be
        // ready within the next 12 seconds, so both early and late filling fail.
        player.Frames((int)((filledAt - Time.Now - 10) / LongFrame), LongFrame).Check(!Pool.PoolAvailable, "the pool to be filling still");
        player.WaitUntil("a full pool", () => Pool.PoolAvailable, within: 12)
            .Check(!Filler.fillParticle.IsShown, "the water to stop running");
        Survey(player, "full").Save();
    }

    /// <summary>
    /// The interest is set before the record is registered and spawned, so the customer comes for
    /// the pool. Registering the record goes with SwimAgain's search by id.
    /// </summary>
    private static Customer SendSwimmer(int number)
    {
        var record = Crowds.Member(number);
        record.interest = CustomerInterestType.Pool;
        CustomerContainer.Instance.AddCustomerData(record);
        return AISpawner.Instance.SpawnMember(record);
    }

    private static void WatchVisits(ScriptedPlayer player)
    {
        Customer man = null!, woman = null!;
        // The customers are sent from the staging, which Begin runs once play has started. The
        // woman stays null until 130 seconds after the man is sent, so the wait for her below uses
        // a pattern that null simply fails.
        player.Begin(new StartingPoint("swimmers").Trading().At(11).Staged(() =>
        {
            (Sky.Held, GameData.Customers.visit.poolChair) = (true, 100);
            man = SendSwimmer(0);
            man.CallAfter(130, () => woman = SendSwimmer(1));
        }));
        player.WalkTo(new Vector3(-29.5f, 0, 10.5f));
        Reaches(player, man, CustomerState.LockerCabinEnter);
        Reaches(player, man, CustomerState.Swim).Expect("the clothes", ClothType.Swim, man.Record!.currentClothType);
        // The pictures and the check are timed from the moment he starts to swim: the dive at 1.9
        // seconds, the stroke at 5.4, and the far end at 7.4.
        Follow(player.Wait(1.9f), man, "dive");
        Follow(player.Wait(3.5f), man, "swimmer").Wait(2).Check(man.Object.Position is { X: < -34, Y: < -1 }, "a swimmer at the far end");
        Follow(player.WaitUntil("the way out", () => man.swimManager!.reachedToExitPoint, within: 45).Wait(0.6f), man, "climbing");
        player.WaitUntil("the deck", () => !man.IsWorking)
            .Check(man.Object.Position is { X: > -26, Y: > -0.1f }, "the swimmer on the deck");
        Follow(Reaches(player.WalkTo(new Vector3(-32.4f, 0, 3.4f)), man, CustomerState.PoolLye), man, "lounger");
        Finishes(player, man);
        // Eight seconds into her swim she is still in the water, so the save catches a visit half
        // done.
        player.WaitUntil("a second swimmer", () => woman is { IsWorking: true, currentCustomerState: CustomerState.Swim }, VisitSeconds)
            .Wait(8);
        player.Notes.Write(SwimmerNote, woman.Record!.id);
        player.Save();
    }

    private static void SwimAgain(ScriptedPlayer player)
    {
        player.Continue().ExpectNear("the water", -0.18, Level, 0.001);
        var swimmer = AISpawner.Instance.GetCustomerByID(player.Notes.Read<string>(SwimmerNote))!;
        // After loading she must reach the swim again and be well out in the basin ten seconds
        // later.
        Reaches(player, swimmer, CustomerState.Swim).Wait(10).Check(swimmer.Object.Position is { X: < -30, Y: < -1 }, "her to swim again");
        Finishes(player, swimmer);
    }

    private static ScriptedPlayer Follow(ScriptedPlayer player, Customer customer, string picture) =>
        player.LookAt(customer.Object.Position + Vector3.UnitY * 0.8f).Shot(picture);

    /// <summary>
    /// The state alone is not enough: the customer must also be working in it, so one still on the
    /// way does not count.
    /// </summary>
    private static ScriptedPlayer Reaches(ScriptedPlayer player, Customer customer, CustomerState state) =>
        player.WaitUntil($"the customer at {state}", () => customer.IsWorking && customer.currentCustomerState == state, VisitSeconds);

    private static void Finishes(ScriptedPlayer player, Customer customer)
    {
        // The gym can have showers too, so the position west of the hall's east side tells that
        // the pool's own was used.
        Reaches(player, customer, CustomerState.Shower)
            .Check(customer.Object.Position.X < StreetPlan.PoolHall.East, "a shower of the pool's");
        player.WaitUntil("the customer to leave", () => customer.waitingForPay, VisitSeconds);
        // Opened while the customer is still waiting to pay, so that the payment falls within its
        // life. The last wait needs both the end of the waiting and a recorded payment, as a
        // customer who left without paying would meet the first alone.
        using var takings = new Takings();
        player.Expect("the clothes", ClothType.Civil, customer.Record!.currentClothType);
        player.WaitUntil("the fee", () => !customer.waitingForPay && takings.Payments.Count > 0, VisitSeconds);
    }
}
