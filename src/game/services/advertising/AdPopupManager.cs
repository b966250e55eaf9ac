using System.Globalization;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Services.Advertising;

/// <summary>Offers an advertisement for money when the player runs short, a few times a day.</summary>
public sealed class AdPopupManager : Component
{
    public const int Reward = 1000;

    private const string DailyAdCountKey = "DailyAdCount_";

    /// <summary>The count that still admits one more, so there are four offers a day.</summary>
    private const int MaxDailyAds = 3;

    public required Label descText;
    public required SceneObject adPopupPanel;

    /// <summary>Makes the offer if the scene has a pop-up. The reason is a text key.</summary>
    public static void Offer(string reason)
    {
        if (SystemHolder.Instance.Exists())
        {
            SystemHolder.Instance._adPopupManager?.TryShowAdPopup(reason, Reward);
        }
    }

    public void TryShowAdPopup(string reason, int rewardAmount)
    {
        descText.Text = Texts.Get(reason, "<sprite name=\"money\">");
        var key = DailyAdCountKey + Time.Calendar.GetLocalNow().ToString("M/d/yyyy", CultureInfo.InvariantCulture);
        var count = CustomSaveSystem.Load(key, 0);

        // The shop asks once for each item that is too dear, and that is still one offer.
        if (count <= MaxDailyAds && !adPopupPanel.Active)
        {
            Log.Info($"Popup Tetiklendi: {reason}. Ödül: {rewardAmount}");
            CustomSaveSystem.Save(key, count + 1);
            adPopupPanel.SetActive(true);
        }

        AnalyticsEventManager.Instance.OnAdPopupShowed();
    }

    public void WatchAd()
    {
        adPopupPanel.SetActive(false);
        AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.AdPopup, () =>
        {
            MoneySystem.AddMoney(Reward);
            AnalyticsEventManager.Instance.OnEarnMoney("Rewarded Ad");
        });
    }
}
