/*
 * Builds one object tree of managers and picks the implementation behind each service. For most
 * services a non-empty setting selects the HTTP form and an empty one the local or file form, so
 * the managers themselves do not know which they have. Build creates the general managers first
 * and then calls a helper each for analytics, for clock and configuration, and for advertising,
 * before it makes the store and the network check. ServiceSettings and GameData must be loaded
 * beforehand, as Launch does, because the settings and shared data objects are read here.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Services;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Analytics;
using BarbellStreet.Game.Services.Clock;
using BarbellStreet.Game.Services.Config;
using BarbellStreet.Game.Services.Connection;
using BarbellStreet.Game.Services.Push;
using BarbellStreet.Game.Services.Store;
using BarbellStreet.World.Data;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Menu;
using BarbellStreet.World.Screens.Rewards;
using BarbellStreet.World.Screens.Services;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes;

/// <summary>The managers that live from launch to exit, each with the local or the HTTP form of its service.</summary>
public static class LastingServices
{
    /// <summary>The store that the purchasing managers of all scenes share.</summary>
    public static IStoreService Store { get; private set; } = null!;

    /// <summary>
    /// Besides returning the tree, this sets Store, which is null until then, so scenes that use
    /// the store must be built afterwards.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Services");
        var settings = ServiceSettings.Current;
        root.AddChild("Language").Add(new LanguageManager());
        root.AddChild("Screen").Add(new FullScreenKey());
        root.AddChild(SoundLibrary.NewManager());
        root.AddChild("Save failures").Add(new SaveFailureNotice { banner = root.AddChild(SaveFailureBanner.Build()) });
        AddAnalytics(root, settings);
        AddClockAndConfig(root, settings);
        AddAdvertising(root, settings);

        var sheet = StoreScreens.Sheet();
        root.AddChild(sheet.window);
        // Either form gets the same sheet, which is already in the tree, so the purchase window
        // lasts as long as the services do.
        Store = settings.store.Length > 0 ? new HttpStore(sheet, settings.store) : new LocalStore(sheet);
        root.AddChild("Network").Add(new NetworkConnectionChecker
        {
            panel = root.AddChild(ConnectionScreens.NoNetwork()),
            isReachable = Reachability.Of(settings.probe),
        });
        return root;
    }

    private static void AddAnalytics(SceneObject root, ServiceSettings settings)
    {
        // The push messages come first, since the event analytics set them up as soon as they are ready.
        root.AddChild("Push messages")
            .Add(new PushMessageManager { service = settings.push.Length > 0 ? new HttpPush(settings.push) : new LocalPush() });
        // One instance serves both managers below, so design events and event analytics go to the
        // same destination.
        IAnalyticsService analytics = settings.analytics.Length > 0 ? new HttpAnalytics(settings.analytics) : new FileAnalytics();
        root.AddChild("Design events").Add(new AnalyticsEventManager { service = analytics });
        root.AddChild("Event analytics").Add(new EventAnalyticsManager { service = analytics });
    }

    private static void AddClockAndConfig(SceneObject root, ServiceSettings settings)
    {
        var clock = root.AddChild("Network clock");
        clock.Add(new NTPServer { timeURL = settings.time });
        clock.Add(new TimerCore());

        // Shared by the sign-in controller and the configuration manager, so both work with the
        // same sign-in service; separate instances could disagree about it.
        ISignInService signIn = settings.signIn.Length > 0 ? new HttpSignIn(settings.signIn) : new LocalSignIn();
        var config = root.AddChild("Remote configuration");
        config.Add(new AuthController { signIn = signIn });
        config.Add(new RemoteConfigManager
        {
            signIn = signIn,
            service = settings.remoteConfig.Length > 0 ? new HttpRemoteConfig(settings.remoteConfig) : new FileRemoteConfig(),
        });
        // Receives the game's own data objects, the same GameData properties that other code
        // reads, rather than a set made for this manager.
        config.Add(new RemoteConfigValueManager
        {
            spawnRules = GameData.Customers.spawnRules,
            itemDatas = GameData.Items,
            estateSettings = GameData.Estates,
            membershipSettings = GameData.Customers.membershipSettings,
            mainSettingsContainer = GameData.Settings,
            adsSettings = GameData.Ads,
            casePriceSettings = GameData.CasePrices,
        });
    }

    /// <summary>
    /// The card is added to the tree first and then given to whichever network is chosen. The house
    /// adverts are read from the data files only when no advertising setting is present.
    /// </summary>
    private static void AddAdvertising(SceneObject root, ServiceSettings settings)
    {
        var card = AdScreens.Card();
        root.AddChild(card.Object);
        root.AddChild("Advertising").Add(new AdServiceManager
        {
            network = settings.advertising.Length > 0
                ? new HttpAds(card, settings.advertising)
                : new HouseAds(card, DataFiles.Read<HouseAd[]>("houseAds")),
            adData = new AdsData { AndroidRewardedUnitId = "rewarded" },
            RcAdsSettings = GameData.Ads,
            sdkKey = settings.advertisingKey,
        });
    }
}
