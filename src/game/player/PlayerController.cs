/*
 * Owns the player's modes and passes them their frame steps while the game is playing. OnCreate
 * publishes this instance through GameManager and wires the stepped modes before any frame reaches
 * them. A step goes to each of those modes whether it is on or off, so a mode has to check its own
 * Enabled. Apart from that, at most one mode is held as the current one, swapped through
 * SetCurrentPlayerComponent, while EmptyHands drops carried things when the menu interrupts the
 * player.
 */
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Movement;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Player;

/// <summary>The player: owns the modes, steps them during play, and keeps one tool mode as the current one.</summary>
public sealed class PlayerController : Component
{
    public const string WallBreakKey = "wallBreak";

    public required SceneObject playerMeshParent;
    public bool playerMeshVisibilityLock;

    public required PlayerMovement playerMovement;
    public InteractionSystem interactionSystem = new();
    public ObjectPlacementSystem objectPlacementSystem = new();
    public TileBuildingSystem tileBuildingSystem = new();
    public PaintingSystem paintingSystem = new();
    public WallBreakingSystem wallBreakingSystem = new();
    public CleaningSystem cleaningSystem = new();
    public TrashCollectionSystem trashCollectionSystem = new();
    public RepairSystem repairSystem = new();
    public InventorySystem inventorySystem = new();
    public PlayerAnimations playerAnimations = new();
    public ComputerSystem computerSystem = new();
    public AirFreshSystem airFreshSystem = new();
    public PunchSystem punchSystem = new();
    public WoodBreakSystem woodBreakingSystem = new();
    /// <summary>
    /// Starts as null and is not set in this class, hence the null check in EmptyHands.
    /// </summary>
    public HandHoldingSystem handHoldingSystem = null!;
    public DrinkingArmManager drinkingArmManager = null!;
    public BodyTransformationManager bodyTransformationManager = null!;

    /// <summary>
    /// Null while no mode is current. The free walking modes are switched on and off without going
    /// through this field.
    /// </summary>
    public PlayerComponent? currentPlayerComponent;

    /// <summary>
    /// Empty until OnCreate fills it. A mode missing from this array is neither wired nor given
    /// frames, and the array's order is the order of both.
    /// </summary>
    private PlayerComponent[] steppedModes = [];

    /// <summary>The modes that are on while the player walks about with empty hands.</summary>
    public PlayerComponent[] FreeWalkingModes => [playerMovement, inventorySystem, interactionSystem, playerAnimations];

    /// <summary>See <see cref="PlayerControls.AreKept"/>.</summary>
    public long KeptUntilFrame { get; set; } = -1;

    /// <summary>Whatever takes the hands switches the interaction mode off.</summary>
    public bool HasEmptyHands => interactionSystem.Enabled;

    protected override void OnCreate()
    {
        // Set before the wiring, so that a mode can already reach the player through GameManager
        // in its Wire.
        GameManager.playerController = this;
        steppedModes =
        [
            playerMovement,
            objectPlacementSystem,
            tileBuildingSystem,
            paintingSystem,
            wallBreakingSystem,
            cleaningSystem,
            trashCollectionSystem,
            repairSystem,
            inventorySystem,
            playerAnimations,
            interactionSystem,
            computerSystem,
            airFreshSystem,
            punchSystem,
            woodBreakingSystem,
        ];
        foreach (var mode in steppedModes)
        {
            mode.Wire(this);
        }
    }

    protected override void OnEnable() => MainMenu.InterruptPlayerEvent += EmptyHands;

    protected override void OnDisable() => MainMenu.InterruptPlayerEvent -= EmptyHands;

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
            // Movement alone is given physics steps, so an override of OnPhysicsStep in another
            // mode is not called from here.
            playerMovement.OnPhysicsStep();
        }
    }

    public void SetCurrentPlayerComponent(PlayerComponent playerComponent)
    {
        // The old mode goes off before the new one is stored, or the call would switch off the
        // newcomer. Passing the mode that is already current turns it off and on again, and it
        // ends enabled.
        DisableCurrentPlayerComponent();
        currentPlayerComponent = playerComponent;
        playerComponent.Enable();
    }

    public void DisableCurrentPlayerComponent()
    {
        // The field still names the mode while its Disable runs and is cleared only afterwards.
        // With no current mode the call does nothing.
        currentPlayerComponent?.Disable(true);
        currentPlayerComponent = null;
    }

    /// <summary>Lets go of whatever is being carried: a preview returns to the stock, and anything else to the world.</summary>
    public void EmptyHands()
    {
        objectPlacementSystem.CancelPlace();
        trashCollectionSystem.DropIfHolding();
        RivalGymThrowableSabotageManager.Instance?.DropIfHolding();
        airFreshSystem.Disable(false);
        woodBreakingSystem.DisableWithoutParam();
        handHoldingSystem?.RemoveHoldItems();
    }

    /// <summary>Hands the moment of impact in the arms' clip to the tool that is swinging.</summary>
    public void CallAnimationEvent(ItemType itemType)
    {
        switch (itemType)
        {
            case ItemType.RepairTool:
                repairSystem.AnimationEvent();
                break;
            case ItemType.CleanTool:
                cleaningSystem.AnimationEvent();
                break;
            case ItemType.PaintTool:
                paintingSystem.AnimationEvent();
                break;
            // Two modes share the hammer, so the one that is enabled gets the impact. If both were
            // on, the wall would win, and if neither is, the event is dropped.
            case ItemType.HammerTool when wallBreakingSystem.Enabled:
                wallBreakingSystem.AnimationEvent();
                break;
            case ItemType.HammerTool when woodBreakingSystem.Enabled:
                woodBreakingSystem.AnimationEvent();
                break;
        }
    }

    /// <summary>Shows the wall between the two gyms as the save has it: broken, or whole and in its neighbours' paint.</summary>
    public void CheckWallBreaking()
    {
        // A save without this key counts as a whole wall.
        if (CustomSaveSystem.Load(WallBreakKey, false))
        {
            wallBreakingSystem.onComplete.Raise();
            return;
        }

        // The materials are copied first, so the listeners of onAwake run with the copy already
        // made.
        wallBreakingSystem.CopyMaterials();
        wallBreakingSystem.onAwake.Raise();
    }

    /// <summary>
    /// A request made under the lock is dropped, not remembered: hiding the mesh while locked and
    /// then unlocking leaves it visible. To hold a given state, set it first and lock afterwards.
    /// </summary>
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
