using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>Trash on the floor. Small trash goes by holding the button on it; large trash is carried to a can.</summary>
public class TrashableObject : Component, IUsableInteractable
{
    private const float HoldSeconds = 0.5f, FallSeconds = 0.2f;
    private const float StrayAbove = 10;

    /// <summary>Small trash.</summary>
    public bool holdNDestroy;
    public bool isInteractable = true;

    /// <summary>A cleaner has claimed it.</summary>
    public bool isStaffTarget;

    private HeldAction? holding;
    private Vector3 scaleOnFloor = Vector3.One;

    /// <summary>Empty unless it belongs to the first gym's mess.</summary>
    public string saveID { get; set; } = "";

    public bool IsOnPlayerHands { get; private set; }

    /// <summary>Where it lies, or would lie if the player let go of it now.</summary>
    public Vector3 RestingPosition => IsOnPlayerHands ? FindLanding() : Object.Position;

    private static TrashCollectionSystem Carrying => GameManager.playerController.trashCollectionSystem;

    private List<TrashableObject> Registry =>
        holdNDestroy ? GymManager.Instance.dirtCreator.miniTrashes : GymManager.Instance.dirtCreator.bigTrashes;

    public void Interact(bool state) => Object.Get<Outline>()?.Enabled = state;

    public bool IsInteractable() => isInteractable;

    public string GetInfo() => Texts.Get("tra_trash");

    public void Use()
    {
        if (!holdNDestroy)
        {
            Carrying.TrashObject = this;
            Carrying.Enable();
        }
    }

    public virtual void PickUp(SceneObject parent)
    {
        Object.Layer = Layers.IgnoreRaycast;
        scaleOnFloor = Object.Scale;
        parent.Mount(Object);
        isInteractable = false;
        IsOnPlayerHands = true;
    }

    public void Drop() => Object.TweenJump(LetGo(), 0, FallSeconds).OnComplete(Settle);

    public void DropImmediately()
    {
        Object.Position = LetGo();
        Settle();
    }

    /// <summary>Books the player's removal. The caller removes the object.</summary>
    public virtual void Destroy()
    {
        FirstGymTrashManager.Report(saveID);
        Unregister(byPlayer: true);
    }

    public void DestroyByAI()
    {
        FirstGymTrashManager.Report(saveID);
        Unregister(byPlayer: false);
        Object.Destroy();
    }

    public void StartHoldNDestroy(bool state)
    {
        if (IsRunning)
        {
            (holding ??= new(this, HoldSeconds, FinishHold)).SetHeld(state);
        }
    }

    protected override void OnEnable()
    {
        // Carried trash is hidden and shown with the player's arms, which must not count it again.
        if (!Registry.Contains(this))
        {
            GymManager.Instance.dirtCreator.Register(Registry, this);
        }
    }

    protected override void OnStart()
    {
        StartOps();
        CallAfter(1, DelayedStartOps);
    }

    protected override void OnDisable() => holding?.SetHeld(false);

    protected virtual void StartOps()
    {
    }

    protected virtual void DelayedStartOps()
    {
        if (Object.Position.Y > StrayAbove)
        {
            Object.SetParent(null);
            Object.SetPose(Carrying.buggyTrashSpawnPoint.Position, Carrying.buggyTrashSpawnPoint.Rotation);
        }
    }

    private void Unregister(bool byPlayer)
    {
        if (Registry.Remove(this))
        {
            GameEvents.OnDirtCleaned(byPlayer);
        }
    }

    private void FinishHold()
    {
        GameManager.playerController.interactionSystem.StopInteraction();
        SoundManager.instance.Play_PooledSfx(SoundType.Paper, Object.Position);
        Destroy();
        Object.Destroy();
    }

    private Vector3 LetGo()
    {
        var landing = FindLanding();
        Object.SetParent(null);
        Object.LocalScale = scaleOnFloor;
        IsOnPlayerHands = false;
        return landing;
    }

    private Vector3 FindLanding()
    {
        // A hand held against a wall reaches into it; the trash then falls at the player's feet.
        var (eye, hand) = (Camera.Main.Object.Position, Object.Position);
        var solids = InteractionSystem.layerMask.Without(Layers.Customer);
        var from = Physics.Raycast(eye, (hand - eye).Normalized(), out _, eye.DistanceTo(hand), solids, Triggers.Ignore) ? eye : hand;
        return Physics.Raycast(from, -Vector3.UnitY, out var floor, Physics.Unlimited, solids, Triggers.Ignore)
            ? floor.Point
            : Carrying.buggyTrashSpawnPoint.Position;
    }

    protected virtual void Settle()
    {
        Object.Rotation = Quaternion.Identity;
        Object.Layer = Layers.Default;
        isInteractable = true;
    }
}
