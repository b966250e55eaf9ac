/*
 * Follows a cleaner, a mechanic and a guard from hiring to the next day's return, and tests the
 * guard's work in sittings of its own. HireAndWatch and PayAndFire form one story, joined by the
 * save and by the noted places of the workers; PunchAHarasser and GoneForGood form another, joined
 * by the harasser's ID. ThrowOutAHarasser stands alone and begins from a busy gym. Workers are
 * looked up by ID in the list of those present, so a lookup succeeds just while the worker is in
 * the gym.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Staff;
using BarbellStreet.Playtest.Soak;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places.Gym;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>Three trades are hired, do their work, come back after a restart, are paid or fired, and return the next morning.</summary>
public sealed class StaffJourney : Journey
{
    /// <summary>
    /// The two note names must be the same in the sitting that writes and the one that reads.
    /// </summary>
    private const string Cleaner = "cleaner1", Mechanic = "mechanic1", Guard = "guard1", PlacesNote = "places", HarasserNote = "harasser";
    private const float JobSeconds = 60;

    /// <summary>Mid-morning behind closed doors, with the first gym's footprints left, one machine knocked and one worn.</summary>
    public static StartingPoint WorkWaiting => StartingPoints.EmptyGym.Called("work-waiting").WithChangingRooms().WithMachines(2)
        .Placed("item_bike1", new(new(-4, 0, 11), 180)).AtLevel(6).WithMoney(5000).WithPremium(30).Saved("timeOfDay", 10f)
        .Saved(TrashSaver.SaveKey, FirstGymMess.SaveIds.Except([.. FirstGymMess.FootprintIds, "TRSH_1", "TRSH_6"]).ToList())
        .Staged(() =>
        {
            (Gym.equipments[0].TransformFixed, Gym.equipments[2].durabilityRatio) = (false, 0.2f);
            Gym.equipments[0].CheckAndRegister();
        });

    public override string Name => "staff";

    private static GymManager Gym => GymManager.Instance;

    private static StaffManager Manager => SystemHolder.StaffManager;

    /// <summary>
    /// The order differs from that of the methods below: PayAndFire must directly follow
    /// HireAndWatch, and GoneForGood must follow PunchAHarasser, because both continue from the
    /// save before them.
    /// </summary>
    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        [new(HireAndWatch, "day"), new(PayAndFire), new(ThrowOutAHarasser, "guard"), new(PunchAHarasser, "punch"), new(GoneForGood)];

    private static StaffProfileBox BoxOf(string id) => StaffMenuManager.Instance.profileBoxes.First(box => box.characterID == id);

    /// <summary>
    /// Needs the staff page open and a free place. Returning the player lets one hiring be nested
    /// in another.
    /// </summary>
    private static ScriptedPlayer Hire(ScriptedPlayer player, string id) => player.Click(BoxOf(id).hireButton).Click("staff_hireNormally");

    private static void HireAndWatch(ScriptedPlayer player)
    {
        player.Begin(WorkWaiting).OpenPage("pc_staff").Sees(Words("0 / 2")).Sees(Text("staff_price", 120)).Shot("page");
        // The two hirings fill both places, so the guard's button has to answer that the staff is
        // full. The inner call runs first, which puts the cleaner before the mechanic.
        Hire(Hire(player, Cleaner), Mechanic).Click(BoxOf(Guard).hireButton).Sees(Text("staff_capacity_full"));
        // The third place costs all 30 of the premium currency that the starting point gave.
        player.Click("Add slot").Sees(Words("2 / 3")).Expect("the premium currency", 0, MoneySystem.QcCount);
        player.Click(BoxOf(Guard).hireButton).Wait(0.3f).Shot("hiring").Click("staff_hireNormally")
            .Sees(Words("3 / 3")).Shot("hired").Press(Key.Escape);
        // Hiring at ten puts nobody on the floor yet; those hired in the normal way arrive on the
        // next full hour.
        player.Expect("workers before the hour", 0, Manager.Live.Count).WalkTo(new Vector3(-7.5f, 0, 8.5f)).WaitForHour(11);
        player.Expect("workers on the hour", 3, Manager.Live.Count);

        // The mechanic has to put the knocked machine back before he repairs the worn one. These
        // waits run one after another, so a job finished before its turn would be missed.
        Watch(player, Mechanic, StaffAI.FixFlag, "putting-back");
        Watch(player, Mechanic, StaffAI.RepairFlag, "repairing");
        Watch(player, Cleaner, StaffAI.ClearFlag, "mopping");
        player.WaitUntil("a clean gym", () => Gym.dirtCreator.TotalDirtCount == 0, JobSeconds * 2);
        player.Check(Gym.equipments.TrueForAll(machine => machine is { TransformFixed: true, durabilityRatio: 1 }),
            "every machine in order");

        // The pause lets the workers come to rest. Their noted places are compared after the
        // restart to within 0.3 units, which somebody walking could not meet.
        player.Wait(20).WalkTo(new Vector3(-8, 0, 11)).Face(0).Shot("resting");
        player.Notes.Write(PlacesNote, Manager.Live.ToDictionary(worker => worker.characterID, worker => worker.Object.Position));
        player.Save();
    }

    /// <summary>
    /// The worker must be present already. The animation flag tells that the job has begun, and
    /// half a second more lets the movement show in the picture.
    /// </summary>
    private static void Watch(ScriptedPlayer player, string id, string flag, string picture)
    {
        var worker = Manager.FindLive(id)!;
        player.WaitUntil($"{id} {picture}", () => worker.animator.GetBool(flag), JobSeconds).Wait(0.5f);
        player.LookAt(worker).Shot(picture);
    }

    private static void ThrowOutAHarasser(ScriptedPlayer player)
    {
        player.Begin(Crowds.BusyGym.AtLevel(6).Staged(() => GameData.Customers.visit.harassment = 100)).OpenPage("pc_staff");
        // Hired by watching an advertisement, the guard is there at once, which is why he can be
        // looked up without waiting for the hour.
        player.Click(BoxOf(Guard).hireButton).Click("staff_hireNow").WatchAd().Sees(Text("staff_onTheWay")).Press(Key.Escape);
        var guard = Manager.FindLive(Guard)!;
        player.WalkTo(new Vector3(-7, 0, 3.8f)).WaitUntil("a chase", () => guard.animator.GetBool(SecurityGuardAI.RunFlag), JobSeconds * 5);

        // Finds a customer who has taken damage, or null; nobody but the guard strikes in this
        // sitting, since the player doesn't.
        Customer? Hit() => AISpawner.Instance.currentAIs.Find(customer => customer._damageTaken);
        // A hit that never comes gives null here, so the check below fails with its own message.
        var harasser = player.Wait(0.5f).LookAt(guard).Shot("chasing").Happens(() => Hit() is not null, JobSeconds * 3) ? Hit() : null;
        player.Check(harasser is not null, "the guard to hit a harasser").LookAt(guard).Shot("hit");
        player.WaitUntil("the harasser to have run out", () => !harasser.Exists(), JobSeconds);
    }

    /// <summary>The player deals with a harasser by hand, and the game is saved and cut off while he runs.</summary>
    private static void PunchAHarasser(ScriptedPlayer player)
    {
        player.Begin(Crowds.BusyGym.AtLevel(6).Staged(() => GameData.Customers.visit.harassment = 100));
        // One by a wall may have no side that the player can step up to.
        static bool InTheOpen(Vector3 at) => at is { X: > -12.5f and < -1.5f, Z: > 1.5f and < 14.5f };
        // He must be harassing, not at a machine and with his path-finding switched off, so that
        // he stays put while the player walks up to him.
        Customer? Harasser() => AISpawner.Instance.currentAIs.Find(customer =>
            customer is { _harrasing: true, IsWorking: false, agent.Enabled: false } && InTheOpen(customer.Object.Position));
        player.WalkTo(new Vector3(-7, 0, 8)).WaitUntil("a harasser at it in the open", () => Harasser() is not null, JobSeconds * 5);
        // Asked again as soon as the wait ends, before further frames pass, so the harasser just
        // found is still there.
        var harasser = Harasser()!;
        player.WalkUpTo(harasser, reach: 0.9f).Press(Key.Mouse0).Wait(0.3f).Check(harasser._damageTaken, "the punch to land").Shot("punched");
        // The ID is noted because the object doesn't outlive the killed game. The save falls after
        // the punch, while he is still in the gym.
        player.Notes.Write(HarasserNote, harasser.Record!.id);
        player.Save().Kill();
    }

    private static void GoneForGood(ScriptedPlayer player)
    {
        var id = player.Notes.Read<string>(HarasserNote);
        // Had the save kept him as a visitor, he would be found by his ID after loading.
        player.Continue().Check(AISpawner.Instance.GetCustomerByID(id) is null, "the punched harasser to stay away");
    }

    private static void PayAndFire(ScriptedPlayer player)
    {
        var places = player.Notes.Read<Dictionary<string, Vector3>>(PlacesNote);
        player.Continue()
            .Expect("the workers", "cleaner1 mechanic1 guard1", string.Join(' ', Manager.Live.Select(worker => worker.characterID)));
        // The distance to the noted place shows that the workers were restored where they stood
        // and not sent in again through the door.
        Manager.Live.ForEach(worker =>
            player.ExpectNear($"{worker.characterID}'s step", 0, worker.Object.Position.DistanceTo(places[worker.characterID]), 0.3));

        // Waits until 20:55, so that the mechanic is fired in the last minutes of his shift,
        // before the wages are paid at nine.
        player.WaitForHour(20).OpenPage("pc_staff").WaitUntil("just before the end", () => Sky.Minute >= 55, within: 50);
        player.Click(BoxOf(Mechanic).fireButton).Sees(Text("staff_leaving")).Press(Key.Escape);
        // Read after the firing, so the difference below holds the wages and nothing from before.
        var before = MoneySystem.MoneyCount;
        // The cleaner's and the guard's wages, 150 and 250, make the 400 checked below; the fired
        // mechanic's 200 must not show. With the other two already on screen, that check needs no
        // waiting time.
        player.WaitForHour(21).Sees(Text("staff_paid", 150)).Sees(Text("staff_paid", 250))
            .SeesNo(Text("staff_paid", 200), within: 0).Shot("paid");
        player.Expect("the wages", 400, before - MoneySystem.MoneyCount)
            .WaitUntil("everyone to have left", () => Manager.Live.Count == 0, JobSeconds);

        player.EnterHouse().SleepAtHome().WaitForHour(9);
        // The two who weren't fired return without being hired again, and the mechanic stays away.
        player.Expect("the next day's workers", "cleaner1 guard1", string.Join(' ', Manager.Live.Select(worker => worker.characterID)));
    }
}
