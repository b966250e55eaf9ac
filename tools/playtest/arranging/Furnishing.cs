using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>Puts objects and stock into a starting point's save, as if an earlier sitting had left them.</summary>
public static class Furnishing
{
    private const string PlacedKey = "placedObjects", StockKey = "inventory";

    /// <summary>The catalogue as the game will read it; the game's own does not exist before the launch.</summary>
    public static ItemDataContainer Catalogue => field ??= ItemCatalogue.Read();

    /// <summary>The machines that any customer can simply train on, in the catalogue's order.</summary>
    public static IEnumerable<ItemData> PlainMachines =>
        Catalogue.GetDatasByType(ItemType.Equipment).Where(item => item.template!.Build().Get<CustomEquipment>() is null);

    public static StartingPoint Placed(this StartingPoint point, string nameKey, Spot spot, Gender gender = Gender.Unknown) =>
        point.Saved(() => Place(Catalogue.FindByName(nameKey)!, spot, gender));

    public static StartingPoint Stocked(this StartingPoint point, string nameKey, int count = 1) => point.Saved(() =>
    {
        var item = Catalogue.FindByName(nameKey)!;
        var stock = new Stock();
        stock.Put(item, count, item.isPlaceable ? item.NewCustomValue : null);
        var saved = CustomSaveSystem.Load(StockKey, new InventoryListWrapper());
        saved.inventoryDataStringKey.TryAdd($"{item.itemType}", []);
        saved.inventoryDataStringKey[$"{item.itemType}"].AddRange(stock.CopyForSaving()[item.itemType]);
        CustomSaveSystem.Save(StockKey, saved);
    });

    /// <summary>Three lockers, a bench and two showers for each gender.</summary>
    public static StartingPoint WithChangingRooms(this StartingPoint point) =>
        point.WithChangingRoom(StreetPlan.MensRoom, Gender.Male).WithChangingRoom(StreetPlan.WomensRoom, Gender.Female);

    /// <summary>Up to eight different machines, in two rows across the first gym.</summary>
    public static StartingPoint WithMachines(this StartingPoint point, int count) => point.Saved(() =>
    {
        foreach (var (i, machine) in PlainMachines.OrderBy(item => item.tier).Take(count).Index())
        {
            Place(machine, new(new(-11 + i % 4 * 2.9f, 0, 7 + i / 4 * 4.5f), 180));
        }
    });

    /// <summary>Before the launch: adds one object to the save.</summary>
    public static void Place(ItemData item, Spot spot, Gender gender = Gender.Unknown)
    {
        var saved = CustomSaveSystem.Load(PlacedKey, new PlacedObjectListWrapper());
        var record = new PlacedObjectSaveStruct { ItemID = item.ID, CustomID = $"P{saved.placedObjects.Count}", genderType = gender };
        record.SetPose(spot.Position, Rotations.Yaw(spot.Yaw));
        saved.placedObjects.Add(record);
        CustomSaveSystem.Save(PlacedKey, saved);
    }

    private static StartingPoint WithChangingRoom(this StartingPoint point, Site room, Gender gender)
    {
        var (west, east) = (Wall.Inside(room, Side.West), Wall.Inside(room, Side.East));
        return point
            .Placed("item_qubicle", west.At(1, 0.65), gender)
            .Placed("item_qubicle", west.At(2.3, 0.65), gender)
            .Placed("item_qubicle", west.At(3.6, 0.65), gender)
            .Placed("item_shower", east.At(1, 0.65), gender)
            .Placed("item_shower", east.At(2.3, 0.65), gender)
            .Placed("item_lockerBench", east.At(3.9, 0.35), gender);
    }
}
