/*
 * Runs a change of clothes on top of PlacedCabin. StartUsing picks the entering or leaving state
 * and hands over to Admit, which shuts the door and starts the timer. EndUsing frees the cabin
 * first and only then calls Dismiss, which releases the customer.
 */
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Dirt;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>A locker with a door, or a bench without one.</summary>
public enum LockerCabinType { Default, Bench }

/// <summary>Where a customer changes before and after training.</summary>
public sealed class LockerCabin : PlacedCabin
{
    public LockerCabinType cabinType;

    public void SetState(bool open) => SetDoorState(open);

    public void StartUsing(Customer customer) =>
        Admit(customer, customer.TotalWorkCount <= 0 ? CustomerState.LockerCabinEnter : CustomerState.LockerCabinExit);

    protected override void Dismiss(Customer customer)
    {
        // Still at 0, the customer was changing before training, so Equipment is set before
        // OnWorkEnded runs.
        if (customer.TotalWorkCount == 0)
        {
            customer.currentCustomerState = CustomerState.Equipment;
        }

        customer.OnWorkEnded();
        customer.ChangeClothes();
        // Two cabinets registered for this room reduce by 0.05, so a clothProbability of 0.5
        // becomes 0.45.
        GymManager.Instance.dirtCreator.CreateCloth(DirtSurface.LockerRoom, Object.Position, floorLevel, genderType, gymZone);
    }

    protected override void OnEnable() => GymManager.Instance.Register(GymManager.Instance.lockerCabins, this);

    protected override void OnDisable() => GymManager.Instance.Unregister(GymManager.Instance.lockerCabins, this);
}
