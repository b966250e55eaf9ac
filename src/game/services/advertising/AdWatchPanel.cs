/*
 * Offers a money reward and a QC reward, each behind a rewarded advertisement. At start it writes
 * both amounts on the labels. Each watch method hands AdServiceManager a callback, and only that
 * callback pays the amount, reports the earning and locks the button.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Services.Advertising;

/// <summary>Offers money and premium currency for an advertisement each. A button rests for a while after it has paid.</summary>
public sealed class AdWatchPanel : Component
{
    public required RC_AdsSettings RcAdsSettings;
    public required Label moneyAmountText, qcAmountText;
    public required AdWatchButton moneyButton, qcButton;

    protected override void OnStart()
    {
        moneyAmountText.Text = MoneySystem.ConvertMoneyFormat(RcAdsSettings.moneyRewardedAmount) + " <color=yellow>GM</color>";
        qcAmountText.Text = MoneySystem.ConvertMoneyFormat(RcAdsSettings.qcRewardedAmount) + " <color=yellow>QC</color>";
    }

    public void WatchMoneyAd() => AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.Money, () =>
    {
        MoneySystem.AddMoney(RcAdsSettings.moneyRewardedAmount);
        AnalyticsEventManager.Instance.OnEarnMoney("Rewarded Ad");
        // Locking starts here, in the callback, so merely asking for an advertisement leaves the
        // button usable. With the default rewardReadyTime of 90 it counts down from 1:30.
        moneyButton.LockFor(RcAdsSettings.rewardReadyTime);
    });

    public void WatchQcAd() => AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.QC, () =>
    {
        MoneySystem.AddQc(RcAdsSettings.qcRewardedAmount);
        AnalyticsEventManager.Instance.OnEarnQvCoin("Rewarded Ad");
        qcButton.LockFor(RcAdsSettings.rewardReadyTime);
    });

    public void ClosePanel() => Object.SetActive(false);
}
