using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Services.Advertising;

/// <summary>The tuning of the advertisement offers, which remote configuration may replace.</summary>
public sealed class RC_AdsSettings
{
    public float interstitialTime = 90;

    /// <summary>The seconds for which a button of the offers panel stays locked after its reward.</summary>
    public float rewardReadyTime = 90;

    public int moneyRewardedAmount;
    public int qcRewardedAmount;

    public void WriteBackUp() => Log.Info(StoredText.Write(this));
}
