namespace BarbellStreet.Game.Player;

/// <summary>The base of the player's switchable modes. The controller steps them all; each looks at its own switch.</summary>
public abstract class PlayerComponent
{
    public PlayerController playerController { get; private set; } = null!;
    public bool Enabled { get; protected set; }

    /// <summary>Called once, when the controller is created, to take what the mode needs from the scene.</summary>
    public virtual void Wire(PlayerController owner) => playerController = owner;

    public virtual void Enable() => Enabled = true;

    /// <param name="withoutOldDisabling">True when the controller itself is dropping this mode as the current one.</param>
    public virtual void Disable(bool withoutOldDisabling) => Enabled = false;

    public abstract void OnFrame();

    public virtual void OnPhysicsStep()
    {
    }
}
