using BarbellStreet.Game.Core.Flow;
using BarbellStreet.World.Places;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Scenes;

/// <summary>The menu in front of the street.</summary>
public static class MenuScene
{
    public static IEnumerable<float> Build(SceneObject root)
    {
        Street.Build(root);
        var play = Buttons.Primary("btn_play", () => Stage.Load(SceneIndex.Game));
        root.AddChild(Widgets.Overlay(Theme.MenuOrder, Widgets.Column(Branding.Logo(), play).At(Anchor.Center)));
        yield break;
    }
}
