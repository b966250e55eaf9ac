/*
 * Walks the placeable items of the catalogue through their whole life, from purchase to being
 * picked up again, and checks that a save with unknown item ids still loads the rest. The walk
 * uses the player's own aim and key presses for placing and picking up, and calls the placement
 * saver directly for the round trip. Each round must end with the item back in the inventory,
 * since the next one expects to find a single placed item.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Models.Machines.Cardio;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Gym;

public sealed class CatalogueWalkTests : GymTest
{
    private static readonly Vector3 OnTheFloor = new(-6, 0, 10), OnTheWall = new(-7, 1.8f, 15.9f);

    [Fact]
    public void Every_placeable_can_be_bought_placed_saved_restored_and_picked_up()
    {
        var items = SystemHolder.ItemDataContainer.itemDatas.FindAll(item => item.isPlaceable);
        var saver = Stage.FindAll<PlacementSaver>()[0];
        // Guards the loop: with an empty or badly shrunken catalogue it would pass without testing
        // much.
        Assert.True(items.Count >= 45);
        foreach (var item in items)
        {
            // The money is set to exactly the fee, so the purchase has to succeed with nothing to
            // spare.
            MoneySystem.SetMoneyDirect(item.purchaseFee);
            ShopManager.BuyItemEvent.Raise(item);
            Choose(item);
            var preview = Player.objectPlacementSystem.CurrentPlaceableObject!;
            Aim(preview.hangsOnWall ? OnTheWall : OnTheFloor, from: 5);
            Press(Key.Mouse0);
            Assert.True(preview.isPlaced, $"{item.itemName} was refused.");

            saver.Save();
            // The placed object has to go before Load, or the original and the restored one would
            // both be found and Assert.Single would fail.
            preview.Object.Destroy();
            saver.Load();
            Frames(3);
            var restored = Assert.Single(Stage.FindAll<PlaceableObject>(), placed => placed.itemData is not null);
            Assert.Equal((item, preview.id, preview.Object.Position), (restored.itemData, restored.id, restored.Object.Position));

            var room = restored.GetCollider().Bounds;
            // Aims 0.02 inside the low Z face instead of at the centre, so an item's depth does
            // not matter. Bounds from Z 9.5 to 10.5 give an aim at 9.52.
            Aim(room.Center.WithZ(room.Min.Z + 0.02f), from: 1);
            Press(Key.X);
            Assert.True(!restored.Exists() && Inventory.GetCount(item) == 1, $"{item.itemName} was not picked up.");
        }
    }

    [Fact]
    public void A_save_that_names_unknown_items_loads_the_rest()
    {
        Place<Equipment>(Treadmill, -6, 8);
        Place<LockerCabin>(Locker, -13, 18);
        Give(Item(Treadmill));
        Give(Item("item_bike1"), 2);

        Restart(() =>
        {
            foreach (var key in new[] { "placedObjects", "inventory" })
            {
                // The replacement hits both the treadmill on the floor and the one in the
                // inventory, so both loaders meet the unknown id.
                CustomSaveSystem.Save(key, CustomSaveSystem.Load(key, "").Replace(Item(Treadmill).ID, "Equipmentgone7"));
            }
        });

        TakeError("Equipmentgone7");
        // Both treadmills are gone, while the locker cabin and the two bikes have come through.
        Assert.Equal((0, 1, "100x2"), (Gym.equipments.Count, Gym.lockerCabins.Count, Lines(ItemType.Equipment)));
    }
}
