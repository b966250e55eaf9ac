/*
 * Reports the pointer to its TabGroup, which picks the colours and the current tab and calls back
 * Select or Deselect to switch the window and raise the signals.
 */
namespace BarbellStreet.Game.Venues.Cards.Menus;

/// <summary>One tab of a <see cref="TabGroup"/>, which shows its window while it is selected.</summary>
public sealed class TabButton : Button
{
    public required TabGroup tabGroup;
    public SceneObject? window;
    public Graphic bg = null!;
    public Signal onTabSelected = new(), onTabDeselected = new();

    protected override void OnCreate()
    {
        // Fetched before subscribing, because the group paints the bg of each button on its list.
        bg = Object.Require<Graphic>();
        tabGroup.Subscribe(this);
    }

    protected override void OnPointerEnter() => tabGroup.OnTabEnter(this);

    protected override void OnPointerExit() => tabGroup.OnTabExit();

    protected override void OnClick()
    {
        base.OnClick();
        tabGroup.OnTabSelected(this);
    }

    public void Select()
    {
        window?.SetActive(true);
        onTabSelected.Raise();
    }

    public void Deselect()
    {
        window?.SetActive(false);
        onTabDeselected.Raise();
    }
}
