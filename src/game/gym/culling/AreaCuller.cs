using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Gym.Culling;

/// <summary>A room's volume, which tells the machines in it whether the player is there.</summary>
public sealed class AreaCuller : Component
{
    public readonly List<Equipment> equipmentsInArea = [];

    public void RegisterEquipment(Equipment equipment) => equipmentsInArea.Add(equipment);

    public void UnregisterEquipment(Equipment equipment) => equipmentsInArea.Remove(equipment);
}
