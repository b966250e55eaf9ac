/*
 * Tracks the one throwable in the player's hand and turns key presses into a throw or a drop. A
 * throwable's Use calls SetCurrentSabotageElement, which moves it to the hand, puts up the prompts
 * and hooks the input. ThrowLogic and DropLogic both end in ResetCurrentSabotageElement, which
 * undoes the prompts and the hooks, so these are in place only while something is held.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>The player's hand while it holds a throwable: its prompts, its aim, the throw and the drop.</summary>
public sealed class RivalGymThrowableSabotageManager : Component
{
    public const string ThrowTrigger = "throw";

    private const float RayStart = 1;

    public required SceneObject _stonePos, _trashPos;
    public required float _rayLength;
    public required LayerMask _layerMask;
    public required SoundClip throwSound;
    public ThrowableSabotages? currentSabotageElement;
    public bool isRayHit;
    public Vector3 targetPoint;

    private SceneObject cameraTransform = null!;

    public static RivalGymThrowableSabotageManager? Instance { get; private set; }

    public bool hasAnything => currentSabotageElement.Exists();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => cameraTransform = Camera.Main.Object;

    protected override void OnFrame()
    {
        // A window that came up meanwhile has cleared the prompts and given the hands back as if they were empty.
        if (hasAnything && GameManager.playerController.HasEmptyHands)
        {
            DropLogic();
        }
    }

    public void SetCurrentSabotageElement(ThrowableSabotages throwable)
    {
        // Use has already let go of the old item, so this finds an empty hand then; it keeps the
        // one-item rule for a caller that has not.
        DropLogic();
        currentSabotageElement = throwable;
        throwable.MoveToHoldPosition(throwable.sabotageType == SabotageElements.Stone ? _stonePos : _trashPos);
        SubscribeToInputEvents();
    }

    public void ThrowLogic()
    {
        if (currentSabotageElement is not { } held)
        {
            return;
        }

        var (eye, forward) = (cameraTransform.Position, cameraTransform.Forward);
        // The ray starts one unit ahead of the eye, so whatever is nearer is not aimed at, and
        // triggers do not stop it.
        isRayHit = Physics.Raycast(eye + (forward * RayStart), forward, out var hit, _rayLength, _layerMask, Triggers.Ignore);
        // A throw needs a target even when nothing is hit, so it then goes to a point _rayLength
        // straight ahead of the eye.
        targetPoint = isRayHit ? hit.Point : eye + (forward * _rayLength);
        held.Throw(targetPoint);
        GameManager.playerController.playerAnimations.SetTrigger(ThrowTrigger);
        SoundManager.instance.Play_PooledSfx(throwSound, eye);
        // Throw has already called Drop, so only the reference and the input are cleared.
        // DropLogic here would drop the item again and kill the tween that carries a trash bag.
        ResetCurrentSabotageElement();
    }

    public void DropLogic()
    {
        if (hasAnything)
        {
            currentSabotageElement!.Drop();
            ResetCurrentSabotageElement();
        }
    }

    public void DropIfHolding() => DropLogic();

    public void ResetCurrentSabotageElement()
    {
        UnsubscribeFromInputEvents();
        currentSabotageElement = null;
    }

    public void SubscribeToInputEvents()
    {
        UIManager.Instance.DisableInfo();
        UIManager.Instance.EnableInfoManual(Texts.Get("txt_throw"), (int)PromptBox.Main);
        UIManager.Instance.EnableInfo(Texts.Get("txt_cancel"), TextAnchor.LowerRight);
        InteractInfo.OnInteractActionDown += ThrowLogic;
        InteractInfo.OnFourthActionButtonDown += DropLogic;
    }

    public void UnsubscribeFromInputEvents()
    {
        InteractInfo.OnInteractActionDown -= ThrowLogic;
        InteractInfo.OnFourthActionButtonDown -= DropLogic;
        UIManager.Instance.DisableInfo();
    }
}
