/*
 * Joins PoolManager's list while enabled, which lets the pool count it among its free places, and
 * has the gym's quality recalculated on joining and leaving. StartUsing takes the chair for
 * usingTime, then frees it and ends the customer's stay.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>A lounger by the pool.</summary>
public sealed class PoolChair : PlaceableObject, IInteractable
{
    public const string PoolLyeAnimIndex = "poolLye";

    public required SceneObject workPos;
    public float usingTime;

    private PoolManager? pool;

    public override bool IsAvailable() => isPlaced && !IsBusy;

    public void Interact(bool state) => _outlineEffect?.Enabled = state;

    public bool IsInteractable() => IsAvailable();

    public string GetInfo() => "";

    public void StartUsing(Customer customer)
    {
        IsBusy = true;
        customer.OnWorkStart(workPos, CustomerState.PoolLye, id);
        customer.Anim.SetTrigger(PoolLyeAnimIndex);
        CallAfter(usingTime, () =>
        {
            // The chair is freed before the check below, so a customer who is gone by now can't
            // leave it busy.
            IsBusy = false;
            if (customer.Exists())
            {
                customer.OnWorkEnded();
            }
        });
    }

    protected override void OnEnable()
    {
        // Kept so that OnDisable leaves the same list it joined.
        pool = SystemHolder.PoolManager;
        pool?.poolChairs.Add(this);
        GymManager.Instance.CalculateGymQuality();
    }

    protected override void OnDisable()
    {
        pool?.poolChairs.Remove(this);
        GymManager.Instance.CalculateGymQuality();
    }
}
