namespace BarbellStreet.Game.Venues.Barricades;

/// <summary>The parts of the building that begin boarded up.</summary>
public enum WoodBreakZoneType { Bar, Pool }

/// <summary>A part of the building that planks bar, as the hammer sees it.</summary>
public class WoodBreakManager : Component
{
    public WoodBreakZoneType zoneType;
    public int requiredLevel;

    /// <summary>The plank with that id has been broken.</summary>
    public Signal<int> BrakePlank = new();

    /// <summary>The hammer has been taken out for this zone, or put away.</summary>
    public Signal<bool> SetStateEvent = new();
}
