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

    private readonly HashSet<Customer> owing = [], askedToPay = [], hasUsedSomething = [], buying = [];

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
            if (customer.TotalWorkCount > 0 || customer.currentCustomerState is CustomerState.Swim or CustomerState.PoolLye)
            {
                hasUsedSomething.Add(customer);
            }
            if (customer.waitingForPay)
            {
                owing.Add(customer);
                askedToPay.Add(customer);
            }
            else if (owing.Remove(customer) && OwesAFee(customer))
            {
                Expected += FeeOf(customer.Record!);
            }
        }

        var gone = owing.Concat(hasUsedSomething).Where(customer => !customer.Exists()).ToHashSet();
        foreach (var customer in gone)
        {
            // A slapped customer runs off; the rest leave through the door.
            var hasSlippedOut = !askedToPay.Contains(customer) && !customer._damageTaken;
            player.Check(!(owing.Contains(customer) && OwesAFee(customer)) && !hasSlippedOut,
                $"nobody to get away without paying, but {customer.Object.Name} did in {customer.currentCustomerState}");
        }
        owing.ExceptWith(gone);
        askedToPay.ExceptWith(gone);
        hasUsedSomething.ExceptWith(gone);
        player.Expect("the balance", Expected, MoneySystem.MoneyCount);
    }

    /// <summary>A visit is paid for by whoever has finished something that counts as work, and by every swimmer.</summary>
    private static bool OwesAFee(Customer customer) =>
        customer.TotalWorkCount > 0 || customer.Record?.interest == CustomerInterestType.Pool;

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
