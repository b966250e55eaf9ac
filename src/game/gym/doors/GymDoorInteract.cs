/*
 * Works the doors through one signal: Use reads the state of its own door, decides whether the
 * opposite state is allowed, and raises SetGymDoorsStatesEvent instead of changing the door
 * itself.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Doors;

/// <summary>The switch that opens the gym's doors at any time, and closes them outside the opening hours.</summary>
public sealed class GymDoorInteract : Component, IUsableInteractable
{
    public required GymDoor door;
    public required Outline outline;

    private static bool IsClosingTime => SystemHolder.DayTimeManager.CanCloseGym();

    private static bool IsGymEmpty => AISpawner.Instance.GetInsideAICount() <= 0;

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => true;

    /// <summary>
    /// The cases mirror the tests in Use, so the two must change together.
    /// </summary>
    public string GetInfo() => Texts.Get(
        !door.state ? "int_gymDoor_open"
        : !IsClosingTime ? "int_notInHourRange"
        : IsGymEmpty ? "int_gymDoor_close" : "int_waitCustomersToGo");

    public void Use()
    {
        var opens = !door.state;
        // Opening needs no condition; closing needs both CanCloseGym and nobody inside, so with
        // one customer left the call ends without sound or signal.
        if (!opens && !(IsClosingTime && IsGymEmpty))
        {
            return;
        }
        SoundManager.instance.Play_PooledSfx(opens ? SoundType.DoorOpen : SoundType.DoorClose, Object.Position);
        GymManager.SetGymDoorsStatesEvent.Raise(opens);
    }
}
