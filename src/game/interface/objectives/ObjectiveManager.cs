namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>Points the player to the current objective.</summary>
public sealed class ObjectiveManager : Component
{
    public static Signal<ObjectiveType> ActivateObjective = new();
    public static Signal DisactivateObjective = new();
    public static Signal<bool> BarDrinkingObjectiveStateEvent = new();
    public static Signal<bool> SetDogPlaceObjectiveStateEvent = new();
    public static Signal<bool> SetDogMarketObjectiveStateEvent = new();
    public static Signal<bool> SetDogFoodPlaceObjectiveStateEvent = new();
}
