namespace BarbellStreet.Game.Interface.Menu;

public enum MainMenuType
{
    MainScreen,
    InGame,
}

public enum MainMenuButtonType
{
    Continue,
    Resume,
    NewGame,
    Settings,
    Credits,
    ReturnMainMenu,
    Exit,
    Save,
}

public sealed record MainMenuButtonStruct(MainMenuButtonType buttonType, MainMenuButton button)
{
    public void SetState(bool state) => button.Object.SetActive(state);
}

/// <summary>The buttons that only this type of menu shows.</summary>
public sealed record ButtonsByMainMenuType(MainMenuType menuType, MainMenuButtonType[] specificButtons);

public sealed record MainMenuButtonAction(MainMenuButtonType buttonType, Action action);
