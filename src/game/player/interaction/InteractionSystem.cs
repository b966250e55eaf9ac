/*
 * Finds what the player looks at, offers what can be done with it and carries that out. OnFrame
 * passes the focus by reference to a ray check, together with StartInteraction and StopInteraction
 * as its callbacks. StartInteraction shows the prompts and adds handlers to the static signals of
 * InteractInfo; the handlers then act on the focus when a key raises a signal. StopInteraction
 * takes the handlers off and clears the focus, and Disable calls it too, so that no handler
 * outlives the mode.
 */
using BarbellStreet.Game.Activities.Workout;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Computer;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Player.Interaction;

/// <summary>
/// The mode of empty hands: gives the focus to what the player looks at, shows its prompts and carries out their actions.
/// </summary>
public sealed class InteractionSystem : PlayerComponent
{
    private const float PunchDelay = 0.5f;
    /// <summary>
    /// With a reach of 1.5 the ray is at most 3 long, even straight down, where the division in
    /// OnFrame has no finite result.
    /// </summary>
    private const float LongestStretch = 2;

    /// <summary>What the view's ray can hit.</summary>
    public static readonly LayerMask layerMask =
        ~LayerMask.Of(
            Layers.OnlyPlayer, Layers.IgnoreRaycast, Layers.UI, Layers.DogOnly, Layers.PedestrianZone, Layers.Player, Layers.GymVolume);

    /// <summary>The reach, measured on the level, so that what lies at the player's feet or hangs overhead is within it too.</summary>
    public float interactDistance = 1.5f;

    /// <summary>
    /// The ray check writes it by reference; StopInteraction sets it back to null.
    /// </summary>
    public IInteractable? interactableObject;

    /// <summary>
    /// Looked up on the focus by StartInteraction. It stays null for a focus that cannot be used,
    /// such as one that is only picked up.
    /// </summary>
    private IUsableInteractable? usableInteract;
    /// <summary>
    /// Made once in Wire, so the ray check gets the same two delegates in every frame and none is
    /// allocated there.
    /// </summary>
    private Action? onStartInteraction, onStopInteraction;
    /// <summary>
    /// The pending start of punching, kept so that Enable and Disable can call it off.
    /// </summary>
    private Tween? punchSwitchOn;
    /// <summary>
    /// True from the press that starts a repair or a trash hold until HandleInteractUp. Meanwhile
    /// OnFrame leaves the focus alone, as long as it exists.
    /// </summary>
    private bool isHolding;

    /// <summary>Small trash goes by holding the button, so its prompt comes with the empty ring that the hold fills.</summary>
    private bool AimsAtHeldTrash => usableInteract is TrashableObject { holdNDestroy: true };

    /// <summary>The machine in focus, if the player can lift on it now.</summary>
    private Equipment? WorkoutMachine =>
        interactableObject?.Object.Get<Equipment>() is { availableForWorkout: true, Motion.HasLift: true } machine && machine.IsAvailable()
            ? machine
            : null;

    public override void Wire(PlayerController owner)
    {
        base.Wire(owner);
        onStartInteraction = StartInteraction;
        onStopInteraction = StopInteraction;
    }

    public override void Enable()
    {
        base.Enable();
        // Enabling again restarts the wait instead of leaving two delays running.
        punchSwitchOn?.Kill();
        punchSwitchOn = Tween.Delay(PunchDelay, EnablePunching, playerController);
    }

    public override void Disable(bool withoutOldDisabling)
    {
        base.Disable(withoutOldDisabling);
        // Without this, a mode left within half a second would still switch punching on
        // afterwards.
        punchSwitchOn?.Kill();
        playerController.punchSystem.Disable(false);
        StopInteraction();
    }

    public override void OnFrame()
    {
        // The player stands still for a hold, and someone walking through the view should not spoil it.
        if (Enabled && !(isHolding && interactableObject.Exists()))
        {
            var eyes = Camera.Main;
            // Divides by the level part of the view's direction. Looking level gives 1 and a ray
            // of 1.5; looking 60 degrees down gives 1 / 0.5 = 2 and a ray of 3.
            var stretch = MathF.Min(1 / eyes.Object.Forward.Flat().Length(), LongestStretch);
            GameTools.CheckInteractableObjects(
                eyes, interactDistance * stretch, ref interactableObject, onStartInteraction, onStopInteraction, null, layerMask);
        }
    }

    public void StartInteraction()
    {
        if (interactableObject?.Object is not { } focus)
        {
            return;
        }

        // Set before the branches, because the last of them and AimsAtHeldTrash read it.
        usableInteract = focus.Get<IUsableInteractable>();
        // The first match in this chain wins, so a machine still to be fixed offers the repair and
        // not the pickup. The workout and filling checks below stand apart and can add to what the
        // chain offered.
        if (focus.Get<Equipment>() is { TransformFixed: false })
        {
            OfferMainAction(Texts.Get("int_fix"));
        }
        else if (focus.Get<IPlaceable>() is not null)
        {
            UIManager.Instance.EnableInfoManual(Texts.Get("eq_addToInventory"), (int)PromptBox.Pickup);
            InteractInfo.OnPickupAction += HandlePickupAction;
        }
        else if (focus.Get<Computer>() is not null)
        {
            OfferMainAction(Texts.Get("int_computer"));
        }
        else if (focus.Get<Customer>() is { IsTroubling: true } harasser)
        {
            // Only the words are shown: this branch adds no handler for the main action.
            UIManager.Instance.EnableInfoManual(harasser.GetInfo(), (int)PromptBox.Main);
        }
        else if (usableInteract is not null || focus.Get<AirFreshener>() is not null)
        {
            // With no usable part the comparison is null != false, which is true, so such an air
            // freshener still shows its key.
            OfferMainAction(interactableObject.GetInfo(), usableInteract?.IsUsableNow() != false);
        }

        if (WorkoutMachine is not null)
        {
            // The text begins with the workout key's icon, and a prompt box adds no key of its own
            // to such a text.
            var prompt = InputManager.GetInputKeyName(UserInput.Workout) + Texts.Get("int_workout");
            UIManager.Instance.EnableInfoManual(prompt, (int)PromptBox.Main);
            InteractInfo.OnWorkoutAction += HandleWorkoutAction;
        }

        if (focus.Get<SelfServiceMachine>() is not null)
        {
            OfferMainAction(Texts.Get("int_startFilling"));
        }

        if (AimsAtHeldTrash)
        {
            UIManager.Instance.OpenFillCross(FillCrosshairType.Fix);
        }
    }

    public void StopInteraction()
    {
        // The button's release would no longer reach a hold that is under way.
        HandleInteractUp();
        // Has to be asked before usableInteract is cleared below. HandleInteractUp may just have
        // opened the ring again, so closing it comes after.
        if (AimsAtHeldTrash)
        {
            UIManager.Instance.CloseFillCross();
        }

        interactableObject?.Interact(false);
        // All four handlers are taken off, whichever of them the focus had been given.
        InteractInfo.OnInteractActionDown -= HandleInteractDown;
        InteractInfo.OnInteractActionUp -= HandleInteractUp;
        InteractInfo.OnPickupAction -= HandlePickupAction;
        InteractInfo.OnWorkoutAction -= HandleWorkoutAction;
        interactableObject = null;
        usableInteract = null;
        UIManager.Instance.DisableInfo();
    }

    public void HandleInteractDown()
    {
        // The parts are looked up again at the press, so a computer that was locked after its
        // prompt appeared gives the notification. The filling machine is tested first, in keeping
        // with its prompt, which is written last.
        var focus = interactableObject?.Object;
        if (focus?.Get<SelfServiceMachine>() is { } selfServiceMachine)
        {
            selfServiceMachine.SetFillingState(true);
        }
        else if (focus?.Get<Equipment>() is { TransformFixed: false } equipment)
        {
            isHolding = true;
            equipment.FixTransforms(true);
        }
        else if (focus?.Get<Computer>() is { locked: false } computer)
        {
            // The target is handed over before Enable, so it is in place when the other mode
            // starts.
            playerController.computerSystem.TargetComputer = computer;
            playerController.computerSystem.Enable();
        }
        else if (focus?.Get<Computer>() is not null)
        {
            GameEvents.SendNotification(Texts.Get("not_computerDead"));
        }
        else if (focus?.Get<AirFreshener>() is { } airFreshener)
        {
            playerController.airFreshSystem.airFreshener = airFreshener;
            playerController.airFreshSystem.Enable();
        }
        else if (usableInteract is TrashableObject { holdNDestroy: true } trashableObject)
        {
            isHolding = true;
            trashableObject.StartHoldNDestroy(true);
        }
        else if (usableInteract is { } usable)
        {
            Use(usable);
        }
    }

    /// <summary>
    /// Also runs for the second action's press and from StopInteraction, so it has to cope with no
    /// hold under way and with no focus.
    /// </summary>
    public void HandleInteractUp()
    {
        isHolding = false;
        interactableObject?.Object.Get<Equipment>()?.FixTransforms(false);
        (usableInteract as TrashableObject)?.StartHoldNDestroy(false);
        // Trash that outlasted the hold gets the empty ring back; trash that is gone does not.
        if (AimsAtHeldTrash && usableInteract.Exists())
        {
            UIManager.Instance.OpenFillCross(FillCrosshairType.Fix);
        }
    }

    public void HandlePickupAction()
    {
        if (interactableObject?.Object.Get<IPlaceable>() is { } placeableObject)
        {
            // Played first, while the object still stands at the place the sound should come from.
            SoundManager.instance.Play_PooledSfx(SoundType.ObjectRemove, placeableObject.Object.Position);
            placeableObject.PickUp();
        }
    }

    private void HandleWorkoutAction()
    {
        // Checked again at the press, because the machine may have been taken since the prompt
        // appeared.
        if (WorkoutMachine is { } machine)
        {
            WorkoutSystem.StartWorkoutEvent.Raise(machine, true, false);
        }
    }

    private void Use(IUsableInteractable usable)
    {
        // Kept to see whether use changed the offer. Use may also move or end the focus, so the
        // new prompt is shown only if this is still the object in focus.
        var promptBefore = usable.GetInfo();
        usable.Use();

        // A door that has just been opened now offers to be closed.
        if (usable == usableInteract && usable.Exists() && usable.IsInteractable() && usable.GetInfo() != promptBefore)
        {
            UIManager.Instance.EnableInfoManual(usable.GetInfo(), (int)PromptBox.Main, usable.IsUsableNow());
        }
    }

    /// <summary>
    /// withKey changes only the look of the prompt. The handlers are added either way, so a press
    /// still reaches an object that is not usable now.
    /// </summary>
    private void OfferMainAction(string prompt, bool withKey = true)
    {
        UIManager.Instance.EnableInfoManual(prompt, (int)PromptBox.Main, withKey);
        InteractInfo.OnInteractActionDown += HandleInteractDown;
        InteractInfo.OnInteractActionUp += HandleInteractUp;
    }

    private void EnablePunching()
    {
        // Asked when the delay ends, not when it starts. With no manager punching goes on; with a
        // flirt dialogue showing it stays off, and this class tries again only at its next Enable.
        if (SystemHolder.RelationshipManager?.IsFlirtDialogueShowing != true)
        {
            playerController.punchSystem.Enable();
        }
    }
}
