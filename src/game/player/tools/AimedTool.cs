using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>A tool that works on one kind of thing, which it finds under the crosshair.</summary>
public abstract class AimedTool<TTarget> : HandMode where TTarget : class, ISceneMember
{
    public float interactDistance = 1.5f;

    private readonly Action onStart, onStop;
    private IInteractable? interactableObject;

    protected AimedTool() => (onStart, onStop) = (StartInteraction, StopInteraction);

    /// <summary>The thing in focus, if it is of this tool's kind.</summary>
    public TTarget? Target { get; private set; }

    protected virtual LayerMask FocusLayers => InteractionSystem.layerMask;

    protected abstract void OnAimed(TTarget target);

    protected abstract void OnAimLeft();

    protected override void Step()
    {
        // The player stands still for a stroke, and someone walking through the view should not spoil it.
        if (!IsStroking || !Target.Exists())
        {
            GameTools.CheckInteractableObjects(Camera.Main, interactDistance, ref interactableObject, onStart, onStop, null, FocusLayers);
        }
    }

    protected override void ShowPrompts()
    {
        DropFocus();
        base.ShowPrompts();
    }

    protected override void OnPutAway() => DropFocus();

    /// <summary>Lets go of the focus; whatever is under the crosshair takes it afresh in the next frame.</summary>
    protected void DropFocus()
    {
        interactableObject?.Interact(false);
        interactableObject = null;
        StopInteraction();
    }

    private void StartInteraction()
    {
        Target = interactableObject!.Object.Get<TTarget>();
        if (Target is null)
        {
            interactableObject.Interact(false);
        }
        else
        {
            OnAimed(Target);
        }
    }

    private void StopInteraction()
    {
        if (Target is not null)
        {
            Target = null;
            OnAimLeft();
        }
    }
}
