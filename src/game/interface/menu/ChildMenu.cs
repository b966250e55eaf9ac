namespace BarbellStreet.Game.Interface.Menu;

/// <summary>The windows that open over the menu.</summary>
public enum ChildMenuType
{
    None,
    EarlyAccessInfo,
    NewGameWarning,
    Credits,
    Settings,
    ReturnMainMenuWarning,
    ExitWarning,
}

/// <summary>A window that opens on top of the menu.</summary>
public sealed record ChildMenu(ChildMenuType menuType, SceneObject menuObject)
{
    public void SetState(bool state) => menuObject.SetActive(state);
}
