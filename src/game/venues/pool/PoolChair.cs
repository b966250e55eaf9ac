using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>A lounger by the pool.</summary>
public sealed class PoolChair : PlaceableObject
{
    public required SceneObject workPos;
    public float usingTime;

    public override bool IsAvailable() => isPlaced && !IsBusy;

    public void StartUsing(Customer customer)
    {
        IsBusy = true;
        customer.OnWorkStart(workPos, CustomerState.PoolLye, id);
        CallAfter(usingTime, () => IsBusy = false);
        customer.CallAfter(usingTime, customer.OnWorkEnded);
    }
}
