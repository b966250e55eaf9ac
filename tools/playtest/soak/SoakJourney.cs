using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Machines;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Soak;

/// <summary>
/// Runs a full gym for days, with a restart at a random hour of each, machines moved from under the customers, and the desk
/// served some of the time.
/// </summary>
public sealed class SoakJourney : Journey
{
    private const int Opening = 8, Midnight = 0, QueueLength = 6, DeskSeeds = 1000;

    public override string Name => "soak";

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        Enumerable.Range(0, options.Days + 1).Select(day => new Sitting(player => Play(player, day, isLast: day == options.Days)));

    /// <summary>A busy gym just after opening, with whatever the watches need.</summary>
    public static StartingPoint FullGym(IEnumerable<Watch> watches) =>
        watches.Aggregate(Crowds.BusyGym.At(Opening + 0.9f), (start, watch) => watch.Arrange(start));

    /// <summary>From one restart, through the night, to the next.</summary>
    private static void Play(ScriptedPlayer player, int day, bool isLast)
    {
        var watches = Discover<Watch>().ToList();
        if (day == 0)
        {
            player.Begin(FullGym(watches));
        }
        else
        {
            // Nothing more is arranged: the mechanic keeps the machines going.
            player.Begin(new StartingPoint("restarted"));
            player.Expect("what was saved", player.Notes.Read<string>("saved"), Summary());
        }

        watches.ForEach(watch => watch.Begin());
        Stage.Add(new SceneObject("Soak watch")).Add(new Watching(player, watches));
        var desk = new DeskDuty(player.Options.Seed * DeskSeeds + day);
        if (day > 0)
        {
            desk.Keep(player, Midnight);
            player.Check(AISpawner.Instance.currentAIs.TrueForAll(MayBeLate), "an empty gym at midnight");
            CheckNothingGrew(player);
        }
        if (!isLast)
        {
            desk.Keep(player, Opening + 2);
            MoveAMachine(player, day);
            desk.Keep(player, new Dice(player.Options.Seed + day).Range(Sky.Hour + 1, 22));
            player.Wait(Chance.Range(0f, 25));
        }

        player.Press(Key.Escape).Click("btn_save").Notes.Write("saved", Summary());
        player.Kill();
    }

    /// <summary>
    /// The closing order sends the queue away and lets swimmers finish their visit. The customer watch holds both, and those on
    /// their way out, to how long that may take.
    /// </summary>
    private static bool MayBeLate(Customer customer) =>
        customer.currentCustomerState == CustomerState.Destroy || customer.Record?.interest == CustomerInterestType.Pool;

    private static string Summary()
    {
        var records = CustomerContainer.Instance.customerDatas;
        var states = AISpawner.Instance.currentAIs.Select(customer => customer.currentCustomerState).ToList();

        // Newcomers come back straight into the queue, so one who was still on the way to a full queue gives up at once.
        var visits = states.Count(state => state is not (CustomerState.Destroy or CustomerState.Register))
            + Math.Min(states.Count(state => state == CustomerState.Register), QueueLength);
        return $"money {MoneySystem.MoneyCount}, {records.Count} records with {records.Sum(record => record.registrationDayCount)} days, "
            + $"{GymManager.Instance.GymCapacity} machines, {visits} visits";
    }

    /// <summary>Takes a machine away while somebody is walking to it, and puts it down again a little to one side.</summary>
    private static void MoveAMachine(ScriptedPlayer player, int day)
    {
        // Customers choose among the free machines alike, so a machine that the player waits beside may stay unchosen all day.
        // Like a player, this watches for somebody setting off and makes for that machine, if it can get there first.
        var (place, item, isTaken) = (Vector3.Zero, "", false);
        for (var attempt = 0; !isTaken; attempt++)
        {
            player.Check(attempt < 5, "the machine to be picked up");
            player.WaitUntil("somebody to set off for a machine that the player can reach first", () => Catchable(player) is not null, within: 400);
            var machine = Catchable(player)!;
            (place, item) = (machine.Object.Position, machine.itemData!.itemName);

            // Whoever is on the way may get there first, or step in front of it.
            player.WalkUpTo(machine);
            if (IsHeadedFor(machine))
            {
                player.Press(Key.X);
            }

            isTaken = !machine.Exists();
        }

        player.WalkTo(place + new Vector3(1.6f * MathF.Sign(-7 - place.X), 0, -1.8f)).TakeFromStock(item);

        // Litter may have fallen where it stood.
        var aside = Vector3.UnitX * (day % 2 == 0 ? 0.1f : -0.1f);
        var spots = Enumerable.Range(0, 40).Select(i => place + aside + Rotations.Yaw(i * 137).Turn(Vector3.UnitZ) * (i * 0.04f));
        player.PlaceAt(spots.FirstOrDefault(spot => player.LookAt(spot).Happens(() => PlacingMode.CanPlace, 0.5f), place), out _);
    }

    /// <summary>A machine on the ground floor that somebody has set off for and that the player, at a sprint, reaches well before them.</summary>
    private static Equipment? Catchable(ScriptedPlayer player)
    {
        const float Sprint = 6, Detour = 1.5f, Lingering = 2;
        return GymManager.Instance.equipments.FirstOrDefault(machine => machine.autoFixTransforms && machine.Object.Position.Y < 1
            && IsHeadedFor(machine, after: (machine.workPos.Position.DistanceTo(player.Position) * Detour / Sprint) + Lingering));
    }

    /// <summary>Whether somebody will still be plainly on the way to the free machine so many seconds from now.</summary>
    private static bool IsHeadedFor(Equipment machine, float after = 0)
    {
        const float LeftToWalk = 4;
        return machine.IsAvailable() && AISpawner.Instance.currentAIs.Exists(customer => customer.agent is { HasPath: true } way
            && MachineAt(way.Destination) == machine && way.RemainingDistance - (way.Speed * after) > LeftToWalk);
    }

    /// <summary>The machine that a walk ending here is for: customers get on from a step beside or behind the box.</summary>
    private static Equipment? MachineAt(Vector3 destination)
    {
        const float StepOn = 0.8f;
        return GymManager.Instance.equipments.Select(machine => (machine, gap: machine.GetCollider().ClosestPoint(destination).DistanceTo(destination)))
            .Where(near => near.gap < StepOn).OrderBy(near => near.gap).Select(near => near.machine).FirstOrDefault();
    }

    /// <summary>Dirt has its own limit; everything else that a day makes must be gone by night.</summary>
    private static void CheckNothingGrew(ScriptedPlayer player)
    {
        const double Slack = 1.25;
        var (objects, memory) = (Stage.Root.SelfAndDescendants().Count(), GC.GetTotalMemory(forceFullCollection: true));
        var first = player.Notes.Read("first night", (Objects: objects, Memory: memory));
        player.Notes.Write("first night", first);
        player.Expect(
            "the bodies in the scene", AISpawner.Instance.currentAIs.Count, AISpawner.Instance.Object.GetAllInChildren<Customer>().Count);
        player.Check(objects <= first.Objects * Slack && memory <= first.Memory * Slack, $"no growth from {first} to {(objects, memory)}");
    }

    /// <summary>
    /// Looks at every frame, whatever the player is doing. A failure here is logged as an error, which fails the journey.
    /// </summary>
    private sealed class Watching(ScriptedPlayer player, List<Watch> watches) : Component
    {
        protected override void OnLateFrame() => watches.ForEach(watch => watch.Look(player));
    }
}
