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

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        (PosX, PosY, PosZ) = (position.X, position.Y, position.Z);
        (RotX, RotY, RotZ, RotW) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
    }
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
