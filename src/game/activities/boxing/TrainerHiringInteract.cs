using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The sign on a cage at which its trainer is hired.</summary>
public sealed class TrainerHiringInteract : Component, IUsableInteractable
{
    public required BoxingCage cage;
    public required Outline outline;

    public void Use() => cage.HireTrainer();

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("hire_boxTrainer");
}
