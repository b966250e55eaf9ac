/*
 * Turns the figure to the player, starts a random dialogue with a nod and a shrug as callbacks,
 * and lets a third callback undo the turn.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Dialogue;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Home;

/// <summary>The neighbour by the house, who always has time for a chat.</summary>
public sealed class Neighbour : Component, IUsableInteractable
{
    public const string NodTrigger = "nod", ShrugTrigger = "shrug";

    public required Outline outline;
    public required Animator animator;

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("int_talk");

    public void Use()
    {
        // Read before LookAt changes it, so that the last callback has the old rotation to
        // restore.
        var restingPose = Object.Rotation;
        // The target is put at the figure's own height, so it turns without tilting.
        Object.LookAt(GameManager.playerController.Object.Position.WithY(Object.Position.Y));
        DialogueManager.StartRandomDialogueEvent.Raise(
            Texts.Get("txt_neighbour"),
            () => animator.SetTrigger(NodTrigger),
            () => animator.SetTrigger(ShrugTrigger),
            () => Object.Rotation = restingPose);
    }
}
