/*
 * Passes Interact's state on to the table's outline and raises the card game's start event on Use,
 * without keeping any state of the game itself.
 */
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Pub;

/// <summary>The card table as something to use.</summary>
public sealed class BlackJackStartDetector : Component, IUsableInteractable
{
    public required Outline outlinable;

    public bool IsInteractable() => true;

    public void Interact(bool state) => outlinable.Enabled = state;

    public string GetInfo() => Texts.Get("txt_playBlckjck");

    public void Use() => BlackJackGameController.StartGameEvent.Raise();
}
