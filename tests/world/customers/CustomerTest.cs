/*
 * Gives the tests on customers their common ground: shortcuts to the spawner, the desk and the
 * records, and ways to bring one customer into a known situation. A customer may arrive as a
 * stored member, as a newcomer who has reached the queue, or as one restored from a save. UsesOf
 * then follows a customer until it has gone.
 */
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.World.Data;

namespace BarbellStreet.Tests.World.Customers;

/// <summary>A game with open doors and a standing clock, in which customers come only when the test sends them.</summary>
public abstract class CustomerTest : GameTest
{
    /// <summary>
    /// Fresh visit chances keep customers from coming by themselves. Each class costs 600 for 30
    /// days, and the sums in the tests build on that.
    /// </summary>
    protected CustomerTest()
    {
        GymManager.SetGymDoorsStatesEvent.Raise(true);
        GameData.Customers.visit = new VisitChances();
        Desk.membershipProperties.ForEach(terms => (terms.registerPrice, terms.registrationDayCount) = (600, 30));
    }

    protected static AISpawner Spawner => AISpawner.Instance;

    protected static MemberManager Desk => MemberManager.Instance;

    protected static List<CustomerData> Records => CustomerContainer.Instance.customerDatas;

    /// <summary>
    /// The id comes from the number of records, c0, c1 and so on, so it is unique as long as none
    /// is removed in between.
    /// </summary>
    protected static CustomerData Member(int gender = 0, int days = 30)
    {
        Records.Add(new CustomerData { id = $"c{Records.Count}", gender = gender, registrationDayCount = days });
        return Records[^1];
    }

    protected static Customer Visit(int gender = 0, int days = 30) => Spawner.SpawnMember(Member(gender, days));

    /// <summary>
    /// Waits for the newcomer to join the queue, so calls one after another fill it in that order.
    /// </summary>
    protected static Customer Queued()
    {
        var customer = Spawner.SpawnNewcomer();
        Until(() => Desk.sequenceCustomers.Contains(customer.customerIdentifier!));
        return customer;
    }

    /// <summary>
    /// The id needs no stored record, and the customer just spawned is taken from the end of the
    /// list.
    /// </summary>
    protected static Customer Restored(string id, CustomerState state, int workouts = 0)
    {
        Spawner.SpawnSavedAIs([new() { customerID = id, customerState = state, totalWorkedOutCount = workouts, PosX = -7, PosZ = 5 }]);
        return Spawner.currentAIs[^1];
    }

    /// <summary>The states in which it uses something, until it has gone.</summary>
    protected static string UsesOf(Customer customer)
    {
        var (uses, wasWorking) = (new List<CustomerState>(), false);
        Until(() =>
        {
            // Notes a use only at the moment when working begins, so a long exercise is listed
            // once. Two uses count separately only if a check in between sees the customer idle.
            if (customer.IsWorking && !wasWorking)
            {
                uses.Add(customer.currentCustomerState);
            }
            wasWorking = customer.IsWorking;
            return !customer.Exists();
        }, within: 300);
        return string.Join(' ', uses);
    }
}
