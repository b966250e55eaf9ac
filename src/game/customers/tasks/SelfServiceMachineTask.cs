/*
 * Supplies the base task with vending machines, along with the id, entry point, busy test and use
 * call of the chosen one. A machine has to be available and on the floor in Record.
 */
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Buys something from a vending machine.</summary>
public sealed class SelfServiceMachineTask() : FacilityTask<SelfServiceMachine>(VisitVariables.DirectSelfService, TaskResult.Success)
{
    protected override List<SelfServiceMachine> Facilities => GymManager.Instance.selfServiceMachines;

    /// <summary>
    /// Gender and zone are not compared, so customers of both changing rooms share the machines of
    /// a floor.
    /// </summary>
    protected override SelfServiceMachine? Select() => Pick(machine => machine.floorLevel == Record.currentFloor && machine.IsAvailable());

    protected override string IdOf(SelfServiceMachine facility) => facility.id;

    protected override SceneObject EntryOf(SelfServiceMachine facility) => facility.usingPos;

    protected override bool IsTaken(SelfServiceMachine facility) => facility.IsBusy;

    protected override void Use(SelfServiceMachine facility) => facility.StartUsing(Customer);
}
