using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Scenes.Features.Flow;

/// <summary>The display, the menu with its settings, and the fade. Later features ask for the <see cref="GameScreens"/>.</summary>
public static class ScreensFeature
{
    public static void Add(GameContext game) => game.Screens.AddChild(game.Share(new GameScreens()).Root);
}
