namespace BarbellStreet.Game.Player.Interaction;

/// <summary>Something that the main action uses.</summary>
public interface IUsableInteractable : IInteractable
{
    void Use();
}
