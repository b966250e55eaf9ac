namespace BarbellStreet.Game.Gym.Changing;

/// <summary>A trigger volume that gives its gender and zone to the locked cabinets it touches.</summary>
public sealed class LockedCabinetFixer : Component
{
    public required Gender gender;
    public required GymZoneType zone;
}
