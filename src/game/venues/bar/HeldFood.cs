using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>A toast or a glass: taken into the hand, and then put back or given away.</summary>
public abstract class HeldFood : BarFixture
{
    public bool onHand { get; private set; }

    protected abstract HandHoldableType Kind { get; }

    public sealed override string GetInfo() => Texts.Get("int_take");

    public sealed override void Use()
    {
        if (Hand.Holding)
        {
            return;
        }

        OnTaken();
        Play(SoundType.ObjectRemove);
        SetColliderState(false);
        SetShadowState(false);
        Hand.SetHolding(Object, Kind);
        onHand = true;
        InteractInfo.OnFourthActionButtonDown += PutBack;
    }

    /// <summary>Returns it from the hand to where it was taken.</summary>
    public void PutBack()
    {
        if (onHand)
        {
            LetGo(withDestroy: false);
            SetColliderState(true);
            SetShadowState(true);
            OnPutBack();
        }
    }

    /// <summary>It leaves the hand for good: served, thrown away or laid into a machine.</summary>
    public void GiveAway()
    {
        LetGo(withDestroy: true);
        OnGivenAway();
    }

    protected virtual void OnTaken()
    {
    }

    protected abstract void OnPutBack();

    protected abstract void OnGivenAway();

    /// <summary>A patch on the ground lies under it where it stands, and would hang under the hand that carries it.</summary>
    private void SetShadowState(bool shown) => Object.GetAllInChildren<BlobShadow>(shownOnly: false).ForEach(shadow => shadow.Enabled = shown);

    protected override void OnDestroy() => InteractInfo.OnFourthActionButtonDown -= PutBack;

    private void LetGo(bool withDestroy)
    {
        onHand = false;
        InteractInfo.OnFourthActionButtonDown -= PutBack;
        Hand.RemoveHolding(withDestroy);
    }
}
