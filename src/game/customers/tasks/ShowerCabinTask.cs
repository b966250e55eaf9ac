/*
 * Supplies the base task with shower cabins and the calls to reach and use one. A cabin must match
 * floor, gender and zone at once and be available.
 */
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Takes a shower in the customer's own changing room.</summary>
public sealed class ShowerCabinTask() : FacilityTask<ShowerCabin>(VisitVariables.DirectShower, TaskResult.Success)
{
    protected override List<ShowerCabin> Facilities => GymManager.Instance.showerCabins;

    /// <summary>
    /// There is no second attempt on another floor or in another zone, as there is for lockers; if
    /// nothing matches, no shower is chosen.
    /// </summary>
    protected override ShowerCabin? Select() =>
        Pick(shower => shower.floorLevel == Record.currentFloor && shower.IsAvailable() && shower.genderType == Gender
            && shower.gymZone == Zone);

    protected override string IdOf(ShowerCabin facility) => facility.id;

    protected override SceneObject EntryOf(ShowerCabin facility) => facility.usingPos;

    protected override bool IsTaken(ShowerCabin facility) => facility.IsBusy;

    protected override void Use(ShowerCabin facility) => facility.StartUsing(Customer);
}
