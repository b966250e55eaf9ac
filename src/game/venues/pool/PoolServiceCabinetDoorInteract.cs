/*
 * Passes each use on to PoolServiceCabinetManager, whose doorState also picks the prompt.
 */
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>The door of the valve's cabinet.</summary>
public sealed class PoolServiceCabinetDoorInteract : Component, IUsableInteractable
{
    public required PoolServiceCabinetManager serviceCabinetManager;
    public Outline? outline;

    public void Interact(bool state) => outline?.Enabled = state;

    public bool IsInteractable() => true;

    /// <summary>
    /// The prompt names what the next use will do, so an open door offers closing.
    /// </summary>
    public string GetInfo() => Texts.Get(serviceCabinetManager.doorState ? "int_gymDoor_close" : "int_gymDoor_open");

    public void Use() => serviceCabinetManager.SwingDoor();
}
