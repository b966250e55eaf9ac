namespace BarbellStreet.Game.Services.Advertising;

/// <summary>Who paid for an advertisement, and how much in dollars.</summary>
public readonly record struct AdInfo(string NetworkName, double Revenue);

/// <summary>A source of rewarded advertisements. A showing reports displayed, then the reward if it was earned, then hidden.</summary>
public interface IAdNetwork
{
    void Initialize(string sdkKey, IAdListener listener);
    void LoadRewarded(string unitId);
    bool IsRewardedReady(string unitId);
    void ShowRewarded(string unitId);
}

/// <summary>What an advertising network reports, on the main thread.</summary>
public interface IAdListener
{
    void OnInitialized();
    void OnLoadFailed();
    void OnDisplayed();
    void OnDisplayFailed();
    void OnRewardReceived(AdInfo info);
    void OnHidden();
}
