/*
 * Follows toast through three steps, each tied to an event of the inventory, the fridge or the
 * machine. Single items, the fridge and the machine are reported once, but each toast pack added
 * is reported until the component is disabled.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Bar.Toast;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Reports a toast's way from the market through the fridge into the machine.</summary>
public sealed class VitaminBarTutorialManager() : TutorialScript(TutorialType.VitaminBar)
{
    protected override void Begin()
    {
        ReportOnce(InventoryManager.AddToInventoryEvent, IsToast, ObjectiveType.GoAndBuyToasts);
        // This event carries a count as well, which ReportOnce cannot take, so OnPackAdded filters
        // for toast itself.
        Listen(InventoryManager.AddToInventoryWithCustomCountEvent, OnPackAdded);
        ReportOnce(RefridgeFiller.FillPointEvent, static _ => true, ObjectiveType.PlaceToastsToFridge);
        Once(ToastMachinesManager.CookStartedEvent, static () => Report(ObjectiveType.PlaceAToastToMachine));
    }

    private static bool IsToast(ItemData item) => item is { itemType: ItemType.Consumables, foodType: FoodType.Toast };

    private static void OnPackAdded(ItemData item, int count)
    {
        if (IsToast(item))
        {
            Report(ObjectiveType.GoAndBuyToasts);
        }
    }
}
