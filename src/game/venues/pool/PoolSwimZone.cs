using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>One lane of the pool. It is free for the next swimmer as soon as the last one heads for the edge.</summary>
public sealed class PoolSwimZone : Component
{
    public required string id;

    /// <summary>Where a swimmer jumps in, what they face there, and the place in the water from which they climb out.</summary>
    public required SceneObject jumpPoint, lookTarget, exitPoint;
    public required SceneObject[] swimTargets;
    public required Particles splash;
    public required SoundClip splashSound;
    public required int usingTime;
    public bool IsBusy;

    public bool IsAvailable() => !IsBusy;

    public void StartUsing(Customer customer)
    {
        IsBusy = true;
        customer.OnWorkStart(jumpPoint, CustomerState.Swim, id);
        Run(Host(customer, customer.Object.Require<CustomerSwimManager>()));
    }

    private IEnumerable<Wait> Host(Customer customer, CustomerSwimManager swimmer)
    {
        swimmer.SetSwimStart(this);
        yield return Wait.Seconds(usingTime);
        IsBusy = false;
        if (swimmer.IsSwimming)
        {
            swimmer.EndSwimming();
            yield return Wait.Until(() => swimmer.reachedToExitPoint || !swimmer.IsSwimming);
        }

        if (swimmer.IsSwimming)
        {
            customer.Object.SetPose(exitPoint.Position, exitPoint.Rotation);
            yield return swimmer.ClimbOut();
        }

        if (swimmer.IsSwimming)
        {
            customer.OnWorkEnded();
        }
    }
}
