using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.Game.Venues.Bar.Fridge;

namespace BarbellStreet.Game.Venues.Bar.Toast;

/// <summary>A toast of the vitamin bar: raw in the fridge, or cooked in the machine that made it.</summary>
public sealed class ToastController : HeldFood
{
    /// <summary>The collider of a cooked toast, in the toast's own scale.</summary>
    public static readonly Vector3 CookedSize = new(0.071276106f, 0.08687054f, 0.024344021f);

    public string machineID = "";
    public int refridgePoint;

    /// <summary>The raw model and the cooked one.</summary>
    public required SceneObject[] toasts;

    public bool cooked { get; private set; }

    protected override HandHoldableType Kind => cooked ? HandHoldableType.CookedToast : HandHoldableType.RawToast;

    public override bool IsInteractable() => cooked || SystemHolder.RefridgeController is { state: true };

    public void OnCancelOps() => PutBack();

    public void ShowCooked()
    {
        toasts[0].SetActive(false);
        toasts[1].SetActive(true);
    }

    public void Cook()
    {
        cooked = true;
        ShowCooked();
        SetColliderState(true);
        Object.Require<BoxCollider>().Size = CookedSize;
    }

    protected override void OnTaken()
    {
        if (!cooked)
        {
            RefridgeFiller.UnfillPointEvent.Raise(refridgePoint);
        }
    }

    protected override void OnPutBack()
    {
        if (cooked)
        {
            ToastMachinesManager.ToastDroppedBackEvent.Raise(machineID);
        }
        else
        {
            RefridgeFiller.PlaceAgainEvent.Raise(this);
        }
    }

    protected override void OnGivenAway() => ToastMachinesManager.ToastDestroyedEvent.Raise(machineID);
}
