/*
 * Shows one consumable and reports clicks and the pointer's arrival to its listeners, passing
 * itself along. Initialize can be called again to give the element another item, since the
 * button's handlers are attached only on creation.
 */
using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Vending;

/// <summary>One of the player's consumables on the filling panel.</summary>
public sealed class FoodItemUI : Component
{
    public Signal<FoodItemUI> OnPointerEnterEvent = new();
    public Signal<FoodItemUI> ButtonClickEvent = new();

    public required Image icon;
    public required Label nameText;
    public required Button button;

    /// <summary>The frame that shows while the pointer is on it.</summary>
    public required SceneObject outline;
    public ItemData itemData = null!;

    public void Initialize(ItemData item)
    {
        itemData = item;
        icon.Sprite = item.icon;
        nameText.Text = item.ItemName;
    }

    protected override void OnCreate()
    {
        button.Clicked += () => ButtonClickEvent.Raise(this);
        button.StateChanged += ShowHover;
    }

    protected override void OnDisable() => outline.SetActive(false);

    private void ShowHover()
    {
        // Read before the outline changes, because the outline remembers the previous state:
        // further state changes under a resting pointer raise nothing.
        var hasEntered = button.IsHovered && !outline.Active;
        outline.SetActive(button.IsHovered);
        if (hasEntered)
        {
            OnPointerEnterEvent.Raise(this);
        }
    }
}
