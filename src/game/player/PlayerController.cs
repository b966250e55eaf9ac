using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Movement;

namespace BarbellStreet.Game.Player;

/// <summary>The player: owns the modes, steps them during play, and keeps one tool mode as the current one.</summary>
public sealed class PlayerController : Component
{
    public const string WallBreakKey = "wallBreak";

    public required SceneObject playerMeshParent;
    public bool playerMeshVisibilityLock;

    public required PlayerMovement playerMovement;
    public InteractionSystem interactionSystem = new();
    public PlayerAnimations playerAnimations = new();
    public PunchSystem punchSystem = new();

    public PlayerComponent? currentPlayerComponent;

    private PlayerComponent[] steppedModes = [];

    /// <summary>The modes that are on while the player walks about with empty hands.</summary>
    public PlayerComponent[] FreeWalkingModes => [playerMovement, interactionSystem, playerAnimations];

    /// <summary>Whatever takes the hands switches the interaction mode off.</summary>
    public bool HasEmptyHands => interactionSystem.Enabled;

    protected override void OnCreate()
    {
        GameManager.playerController = this;
        steppedModes =
        [
            playerMovement,
            playerAnimations,
            interactionSystem,
            punchSystem,
        ];
        foreach (var mode in steppedModes)
        {
            mode.Wire(this);
        }
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying)
        {
            return;
        }

        foreach (var mode in steppedModes)
        {
            mode.OnFrame();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance.IsPlaying)
        {
            playerMovement.OnPhysicsStep();
        }
    }

    public void SetCurrentPlayerComponent(PlayerComponent playerComponent)
    {
        DisableCurrentPlayerComponent();
        currentPlayerComponent = playerComponent;
        playerComponent.Enable();
    }

    public void DisableCurrentPlayerComponent()
    {
        currentPlayerComponent?.Disable(true);
        currentPlayerComponent = null;
    }

    public void SetMeshVisibility(bool state)
    {
        if (!playerMeshVisibilityLock)
        {
            playerMeshParent.SetActive(state);
        }
    }

    public void SetMeshVisibilityLock(bool state) => playerMeshVisibilityLock = state;

    public void Punch() => punchSystem.Punch();
}
