using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;

namespace BarbellStreet.World.Scenes.Features.Economy;

/// <summary>The computer on the front desk. Later features ask for the <see cref="ComputerScreen"/> and add their tabs to it.</summary>
public static class ComputerFeature
{
    // A little above the screen's middle and back from it, so that the monitor shows whole under the registration's window, which
    // hangs across the top of the view while nobody is at the desk.
    private static readonly Vector3 BeforeTheScreen = new(0, 0.44f, 0.7f);

    public static void Add(GameContext game)
    {
        var screens = game.Need<GameScreens>();
        var machine = game.Street.Desk.Computer;
        var camera = machine.Point("Computer camera", BeforeTheScreen, yaw: 180).Add(new VirtualCamera { Priority = 0 });
        var screen = game.Share(new ComputerScreen(game.Need<EstateManager>()[EstateIds.SecondGym], camera));
        machine.Add(new Outline());
        game.Systems._computer = machine.Add(screen.Computer);
        screens.AddWindow(screen.Computer.canvas);
        screen.AddPage(ComputerTab.Music, Widgets.Column(screens.Music, Widgets.Text("pc_musicNote").Tinted(Theme.Muted)));
    }
}
