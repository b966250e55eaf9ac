using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Clock;

namespace BarbellStreet.Game.Core;

/// <summary>Callbacks shared by the tutorial, the rewards and the outside services.</summary>
public static class EventManager
{
    public static Signal OnEndTutorial = new();

    /// <summary>A part of the free gifts was paid out.</summary>
    public static Signal OnSetCurrentGiftPart = new();

    public static Signal OnDoubleItDailyRewardAdShowed = new();
    public static Action<AdServiceManager.InterstitialAdType>? OnShowInterstitialAd;
    public static Func<FreeGifts>? FreeGifts;
    public static Func<NTPServer>? NTPServer;
}
