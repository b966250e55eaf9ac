using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Pesters a woman who is busy on the same floor, which marks him for the guards.</summary>
public sealed class HarassmentTask() : CustomerTask(TaskResult.Failure)
{
    private const float StandOff = 1;

    private Customer? _femaleCustomer;

    /// <summary>What she was busy with when he chose her, beside which he goes to stand.</summary>
    private string _herPlace = "";

    protected override bool HasTarget => _femaleCustomer.Exists();

    /// <summary>
    /// Still busy with the same thing. One who has moved on to another machine in the meantime is followed there, or he would stand
    /// beside an empty machine, pestering her from across the room.
    /// </summary>
    private bool IsSheStillThere => _femaleCustomer.Exists() && _femaleCustomer.IsWorking && _femaleCustomer.currentEquipmentID == _herPlace;

    protected override void Begin()
    {
        Log.Info("Harassment Started");
        Go();
    }

    private void Go()
    {
        _femaleCustomer = PickAmong(
            AISpawner.Instance.currentAIs,
            other => other is { IsWorking: true, Record.IsFemale: true } && other.Record.currentFloor == Record.currentFloor);
        if (_femaleCustomer is not null)
        {
            _herPlace = _femaleCustomer.currentEquipmentID;
            Customer.GoDestination(PlaceBeside(_femaleCustomer.Object.Position), CheckUsable, CheckWorkable);
        }
    }

    /// <summary>On his side of her, but short of any wall: the far side of one could be a walk round the whole building.</summary>
    private Vector3 PlaceBeside(Vector3 her)
    {
        var towardsHim = (Customer.Object.Position - her).Flat().Normalized();
        var room = StandOff + NavGrid.Clearance;
        var solids = LayerMask.All.Without(Layers.Customer);
        var isWalled = Physics.Raycast(her + Vector3.UnitY, towardsHim, out var wall, room, solids, Triggers.Ignore);
        return her + towardsHim * (isWalled ? MathF.Max(wall.Distance - NavGrid.Clearance, 0) : StandOff);
    }

    private void CheckUsable()
    {
        if (IsSheStillThere)
        {
            Customer.StartHarassment(_femaleCustomer!);
        }
        else
        {
            Go();
        }
    }

    private void CheckWorkable()
    {
        if (!IsSheStillThere)
        {
            Go();
        }
    }
}
