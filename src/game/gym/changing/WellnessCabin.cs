using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>What saunas and spa cabins share: they are fixed parts of a changing room, behind a door.</summary>
public abstract class WellnessCabin : Component
{
    /// <summary>Saved customers find their cabin again by this, so a cabin of the scene should be given one that lasts.</summary>
    public string id = "";

    /// <summary>Its quality counts for the gym.</summary>
    public required ItemData itemData;
    public Gender genderType = Gender.Unknown;
    public float usingTime;

    /// <summary>Where a customer walks to.</summary>
    public required SceneObject usingPos;
    public FloorLevel floorLevel;

    public virtual void SetDoorState(bool open) => CabinDoor.Swing(Object.Get<ClipPlayer>(), open);

    /// <summary>Ends every use under way.</summary>
    public abstract void MakeEmpty();

    protected override void OnStart()
    {
        if (id.Length == 0)
        {
            id = PlaceableObject.DrawId(Object);
        }
    }
}
