/*
 * Turns an interact press into a paid repair in two stages. Repair checks the target's durability,
 * then the money, and starts the stroke and its animation; AnimationEvent does the repair itself,
 * switches the tool off and plays the sound. OnAimed and Step keep the crosshair gauge at the
 * target's durability, and OnAimLeft closes it and resets the stroke and the animation flag.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>The wrench: one stroke makes a worn machine as good as new, and puts the tool away.</summary>
public sealed class RepairSystem : AimedTool<IRepairable>
{
    public const string animString = "repairTool";

    private const float FillSeconds = 0.2f;

    public SceneObject? repairTool;
    public Particles? sparks;

    /// <summary>
    /// The durability last sent to the gauge. Step compares the target with it, so the fill is
    /// updated when the value changes and not on each step.
    /// </summary>
    private float shownDurability;

    protected override SceneObject? Model => repairTool;

    protected override float SwitchOnDelay => 0.1f;

    protected override bool RestsInventory => false;

    protected override PromptBox? CancelBox => PromptBox.Fourth;

    public void Repair()
    {
        // Durability 1 is full. These tests come before the money check, so pressing at a sound
        // machine or during a stroke never reaches it.
        if (!Target.Exists() || Target.GetDurability() >= 1 || IsStroking)
        {
            return;
        }

        if (!MoneySystem.CheckMoneyOrNotify(Target.GetManualRepairCost()))
        {
            return;
        }

        BeginStroke();
        playerController.playerAnimations.SetParameter(animString, true);
    }

    /// <summary>The stroke lands.</summary>
    public void AnimationEvent()
    {
        // The target is tested again because the aim may have moved or the machine may have gone
        // since Repair started the stroke.
        if (!Target.Exists() || !IsStroking)
        {
            return;
        }

        sparks?.PlayAt(Target.Object.Position + Vector3.UnitY * 0.8f);
        // Equipment goes through its own repair process; any other repairable is repaired
        // directly.
        if (Target is Equipment machine)
        {
            machine.StartRepairProcess();
        }
        else
        {
            Target.ManualRepair();
        }

        Disable(false);
        SoundManager.instance.PlayOneShot(SoundType.Fixing);
    }

    protected override void Listen(bool isOn)
    {
        base.Listen(isOn);
        Bind(InteractInfo.OnInteractActionDown, Repair, isOn);
    }

    protected override void Step()
    {
        base.Step();
        if (Target is not null && Target.GetDurability() != shownDurability)
        {
            ShowDurability(Target);
        }
    }

    protected override void OnAimed(IRepairable target)
    {
        Prompt(PromptBox.Main, "int_repair");
        Hud.OpenFillCross(FillCrosshairType.Repair);
        ShowDurability(target);
    }

    protected override void OnAimLeft()
    {
        Hud.CloseFillCross();
        // Repair sets this as a lasting flag, not a trigger, so it has to be cleared when the aim
        // leaves.
        playerController.playerAnimations.SetParameter(animString, false);
        EndStroke();
        HidePrompt(PromptBox.Main);
    }

    private void ShowDurability(IRepairable target) => Hud.UpdateFillCross(shownDurability = target.GetDurability(), FillSeconds);
}
