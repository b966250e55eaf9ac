using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>A mode that takes the player's hands: it replaces the interaction mode, poses the arms and offers its own prompts.</summary>
public abstract class HandMode : PlayerComponent
{
    /// <summary>The animator layer that holds this mode's pose.</summary>
    public int animLayerIndex;

    private Tween? switchOn;
    private bool holdsStill;

    /// <summary>
    /// True from <see cref="Enable"/> on, even while a switch-on delay keeps <see cref="PlayerComponent.Enabled"/> false.
    /// </summary>
    public bool IsInHand { get; private set; }

    protected static UIManager Hud => UIManager.Instance;

    /// <summary>The tool that shows in the hand meanwhile.</summary>
    protected virtual SceneObject? Model => null;

    /// <summary>Real seconds before it acts, so that the press that chose it does nothing more.</summary>
    protected virtual float SwitchOnDelay => 0;

    protected virtual bool RestsInventory => true;

    /// <summary>The box that offers to put it away, if any does.</summary>
    protected virtual PromptBox? CancelBox => PromptBox.KeyHint;

    /// <summary>Whether the player stands still for a stroke of this tool.</summary>
    protected bool IsStroking => holdsStill;

    public override void Enable()
    {
        Listen(false);
        Listen(true);
        IsInHand = true;
        switchOn?.Kill();
        if (SwitchOnDelay > 0)
        {
            switchOn = Tween.Delay(SwitchOnDelay, () => Enabled = true, playerController);
        }
        else
        {
            Enabled = true;
        }

        playerController.playerAnimations.SetLayerWeight(animLayerIndex, 1);
        Model?.SetActive(true);
        TakeOver();
    }

    public override void Disable(bool withoutOldDisabling)
    {
        if (!IsInHand)
        {
            return;
        }

        IsInHand = Enabled = false;
        switchOn?.Kill();
        Listen(false);
        OnPutAway();
        EndStroke();
        playerController.playerAnimations.SetLayerWeight(animLayerIndex, 0);
        Model?.SetActive(false);
        Hud.DisableInfo();
        playerController.inventorySystem.Enable();
        playerController.interactionSystem.Enable();
        if (!withoutOldDisabling && playerController.currentPlayerComponent == this)
        {
            playerController.DisableCurrentPlayerComponent();
        }
    }

    public sealed override void OnFrame()
    {
        // A window that closes gives all the free-walking modes back, not knowing that the hands are full.
        if (IsInHand && playerController.interactionSystem.Enabled)
        {
            TakeOver();
        }

        if (Enabled)
        {
            Step();
        }
    }

    /// <summary>What the fourth action and Escape do.</summary>
    public virtual void DisableWithoutParameter() => Disable(false);

    protected static void Prompt(PromptBox box, string textKey) => Hud.EnableInfoManual(Texts.Get(textKey), (int)box);

    protected static void HidePrompt(PromptBox box) => Hud.DisableInfoManual((int)box);

    protected static void Bind(Signal action, Action handler, bool isOn)
    {
        if (isOn)
        {
            action.Add(handler);
        }
        else
        {
            action.Remove(handler);
        }
    }

    protected abstract void Step();

    /// <summary>Binds the mode's actions, or with false unbinds them.</summary>
    protected virtual void Listen(bool isOn) =>
        Bind(InteractInfo.OnFourthActionButtonDown, DisableWithoutParameter, isOn && CancelBox is not null);

    /// <summary>Shows the prompts that stand for as long as the mode is on.</summary>
    protected virtual void ShowPrompts()
    {
        if (CancelBox is { } box)
        {
            Prompt(box, "txt_cancel");
        }
    }

    protected virtual void OnPutAway()
    {
    }

    protected void BeginStroke()
    {
        holdsStill = true;
        playerController.playerMovement.Disable(false);
    }

    protected void EndStroke()
    {
        if (holdsStill)
        {
            holdsStill = false;
            playerController.playerMovement.Enable();
        }
    }

    private void TakeOver()
    {
        playerController.interactionSystem.Disable(false);
        if (RestsInventory)
        {
            playerController.inventorySystem.Disable(false);
        }

        ShowPrompts();
    }
}
