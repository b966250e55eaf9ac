namespace BarbellStreet.Game.Interface.Menu;

/// <summary>The occasions on which the menu shows, each with its own buttons.</summary>
public enum MainMenuType
{
    MainScreen,
    InGame,
}

/// <summary>The buttons that the menu can offer.</summary>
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

/// <summary>A button of the menu, with its kind.</summary>
public sealed record MainMenuButtonStruct(MainMenuButtonType buttonType, MainMenuButton button)
{
    public void SetState(bool state) => button.Object.SetActive(state);
}

/// <summary>The buttons that only this type of menu shows.</summary>
public sealed record ButtonsByMainMenuType(MainMenuType menuType, MainMenuButtonType[] specificButtons);

/// <summary>What a kind of menu button does.</summary>
public sealed record MainMenuButtonAction(MainMenuButtonType buttonType, Action action);
