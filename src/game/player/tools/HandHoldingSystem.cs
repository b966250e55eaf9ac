using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>What the hand can carry at the vitamin bar.</summary>
public enum HandHoldableType { RawToast, CookedToast, ProteinGlass }

/// <summary>The hand that carries one piece of food from the vitamin bar at a time.</summary>
public sealed class HandHoldingSystem : Component
{
    public required SceneObject handPoint;

    /// <summary>The animator layer that holds the carrying pose.</summary>
    public required int animLayerIndex;

    private SceneObject? oldParent;

    public static bool holdingAnything => GameManager.playerController.handHoldingSystem.Holding;

    public static bool proteinHandHolding =>
        GameManager.playerController.handHoldingSystem is { Holding: true, holdableType: HandHoldableType.ProteinGlass };

    public SceneObject? holdingObject { get; private set; }

    public HandHoldableType holdableType { get; private set; }

    public bool Holding => holdingObject is not null;

    public void SetHolding(SceneObject obj, HandHoldableType objType)
    {
        if (Holding)
        {
            return;
        }

        (holdingObject, holdableType, oldParent) = (obj, objType, obj.Parent);
        handPoint.Mount(obj);
        GameManager.playerController.interactionSystem.Disable(false);
        GameManager.playerController.playerAnimations.SetLayerWeight(animLayerIndex, 1);
        UIManager.Instance.EnableInfo(Texts.Get("txt_cancel"), TextAnchor.LowerRight);
        FoodInteractionSystem.SetStateEvent.Raise(true);
    }

    /// <param name="withDestroy">With false it goes back under its old parent, and its own code moves it to its place.</param>
    public void RemoveHolding(bool withDestroy)
    {
        if (holdingObject is not { } held)
        {
            return;
        }

        if (withDestroy)
        {
            held.Destroy();
        }
        else
        {
            held.SetParent(oldParent);
        }

        holdingObject = null;
        GameManager.playerController.interactionSystem.Enable();
        GameManager.playerController.playerAnimations.SetLayerWeight(animLayerIndex, 0);
        UIManager.Instance.DisableInfo();
        FoodInteractionSystem.SetStateEvent.Raise(false);
    }

    /// <summary>Has whatever is held put itself back.</summary>
    public void RemoveHoldItems()
    {
        if (holdableType == HandHoldableType.ProteinGlass)
        {
            holdingObject?.Get<ProteinGlass>()?.RemoveGlass();
        }
        else
        {
            holdingObject?.Get<ToastController>()?.OnCancelOps();
        }
    }
}
