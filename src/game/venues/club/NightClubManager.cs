namespace BarbellStreet.Game.Venues.Club;

/// <summary>Opens and closes the night club.</summary>
public sealed class NightClubManager : Component
{
    public static Signal OpenEvent = new();
    public static Signal CloseEvent = new();
}
