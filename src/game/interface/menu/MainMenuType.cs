namespace BarbellStreet.Game.Interface.Menu;

/// <summary>The two faces of the menu.</summary>
public enum MainMenuType
{
    MainScreen,
    InGame,
}
