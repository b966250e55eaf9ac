using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Playtest.Soak;

/// <summary>Nobody stands stuck, and nothing stays reserved for someone who has gone.</summary>
public sealed class CustomerWatch : Watch
{
    private const float LongestUse = 90, LongestPause = 10, LongestVisit = 700, Stride = 0.5f;

    private readonly Dictionary<Customer, (Vector3 Place, double Since, double Arrived)> seen = [];

    public override void Look(ScriptedPlayer player)
    {
        var (about, gym, desk) = (AISpawner.Instance.currentAIs, GymManager.Instance, MemberManager.Instance);
        about.ForEach(customer => CheckGettingOn(player, customer));

        var users = gym.equipments.Where(machine => machine.IsBusy && !machine.isStaffTarget).Select(machine => machine._currentCustomer)
            .Concat(gym.lockerCabins.Where(locker => locker.IsBusy).Select(locker => locker.currentCustomer))
            .Concat(gym.showerCabins.Where(shower => shower.IsBusy).Select(shower => shower.currentCustomer))
            .Concat(gym.saunaCabins.SelectMany(sauna => sauna.sittingPoints).Where(seat => seat.IsBusy)
            .Select(seat => seat.currentCustomer))
            .Concat(desk.sequenceCustomers.Select(queued => queued.customer));
        player.Check(users.All(user => user.Exists()), "everything that is taken to be taken by somebody who is there");
        player.Check(
            about.Count > 0 || desk.IsNotBetweenPoint(-1) && desk.IsNotBetweenPoint(1) && desk.IsNotBetweenPoint(3)
                && !gym.selfServiceMachines.Exists(machine => machine.IsBusy) && !gym.spaCabins.Exists(spa => spa.IsBusy),
            "the queue, the vending machines and the spas to be free when nobody is about");
    }

    private void CheckGettingOn(ScriptedPlayer player, Customer customer)
    {
        var place = customer.Object.Position;
        var last = seen.GetValueOrDefault(customer, (Place: place, Since: Time.Now, Arrived: Time.Now));
        var isWaiting = customer.currentCustomerState is CustomerState.Register or CustomerState.Bar;
        seen[customer] =
            last = isWaiting || place.DistanceTo(last.Place) > Stride ? (place, Time.Now, isWaiting ? Time.Now : last.Arrived) : last;
        if (Time.Now - last.Since > (customer.IsWorking ? LongestUse : LongestPause) || Time.Now - last.Arrived > LongestVisit)
        {
            player.Check(false, $"{customer.Object.Name} to get on, who is in {customer.currentCustomerState} at {place:0.0}");
        }
    }
}
