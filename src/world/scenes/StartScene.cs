/*
 * Creates the loading windows, the connection checker and the failure notices, and joins them by
 * events. A successful check starts the configuration pull, and its completion starts the scene
 * loading; a failed check or a version mismatch shows a window instead. RemoteConfigManager must
 * already exist, which holds because Launch adds the lasting services before it loads this scene.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Services;
using BarbellStreet.Game.Services.Config;
using BarbellStreet.Game.Services.Connection;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Services;

namespace BarbellStreet.World.Scenes;

/// <summary>The first scene: the connection check, then the remote configuration, then the menu behind a progress bar.</summary>
public static class StartScene
{
    private const float BarFillsPerSecond = 5;

    public static IEnumerable<float> Build(SceneObject root)
    {
        var settings = ServiceSettings.Current;
        var config = RemoteConfigManager.Instance;
        var loader = root.Add(new SceneLoader
        {
            loadWindow = root.AddChild(LoadingScreen.Build(out var progress)),
            infWindow = root.AddChild(LoadingScreen.Build()),
            loadingSlider = progress,
            loadingSpeed = BarFillsPerSecond,
        });
        loader.infWindow!.SetActive(true);
        var checker = root.Add(new ConnectionChecker
        {
            echoServer = settings.probe,
            jsonURL = settings.versions.Length > 0 ? $"{settings.versions.TrimEnd('/')}/{ConnectionChecker.VersionFile}" : "",
        });
        var failure = root.AddChild(ConnectionScreens.Failure(checker.CheckInternet, loader.OtherWay));
        var update = root.AddChild(ConnectionScreens.Update(loader.OtherWay));
        checker.OnConnectionFailed += () => failure.SetActive(true);
        checker.OnVersionMismatch += () => update.SetActive(true);
        checker.OnConnectionSuccess += config.StartConfigPull;
        config.OnConfigProcessComplete += loader.StartSceneLoading;
        // Added after all handlers are attached, so no result of the check can arrive unheard.
        root.Add(new StartTrigger { onStart = checker.CheckInternet });
        yield break;
    }
}
