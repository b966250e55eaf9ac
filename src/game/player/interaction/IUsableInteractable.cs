namespace BarbellStreet.Game.Player.Interaction;

/// <summary>Something that the main action uses.</summary>
public interface IUsableInteractable : IInteractable
{
    void Use();

    /// <summary>Whether using it would do anything now. A prompt for what cannot happen shows its words without the key.</summary>
    bool IsUsableNow() => true;
}
