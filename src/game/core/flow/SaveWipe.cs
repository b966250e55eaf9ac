using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Economy.Store;

namespace BarbellStreet.Game.Core.Flow;

/// <summary>Clears the saved game for a new one, keeping only what belongs to the player rather than to the gym.</summary>
public static class SaveWipe
{
    public const string LoadNewGameKey = "loadNewGame";

    public static void Run()
    {
        SpawnRuleManager.ResetCounters();
        var premiumCurrency = CustomSaveSystem.Load(MoneySystem.QcKey, 0);
        var lastWeeklyReward = CustomSaveSystem.Load<string?>(WeeklyReward.LastRewardKey, null);
        DeletePhotographs();

        // The flush below replaces the file in one step, so there is no moment at which the kept values are only in memory.
        CustomSaveSystem.StartEmpty();
        CustomSaveSystem.Save(LoadNewGameKey, 1);
        CustomSaveSystem.Save(MoneySystem.QcKey, premiumCurrency);
        if (lastWeeklyReward is not null)
        {
            CustomSaveSystem.Save(WeeklyReward.LastRewardKey, lastWeeklyReward);
        }

        CustomSaveSystem.FlushToDisk();
    }

    private static void DeletePhotographs()
    {
        var folder = MemberPictures.Folder;
        if (Directory.Exists(folder))
        {
            Log.Guard(() => Directory.Delete(folder, recursive: true));
        }
    }
}
