/*
 * Shows one page of the settings window at a time. A page is asked for through the static
 * OpenMenuEvent or through Open, which takes the start page; both end in OpenChildMenu, which
 * hides the page on view before it shows the next. Cancel hides the page and tells the main menu
 * that the settings are closed.
 */
using BarbellStreet.Game.Interface.Menu;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>The pages of the settings.</summary>
public enum SettingsType
{
    Graphics,
    Audio,
    Controls,
    General,
}

/// <summary>A page of the settings window. The key bindings take effect at once, so they have no category.</summary>
public sealed record SettingsMenuStruct(SettingsType Type, SettingsCategory? SettingsMenu, SceneObject Container);

/// <summary>The settings window, which shows one page at a time.</summary>
public sealed class SettingsMenu : Component
{
    public static SettingsMenu instance = null!;
    public static Signal<SettingsType> OpenMenuEvent = new();

    public required Button cancelButton;
    public required List<SettingsMenuStruct> SettingsMenus;
    public SettingsType startChildMenu = SettingsType.General;

    private SceneObject? _currentSettingsMenu;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        OpenMenuEvent += OpenChildMenu;
        cancelButton.Clicked += Cancel;
    }

    protected override void OnDisable()
    {
        OpenMenuEvent -= OpenChildMenu;
        cancelButton.Clicked -= Cancel;
    }

    public void Open() => OpenChildMenu(startChildMenu);

    public void OpenChildMenu(SettingsType type)
    {
        CloseCurrentChildMenu();
        // First throws when no entry has the type, so a type that can be asked for needs its entry
        // in SettingsMenus.
        var entry = SettingsMenus.First(entry => entry.Type == type);
        entry.Container.SetActive(true);
        entry.SettingsMenu?.Open();
        // Remembers what to hide later: the category's own container, or the entry's Container for
        // a page without a category.
        _currentSettingsMenu = entry.SettingsMenu?.container ?? entry.Container;
    }

    public void Cancel()
    {
        CloseCurrentChildMenu();
        MainMenu.SetChildMenuStateEvent.Raise(ChildMenuType.Settings, false);
    }

    public void CloseCurrentChildMenu()
    {
        _currentSettingsMenu?.SetActive(false);
        _currentSettingsMenu = null;
    }
}
