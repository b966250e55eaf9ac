/*
 * Copies two static counters of SpawnRuleManager to the save and back under fixed keys; a key with
 * nothing stored loads as 0.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>Saves the quota of newcomers and the count of today's returning customers.</summary>
public sealed class SpawnRuleSaver : SaveManager
{
    public const string QuotaKey = "tReg";
    public const string CameKey = "cReg";
    public const string RepairKey = "lppFix";

    private const int RepairedQuota = 15;

    public override void Save()
    {
        CustomSaveSystem.Save(QuotaKey, SpawnRuleManager.currentTotalRegisterCount);
        CustomSaveSystem.Save(CameKey, SpawnRuleManager.currentCameCount);
    }

    public override void Load()
    {
        SpawnRuleManager.currentTotalRegisterCount = CustomSaveSystem.Load(QuotaKey, 0);
        SpawnRuleManager.currentCameCount = CustomSaveSystem.Load(CameKey, 0);
        // Happens at most once for a save: the first load after a customer has spawned stores the
        // mark and replaces the loaded quota, so a stored 3 becomes 15. Later loads find 1 under
        // the key and keep what was stored.
        if (SystemHolder.SaveSystem.IsFirstCustomerSpawnHappened && CustomSaveSystem.Load(RepairKey, 0) == 0)
        {
            CustomSaveSystem.Save(RepairKey, 1);
            SpawnRuleManager.currentTotalRegisterCount = RepairedQuota;
        }
    }
}
