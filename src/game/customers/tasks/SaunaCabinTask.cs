/*
 * Supplies the base task with saunas on the customer's current floor and for the customer's
 * gender. A sauna is judged by IsUsable both when it is chosen and when it counts as taken, so the
 * two tests cannot disagree.
 */
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Sits in a sauna that has a free seat.</summary>
public sealed class SaunaCabinTask() : FacilityTask<SaunaCabin>(VisitVariables.DirectSauna, TaskResult.Failure)
{
    protected override List<SaunaCabin> Facilities => GymManager.Instance.saunaCabins;

    protected override SaunaCabin? Select() =>
        Pick(sauna => sauna.floorLevel == Record.currentFloor && sauna.IsUsable() && sauna.genderType == Gender);

    protected override string IdOf(SaunaCabin facility) => facility.id;

    protected override SceneObject EntryOf(SaunaCabin facility) => facility.usingPos;

    protected override bool IsTaken(SaunaCabin facility) => !facility.IsUsable();

    /// <summary>
    /// Unlike the other cabins, a sauna is also told which sitting point the customer gets.
    /// </summary>
    protected override void Use(SaunaCabin facility) => facility.StartUsing(Customer, facility.GetSittingPoint()!);
}
