namespace BarbellStreet.Game.Services.Advertising;

/// <summary>What an advertising network calls this game's advertisement slots.</summary>
public sealed class AdsData
{
    public string AndroidInterstitialUnitId = "";
    public string AndroidRewardedUnitId = "";
    public string IOSInterstitialUnitId = "";
    public string IOSRewardedUnitId = "";
}
