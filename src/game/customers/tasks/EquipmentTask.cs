/*
 * Supplies the machine-specific answers that FacilityTask asks for while it chooses, walks and
 * starts a use. Select draws a floor first and a machine second, and Use remembers the machine so
 * that the next choice leaves it out.
 */
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>One workout, on any free machine but the one just used.</summary>
public sealed class EquipmentTask() : FacilityTask<Equipment>(VisitVariables.DirectWorkout, TaskResult.Success)
{
    private const int LowerFloorPercent = 61;

    protected override List<Equipment> Facilities => GymManager.Instance.equipments;

    protected override Equipment? Select()
    {
        // Rolls run from 0 to 99, so 0 to 60 favour the lower floor: 61 in 100. The other floor is
        // tried only when the favoured one has nothing suitable.
        var floor = Chance.Range(0, 100) < LowerFloorPercent ? FloorLevel.Lower : FloorLevel.Upper;
        var machine = FreeOn(floor) ?? FreeOn(OtherThan(floor));
        // The floor changes as soon as a machine is chosen, before the walk; with none found it
        // stays as it was.
        Record.currentFloor = machine?.floorLevel ?? Record.currentFloor;
        return machine;
    }

    protected override string IdOf(Equipment facility) => facility.id;

    protected override SceneObject EntryOf(Equipment facility) => facility.workPos;

    protected override Vector3 WayTo(Equipment facility) => facility.StepOnPoint(Customer.Object.Position);

    protected override bool IsTaken(Equipment facility) => facility.IsBusy;

    protected override void Use(Equipment facility)
    {
        Customer.lastEquipment = facility;
        facility.StartWorking(Customer, forPlayer: false);
    }

    private Equipment? FreeOn(FloorLevel floor) =>
        Pick(machine => machine.floorLevel == floor && machine.IsAvailable() && machine != Customer.lastEquipment);
}
