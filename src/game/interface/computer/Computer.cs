using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Interface.Computer;

/// <summary>The management computer on the desk.</summary>
public sealed class Computer : Component, IInteractable
{
    public static Signal<bool> ComputerStateChanged = new();

    public required VirtualCamera virtualCamera;
    public bool locked;
    public bool computerUsing;

    public void Interact(bool state) => Object.Get<Outline>()?.Enabled = state;

    public bool IsInteractable() => GameManager.playerController.interactionSystem.Enabled;

    public string GetInfo() => "";

    public void SetWorkingState(bool state)
    {
        if (!locked)
        {
            ComputerStateChanged.Raise(state);
            computerUsing = state;
        }
    }
}
