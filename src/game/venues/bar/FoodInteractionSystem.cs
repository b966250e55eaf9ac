namespace BarbellStreet.Game.Venues.Bar;

/// <summary>Finds the places where the food in the player's hand can go.</summary>
public sealed class FoodInteractionSystem : Component
{
    public static Signal<bool> SetStateEvent = new();
}
