using BarbellStreet.Game.Core.Flow;
using BarbellStreet.World.Places;

namespace BarbellStreet.World.Scenes;

/// <summary>The menu in front of the street.</summary>
public static class MenuScene
{
    public static IEnumerable<float> Build(SceneObject root)
    {
        Street.Build(root);
        root.Add(new StartTrigger { onStart = () => Stage.Load(SceneIndex.Game) });
        yield break;
    }
}
