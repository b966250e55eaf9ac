/*
 * Holds one customer for the sauna's usingTime. StartUsing and EndUsing form a pair, and the sauna
 * reads IsBusy and currentCustomer to decide on its door.
 */
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>One seat of a sauna.</summary>
public sealed class SittingPoint
{
    public required SceneObject point;
    public required Clip customerAnimation;

    private SaunaCabin? cabin;
    private Routine? timer;

    public bool IsBusy { get; set; }

    /// <summary>The customer on it; none while it is idle.</summary>
    public Customer? currentCustomer { get; private set; }

    public void StartUsing(Customer customer, SaunaCabin saunaCabin, string id)
    {
        currentCustomer = customer;
        cabin = saunaCabin;
        IsBusy = true;
        customer.OnWorkStart(point, CustomerState.Sauna, id);
        customer.PlayCustomAnimation(customerAnimation);
        timer?.Stop();
        // The timer runs on the cabin because a seat is not a Component and has no CallAfter of
        // its own.
        timer = saunaCabin.CallAfter(saunaCabin.usingTime, EndUsing);
    }

    public void EndUsing()
    {
        // Makes a second call harmless, so the work count rises once per visit.
        if (currentCustomer is not { } customer)
        {
            return;
        }

        timer?.Stop();
        currentCustomer = null;
        // Must come before StopUsing, which opens the door only if no seat is busy.
        IsBusy = false;
        cabin?.StopUsing();
        if (customer.Exists())
        {
            customer.TotalWorkCount++;
            customer.OnWorkEnded();
        }
    }
}
