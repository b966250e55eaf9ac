/*
 * Gives the tests built on it shortcuts to the running game's singletons and steps that act on the
 * player much as input would. A test typically stocks the inventory with Give, takes something in
 * hand with Choose or TakeTool, stands the player with Aim and then presses a key. Those steps,
 * apart from Give, let frames or time pass themselves, so that the game has reacted before the
 * test goes on. The constructor marks the first gym's mess as cleaned unless the derived class
 * asks to keep it.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Player;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Gym;

/// <summary>A game in a cleared gym, with a player who can be stood anywhere and customers who do nothing by themselves.</summary>
public abstract class GymTest : GameTest
{
    protected const string Treadmill = "item_treadmill1", Locker = "item_qubicle", Cabinet = "item_lockedCabinet";

    protected GymTest(bool withMess = false)
    {
        if (!withMess)
        {
            FirstGymTrashManager.Instance.SetCleanedTrashIDs(FirstGymMess.SaveIds);
        }
    }

    protected static GymManager Gym => GymManager.Instance;

    protected static DirtCreator Dirt => Gym.dirtCreator;

    protected static InventoryManager Inventory => SystemHolder.InventoryManager;

    protected static int Xp => XPLevelSystem._XpCount;

    protected static ItemData Item(string nameKey) => SystemHolder.ItemDataContainer.FindByName(nameKey)!;

    /// <summary>The lines of a type, each as its custom value and its count.</summary>
    protected static string Lines(ItemType type) =>
        string.Join(' ', Inventory.inventory.LinesOf(type).Select(line => $"{line.customVal}x{line.count}"));

    protected static Customer Visitor() =>
        CustomerTemplates.Bodies.maleCustomerTemplates[0].Spawn(new Vector3(-12, 0, 14), Quaternion.Identity);

    /// <summary>Stands the player that far south of a point, looking at it.</summary>
    protected static void Aim(Vector3 point, float from = 2)
    {
        // The feet go on the upper level when the point lies higher than a metre below it, and
        // otherwise at height 0.
        Player.Object.Position = point.WithY(point.Y > StreetPlan.UpperLevel - 1 ? StreetPlan.UpperLevel : 0) - Vector3.UnitZ * from;
        Frames(2);
        Look(point);
    }

    protected static void Look(Vector3 point)
    {
        // The turn still missing, in degrees, is divided by the degrees one pixel turns: at 0.1
        // degrees per pixel, 20 degrees need 200 pixels of mouse movement.
        var (now, wanted) = (Camera.Main.Object.Forward, point - Camera.Main.Object.Position);
        InputFeed.MoveMouse(
            new Vector2(Scalar.DeltaAngle(now.Yaw(), wanted.Yaw()), wanted.Pitch() - now.Pitch()) / Player.playerMovement.degreesPerPixel);
        Frames(3);
    }

    /// <summary>Chooses an item's oldest line, as its button in the inventory does.</summary>
    protected static void Choose(ItemData item)
    {
        // The item must be in stock: Find has to return a line, as its value and id are read next.
        var line = Inventory.inventory.Find(item, null)!;
        Player.inventorySystem.SelectItem(item, line.customVal, line.customItemID);
        InventoryManager.SetLastSelectedEvent.Raise(item, line.customVal, line.customItemID);
        if (item.isPlaceable)
        {
            InventoryManager.UseInventoryEvent.Raise(item, line.customItemID);
        }

        Frames(2);
    }

    protected static void Give(ItemData item, int count = 1) =>
        Inventory.inventory.Put(item, count, item.isPlaceable ? item.NewCustomValue : null);

    /// <summary>
    /// Selects the tool without looking up a stock line, so it need not be given first, and waits
    /// for it to come out.
    /// </summary>
    protected static void TakeTool(string nameKey)
    {
        Player.inventorySystem.SelectItem(Item(nameKey), 0, "");
        Seconds(0.2f);
    }
}
