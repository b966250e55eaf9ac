/*
 * Supplies the base task with lockers: the list, the choice, and the id, entry point, busy test
 * and use call of a chosen one. Select asks FreeIn for one zone and floor at a time, and the first
 * match wins. A gym choice also updates the floor in Record.
 */
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Changes clothes at a free locker, before the workouts or after them.</summary>
public sealed class LockerCabinTask() : FacilityTask<LockerCabin>(VisitVariables.DirectLocker, TaskResult.Failure)
{
    protected override List<LockerCabin> Facilities => GymManager.Instance.lockerCabins;

    protected override LockerCabin? Select()
    {
        if (Zone == GymZoneType.Pool)
        {
            // With no pool locker free on the current floor, only the lower floor's gym lockers
            // are tried, and currentFloor stays as it is.
            return FreeIn(GymZoneType.Pool, Record.currentFloor) ?? FreeIn(GymZoneType.Gym, FloorLevel.Lower);
        }
        var locker = FreeIn(GymZoneType.Gym, Record.currentFloor) ?? FreeIn(GymZoneType.Gym, OtherThan(Record.currentFloor));
        // The sauna, shower, spa and vending tasks filter on Record.currentFloor, so it has to
        // follow the customer to a locker on the other floor. With no locker found, the floor is
        // kept.
        Record.currentFloor = locker?.floorLevel ?? Record.currentFloor;
        return locker;
    }

    protected override string IdOf(LockerCabin facility) => facility.id;

    protected override SceneObject EntryOf(LockerCabin facility) => facility.usingPos;

    protected override bool IsTaken(LockerCabin facility) => facility.IsBusy;

    protected override void Use(LockerCabin facility) => facility.StartUsing(Customer);

    private LockerCabin? FreeIn(GymZoneType zone, FloorLevel floor) =>
        Pick(locker => locker.floorLevel == floor && locker.IsAvailable() && locker.genderType == Gender && locker.gymZone == zone);
}
