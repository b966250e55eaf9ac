using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;

namespace BarbellStreet.World.Scenes.Features;

/// <summary>The management computer. Features below it add their pages through <c>game.Need&lt;ComputerScreen&gt;()</c>.</summary>
public static class ComputerFeature
{
    public static void Add(GameContext game)
    {
        var screen = game.Share(new ComputerScreen(game.Street.Desk.Computer));
        game.Need<GameScreens>().AddWindow(screen.Window);
        game.Systems._computer = screen.Computer;
    }
}
