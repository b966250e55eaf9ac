/*
 * Routes a chosen item to a player mode. SelectItem first empties the hands and closes the panel,
 * then either makes a mode the current component or, for tiles and placeable things, switches the
 * current one off and enables the mode directly. Build and paint tools start no mode yet; they
 * open a panel of materials to select from. ObjectPlacementSystem calls SelectItem again after a
 * placement while the stock lasts.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>Hands the item that the player chose to the mode that works with it.</summary>
public sealed class InventorySystem : PlayerComponent
{
    public override void OnFrame()
    {
    }

    /// <summary>It takes nothing from the stock: whoever offers the choice does that.</summary>
    public void SelectItem(ItemData itemData, int customvalue, string customID)
    {
        playerController.EmptyHands();
        Close(afterMovementLock: itemData.itemType is ItemType.BuildTool or ItemType.PaintTool);
        // The first match wins, so the order matters: a tile or paint that is also placeable goes
        // to its own mode and never reaches StartPlacing. An item that matches nothing leaves the
        // player with empty hands and a closed panel.
        switch (itemData)
        {
            case { itemType: ItemType.RepairTool }:
                playerController.SetCurrentPlayerComponent(playerController.repairSystem);
                break;
            case { itemType: ItemType.CleanTool }:
                playerController.SetCurrentPlayerComponent(playerController.cleaningSystem);
                break;
            case { itemType: ItemType.BuildTool or ItemType.PaintTool }:
                OfferMaterials(itemData.itemType);
                break;
            case { itemType: ItemType.Hand }:
                playerController.DisableCurrentPlayerComponent();
                break;
            case TileItemData tile:
                playerController.DisableCurrentPlayerComponent();
                playerController.tileBuildingSystem.TileData = tile;
                playerController.tileBuildingSystem.Enable();
                break;
            case PaintItemData paint:
                playerController.paintingSystem.PaintData = paint;
                playerController.SetCurrentPlayerComponent(playerController.paintingSystem);
                break;
            case { isPlaceable: true }:
                StartPlacing(itemData, customvalue);
                break;
        }
    }

    /// <summary>Closes the inventory panel, which gives the player the free-walking modes back either way.</summary>
    public void Close(bool afterMovementLock) => UIManager.Instance.CloseInventory();

    private void OfferMaterials(ItemType tool)
    {
        playerController.DisableCurrentPlayerComponent();
        UIManager.Instance.OpenInventory(tool, InventoryOpenType.Select);
        // Closing the panel in SelectItem gave the free-walking modes back, so interaction and
        // this mode are rested again while the materials are on offer.
        playerController.interactionSystem.Disable(false);
        Disable(false);
    }

    private void StartPlacing(ItemData item, int customValue)
    {
        // An item that builds nothing throws here, before the stage or the current component is
        // touched.
        var placeableObject = PlaceableObject.Build(item) ?? throw new InvalidOperationException($"{item.ID} has nothing to place.");
        Stage.Add(placeableObject.Object);
        placeableObject.TakeStockValue(customValue);
        playerController.DisableCurrentPlayerComponent();
        // Set this before Enable, which does nothing while it is null. Putting the placement mode
        // away clears it, so each placement needs its own preview.
        playerController.objectPlacementSystem.CurrentPlaceableObject = placeableObject;
        playerController.objectPlacementSystem.Enable();
    }
}
