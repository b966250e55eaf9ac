/*
 * Turns game happenings into design events, whose whole content is one colon-separated name. Each
 * public method joins a fixed prefix to its argument and passes the text to Send, which hands it
 * to the analytics service. Callers such as AdWatchPanel reach it through Instance. The prefixes
 * are part of the names that go out, so editing one starts a different event.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Services.Analytics;

/// <summary>Reports the economy and the advertising as design events: one operation for each kind.</summary>
public sealed class AnalyticsEventManager : SingletonBehaviour<AnalyticsEventManager>
{
    public required IAnalyticsService service;

    /// <summary>
    /// The answer is ignored, and Send asks for no ready state. EventAnalyticsManager, by contrast,
    /// drops events until its service has answered.
    /// </summary>
    protected override void OnStart() => service.Initialize(_ => { });

    public void OnRewardedOpened(string context) => Send("Ads:Rewarded:Opened:" + context);
    public void OnRewardedVideoClosed(string context) => Send("Ads:Rewarded:Closed:" + context);
    public void OnUserRewarded(string context) => Send("Ads:Rewarded:Completed:" + context);
    public void OnRewardedFailed(string context) => Send("Ads:Rewarded:Failed:" + context);
    public void OnInterstitialStarted(string context) => Send("Ads:Interstitial:Started:" + context);
    public void OnInterstitialDisplayed(string context) => Send("Ads:Interstitial:Displayed:" + context);
    public void OnIntersititialAdTypeEvent(string type) => Send("Ads: " + type + " Showed");
    public void OnClickHireEmployee(string id) => Send("Extras:Hire_Employee:Name_" + id);
    /// <summary>
    /// Counts from one in the name: level 0 is sent as Office_Upgrade_1.
    /// </summary>
    public void OnUpgradeOfficeLevel(int level) => Send("Extras:Decoration:Office_Upgrade_" + (level + 1));
    public void OnItemBuy(string name) => Send("Extras:BuyItem:Name_:" + name);
    public void OnMarketItemBuy(string name) => Send("Extras:MarketItemBuy:Name_:" + name);
    public void OnDecorationItemBuy(string id) => Send("Extras:Decoration:" + id);
    public void OnEarnQvCoin(string where) => Send("Extras:Earn_QvCoin" + where);
    public void OnEarnMoney(string where) => Send("Extras:Earn_Money" + where);
    public void OnUseQvCoin(string where) => Send("Extras:Use_QvCoin:" + where);
    public void OnUseMoney(string where) => Send("Extras:Use_Money:" + where);
    public void OnWatchRewardAds(string location) => Send("Extras:Watch_Reward_Ads:" + location);
    public void OnCaseOpened(string name) => Send("Extras:CaseOpened:Case_" + name);
    public void OnCaseEarned(string name) => Send("Extras:CaseEarn:Case_" + name);
    public void OnAdPopupShowed() => Send("Extras:HelperAdPopupShowed");

    /// <summary>
    /// The parameter list is empty because the argument is already in the name.
    /// </summary>
    private void Send(string designEvent) => service.Send(designEvent, []);
}
