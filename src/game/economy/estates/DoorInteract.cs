/*
 * Outlines a door, names the action for it and hands its use over to the teleporter.
 */
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Movement;

namespace BarbellStreet.Game.Economy.Estates;

/// <summary>One side of a door that is passed behind a fade.</summary>
public sealed class DoorInteract : Component, IUsableInteractable
{
    public required Outline outline;
    public required Teleporter teleporter;
    /// <summary>
    /// Changes only the prompt; Use makes the same teleporter call on either side.
    /// </summary>
    public bool isExit;

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get(isExit ? "txt_exit" : "txt_enter");

    public void Use() => teleporter.EnterOps();
}
