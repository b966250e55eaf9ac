/*
 * Turns the game clock into arrivals. Near the turn of an hour OnClockChanged asks for a check,
 * which after a delay tests the gym, the window and the closing order, then starts a routine for
 * newcomers and, if the gym has capacity, one for members. Both get a body from CreateBody, which
 * lists it in currentAIs, and then hand it a record through Init. dayTimeChangeCor also serves as
 * a lock: while it is set, no new check starts. The counters in SpawnRuleManager and the busy
 * marks on the records settle how many come and who.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Venues.Pool;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>The tag of the kind of object that serves a state of the visit.</summary>
public sealed record EquipmentStateTagsStruct(CustomerState state, string stateTag);

/// <summary>Brings newcomers and members each hour that the gym is open, and owns the list of the customers who are about.</summary>
public sealed class AISpawner : Component
{
    private const float HourlyCheckDelay = 5;
    private const int PoolPercent = 30;
    private const int LowestWorkoutLimit = 2;
    private const int HighestWorkoutLimit = 4;

    public required SpawnRuleManager spawnRuleManager;
    public required GymDoorCloseSystem gymDoorCloseSystem;
    public required CustomerBodies bodies;
    public required IReadOnlyList<Template<Mechanic>> mechanicTemplates;
    public required List<EquipmentStateTagsStruct> equipmentStateTags;

    /// <summary>Where called mechanics appear.</summary>
    public required SceneObject spawnPos;
    public required IReadOnlyList<SceneObject> customerSpawnPoints;
    public required IReadOnlyList<SceneObject> destroyPos;

    /// <summary>The first and the last hour in which customers come.</summary>
    public required int spawnStartTime, spawnEndTime;
    public required float minSpawnDelay, maxSpawnDelay;

    /// <summary>
    /// A body is listed before Init hands it a record, so readers must allow for a null Record.
    /// </summary>
    public readonly List<Customer> currentAIs = [];

    private bool isFirstCustomerSpawnHappened;
    private bool gameStartSpawnChecked;
    private Routine? dayTimeChangeCor, registeringSpawnCor, registeredSpawnCor;

    public static AISpawner Instance { get; private set; } = null!;

    public int HoursLeft => spawnEndTime - Sky.Hour;

    /// <summary>The share of its full fee that a member pays in a gym of the present quality.</summary>
    public static float CalculateGymQualityEffectForMoney() => GymManager.Instance.CalculateGymQualityWithOutUI() switch
    {
        <= 33 => 0.75f,
        <= 55 => 0.85f,
        <= 75 => 0.9f,
        _ => 1,
    };

    public void OnClockChanged()
    {
        // Minutes 59, 0, 1 and 2 count as the turn of the hour. The first event received only sets
        // the flag and brings nobody.
        if (gameStartSpawnChecked && Sky.Minute is 59 or <= 2)
        {
            TriggerHourlyCheck();
        }
        gameStartSpawnChecked = true;
    }

    /// <summary>Lets the clock run and, once in a game, brings the first customers.</summary>
    public void SpawnFirstCustomers()
    {
        Sky.Held = false;
        if (!isFirstCustomerSpawnHappened)
        {
            SystemHolder.SaveSystem.SaveFirstCustomerSpawn();
            // Must be set before the call below, since TriggerHourlyCheck does nothing while it is
            // false.
            isFirstCustomerSpawnHappened = true;
            TriggerHourlyCheck();
        }
    }

    public void StopSpawningCors()
    {
        dayTimeChangeCor?.Stop();
        registeringSpawnCor?.Stop();
        registeredSpawnCor?.Stop();
        // A stopped routine does not reach the line that clears dayTimeChangeCor. Left set, it
        // would block later checks.
        dayTimeChangeCor = registeringSpawnCor = registeredSpawnCor = null;
    }

    public void SpawnRegisteringCustomersForDevPanel() => registeringSpawnCor = Run(SpawnNewcomers());

    public void SpawnSavedAIs(List<CustomerStateStruct> aiStates)
    {
        foreach (var saved in aiStates.Where(static saved => saved.customerState != CustomerState.Destroy))
        {
            var customer = CreateBody((int)saved.gender, saved.skinID, saved.RestoredPosition, saved.Rotation);
            // Find gives null for an id that is not registered, such as that of a newcomer whose
            // record was never added; Init then has only the saved state to go by.
            customer.customerIdentifier!.Init(
                CustomerContainer.Instance.Find(saved.customerID), newCustomer: false, savedCustomer: true, saved);
        }
    }

    /// <summary>Sends someone in from the street to register.</summary>
    public Customer SpawnNewcomer()
    {
        var gender = Chance.Range(0, 2);
        var customer = CreateBodyOnStreet(gender, bodies.GetRandomBody(gender));
        SetCustomerIdentity(customer, gender);
        return customer;
    }

    /// <summary>Sends a member in from the street, past the desk.</summary>
    public Customer SpawnMember(CustomerData record)
    {
        var customer = CreateBodyOnStreet(record.gender, record.skinID);
        // Later checks read both marks: the count lowers the number still to come, and busy takes
        // the record off the free list.
        SpawnRuleManager.currentCameCount++;
        record.busy = true;
        customer.customerIdentifier!.Init(record, newCustomer: false, savedCustomer: false);
        return customer;
    }

    public void SpawnMechanic(IRepairable repairableObject) =>
        Chance.Pick(mechanicTemplates).Spawn(spawnPos.Position, Quaternion.Identity, Object).equipment = repairableObject as Equipment;

    public void SpawnTestCustomer() => Chance.Pick(bodies.femaleCustomerTemplates).Spawn(spawnPos.Position, Quaternion.Identity, Object);

    public Customer? GetCustomerByID(string id) => currentAIs.Find(customer => customer.Record?.id == id);

    public void RemoveCustomer(Customer customer)
    {
        // The record's busy mark is left alone, so leaving does not by itself put a member back
        // among the free.
        currentAIs.Remove(customer);
        customer.Object.Destroy();
    }

    public Vector3 GetDestroyPos() => Chance.Pick(destroyPos).Position;

    /// <summary>Nobody counts as inside, so the doors can be shut behind customers who are still leaving.</summary>
    public int GetInsideAICount() => 0;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Sky.HourPassed += OnClockChanged;

    protected override void OnStart() => isFirstCustomerSpawnHappened = SystemHolder.SaveSystem.IsFirstCustomerSpawnHappened;

    protected override void OnDisable() => Sky.HourPassed -= OnClockChanged;

    private static bool IsInside(Customer customer) => customer.currentCustomerState
        is not (CustomerState.LockerCabinExit or CustomerState.Destroy or CustomerState.None or CustomerState.Register);

    private static void SetCustomerIdentity(Customer customer, int gender)
    {
        // The body has to exist first, because hair and skin colour are drawn from its
        // SkinManager. With withSave false the record is not added to the container here.
        var record = CustomerContainer.Instance.CreateNewCustomer(
            customer.skinManager!, withSave: false, gender, customer.skinManager!.skinID);
        record.busy = true;
        customer.customerIdentifier!.Init(record, newCustomer: true, savedCustomer: false);
    }

    private void TriggerHourlyCheck()
    {
        // Clock events that come during the delay, or while a spawning routine still holds the
        // lock, are dropped and not queued.
        if (dayTimeChangeCor is null && isFirstCustomerSpawnHappened)
        {
            dayTimeChangeCor = CallAfter(HourlyCheckDelay, CheckHour);
        }
    }

    /// <summary>The next check is held off until one of the two spawning routines has ended.</summary>
    private void CheckHour()
    {
        var isInWindow = spawnStartTime <= Sky.Hour && Sky.Hour <= spawnEndTime;
        if (!GymManager.Instance.CurrentGymState() || !isInWindow || gymDoorCloseSystem.hasOrderGivenBefore)
        {
            dayTimeChangeCor = null;
            return;
        }
        // With 20 records, 8 arrivals so far and 4 hours left, 12 / 4 asks for 3 members this
        // hour.
        var stillToCome = CustomerContainer.Instance.customerDatas.Count - SpawnRuleManager.currentCameCount;
        registeringSpawnCor = Run(SpawnNewcomers());
        if (GymManager.Instance.GymCapacity > 0)
        {
            registeredSpawnCor = Run(SpawnMembers(HourlyShare.OfMembers(stillToCome, HoursLeft)));
        }
    }

    private IEnumerable<Wait> SpawnNewcomers()
    {
        var (lower, upper) = spawnRuleManager.GetHourlyRegisterCount();
        // Equal bounds fix the count: 10 owed over 4 hours is 2.5, and only a fraction above a
        // half rounds up, so 2 come.
        var count = Chance.Range(lower, upper);
        // Taken off before the first pause, so a draw made while these are still arriving does not
        // count them again.
        spawnRuleManager.DecreaseTotalRegisterCount(count);
        for (var i = 0; i < count; i++)
        {
            SpawnNewcomer();
            yield return Pause();
        }
        dayTimeChangeCor = null;
    }

    private IEnumerable<Wait> SpawnMembers(int hourlySpawnCount)
    {
        var (gym, records) = (GymManager.Instance, CustomerContainer.Instance);
        if (currentAIs.Count(IsInside) < gym.GymCapacity + PoolManager.OpenLaneCount)
        {
            // The list is a snapshot, but the filters in the loop run lazily, one record at a
            // time, so a closing order or busy mark that comes during a pause still counts. The
            // limit given to Take is worked out only once.
            var available = records.GetAvailableCustomerIdentity(out var free) ? free : [];
            // With 5 wanted, 3 free and at least 2 members busy, this holds 2 members to copy.
            var oneDayList = HourlyShare.OneDayList(hourlySpawnCount, records.customerDatas, available);

            // The routine of an earlier hour may still be running, and bring one of them first.
            foreach (var record in available.Take(Math.Min(gym.GymAvailableCapacity, hourlySpawnCount))
                .TakeWhile(_ => !gymDoorCloseSystem.hasOrderGivenBefore).Where(static record => !record.busy))
            {
                // While the pool has room, 30 in 100 swim, and everyone does once the gym has no
                // place left. Without room there, all go to the gym.
                var swims = PoolManager.HasRoom && (Chance.Range(0, 100) < PoolPercent || gym.GymAvailableCapacity == 0);
                record.interest = swims ? CustomerInterestType.Pool : CustomerInterestType.Gym;
                SpawnMember(record);
                yield return Pause();
            }
            // Select makes each copy only when its turn comes, after the guest before has been
            // registered, so the search for an unused id sees that guest too.
            foreach (var guest in oneDayList.Select(records.CreateOneDayCopy))
            {
                records.AddCustomerData(guest);
                guest.interest = PoolManager.HasRoom && Chance.Range(0, 2) == 1 ? CustomerInterestType.Pool : guest.interest;
                SpawnMember(guest);
                yield return Pause();
            }
        }
        dayTimeChangeCor = null;
    }

    private Wait Pause() => Wait.Seconds(Chance.Range(minSpawnDelay, maxSpawnDelay));

    private Customer CreateBodyOnStreet(int gender, string skinID) =>
        CreateBody(gender, skinID, Chance.Pick(customerSpawnPoints).Position, Quaternion.Identity);

    private Customer CreateBody(int gender, string? skinID, Vector3 position, Quaternion rotation)
    {
        var customer = bodies.GetCharacterTemplate(gender, skinID).Spawn(position, rotation, Object);
        // Range leaves out its upper bound, hence the 1 added: the draw gives 2, 3 or 4.
        customer.SetWorkoutCount(Chance.Range(LowestWorkoutLimit, HighestWorkoutLimit + 1));
        currentAIs.Add(customer);
        return customer;
    }
}
