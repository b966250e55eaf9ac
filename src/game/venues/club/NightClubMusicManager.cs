namespace BarbellStreet.Game.Venues.Club;

/// <summary>The night club's music.</summary>
public sealed class NightClubMusicManager : Component
{
    /// <summary>The music volume has been changed in the settings.</summary>
    public static Signal SetVolumeEvent = new();
}
