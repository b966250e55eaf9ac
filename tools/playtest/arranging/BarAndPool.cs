/*
 * Builds starting points for the bar and the pool by chaining writes to the save, which run in the
 * order they were added. A later write to the same key replaces an earlier one, so the bar's
 * rubbish list names the first gym's mess again to keep that gym clean. Placed objects add up
 * instead.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Places.VitaminBar;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>Starting points with the vitamin bar and the pool.</summary>
public static class BarAndPool
{
    public const string Worker = "bar1", Lounger = "item_poolLounger";

    /// <summary>The bar is bought, cleared and stocked.</summary>
    public static StartingPoint WithBar(this StartingPoint start) => start.AtTheBarsLevel()
        .Saved(VitaminBarManager.CompletedKey, true).Saved(VitaminBarManager.BoughtKey, true)
        .Saved(TrashSaver.SaveKey, FirstGymMess.SaveIds.Concat(BarInterior.RubbishIds).ToList())
        .Saved(VitaminBarSaver.fridgeSaveKey, Enumerable.Range(0, 7).ToList())
        .Saved(ProteinShakeSaver.MachineSaveKey, new ProteinShakeSaveStruct(5, 5, 10))
        .Saved(ProteinShakeSaver.GlassesSaveKey, new List<bool> { true, true });

    /// <summary>
    /// Adds to the workers hired by earlier steps; it does not set up the bar, so chain it with
    /// WithBar.
    /// </summary>
    public static StartingPoint WithBarWorker(this StartingPoint start) => start.Employing(Worker);

    /// <summary>The pool is clean and full, with three loungers with room to walk between, and a locker and a shower for each gender.</summary>
    public static StartingPoint WithPool(this StartingPoint start) => Enumerable.Range(0, 3)
        .Aggregate(start, (point, i) => point.Placed(Lounger, new(new(-28.6f - (i * 2.6f), 0, 2))))
        .AtTheBarsLevel().Saved(PoolOpenManager.CompletedKey, true).Saved(PoolOpenManager.MessKey, true)
        .Saved(PoolFillerInteract.TurnedKey, true).Saved(PoolFiller.poolFillSaveKey, true)
        .WithCabins(StreetPlan.PoolMensRoom, Gender.Male).WithCabins(StreetPlan.PoolWomensRoom, Gender.Female);

    /// <summary>
    /// Raises the level to 5 but never lowers it: 3 becomes 5, and 8 stays 8. The level is read
    /// when the save is written, so an AtLevel earlier in the chain counts, while a later one
    /// overrides this.
    /// </summary>
    private static StartingPoint AtTheBarsLevel(this StartingPoint start) =>
        start.Saved(() => CustomSaveSystem.Save("level", Math.Max(CustomSaveSystem.Load("level", 1), 5)));

    /// <summary>
    /// The two objects stand on opposite walls, both 2 along and 0.65 away from the wall.
    /// </summary>
    private static StartingPoint WithCabins(this StartingPoint start, Site room, Gender gender) => start
        .Placed("item_qubicle", Wall.Inside(room, Side.West).At(2, 0.65), gender)
        .Placed("item_shower", Wall.Inside(room, Side.East).At(2, 0.65), gender);
}
