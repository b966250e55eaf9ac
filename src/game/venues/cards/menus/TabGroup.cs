/*
 * Remembers the selected tab and paints the buttons that have subscribed themselves. Hovering
 * changes one button, while leaving or selecting repaints the whole row.
 */
namespace BarbellStreet.Game.Venues.Cards.Menus;

/// <summary>A row of tabs, of which at most one is selected.</summary>
public sealed class TabGroup : Component
{
    public required Color tabIdle, tabHover, tabActive;
    public TabButton? tab;

    private readonly List<TabButton> tabButtons = [];

    public void Subscribe(TabButton button) => tabButtons.Add(button);

    public void OnTabEnter(TabButton button) => button.bg.Color = button == tab ? tabActive : tabHover;

    public void OnTabExit() => ResetTabs();

    public void OnTabSelected(TabButton button)
    {
        // The old tab goes first, so that a window shared by both tabs, or a second click on the
        // same tab, ends with the window shown.
        tab?.Deselect();
        tab = button;
        button.Select();
        ResetTabs();
    }

    public void OnTabDeselected()
    {
        tab?.Deselect();
        tab = null;
        ResetTabs();
    }

    public void ResetTabs() => tabButtons.ForEach(button => button.bg.Color = button == tab ? tabActive : tabIdle);
}
