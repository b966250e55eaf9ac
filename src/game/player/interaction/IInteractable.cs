namespace BarbellStreet.Game.Player.Interaction;

/// <summary>Something that takes the player's focus when looked at. Its collider is on its own object: parents are not searched.</summary>
public interface IInteractable : ISceneMember
{
    /// <summary>It gains or loses the focus.</summary>
    void Interact(bool state);

    bool IsInteractable();

    /// <summary>The prompt, in the player's language.</summary>
    string GetInfo();
}
