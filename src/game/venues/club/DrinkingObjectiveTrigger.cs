using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>Takes the waypoint to the bar away when the player gets there.</summary>
public sealed class DrinkingObjectiveTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            ObjectiveManager.BarDrinkingObjectiveStateEvent.Raise(false);
            Object.SetActive(false);
        }
    }
}
