using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>One lane of the pool, for one swimmer at a time.</summary>
public sealed class PoolSwimZone : Component
{
    public required string id;
    public required SceneObject jumpPoint;
    public int usingTime;
    public bool IsBusy;

    public bool IsAvailable() => !IsBusy;

    public void StartUsing(Customer customer)
    {
        IsBusy = true;
        customer.OnWorkStart(jumpPoint, CustomerState.Swim, id);
        CallAfter(usingTime, () => IsBusy = false);
        customer.CallAfter(usingTime, customer.OnWorkEnded);
    }
}
