using System.Globalization;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Economy.Store;

/// <summary>What the store gives every player once in seven days of network time.</summary>
public static class WeeklyReward
{
    /// <summary>The time of the last reward, in ticks. A new game keeps it.</summary>
    public const string LastRewardKey = "last_sub_reward";

    private static readonly TimeSpan Interval = TimeSpan.FromDays(7);

    public static TimeSpan TimeUntilDue(DateTime now)
    {
        var isRead = long.TryParse(CustomSaveSystem.Load(LastRewardKey, "0"), CultureInfo.InvariantCulture, out var ticks);
        return Interval - (now - new DateTime(isRead && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : 0));
    }

    public static void PayIfDue(DateTime now)
    {
        if (TimeUntilDue(now) <= TimeSpan.Zero)
        {
            // Stored first, so that the flush which saves the first coin also saves that it was paid.
            CustomSaveSystem.Save(LastRewardKey, now.Ticks.ToString(CultureInfo.InvariantCulture));
            RewardBundle.Weekly.Grant();
            Log.Info("[IAP] Haftalık ödüller verildi.");
        }

        CustomSaveSystem.FlushToDisk();
    }
}
