using System.Text.Json.Serialization;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Gifts;

/// <summary>What a free gift holds.</summary>
public enum FreeGiftRewardType { Money, QC, Case }

/// <summary>One part of a set of free gifts.</summary>
public sealed class FreeGiftReward
{
    /// <summary>For a case, its kind: "Bronze Case", "Silver Case" or "Gold Case".</summary>
    public string unit = "";

    public int reward;

    [JsonIgnore]
    public Sprite? sprite;

    /// <summary>The text key of what is given.</summary>
    public string name = "";

    public FreeGiftRewardType rewardType;

    public void Grant()
    {
        switch (rewardType, unit)
        {
            case (FreeGiftRewardType.Money, _):
                MoneySystem.AddMoney(reward);
                AnalyticsEventManager.Instance.OnEarnMoney("Free Gift");
                break;
            case (FreeGiftRewardType.QC, _):
                MoneySystem.AddQc(reward);
                AnalyticsEventManager.Instance.OnEarnQvCoin("Free Gift");
                break;
            case (_, "Bronze Case"):
                MoneySystem.AddBronzeCase(reward);
                break;
            case (_, "Silver Case"):
                MoneySystem.AddSilverCase(reward);
                break;
            case (_, "Gold Case"):
                MoneySystem.AddGoldCase(reward);
                break;
        }

        CustomSaveSystem.FlushToDisk();
    }
}
