using BarbellStreet.Game.Customers.Records;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>An errand of a customer: it runs for as long as the customer is busy, and is given up when there is nowhere to go.</summary>
public abstract class CustomerTask(TaskResult answerWithoutTarget) : TreeTask
{
    private Customer? customer;

    protected Customer Customer => customer!;

    protected CustomerData Record => Customer.Record!;

    protected abstract bool HasTarget { get; }

    /// <summary>One of the candidates that suit, each as likely as the others, or none.</summary>
    protected static T? PickAmong<T>(List<T> candidates, Predicate<T> suits) where T : class =>
        candidates.FindAll(suits) is { Count: > 0 } suitable ? Chance.Pick(suitable) : null;

    protected abstract void Begin();

    protected sealed override void OnWake() => customer = Tree.Object.Get<Customer>();

    protected sealed override void OnStart()
    {
        if (customer is null)
        {
            Log.Error("qv customerlocker");
        }
        else if (customer.GetCurrentBehaviorTree is null)
        {
            Log.Error("qv behaviorTree");
        }
        else
        {
            Begin();
        }
    }

    protected sealed override TaskResult OnTick()
    {
        if (HasTarget)
        {
            return Customer.IsBusy ? TaskResult.Running : TaskResult.Success;
        }
        if (customer is { IsWorking: true })
        {
            // What it was using is gone, and with it whatever would have ended the use.
            customer.OnWorkEnded();
        }
        customer?.OnTaskFail();
        return answerWithoutTarget;
    }
}
