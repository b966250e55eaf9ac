using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Vending;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>Keeps the quota of newcomers still owed, which grows with each day and level, and does the work of a new day.</summary>
public sealed class SpawnRuleManager : Component
{
    public const string StartAllowanceKey = "fRegCount";

    private const int LargestQuota = 40;
    private const float DayPassLockSeconds = 5;

    /// <summary>Newcomers still owed.</summary>
    public static int currentTotalRegisterCount;

    /// <summary>Members and one-day customers who came today.</summary>
    public static int currentCameCount;

    public required SpawnRules spawnRules;

    private bool dayPassLock;

    /// <summary>The counters outlive the scene, so a new game has to clear them.</summary>
    public static void ResetCounters() => currentTotalRegisterCount = currentCameCount = 0;

    public (int Lower, int Upper) GetHourlyRegisterCount() => HourlyShare.OfNewcomers(
        Math.Min(currentTotalRegisterCount, GetDailyMaxCountByLevel()), AISpawner.Instance.HoursLeft, spawnRules.dailyMaxLimitThreshold);

    public void DecreaseTotalRegisterCount(int count) =>
        currentTotalRegisterCount = Math.Clamp(currentTotalRegisterCount - count, 0, LargestQuota);

    public void AddToTotalRegisterCount(int registerCount) => currentTotalRegisterCount += registerCount;

    public int GetDailyMaxCountByLevel() => spawnRules.GetDailyMaxCount(XPLevelSystem.LevelCount);

    public int GetDailyRegisterCountByLevel() => spawnRules.GetDailyRegisterCount(XPLevelSystem.LevelCount);

    public int GetLevelUpRegisterCountByLevel() => spawnRules.GetLevelUpRegisterCount(XPLevelSystem.LevelCount);

    public void On_LevelUp() => AddToTotalRegisterCount(GetLevelUpRegisterCountByLevel());

    /// <summary>Midnight and falling asleep both lead here; whichever comes first does the work.</summary>
    public void On_DayPassed()
    {
        var clock = SystemHolder.DayTimeManager;
        if (clock.dayLoopOpsCompleted || dayPassLock)
        {
            return;
        }
        dayPassLock = true;
        CallAfter(DayPassLockSeconds, () => dayPassLock = false);
        clock.DayLoopSave();
        AddToTotalRegisterCount(GetDailyRegisterCountByLevel());
        currentCameCount = 0;
        ShopMarketManager.ReFillMarketEvent.Raise();
        SystemHolder.VitaminBarManager?.ResetAllWaitPoints();
    }

    protected override void OnEnable()
    {
        XPLevelSystem.LevelUpEvent += On_LevelUp;
        Sky.DayPassed += On_DayPassed;
        DayTimeManager.SleepEvent += On_DayPassed;
    }

    protected override void OnStart()
    {
        if (!CustomSaveSystem.Load(StartAllowanceKey, false))
        {
            CustomSaveSystem.Save(StartAllowanceKey, true);
            AddToTotalRegisterCount(2 * spawnRules.firstRegisterCount);
        }

        // The mark can reach the file before the first game is started, and starting that game runs no saver.
        currentTotalRegisterCount = CustomSaveSystem.Load(SpawnRuleSaver.QuotaKey, currentTotalRegisterCount);
        CustomSaveSystem.Save(SpawnRuleSaver.QuotaKey, currentTotalRegisterCount);
    }

    protected override void OnDisable()
    {
        XPLevelSystem.LevelUpEvent -= On_LevelUp;
        Sky.DayPassed -= On_DayPassed;
        DayTimeManager.SleepEvent -= On_DayPassed;
    }
}
