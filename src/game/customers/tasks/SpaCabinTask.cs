/*
 * Supplies the base task with spa cabins and the calls to reach and use one. Only a cabin on the
 * current floor, for the customer's gender and not busy, can be chosen.
 */
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Has a massage in a free spa cabin.</summary>
public sealed class SpaCabinTask() : FacilityTask<SpaCabin>(VisitVariables.DirectSpa, TaskResult.Failure)
{
    protected override List<SpaCabin> Facilities => GymManager.Instance.spaCabins;

    /// <summary>
    /// IsTaken reads the same IsBusy flag that the choice is based on.
    /// </summary>
    protected override SpaCabin? Select() => Pick(spa => spa.floorLevel == Record.currentFloor && !spa.IsBusy && spa.genderType == Gender);

    protected override string IdOf(SpaCabin facility) => facility.id;

    protected override SceneObject EntryOf(SpaCabin facility) => facility.usingPos;

    protected override bool IsTaken(SpaCabin facility) => facility.IsBusy;

    protected override void Use(SpaCabin facility) => facility.StartUsing(Customer);
}
