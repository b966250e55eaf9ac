/*
 * Serves one customer at a time, keeping the door, the busy flag, the attendant and the timer in
 * step. StartUsing sets them all going, and MakeEmpty undoes them, whether the timer calls it or
 * other code ends the massage early.
 */
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>A cabin in which the attendant massages one customer at a time.</summary>
public sealed class SpaCabin : WellnessCabin
{
    public required SceneObject workPos;

    /// <summary>The customer's clip on the table.</summary>
    public required Clip showerAnimation;
    public required SpaNpc spaNpc;

    private Routine? timer;

    /// <summary>The customer inside; none while it is idle.</summary>
    public Customer? currentCustomer { get; private set; }

    public bool IsBusy { get; set; }

    public override void SetDoorState(bool open)
    {
        // Busy is the opposite of open, so moving the door through this method also claims or
        // frees the cabin.
        IsBusy = !open;
        base.SetDoorState(open);
    }

    public void StartUsing(Customer customer)
    {
        currentCustomer = customer;
        SetDoorState(false);
        customer.OnWorkStart(workPos, CustomerState.Spa, id);
        customer.PlayCustomAnimation(showerAnimation);
        spaNpc.StartWorking();
        // Stops a timer left from an earlier use, which would otherwise end this one too soon.
        timer?.Stop();
        timer = CallAfter(usingTime, MakeEmpty);
    }

    public override void MakeEmpty()
    {
        if (currentCustomer is not { } customer)
        {
            return;
        }

        timer?.Stop();
        // Cleared before the customer is released, so a repeated call returns at the check above
        // and TotalWorkCount is not raised twice.
        currentCustomer = null;
        SetDoorState(true);
        spaNpc.StopWorking();
        if (customer.Exists())
        {
            customer.TotalWorkCount++;
            customer.OnWorkEnded();
        }
    }

    protected override void OnEnable()
    {
        // Enabling the cabin again with a customer inside keeps the door shut and the cabin busy.
        SetDoorState(currentCustomer is null);
        GymManager.Instance.Register(GymManager.Instance.spaCabins, this);
    }

    protected override void OnDisable() => GymManager.Instance.Unregister(GymManager.Instance.spaCabins, this);
}
