using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Game.Gym.Doors;

/// <summary>Empties the gym for the night. Swimmers finish their lanes first.</summary>
public static class ClosingOrder
{
    /// <summary>Raised once the customers are on their way, for the staff to follow them.</summary>
    public static Signal Sent = new();

    public static void Send(GymManager gym)
    {
        var visitors = AISpawner.Instance.currentAIs.FindAll(static customer => customer.currentCustomerState
            is not (CustomerState.Destroy or CustomerState.None or CustomerState.Register or CustomerState.Swim));

        // From the back, so that nobody steps up into a place that is about to be given up too.
        var queue = MemberManager.Instance.sequenceCustomers;
        foreach (var queued in queue.OrderByDescending(static it => it.currentRegisterSequencePoint).ToList())
        {
            queued.LeaveRegisterSequence();
        }
        gym.showerCabins.ForEach(static shower => shower.ShowerEnd());
        gym.spaCabins.ForEach(static spa => spa.MakeEmpty());
        gym.saunaCabins.ForEach(static sauna => sauna.MakeEmpty());
        visitors.ForEach(SendHome);
        Sent.Raise();
    }

    private static void SendHome(Customer customer)
    {
        customer.OnTaskFail();
        if (customer is { IsWorking: true, lastEquipment: { } machine } && machine._currentCustomer == customer)
        {
            machine.FinalizeWorkout(forPlayer: false, interrupted: false);
        }
        customer.GoHome();
    }
}
