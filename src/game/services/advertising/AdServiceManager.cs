/*
 * Runs rewarded advertisements from request to payment. ShowRewarded stores the caller's callback
 * and context and asks the network to show; the network then answers through the IAdListener
 * methods. OnDisplayed pauses sound and time, OnRewardReceived pays by running the callback, and
 * OnHidden resumes the game. Loading is a loop: start-up, a closed advertisement and a failed
 * display each request the next one at once, and a failed load tries again after a delay. A
 * separate routine counts the time towards an interstitial.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Services.Advertising;

/// <summary>The one way to show a rewarded advertisement. It holds the game while one shows, and pays each showing once.</summary>
public sealed class AdServiceManager : SingletonBehaviour<AdServiceManager>, IAdListener
{
    private const float ReloadDelay = 3;

    public required IAdNetwork network;
    public AdsData adData = new();
    public RC_AdsSettings RcAdsSettings = new();
    public string sdkKey = "";

    private string rewardedAdUnitId = "";
    /// <summary>
    /// Names the current offer in the analytics events. ShowRewarded sets it, and the listener
    /// methods read it later.
    /// </summary>
    private string currentRewardContext = "Unknown";
    private Action? onRewardEarnedCallback;
    private FreeGiftReward? currentGiftPart;
    /// <summary>
    /// Guards against a second reward for the same showing; OnDisplayed resets it.
    /// </summary>
    private bool hasGivenReward;
    private float timeScaleBefore = 1;
    private Routine? adCoroutine;

    /// <summary>What an advertisement is offered for. The name is sent with its analytics events.</summary>
    public enum RewardType
    {
        Money, QC, Decoration, Revive, DoubleReward, FreeGift, DailyReward, UnlockVipMemberShip, ReOpenFreeSilverCase, ReOpenFreeGoldCase,
        DoublePriceForPawnShop, AdPopup, EquipmentRepair, BronzeCase, StaffHire,
    }

    public enum InterstitialAdType { Sleep }

    /// <summary>The game never interrupts the player with an advertisement; only the countdown towards one is kept.</summary>
    public bool isInterstitialAdReady => false;

    public float elapsedAdTime { get; private set; }

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the instance that holds the singleton starts the network, so a duplicate does not
        // register as a second listener.
        if (Instance == this)
        {
            rewardedAdUnitId = adData.AndroidRewardedUnitId;
            network.Initialize(sdkKey, this);
        }
    }

    /// <summary>
    /// Assigned, not added: this replaces any handler set earlier.
    /// </summary>
    protected override void OnStart() => EventManager.OnShowInterstitialAd = OfferInterstitial;

    /// <summary>Shows an advertisement if one is ready. The caller hears of success only; there is no call for a failure.</summary>
    public void ShowRewarded(RewardType rewardType, Action onSuccess)
    {
        currentRewardContext = rewardType.ToString();
        if (!network.IsRewardedReady(rewardedAdUnitId))
        {
            Log.Info("Ödüllü reklam hazır değil.");
            return;
        }

        // Stored before the network is asked to show, so it is in place whenever the reward
        // arrives.
        onRewardEarnedCallback = onSuccess;
        network.ShowRewarded(rewardedAdUnitId);
    }

    public void ShowRewardedFreeGift(FreeGiftReward giftPart)
    {
        // Kept in a field because the success callback takes no argument; HandleFreeGiftReward
        // reads it when the reward comes.
        currentGiftPart = giftPart;
        ShowRewarded(RewardType.FreeGift, HandleFreeGiftReward);
    }

    public void ShowRewardedDaily() => ShowRewarded(RewardType.DailyReward, HandleDailyReward);

    public void StartInterstitialAdsCountdown()
    {
        // Stops a running countdown first, so that two routines never add to elapsedAdTime
        // together, and sets the time back to 0. The duration is read now; a later change of the
        // setting counts from the next start.
        StopInterstitialAdsCountdown();
        adCoroutine = Run(CountDown(RcAdsSettings.interstitialTime));
    }

    public void StopInterstitialAdsCountdown()
    {
        adCoroutine?.Stop();
        adCoroutine = null;
        elapsedAdTime = 0;
    }

    void IAdListener.OnInitialized() => LoadNext();

    /// <summary>
    /// The wait keeps a network that fails at once from being asked again without pause.
    /// </summary>
    void IAdListener.OnLoadFailed() => CallAfter(ReloadDelay, LoadNext);

    void IAdListener.OnDisplayed()
    {
        hasGivenReward = false;
        Analytics.OnRewardedOpened(currentRewardContext);
        Mixer.Paused = true;
        // Must be read before the scale is set to 0, or OnHidden would restore a standstill. A
        // game running at scale 2 returns to 2.
        timeScaleBefore = Time.Scale;
        Time.Scale = 0;
    }

    void IAdListener.OnDisplayFailed()
    {
        // Sound and time need no restoring here, since OnDisplayed is what changes them.
        Analytics.OnRewardedFailed(currentRewardContext);
        LoadNext();
    }

    void IAdListener.OnRewardReceived(AdInfo info)
    {
        if (hasGivenReward)
        {
            return;
        }

        hasGivenReward = true;
        Analytics.OnUserRewarded(currentRewardContext);
        EventAnalyticsManager.LogAdImpression(info.NetworkName, currentRewardContext, "Rewarded", info.Revenue, "USD");
        var pay = onRewardEarnedCallback;
        // Cleared before the payment runs: if the callback offers another advertisement,
        // ShowRewarded stores a new callback, which clearing afterwards would wipe out.
        onRewardEarnedCallback = null;
        Log.Guard(pay);
    }

    void IAdListener.OnHidden()
    {
        Analytics.OnRewardedVideoClosed(currentRewardContext);
        Time.Scale = timeScaleBefore;
        Mixer.Paused = false;
        LoadNext();
    }

    private static void HandleDailyReward()
    {
        Analytics.OnWatchRewardAds("DailyRewardAd");
        EventManager.OnDoubleItDailyRewardAdShowed.Raise();
    }

    private void HandleFreeGiftReward()
    {
        currentGiftPart?.Grant();
        EventManager.OnSetCurrentGiftPart.Raise();
        // Replaces the context set by ShowRewarded, so a closing event that follows also carries
        // this name and not FreeGift.
        currentRewardContext = "FreeGiftsAd";
        Analytics.OnWatchRewardAds(currentRewardContext);
    }

    private void OfferInterstitial(InterstitialAdType type)
    {
        if (isInterstitialAdReady)
        {
            Analytics.OnIntersititialAdTypeEvent(type.ToString());
        }
    }

    private void LoadNext() => network.LoadRewarded(rewardedAdUnitId);

    private IEnumerable<Wait> CountDown(float adCountdownDuration)
    {
        while (elapsedAdTime < adCountdownDuration)
        {
            elapsedAdTime += Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
