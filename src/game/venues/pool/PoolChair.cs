using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>A lounger by the pool.</summary>
public sealed class PoolChair : PlaceableObject, IInteractable
{
    public required SceneObject workPos;
    public float usingTime;

    public override bool IsAvailable() => isPlaced && !IsBusy;

    public void Interact(bool state) => _outlineEffect?.Enabled = state;

    public bool IsInteractable() => isPlaced;

    public string GetInfo() => "";

    public void StartUsing(Customer customer)
    {
        IsBusy = true;
        customer.OnWorkStart(workPos, CustomerState.PoolLye, id);
        CallAfter(usingTime, () => IsBusy = false);
        customer.CallAfter(usingTime, customer.OnWorkEnded);
    }
}
