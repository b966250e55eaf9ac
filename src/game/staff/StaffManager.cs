/*
 * Keeps the ids of the hired workers and, in one list for each kind of agent, the bodies now in
 * the scene. Each passing hour leads, after a short delay, to KeepWorkingHours, which brings
 * workers in during the day and at the end hour pays them and sends them off. Bodies are made by
 * SpawnInto, which refuses an id already in the scene, so asking twice for the same worker does no
 * harm. Hiring and firing change hiredStaffs and save it at once, while a body stays listed until
 * RemoveFromList is called.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Services.Analytics;
using static BarbellStreet.Game.Staff.BarStaffAI;
using static BarbellStreet.Game.Staff.SecurityGuardAI;
using static BarbellStreet.Game.Staff.StaffAI;

namespace BarbellStreet.Game.Staff;

/// <summary>Where a cleaner or a mechanic stands between jobs.</summary>
public sealed class StaffWaitPoint
{
    /// <summary>
    /// Equals the point's index in staffWaitPoints: OnCreate sets it, and LeavedFromWaitPoint
    /// relies on it.
    /// </summary>
    public int id;
    public required SceneObject point;
    public bool busy;
}

/// <summary>Hires and fires, brings the workers in each morning, and pays them and sends them home each evening.</summary>
public sealed class StaffManager : Component
{
    public const string SlotCountKey = "staff_slot_count";
    private const int FirstSlots = 2;
    private const float HourDelay = 0.15f;

    public required List<StaffWaitPoint> staffWaitPoints;
    public required SceneObject securityStaffWaitPoint, spawnPoint;

    /// <summary>What resting workers face.</summary>
    public required SceneObject lookPoint;

    public required StaffContainer staffContainer;

    /// <summary>The first working hour, and the hour at which the day ends.</summary>
    public required int staffWorkStartHour, staffWorkEndHour;

    public readonly List<StaffAI> currentStaffs = [];
    public readonly List<BarStaffAI> currentBarStaffs = [];
    public readonly List<SecurityGuardAI> currentSecurityStaffs = [];
    public List<string> hiredStaffs = [];

    /// <summary>The workers of this working day have been brought in.</summary>
    private bool spawned;

    /// <summary>Every worker in the scene, in the order in which they are paid.</summary>
    public List<StaffAgent> Live => [.. currentStaffs, .. currentBarStaffs, .. currentSecurityStaffs];

    /// <summary>The key that holds 1 for a worker who works today.</summary>
    public static string ActiveKey(string characterID) => "staff_active_" + characterID;

    /// <summary>
    /// The end hour is outside the range: with 8 and 20, hour 19 counts and hour 20 does not. The
    /// start must be below the end, as a shift past midnight would never match.
    /// </summary>
    public bool IsInWorkingRange() => staffWorkStartHour <= Sky.Hour && Sky.Hour < staffWorkEndHour;

    public bool IsHired(string characterID) => hiredStaffs.Contains(characterID);

    public int GetStaffCapacity() => CustomSaveSystem.Load(SlotCountKey, FirstSlots);

    public bool CanHireMoreStaff() => hiredStaffs.Count < GetStaffCapacity();

    /// <summary>
    /// An id that is not on the roster comes out as Cleaner, the enum's zero value; SpawnInto then
    /// finds no entry and makes nobody.
    /// </summary>
    public StaffMissionType GetStaffMissionType(string characterID) => staffContainer.GetStaff(characterID)?.staffMissionType ?? default;

    public StaffAgent? FindLive(string characterID) => Live.Find(worker => worker.characterID == characterID);

    /// <summary>
    /// Gives None, the enum's zero value, for someone who is not in the scene or has another kind
    /// of agent.
    /// </summary>
    public StaffJobType GetStaffJobType(string characterID) => (FindLive(characterID) as StaffAI)?.currentJobType ?? default;

    public BarStaffJobType GetBarStaffJobType(string characterID) => (FindLive(characterID) as BarStaffAI)?.currentJobType ?? default;

    public SecurityStaffJobType GetSecurityStaffJobType(string characterID) =>
        (FindLive(characterID) as SecurityGuardAI)?.currentJobType ?? default;

    public void HireStaff(string characterID, bool instantStart)
    {
        if (!CanHireMoreStaff() || IsHired(characterID))
        {
            return;
        }

        hiredStaffs.Add(characterID);
        Store(characterID, worksToday: instantStart);
        // Without an instant start the active key holds 0, and the worker stays away until the
        // next MorningSpawn sets it to 1.
        if (instantStart && IsInWorkingRange())
        {
            BringIn(characterID);
        }

        AnalyticsEventManager.Instance?.OnClickHireEmployee(characterID);
    }

    /// <summary>
    /// The hire ends and is saved at once, which frees the slot, though the body stays in Live
    /// while it walks out.
    /// </summary>
    public void FireStaff(string characterID)
    {
        if (hiredStaffs.Remove(characterID))
        {
            Store(characterID, worksToday: false);
            FindLive(characterID)?.GoToDestroyPoint();
        }
    }

    /// <summary>
    /// The hour is read when the delayed call runs, not when the event comes.
    /// </summary>
    public void OnHourPassed() => CallAfter(HourDelay, KeepWorkingHours);

    public void MorningSpawn()
    {
        foreach (var characterID in hiredStaffs)
        {
            CustomSaveSystem.Save(ActiveKey(characterID), 1);
            BringIn(characterID);
        }

        CustomSaveSystem.FlushToDisk();
    }

    /// <summary>
    /// Spawn and its two siblings only make the body; the order to walk in is given here. They
    /// return null, and nothing happens, when the worker is already in the scene.
    /// </summary>
    public void SpawnStaffAIDirect(StaffMissionType missionType, string characterID)
    {
        StaffAgent? worker = missionType switch
        {
            StaffMissionType.Bar => SpawnForBar(characterID, Vector3.Zero, Vector3.Zero),
            StaffMissionType.Security => SpawnForSecurity(characterID, Vector3.Zero, Vector3.Zero),
            _ => Spawn(characterID, Vector3.Zero, Vector3.Zero),
        };
        worker?.GoToGym();
    }

    public StaffAI? Spawn(string characterID, Vector3 customPos, Vector3 customRot) =>
        SpawnInto(currentStaffs, characterID, customPos, customRot);

    public BarStaffAI? SpawnForBar(string characterID, Vector3 customPos, Vector3 customRot) =>
        SpawnInto(currentBarStaffs, characterID, customPos, customRot);

    public SecurityGuardAI? SpawnForSecurity(string characterID, Vector3 customPos, Vector3 customRot) =>
        SpawnInto(currentSecurityStaffs, characterID, customPos, customRot);

    public static void SetStaffProperties(StaffAI agent, StaffSaveStruct state) => agent.SetStartState((StaffJobType)state.jobState);

    public static void SetBarStaffProperties(BarStaffAI agent, StaffSaveStruct state) =>
        agent.SetStartState((BarStaffJobType)state.jobState);

    public static void SetSecurityStaffProperties(SecurityGuardAI agent, StaffSaveStruct state) =>
        agent.SetStartState((SecurityStaffJobType)state.jobState);

    /// <summary>Pays everyone who is still at work, whatever the balance.</summary>
    public void DayOff()
    {
        // Live builds a new list, so a worker who is removed during the loop does not disturb it.
        // Someone already on the way out, such as a worker just fired, is not paid.
        foreach (var worker in Live.Where(static worker => !worker.IsGoingHome))
        {
            // SpawnInto admits only ids that have a roster entry, which is what the null-forgiving
            // mark relies on.
            var wage = staffContainer.GetStaff(worker.characterID)!.dailyPrice;
            MoneySystem.SpendMoney(wage);
            AnalyticsEventManager.Instance?.OnUseMoney(worker.characterID);
            GameEvents.SendNotification(Texts.Get("staff_paid", wage));
            worker.GoToDestroyPoint();
        }

        BoxingCage.DayOffEvent.Raise();
    }

    /// <summary>Each live cleaner or mechanic owns the point of their place in the list.</summary>
    public StaffWaitPoint GetAvailableWaitPoint(string characterID)
    {
        // A worker who is not in the list has index -1 and, like the fourth worker when there are
        // three points, finds no point of their own. The first free point is tried next, and if
        // none is free, point 0 is shared.
        var point = staffWaitPoints.ElementAtOrDefault(currentStaffs.FindIndex(worker => worker.characterID == characterID))
            ?? staffWaitPoints.Find(static free => !free.busy) ?? staffWaitPoints[0];
        point.busy = true;
        return point;
    }

    public void LeavedFromWaitPoint(int id) => staffWaitPoints[id].busy = false;

    public void RemoveFromList(string characterID)
    {
        // SpawnInto keeps an id to one trade list at most, so all three can be tried without
        // asking for the trade.
        Predicate<StaffAgent> isThatOne = worker => worker.characterID == characterID;
        currentStaffs.RemoveAll(isThatOne);
        currentBarStaffs.RemoveAll(isThatOne);
        currentSecurityStaffs.RemoveAll(isThatOne);
    }

    protected override void OnCreate()
    {
        foreach (var (index, point) in staffWaitPoints.Index())
        {
            point.id = index;
        }
    }

    protected override void OnEnable()
    {
        Sky.HourPassed += OnHourPassed;
        ClosingOrder.Sent += SendEveryoneHome;
    }

    protected override void OnDisable()
    {
        Sky.HourPassed -= OnHourPassed;
        ClosingOrder.Sent -= SendEveryoneHome;
    }

    /// <summary>Makes the worker, unless that one is in the scene already. A zero position stands for the spawn point.</summary>
    private T? SpawnInto<T>(List<T> trade, string characterID, Vector3 customPos, Vector3 customRot) where T : StaffAgent
    {
        if (FindLive(characterID) is not null || staffContainer.GetStaff(characterID) is not { } entry)
        {
            return null;
        }

        var position = customPos == Vector3.Zero ? spawnPoint.Position : customPos;
        trade.Add(entry.aiPrefab.Spawn(position, Rotations.Euler(customRot), Object).Require<T>());
        // Any worker made marks the day as begun, so a later hour only tops up the staff instead
        // of running MorningSpawn for everyone.
        spawned = true;
        return trade[^1];
    }

    private void BringIn(string characterID) => SpawnStaffAIDirect(GetStaffMissionType(characterID), characterID);

    private void Store(string characterID, bool worksToday)
    {
        CustomSaveSystem.Save(ActiveKey(characterID), worksToday ? 1 : 0);
        CustomSaveSystem.Save(StaffSaver.HiredKey, hiredStaffs);
        CustomSaveSystem.FlushToDisk();
    }

    /// <summary>
    /// Unlike DayOff, this pays nobody.
    /// </summary>
    private void SendEveryoneHome() => Live.ForEach(static worker => worker.GoToDestroyPoint());

    private void KeepWorkingHours()
    {
        // With hours 8 and 20, hours 8 to 19 bring workers in, hour 20 pays them, and the other
        // hours do nothing.
        if (IsInWorkingRange())
        {
            if (hiredStaffs.Count > 0)
            {
                BringWorkersIn();
            }

            BoxingCage.DayStartEvent.Raise();
        }
        else if (Sky.Hour == staffWorkEndHour)
        {
            // Also with nobody to pay, because the cages' trainers keep the same hours.
            spawned = false;
            DayOff();
        }
    }

    private void BringWorkersIn()
    {
        // The start hour counts as a new morning even if the flag is still set from the day
        // before.
        if (!spawned || Sky.Hour == staffWorkStartHour)
        {
            spawned = true;
            MorningSpawn();
        }
        else if (Live.Count < hiredStaffs.Count)
        {
            // Tops up the staff during the day. Someone hired for tomorrow keeps the count short,
            // but their key holds 0 and filters them out; those already present are refused by
            // SpawnInto.
            hiredStaffs.FindAll(static id => CustomSaveSystem.Load(ActiveKey(id), 0) != 0).ForEach(BringIn);
        }
    }
}
