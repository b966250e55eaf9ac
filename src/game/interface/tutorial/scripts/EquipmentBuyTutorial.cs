/*
 * Turns shop purchases and placements into objective reports for one tutorial chapter. Begin
 * subscribes to the computer, to both purchase events and to the placement event, and two pure
 * mappings decide which objective, if any, an item or a layer counts for. The computer is reported
 * once, while the purchase and placement listeners stay until the component is disabled and report
 * again for each further item that counts.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Computer;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Reports the first visit to the computer, the purchases and where they are put.</summary>
public sealed class EquipmentBuyTutorial() : TutorialScript(TutorialType.BuyFirstEquipments)
{
    public static ObjectiveType? ObjectiveOfBuying(ItemData item) => (item.itemType, item.BuiltInName) switch
    {
        (ItemType.LockerRoom, "item_qubicle" or "item_lockerBench") => ObjectiveType.BuyLockerRoomItems,
        (ItemType.Equipment, _) => ObjectiveType.BuyAtLeastTwoEquipments,
        (ItemType.Extra, "int_trashCan") => ObjectiveType.BuyTrashCan,
        _ => null,
    };

    /// <summary>
    /// The first arm turns away other item types, so the later ones need only look at the layer.
    /// The Extra arm must stand before the general one for the same layer: in LockerRoomMale an
    /// Extra gives PlaceTrashCanToManLockerRoom, a LockerRoom item PlaceSeatToManLockerRoom.
    /// </summary>
    public static ObjectiveType? ObjectiveOfPlacing(ItemData item, int layer) => (item.itemType, layer) switch
    {
        (not (ItemType.Equipment or ItemType.Extra or ItemType.LockerRoom), _) => null,
        (ItemType.Extra, Layers.LockerRoomMale) => ObjectiveType.PlaceTrashCanToManLockerRoom,
        (_, Layers.LockerRoomMale) => ObjectiveType.PlaceSeatToManLockerRoom,
        (_, Layers.LockerRoomFemale) => ObjectiveType.PlaceSeatToWomanLockerRoom,
        (_, Layers.GymFloor) => ObjectiveType.PlaceEquipmentsOnGym,
        _ => null,
    };

    protected override void Begin()
    {
        ReportOnce(Computer.Computer.ComputerStateChanged, static isOn => isOn, ObjectiveType.UseComputer);
        Listen(ShopManager.BuyItemEvent, OnBought);
        Listen(ShopManager.BuyItemWithQcEvent, OnBought);
        Listen(ObjectPlacementSystem.PlaceItemEvent, static (item, layer) => ReportIfAny(ObjectiveOfPlacing(item, layer)));
    }

    private static void OnBought(ItemData item) => ReportIfAny(ObjectiveOfBuying(item));

    private static void ReportIfAny(ObjectiveType? objective)
    {
        if (objective is not null)
        {
            Report(objective.Value);
        }
    }
}
