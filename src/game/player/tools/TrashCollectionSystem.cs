using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>Carrying a piece of large trash, until it is dropped or thrown into a can.</summary>
public sealed class TrashCollectionSystem : AimedTool<TrashCan>
{
    public SceneObject trashMount = null!, paperTrashMount = null!;

    /// <summary>The arm's poses: a bag hangs from the fist, and a box rests on the hand, low at the side, clear of the view.</summary>
    public int bagLayerIndex, boxLayerIndex;

    /// <summary>Where trash goes that has no floor to lie on.</summary>
    public SceneObject buggyTrashSpawnPoint = null!;

    /// <summary>The trash in hand; set it before switching the mode on.</summary>
    public TrashableObject? TrashObject { get; set; }

    protected override float SwitchOnDelay => 0.1f;

    protected override PromptBox? CancelBox => null;

    public override void Enable()
    {
        var isBox = TrashObject?.Object.Tag == Tags.MiniTrash;
        animLayerIndex = isBox ? boxLayerIndex : bagLayerIndex;
        base.Enable();
        TrashObject?.PickUp(isBox ? paperTrashMount : trashMount);
    }

    public void DropOutTrash()
    {
        TrashObject?.Drop();
        Disable(false);
    }

    public void DropIfHolding()
    {
        TrashObject?.DropImmediately();
        Disable(false);
    }

    public void TakeOutTrash()
    {
        if (Target is { IsDestroyed: false } trashCan && TrashObject is { } trash)
        {
            trashCan.PlayAnimation();
            trash.Destroy();
            trash.Object.Destroy();
            Disable(false);
        }
    }

    protected override void Listen(bool isOn)
    {
        Bind(InteractInfo.OnInteractActionDown, DropOutTrash, isOn);
        Bind(InteractInfo.OnInteractActionUp, TakeOutTrash, isOn);
    }

    protected override void Step()
    {
        // A cleaner who had claimed it before it was picked up may still remove it.
        if (TrashObject.Exists())
        {
            base.Step();
        }
        else
        {
            Disable(false);
        }
    }

    protected override void ShowPrompts()
    {
        base.ShowPrompts();
        Prompt(PromptBox.Main, "int_drop");
    }

    protected override void OnAimed(TrashCan target) => Prompt(PromptBox.Second, "trash_it");

    protected override void OnAimLeft() => HidePrompt(PromptBox.Second);

    protected override void OnPutAway()
    {
        base.OnPutAway();
        TrashObject = null;
    }
}
