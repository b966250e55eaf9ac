namespace BarbellStreet.Game.Venues.Club;

/// <summary>A dancer whom the player can ask out.</summary>
public sealed class FlirtingGirl : Component
{
    public void StartFlirtLevelCor()
    {
    }
}
