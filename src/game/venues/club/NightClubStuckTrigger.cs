using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>Fills the closed club, and puts a player who is still in it outside the door.</summary>
public sealed class NightClubStuckTrigger : Component
{
    public required SceneObject exitPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            other.Object.Position = exitPoint.Position;
        }
    }
}
