namespace BarbellStreet.Game.Venues.Bar;

/// <summary>The bar's fridge.</summary>
public sealed class RefridgeFiller : Component
{
    /// <summary>The player filled the fridge at the place with that id.</summary>
    public static Signal<int> FillPointEvent = new();
}
