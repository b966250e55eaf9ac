namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>The mess that the first gym comes with.</summary>
public sealed class FirstGymTrashManager : Component
{
    public static Signal FirstSpawnOpsEvent = new();
}
