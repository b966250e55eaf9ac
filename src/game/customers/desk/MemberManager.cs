namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The front desk.</summary>
public sealed class MemberManager : Component
{
    public Component? currentCustomer;

    public static MemberManager Instance { get; } = new();

    public bool isAnybodyAtSequence => currentCustomer is not null;

    public void SwitchCustomerWindowWaitingState(bool state)
    {
    }
}
