using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Pesters a woman who is busy on the same floor, which marks him for the guards.</summary>
public sealed class HarassmentTask() : CustomerTask(TaskResult.Failure)
{
    private const float StandOff = 1;

    private Customer? _femaleCustomer;

    protected override bool HasTarget => _femaleCustomer.Exists();

    private bool IsSheStillThere => _femaleCustomer.Exists() && _femaleCustomer.IsWorking;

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
            var her = _femaleCustomer.Object.Position;
            Customer.GoDestination(her + (Customer.Object.Position - her).Flat().Normalized() * StandOff, CheckUsable, CheckWorkable);
        }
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
