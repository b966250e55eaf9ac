namespace BarbellStreet.Game.Gym.Doors;

/// <summary>Empties the gym at closing time.</summary>
public sealed class GymDoorCloseSystem : Component
{
    public static Signal GiveOrderEvent = new();
    public static Signal ResetOrderGiveEvent = new();
}
