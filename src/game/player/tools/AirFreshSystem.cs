/*
 * Puts an air freshener in the player's hand and turns presses of the interact action into sprays.
 * Enable notes where the can stood and mounts it, and OnPutAway reverses that from the same three
 * fields. In between, the aiming of AimedTool supplies the customer for StartSpraying, and
 * isSpraying blocks a new spray until OnSprayFinished runs.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>Holding the air freshener: one press cures one smelly customer, and cancelling puts the can back where it stood.</summary>
public sealed class AirFreshSystem : AimedTool<Customer>
{
    public const string animString = "spray";

    /// <summary>The can in use; set it before switching the mode on.</summary>
    public AirFreshener airFreshener = null!;
    public SceneObject airFreshenerMount = null!;

    private SceneObject? defaultParent;
    private Vector3 defaultPosition;
    private Quaternion defaultRotation;

    public AirFreshSystem() => interactDistance = 1;

    public bool isSpraying { get; private set; }

    protected override LayerMask FocusLayers => LayerMask.Of(Layers.Customer);

    public override void Enable()
    {
        // The home place is read before Mount moves the can; read afterwards, it would be the
        // place in the hand.
        var can = airFreshener.Object;
        (defaultParent, defaultPosition, defaultRotation) = (can.Parent, can.Position, can.Rotation);
        airFreshenerMount.Mount(can);
        playerController.playerAnimations.Disable(false);
        base.Enable();
    }

    public void StartSpraying()
    {
        // Letting go of the button does not clear isSpraying, so a quick second press during the
        // same spray ends here too.
        if (!Target.Exists() || isSpraying)
        {
            return;
        }

        SetSpraying(true);
        airFreshener.SetSprayingState(true);
        if (Target.IsSmells)
        {
            GameEvents.OnSmellCleaned();
            Target.IsSmells = false;
            airFreshener.SetSprayingState(false);
        }
    }

    public void StopSprayingInput()
    {
        if (isSpraying)
        {
            airFreshener.SetSprayingState(false);
        }
    }

    public void OnSprayFinished() => SetSpraying(false);

    protected override void Listen(bool isOn)
    {
        base.Listen(isOn);
        Bind(InteractInfo.OnInteractActionDown, StartSpraying, isOn);
        Bind(InteractInfo.OnInteractActionUp, StopSprayingInput, isOn);
    }

    protected override void OnAimed(Customer target) => Prompt(PromptBox.Main, "int_spray");

    protected override void OnAimLeft() => Hud.DisableInfo(TextAnchor.MiddleCenter);

    protected override void OnPutAway()
    {
        base.OnPutAway();
        airFreshener.ForceStop();
        // The parent comes first: this call does not keep the world pose, so the recorded pose has
        // to be set after it.
        airFreshener.Object.SetParent(defaultParent, keepWorldPose: false);
        airFreshener.Object.SetPose(defaultPosition, defaultRotation);
        playerController.playerAnimations.Enable();
    }

    /// <summary>
    /// The assignment inside the argument gives the property and the animator parameter the same
    /// value in one step.
    /// </summary>
    private void SetSpraying(bool state) => playerController.playerAnimations.SetParameter(animString, isSpraying = state);
}
