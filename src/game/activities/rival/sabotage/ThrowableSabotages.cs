using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>The kind of a throwable.</summary>
public enum SabotageElements { Stone, Garbage, Poster, Slap }

/// <summary>Something to throw at the rival gym. It lies, is held, flies, and is then used up or lies again.</summary>
public abstract class ThrowableSabotages : Component, IUsableInteractable
{
    public Outline? _outline;
    public required string _name;

    /// <summary>The layer of the player's arms that holds it.</summary>
    public required int animLayerIndex;
    public required SabotageElements sabotageType;
    public RigidBody rb = null!;

    /// <summary>It has been thrown, so a hit counts.</summary>
    public bool canHit;
    public bool isInteractable = true;

    private Collider shape = null!;

    protected override void OnCreate() => (rb, shape) = (Object.Require<RigidBody>(), Object.Require<Collider>());

    protected override void OnCollision(Collision collision)
    {
        if (canHit)
        {
            CollisionFunction(collision);
        }
    }

    public virtual void Interact(bool state) => _outline?.Enabled = state;

    public virtual bool IsInteractable() => isInteractable;

    public virtual string GetInfo() => Texts.Get(_name);

    public virtual void Use()
    {
        // Letting go of another one gives the hands back, so that has to come before they are taken.
        RivalGymThrowableSabotageManager.Instance!.DropIfHolding();
        Tween.KillAll(Object);
        canHit = false;
        SetHeld(true);
        RivalGymThrowableSabotageManager.Instance.SetCurrentSabotageElement(this);
    }

    public abstract void MoveToHoldPosition(SceneObject holdPoint);

    public abstract void Throw(Vector3 targetPoint);

    public void Drop()
    {
        Tween.KillAll(Object);
        Object.SetParent(null);
        SetHeld(false);
    }

    public void SetHitFalse() => canHit = false;

    public void OpenGravity() => rb.UseGravity = true;

    protected abstract void CollisionFunction(Collision collision);

    private void SetHeld(bool isHeld)
    {
        var player = GameManager.playerController;
        rb.IsKinematic = isHeld;

        // In the hand it would stand in the player's own way.
        shape.Enabled = !isHeld;
        player.playerAnimations.SetLayerWeight(animLayerIndex, isHeld ? 1 : 0);
        if (isHeld)
        {
            player.interactionSystem.Disable(false);
            player.inventorySystem.Disable(false);
        }
        else
        {
            player.interactionSystem.Enable();
            player.inventorySystem.Enable();
        }
    }
}
