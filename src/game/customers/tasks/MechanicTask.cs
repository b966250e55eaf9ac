using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Reserves the called mechanic's machine, and has him walk there and repair it.</summary>
public sealed class MechanicTask : TreeTask
{
    private Mechanic _mechanic = null!;
    private Equipment? _equipment;

    protected override void OnWake()
    {
        _mechanic = Tree.Object.Require<Mechanic>();
        _equipment = _mechanic.equipment;
    }

    protected override void OnStart()
    {
        if (_equipment.Exists())
        {
            _equipment.IsBusy = true;
            _mechanic.GoDestination(_equipment.workPos.Position, _mechanic.OnWorkStart);
        }
    }

    protected override TaskResult OnTick() =>
        !_equipment.Exists() ? TaskResult.Failure : _mechanic.IsBusy ? TaskResult.Running : TaskResult.Success;
}

/// <summary>Sends the called mechanic off down the street, where he is removed.</summary>
public sealed class MechanicLeaveTask : TreeTask
{
    protected override void OnStart() =>
        Tree.Object.Require<Mechanic>().GoDestination(AISpawner.Instance.GetDestroyPos(), Tree.Object.Destroy);
}
