namespace BarbellStreet.Game.Customers;

/// <summary>Where a customer is in its visit. Saved games hold the numbers.</summary>
public enum CustomerState
{
    LockerCabinEnter,
    Equipment,
    Sauna,
    Spa,
    SelfServiceMachine,
    Shower,
    LockerCabinExit,
    Destroy,
    None,
    Register,
    Bar,
    Swim,
    PoolLye,
}
