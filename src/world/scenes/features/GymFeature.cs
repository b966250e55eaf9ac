/*
 * Creates the gym and inventory managers on their shared objects and registers the savers; the
 * inventory comes before its saver, which is handed that same instance, while the other two savers
 * are given nothing here.
 */
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.World.Scenes.Features;

/// <summary>The gym's registries, the player's stock, and the savers of both.</summary>
public static class GymFeature
{
    public static void Add(GameContext game)
    {
        game.GymObject.Add(new GymManager());
        var inventory = game.Systems._inventoryManager = game.InventoryObject.Add(new InventoryManager());
        game.AddSaver(SaverSlot.Placement, new PlacementSaver());
        game.AddSaver(SaverSlot.Dirt, new DirtSaver());
        game.AddSaver(SaverSlot.Inventory, new InventorySaver { _currentInventoryManager = inventory });
    }
}
