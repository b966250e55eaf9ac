using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>The inventory window. Its lists are filled by the inventory itself.</summary>
public sealed class InventoryPanel : Component
{
    private const int MachinesTab = 0;
    private const int PaintTab = 4;

    public required TabSystem tabSystem;

    private long openedInFrame;

    public bool isOpenedForGeneral { get; private set; }

    public void Open(ItemType itemType)
    {
        isOpenedForGeneral = itemType == ItemType.All;
        if (itemType is ItemType.BuildTool or ItemType.All or ItemType.PaintTool)
        {
            tabSystem.SetActiveTab(itemType == ItemType.PaintTool ? PaintTab : FirstStockedTab());
        }

        openedInFrame = Time.Frame;
        Object.SetActive(true);
    }

    /// <summary>
    /// The machines' tab, unless it is empty and another is not: a window that opens on an empty page looks as if the stock
    /// were gone. The lists are filled before the window opens.
    /// </summary>
    private int FirstStockedTab()
    {
        var stocked = tabSystem.tabs.FindIndex(static tab => tab.container.Children.Any(static element => element.Active));
        return stocked < 0 ? MachinesTab : stocked;
    }

    // The window is wider than the gap between the display's corners, so the display steps aside as it does for the computer.
    protected override void OnEnable() => UIManager.Instance.Object.SetActive(false);

    protected override void OnDisable()
    {
        if (!UIManager.Instance.IsDestroyed)
        {
            UIManager.Instance.Object.SetActive(true);
        }
    }

    protected override void OnLateFrame()
    {
        if (Time.Frame != openedInFrame && Input.Down(InputManager.GetInputKey(UserInput.GeneralInventoryOpen)))
        {
            UIManager.Instance.CloseInventory();
        }
    }
}
