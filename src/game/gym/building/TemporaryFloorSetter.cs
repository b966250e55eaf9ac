/*
 * Works out the floor of the registered machines, cabins and cabinets once at scene start, unless
 * the stored preference is 1. The work runs as a coroutine over the lists of GymManager, whose
 * Instance must be set by then.
 */
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Gym.Building;

/// <summary>As the scene starts, tells everything registered with the gym which floor it stands on, a group each frame.</summary>
public sealed class TemporaryFloorSetter : Component
{
    private const string SkipKey = "flSt";

    protected override void OnStart()
    {
        if (Preferences.GetInt(SkipKey) != 1)
        {
            Run(SetFloors(GymManager.Instance));
        }
    }

    /// <summary>
    /// The comparison is strict: something exactly at the limit belongs to the lower floor.
    /// </summary>
    private static FloorLevel FloorOf(Component thing) =>
        thing.Object.Position.Y > PlaceableObject.UpperFloorAbove ? FloorLevel.Upper : FloorLevel.Lower;

    private static IEnumerable<Wait> SetFloors(GymManager gym)
    {
        // Each list is read only when its group's turn comes, so what registers before then is
        // still included.
        Action[] groups =
        [
            () => gym.equipments.ForEach(machine => machine.SetFloorLevel()),
            () => gym.selfServiceMachines.ForEach(machine => machine.SetFloorLevel()),
            () => gym.lockerCabins.ForEach(cabin => cabin.SetFloorLevel()),
            () => gym.showerCabins.ForEach(cabin => cabin.SetFloorLevel()),
            () => gym.saunaCabins.ForEach(sauna => sauna.floorLevel = FloorOf(sauna)),
            () => gym.spaCabins.ForEach(spa => spa.floorLevel = FloorOf(spa)),
            () => gym.cabinets.ForEach(cabinet => cabinet.floorLevel = FloorOf(cabinet)),
        ];
        foreach (var setFloors in groups)
        {
            setFloors();
            yield return Wait.NextFrame;
        }
    }
}
