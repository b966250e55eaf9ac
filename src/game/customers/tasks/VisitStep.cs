namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Guards one step of a visit: who takes it, how likely it is, and which saved states resume at it.</summary>
public class VisitStep(TreeTask task) : Decorator(task)
{
    /// <summary>Rolled once, when the step is reached.</summary>
    public int Percent { get; init; } = 100;

    public Func<Customer, bool> OnlyFor { get; init; } = static _ => true;

    /// <summary>Whether a restored customer starts here. Such a customer passes over every step before the first that says so.</summary>
    public Func<Customer, bool> Resumes { get; init; } = static _ => false;

    protected sealed override int CountRuns()
    {
        var customer = Tree.Object.Require<Customer>();
        var isResuming = Tree.Get<bool>(VisitVariables.DirectOps);
        if (isResuming && !Resumes(customer))
        {
            return 0;
        }
        Tree.Set(VisitVariables.DirectOps, false);
        return OnlyFor(customer) && (isResuming || Chance.Range(0, 100) < Percent) ? CountRuns(customer, isResuming) : 0;
    }

    protected virtual int CountRuns(Customer customer, bool isResuming) => 1;
}

/// <summary>The step that repeats for each of the visit's workouts; a restored customer does those it has left, and at least one.</summary>
public sealed class WorkoutsStep(TreeTask task) : VisitStep(task)
{
    protected override int CountRuns(Customer customer, bool isResuming)
    {
        var workouts = Tree.Get<int>(VisitVariables.WorkoutCount);
        return isResuming ? Math.Max(1, workouts - customer.TotalWorkCount) : workouts;
    }
}
