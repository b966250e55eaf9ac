/*
 * While the hand is full, checks in each frame what the main camera can reach and keeps the target
 * in interactableObject. SetStateEvent switches this on or off and drops the target either way.
 * The found callback shows the prompt and binds UseTarget to the interact action; the lost
 * callback undoes both.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>Finds the places where the food in the player's hand can go.</summary>
public sealed class FoodInteractionSystem : Component
{
    private const float Reach = 3;

    public static Signal<bool> SetStateEvent = new();

    public required LayerMask layerMask;

    private IInteractable? interactableObject;
    private Action? onFound, onLost;
    private bool state;

    /// <summary>
    /// The delegates are made once, so that OnFrame does not allocate new ones in each frame.
    /// </summary>
    protected override void OnCreate() => (onFound, onLost) = (OfferTarget, ForgetTarget);

    protected override void OnEnable() => SetStateEvent += SetState;

    protected override void OnDisable()
    {
        SetStateEvent -= SetState;
        // A target may still be bound at this point, and the action would go on reaching it.
        InteractInfo.OnInteractActionDown -= UseTarget;
    }

    protected override void OnFrame()
    {
        if (!state)
        {
            return;
        }

        // A window that closes gives the empty hands' mode back, not knowing that the hands are full.
        if (GameManager.playerController.interactionSystem is { Enabled: true } emptyHands)
        {
            emptyHands.Disable(false);
            ForgetTarget();
            UIManager.Instance.EnableInfo(Texts.Get("txt_cancel"), TextAnchor.LowerRight);
        }

        GameTools.CheckInteractableObjects(Camera.Main, Reach, ref interactableObject, onFound, onLost, null, layerMask);
    }

    private void SetState(bool isHolding)
    {
        state = isHolding;
        ForgetTarget();
    }

    private void OfferTarget()
    {
        UIManager.Instance.EnableInfoManual(interactableObject!.GetInfo(), (int)PromptBox.Main);
        InteractInfo.OnInteractActionDown += UseTarget;
    }

    /// <summary>
    /// Also runs with no target, as when SetState is raised, hence the null check.
    /// </summary>
    private void ForgetTarget()
    {
        interactableObject?.Interact(false);
        interactableObject = null;
        UIManager.Instance.DisableInfo(TextAnchor.MiddleCenter);
        InteractInfo.OnInteractActionDown -= UseTarget;
    }

    /// <summary>
    /// A target that is not an IUsableInteractable gets a prompt, but the action passes it by.
    /// </summary>
    private void UseTarget() => (interactableObject as IUsableInteractable)?.Use();
}
