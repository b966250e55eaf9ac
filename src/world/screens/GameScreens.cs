using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.World.Screens.Hud;
using BarbellStreet.World.Screens.Menu;

namespace BarbellStreet.World.Screens;

/// <summary>The game scene's own interface (display, toasts, menu, settings, fade), and the places where features hang theirs.</summary>
public sealed class GameScreens
{
    private readonly DisplayScreen display = new();

    public GameScreens()
    {
        Menu = MenuScreen.Build(Hud.Object, out var version);
        Version = version;
        Music = MusicPanel.Build(Root.AddChild("Gym music"));
        foreach (var part in new ISceneMember[] { Hud, display.Toasts, Menu, FadeScreen.Build() })
        {
            Root.AddChild(part.Object);
        }
    }

    /// <summary>Always shown. It goes into the scene after the managers and the player.</summary>
    public SceneObject Root { get; } = new("Screens");

    public UIManager Hud => display.Manager;
    public MainMenu Menu { get; }
    public Label Clock => display.Clock;
    public Label Version { get; }

    /// <summary>The gym's music controls, detached, for the management computer to show.</summary>
    public SceneObject Music { get; }

    /// <inheritdoc cref="DisplayScreen.Left"/>
    public SceneObject LeftColumn => display.Left;

    /// <summary>Adds a window that counts as an open menu. It shows whether or not the display does.</summary>
    public SceneObject AddWindow(SceneObject window)
    {
        Hud.AddWindow(window);
        return Root.AddChild(window);
    }

    /// <summary>Adds an element that shows and hides with the display, placed by its own anchor.</summary>
    public T AddToDisplay<T>(T element) where T : ISceneMember
    {
        Hud.Object.AddChild(element.Object);
        return element;
    }
}
