/*
 * Describes the furnishing of each area, and the hiring of two workers, as wishes for GymOwner.
 * Placed makes a wish from an item, a spot and a lowest level, and Needing then holds a whole area
 * back until it can be entered. GymOwner goes by level and then price, so the levels given here
 * spread the purchases over the career.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Career;

/// <summary>What the player puts where, level by level, beside the tutorial's two machines and cubicles, and whom they hire.</summary>
public static class Outfitting
{
    private const string Cubicle = "item_qubicle", Shower = "item_shower", Can = "int_trashCan";
    private const float Upper = StreetPlan.UpperLevel;

    /// <summary>How far south of a thing's place the player stands to put it there.</summary>
    private const float ArmsLength = 2;

    /// <summary>
    /// The conditions are passed as functions and asked each time, so an area opens during a
    /// sitting without the list being built again.
    /// </summary>
    public static IEnumerable<Wish> All =>
    [
        .. FirstGym, .. SecondGym.Needing(Ambitions.HasJoinedGyms), .. UpperFloor.Needing(Ambitions.HasUpperFloor),
        .. Pool.Needing(() => SystemHolder.PoolDoorOpenManager!.completed), Worker("cleaner1"), Worker("mechanic1"),
    ];

    private static IEnumerable<Wish> FirstGym =>
    [
        Placed("item_bike1", new(-8, 0, 6.2f)), Placed("item_dumbbells1", new(-4, 0, 7.4f)),
        Placed("item_sitUpBench1", new(-7, 0, 13.6f), level: 2), Placed("item_pullUpBar1", new(-11.6f, 0, 10.2f), level: 2),
        Placed("item_rower2", new(-10.8f, 0, 6.2f)), Placed("item_latPullDown2", new(-2.4f, 0, 10)),
        Placed("item_potPlant", new(-0.9f, 0, 15), level: 2), Placed("item_scales", new(-0.9f, 0, 13.4f)),
        .. new[] { StreetPlan.MensRoom, StreetPlan.WomensRoom }.SelectMany(room => new[]
        {
            Placed(Shower, In(room, 5.9f, 4.3f), level: 2), Placed(Cubicle, In(room, 2.8f, 3.5f), level: 3),
        }),
    ];

    private static IEnumerable<Wish> SecondGym =>
    [
        Placed(Can, new(12.9f, 0, 15), level: 4),
        Placed("item_treadmill2", new(4, 0, 6), level: 4), Placed("item_stepper2", new(7, 0, 6), level: 4),
        Placed("item_benchPress2", new(10.5f, 0, 6), level: 5), Placed("item_squatRack2", new(4, 0, 10), level: 5),
        Placed("item_bike3", new(7, 0, 10)), Placed("item_crossTrainer3", new(10.5f, 0, 10)),
        Placed("item_cableRow3", new(4, 0, 14), level: 7), Placed("item_legPress3", new(7, 0, 14), level: 7),
        Placed("item_kettlebellRack", new(10.5f, 0, 15)), Placed("item_trophyCabinet", new(1.5f, 0, 15)),
    ];

    private static IEnumerable<Wish> UpperFloor =>
    [
        Placed(Can, new(-2.8f, Upper, 15), level: 8),
        Placed("item_deadlift3", new(1, Upper, 5), level: 8), Placed("item_dumbbells3", new(5, Upper, 5), level: 8),
        Placed("item_treadmill4", new(9, Upper, 5)), Placed("item_rower4", new(1, Upper, 10)),
        Placed("item_squatRack4", new(5, Upper, 10), level: 10), Placed("item_aquarium", new(7, Upper, 15)),
        Placed("item_bike5", new(9, Upper, 10)),
        .. new[] { StreetPlan.UpperMensRoom, StreetPlan.UpperWomensRoom }.SelectMany(room => new[]
        {
            Placed(Cubicle, In(room, 1.4f, 3.5f), level: 8), Placed(Shower, In(room, 5.9f, 4.3f), level: 8),
        }),
    ];

    private static IEnumerable<Wish> Pool =>
    [
        Placed("item_poolLounger", new(-30, 0, 13)),
        .. new[] { StreetPlan.PoolMensRoom, StreetPlan.PoolWomensRoom }.SelectMany(room => new[]
        {
            Placed(Cubicle, In(room, 2, 5), level: 5), Placed(Shower, In(room, 5, 5), level: 5),
        }),
    ];

    /// <summary>
    /// Replaces whatever Needs a wish had. The copy shares its delegates with the wish it was made
    /// from, so placing the thing still changes what IsMet answers.
    /// </summary>
    private static IEnumerable<Wish> Needing(this IEnumerable<Wish> wishes, Func<bool> room) =>
        wishes.Select(wish => wish with { Needs = room });

    /// <summary>
    /// Measures from the room's south-west corner and takes the floor's height from its centre:
    /// with West at -4 and South at 3, 2.8 east and 3.5 north give x -1.2 and z 6.5.
    /// </summary>
    private static Vector3 In(Site room, float east, float north) => new(room.West + east, room.Centre.Y, room.South + north);

    /// <summary>
    /// The given level can only put a purchase off, never bring it forward: 8 for an item that
    /// requires 4 gives 8, but for one that requires 9 it gives 9.
    /// </summary>
    private static Wish Placed(string nameKey, Vector3 place, int level = 1)
    {
        var item = Item(nameKey);
        // Looks once, when the wish is made, for the same item within a metre of the spot, which
        // is how things placed in earlier sittings are recognised. After that only the steps below
        // change the answer, so something removed later still counts as there.
        var isThere = Stage.FindAll<PlaceableObject>()
            .Exists(thing => thing.itemData == item && thing.Object.Position.DistanceTo(place) < 1);
        return new(item.ItemName, Math.Max(level, item.requiredLevel), item.purchaseFee, () => isThere, player =>
        {
            // A thing bought but not put down, because a mishap cut the errand short, is still in
            // stock and is not paid for twice.
            if (InStock(nameKey) == 0)
            {
                player.OpenPage("pc_shop").DeclineOffer().Buy(nameKey).PutEverythingAway();
            }

            // Dirt would block the placing, so it goes first; then the player stands to the south,
            // since north is positive z.
            player.ClearAround(place).WalkTo(place - (Vector3.UnitZ * ArmsLength)).TakeFromStock(nameKey).PlaceAt(place, out _);
            // Reached only if the placing did not throw, so a failed attempt leaves the wish unmet
            // and it can be tried again.
            isThere = true;
        });
    }

    /// <summary>
    /// Unlike a placed thing, a worker is looked up at each test, so the wish is unmet again if the
    /// worker is no longer hired. The price that GymOwner compares with its money is one day's
    /// wage.
    /// </summary>
    private static Wish Worker(string id)
    {
        var (manager, worker) = (SystemHolder.StaffManager, SystemHolder.StaffManager.staffContainer.GetStaff(id)!);
        return new(worker.staffName, worker.requiredLevel, worker.dailyPrice, () => manager.IsHired(id), player => player
            .OpenPage("pc_staff").Click(StaffMenuManager.Instance.profileBoxes.First(box => box.characterID == id).hireButton)
            .Click("staff_hireNormally"));
    }
}
