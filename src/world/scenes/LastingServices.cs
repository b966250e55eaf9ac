using BarbellStreet.Game.Interface.Language;
using BarbellStreet.Game.Services;
using BarbellStreet.Game.Services.Analytics;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes;

/// <summary>The managers that live from launch to exit, each with the local or the HTTP form of its service.</summary>
public static class LastingServices
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Services");
        var settings = ServiceSettings.Current;
        IAnalyticsService analytics = settings.analytics.Length > 0 ? new HttpAnalytics(settings.analytics) : new FileAnalytics();
        root.AddChild("Design events").Add(new AnalyticsEventManager { service = analytics });
        root.AddChild("Event analytics").Add(new EventAnalyticsManager { service = analytics });
        root.AddChild("Language").Add(new LanguageManager());
        root.AddChild(SoundLibrary.NewManager());
        return root;
    }
}
