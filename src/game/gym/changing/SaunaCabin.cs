/*
 * Shares one door among several seats. A caller takes a free seat from GetSittingPoint and passes
 * it to StartUsing; the seat then keeps its own timer and reports back through StopUsing when its
 * customer is done.
 */
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>A sauna, whose door stays shut while any of its seats is taken.</summary>
public sealed class SaunaCabin : WellnessCabin
{
    public required List<SittingPoint> sittingPoints;

    public SittingPoint? GetSittingPoint() => sittingPoints.Find(static seat => !seat.IsBusy);

    public bool IsUsable() => GetSittingPoint() is not null;

    public void StartUsing(Customer customer, SittingPoint sittingPoint)
    {
        // Tested before the seat is taken, so only the first customer into an empty sauna swings
        // the door shut.
        if (sittingPoints.TrueForAll(static seat => seat.currentCustomer is null))
        {
            SetDoorState(false);
        }

        sittingPoint.StartUsing(customer, this, id);
    }

    public void StopUsing()
    {
        // The seat clears IsBusy before calling, so the last one to leave finds all seats free.
        if (sittingPoints.TrueForAll(static seat => !seat.IsBusy))
        {
            SetDoorState(true);
        }
    }

    public override void MakeEmpty() => sittingPoints.ForEach(static seat => seat.EndUsing());

    protected override void OnEnable()
    {
        SetDoorState(true);
        GymManager.Instance.Register(GymManager.Instance.saunaCabins, this);
    }

    protected override void OnDisable() => GymManager.Instance.Unregister(GymManager.Instance.saunaCabins, this);
}
