namespace BarbellStreet.Game.Venues.Bar;

/// <summary>The bar's toast machines.</summary>
public sealed class ToastMachinesManager : Component
{
    public static Signal CookStartedEvent = new();
}
