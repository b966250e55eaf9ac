using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Game.Player.Interaction;

/// <summary>The mode of empty hands: gives the focus to what the player looks at, shows its prompts and carries out their actions.</summary>
public sealed class InteractionSystem : PlayerComponent
{
    private const float PunchDelay = 0.5f;

    /// <summary>What the view's ray can hit.</summary>
    public static readonly LayerMask layerMask =
        ~LayerMask.Of(Layers.OnlyPlayer, Layers.IgnoreRaycast, Layers.UI, Layers.DogOnly, Layers.PedestrianZone, Layers.Player, Layers.GymVolume);

    public float interactDistance = 1.5f;
    public IInteractable? interactableObject;

    private IUsableInteractable? usableInteract;
    private Action? onStartInteraction, onStopInteraction;
    private Tween? punchSwitchOn;

    public override void Wire(PlayerController owner)
    {
        base.Wire(owner);
        onStartInteraction = StartInteraction;
        onStopInteraction = StopInteraction;
    }

    public override void Enable()
    {
        base.Enable();
        punchSwitchOn?.Kill();
        punchSwitchOn = Tween.Delay(PunchDelay, EnablePunching, playerController);
    }

    public override void Disable(bool withoutOldDisabling)
    {
        base.Disable(withoutOldDisabling);
        punchSwitchOn?.Kill();
        playerController.punchSystem.Disable(false);
        StopInteraction();
    }

    public override void OnFrame()
    {
        if (Enabled)
        {
            GameTools.CheckInteractableObjects(
                Camera.Main, interactDistance, ref interactableObject, onStartInteraction, onStopInteraction, null, layerMask);
        }
    }

    public void StartInteraction()
    {
        if (interactableObject?.Object is not { } focus)
        {
            return;
        }

        usableInteract = focus.Get<IUsableInteractable>();
        if (usableInteract is not null)
        {
            OfferMainAction(interactableObject.GetInfo());
        }
    }

    public void StopInteraction()
    {
        interactableObject?.Interact(false);
        InteractInfo.OnInteractActionDown -= HandleInteractDown;
        interactableObject = null;
        usableInteract = null;
        UIManager.Instance.DisableInfo();
    }

    public void HandleInteractDown()
    {
        if (usableInteract is { } usable)
        {
            Use(usable);
        }
    }

    private void Use(IUsableInteractable usable)
    {
        var promptBefore = usable.GetInfo();
        usable.Use();

        // A door that has just been opened now offers to be closed.
        if (usable == usableInteract && usable.Exists() && usable.IsInteractable() && usable.GetInfo() != promptBefore)
        {
            UIManager.Instance.EnableInfoManual(usable.GetInfo(), (int)PromptBox.Main);
        }
    }

    private void OfferMainAction(string prompt)
    {
        UIManager.Instance.EnableInfoManual(prompt, (int)PromptBox.Main);
        InteractInfo.OnInteractActionDown += HandleInteractDown;
    }

    private void EnablePunching()
    {
        if (SystemHolder.RelationshipManager?.IsFlirtDialogueShowing != true)
        {
            playerController.punchSystem.Enable();
        }
    }
}
