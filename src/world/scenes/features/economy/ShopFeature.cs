/*
 * Wires the shop, its premium dialog, the tool wheel and the inventory panel into the game that is
 * being built. The screens, the computer, the inventory manager and the flow object's GameManager
 * must already be there, since Add asks the context for them and builds none itself.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;
using BarbellStreet.World.Screens.Shop;

namespace BarbellStreet.World.Scenes.Features.Economy;

/// <summary>The shop in the computer, its premium confirmation, the inventory panel and the tool wheel.</summary>
public static class ShopFeature
{
    public static void Add(GameContext game)
    {
        var screens = game.Need<GameScreens>();
        var shop = game.AddManager(new ShopManager { tabSystem = ItemTabs.ForShop(), uiItemPrefab = ItemCard.ForShop });
        // The load method is handed over as a callback and not called here. The page shows the
        // manager's own tab system, so whatever Load puts there appears in it.
        game.Need<ComputerScreen>().AddPage(ComputerTab.Shop, shop.tabSystem, shop.Load);

        var confirmation = game.FlowObject.Require<GameManager>().ItemPurchase = PremiumDialog.Build();
        screens.AddWindow(confirmation.Object);

        var wheel = screens.Hud.toolWheel = game.AddManager(ToolWheelScreen.Build(game.Items));
        screens.AddWindow(wheel.mainObject);

        AddInventoryPanel(game.Need<InventoryManager>(), screens);
    }

    private static void AddInventoryPanel(InventoryManager inventory, GameScreens screens)
    {
        // Manager, window and panel share this one object. Separate tabs would leave the manager
        // filling a list that the window doesn't show.
        var tabs = ItemTabs.ForInventory();
        (inventory.tabSystem, inventory.uiItemPrefab) = (tabs, ItemCard.ForInventory);
        var window = Windows.Framed("txt_inventory", "package-variant-closed", width: 1680, screens.Hud.CloseInventory, tabs.High(760));
        screens.Hud.inventoryPanel = screens.AddWindow(window).Add(new InventoryPanel { tabSystem = tabs });
    }
}
