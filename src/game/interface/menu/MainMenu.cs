using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Interface.Menu;

/// <summary>The main screen and the pause menu.</summary>
public sealed class MainMenu : Component
{
    public static Signal<bool, MainMenuType> SetMainMenuState = new();
    public static Signal<bool> SetLoadingScreenStateEvent = new();
    public static Signal ShowFirstUIInfoEvent = new();

    public void PauseGameButton_Click() => GameManager.Instance.PauseGame();
}
