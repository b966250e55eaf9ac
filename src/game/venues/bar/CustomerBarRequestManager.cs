namespace BarbellStreet.Game.Venues.Bar;

/// <summary>A customer's order at the vitamin bar.</summary>
public sealed class CustomerBarRequestManager : Component
{
    /// <summary>True while no order is open.</summary>
    public bool receivedOrder = true;

    public void GiveOrder() => receivedOrder = false;
}
