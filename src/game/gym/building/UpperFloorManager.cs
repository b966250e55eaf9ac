using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Building;

/// <summary>The upper floor.</summary>
public sealed class UpperFloorManager : Component
{
    public static Signal SetBoxStateEvent = new();

    public static bool HasSecondFloor => CustomSaveSystem.Load("upperFloor", false);
}
