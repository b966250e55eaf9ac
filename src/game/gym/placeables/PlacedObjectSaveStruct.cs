using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Gym.Placeables;

/// <summary>One placed object as it is saved.</summary>
public sealed class PlacedObjectSaveStruct
{
    public string ItemID = "";
    public string CustomID = "";
    public int Layer;
    public bool isBroken;
    public Gender genderType = Gender.Unknown;
    public bool trainerHired;
    public float CurrentDurability = 1;
    public float PosX, PosY, PosZ;
    public float RotX, RotY, RotZ, RotW;
}

/// <summary>Every placed object as it is saved.</summary>
public sealed class PlacedObjectListWrapper
{
    public List<PlacedObjectSaveStruct> placedObjects = [];
}

/// <summary>A component of a placed object that has a field of its own in the object's record.</summary>
public interface IPlacementState
{
    void WriteTo(PlacedObjectSaveStruct record);

    void ReadFrom(PlacedObjectSaveStruct record);
}
