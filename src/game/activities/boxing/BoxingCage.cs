using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The add-on that makes a machine a boxing cage with a trainer.</summary>
public sealed class BoxingCage : CustomEquipment, IPlacementState
{
    public static Signal DayStartEvent = new(), DayOffEvent = new();

    public bool trainerHired;

    public void WriteTo(PlacedObjectSaveStruct record) => record.trainerHired = trainerHired;

    public void ReadFrom(PlacedObjectSaveStruct record) => trainerHired = record.trainerHired;
}
