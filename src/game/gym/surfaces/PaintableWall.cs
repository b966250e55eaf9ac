using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>A stretch of wall that one stroke of the roller colours.</summary>
public sealed class PaintableWall : Component, IInteractable
{
    /// <summary>Its place in the painting manager's list.</summary>
    public int id;
    public required Renderer renderer;

    public void Interact(bool state) => Object.Get<Outline>()?.Enabled = state;

    public bool IsInteractable() => GameManager.playerController.paintingSystem.Enabled;

    public string GetInfo() => Texts.Get("int_paintableWall");
}
