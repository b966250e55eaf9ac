using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Playtest.Soak;

/// <summary>Keeps its own books from what it sees people do, and holds the balance against them.</summary>
public sealed class MoneyWatch : Watch
{
    private const int VendingSale = 10;

    /// <summary>Whoever earns or spends money in the soak in another way enters it here, in the frame in which it happens.</summary>
    public static int Expected { get; set; }

    private readonly HashSet<Customer> owing = [], buying = [];

    public override void Begin()
    {
        Expected = MoneySystem.MoneyCount;
        MemberManager.MemberRegisteredEvent += BookRegistration;
    }

    public override void Look(ScriptedPlayer player)
    {
        foreach (var customer in AISpawner.Instance.currentAIs)
        {
            if (customer is not { IsWorking: true, currentCustomerState: CustomerState.SelfServiceMachine })
            {
                buying.Remove(customer);
            }
            else if (buying.Add(customer))
            {
                Expected += VendingSale;
            }
            if (customer.waitingForPay)
            {
                owing.Add(customer);
            }
            else if (owing.Remove(customer) && (customer.TotalWorkCount > 0 || customer.Record!.interest == CustomerInterestType.Pool))
            {
                Expected += FeeOf(customer.Record!);
            }
        }
        player.Check(!owing.Any(customer => !customer.Exists() && customer.TotalWorkCount > 0), "nobody to get away without paying");
        player.Expect("the balance", Expected, MoneySystem.MoneyCount);
    }

    /// <summary>The desk takes the price of the class only when the newcomer joins.</summary>
    private static void BookRegistration()
    {
        var desk = MemberManager.Instance;
        if (desk.currentCustomer?.customerData is { } record && CustomerContainer.Instance.IsRegistered(record.id))
        {
            Expected += desk.membershipSettings.TermsOf(record.membershipClass).registerPrice;
        }
    }

    private static int FeeOf(CustomerData member)
    {
        var terms = MemberManager.Instance.membershipSettings.TermsOf(member.membershipClass);
        var percent = GymManager.Instance.CalculateGymQualityWithOutUI() switch { <= 33 => 90, <= 55 => 102, <= 75 => 108, _ => 120 };
        return terms.registerPrice / terms.registrationDayCount * percent / 100;
    }
}
