using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Desk;

namespace BarbellStreet.Game.Gym.Doors;

/// <summary>The pavement outside the door, where customers turn back when it is shut during opening hours.</summary>
public sealed class DoorCheckPoint : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<CustomerIdentifier>() is { } identifier
            && !GymManager.Instance.CurrentGymState() && !SystemHolder.DayTimeManager.CanCloseGym())
        {
            identifier.GoDestroyPoint();
            GameEvents.SendNotification(Texts.Get("not_customersCantEnter"));
        }
    }
}
