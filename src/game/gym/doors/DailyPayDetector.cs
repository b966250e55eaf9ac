/*
 * Reacts to customers crossing the trigger, with waitingForPay telling a departing visitor from
 * the rest. A visitor who used the gym pays, and a registered one also uses up a day; the others
 * bring in dirt unless they are already in the Destroy state.
 */
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym.Dirt;

namespace BarbellStreet.Game.Gym.Doors;

/// <summary>The threshold of the gym: those who leave pay for their visit, and those who come bring in dirt.</summary>
public sealed class DailyPayDetector : Component
{
    public void DecreaseDayOfRegistration(CustomerIdentifier identifier)
    {
        if (identifier.customerData is { } record && CustomerContainer.Instance.IsRegistered(record.id))
        {
            record.UseUpDay();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<CustomerIdentifier>() is not { customer: var customer } identifier)
        {
            return;
        }

        if (customer.waitingForPay)
        {
            // Cleared before the check, so a later crossing does not charge the same visit again.
            customer.waitingForPay = false;
            // A visit with no work done costs nothing, except for pool customers: a TotalWorkCount
            // of 0 still pays when the interest is Pool.
            if (customer.Record is { } record && (customer.TotalWorkCount > 0 || record.interest == CustomerInterestType.Pool))
            {
                MemberManager.Instance.PayDailyPrice(identifier);
                DecreaseDayOfRegistration(identifier);
            }
        }
        else if (customer.currentCustomerState != CustomerState.Destroy)
        {
            GymManager.Instance.dirtCreator.CreateCleanableObject(DirtSurface.Gym);
        }

        if (customer.IsSmells)
        {
            GymManager.Instance.OnSmellCleaned_ByExit();
        }
    }
}
