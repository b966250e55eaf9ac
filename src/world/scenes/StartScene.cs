using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.World.Scenes;

/// <summary>The first scene: it leads into the menu behind a progress bar.</summary>
public static class StartScene
{
    private const float BarFillsPerSecond = 4;

    public static IEnumerable<float> Build(SceneObject root)
    {
        var loader = root.Add(new SceneLoader { loadWindow = root.AddChild("Loading"), loadingSpeed = BarFillsPerSecond });
        root.Add(new StartTrigger { onStart = loader.StartSceneLoading });
        yield break;
    }
}
