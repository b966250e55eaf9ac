using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>Notes that the player has reached the market or the bowls, and moves the dog's waypoint on.</summary>
public sealed class DogTutoTrigger : Component
{
    public required DogManager dogManager;
    public required bool market;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        if (market)
        {
            DogSaver.EnteredMarket();
        }
        else
        {
            DogSaver.GoneToBowls();
        }

        dogManager.ShowNextWaypoint();
        Object.SetActive(false);
    }
}
