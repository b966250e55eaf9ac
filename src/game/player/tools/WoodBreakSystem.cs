/*
 * Breaks barricade planks one at a time and reports each to the manager of its zone. Step keeps
 * the aimed plank outlined through TakeAim, BreakWood starts the swing on an interact press, and
 * AnimationEvent breaks the plank aimed at when the blow lands. Enable and Disable tell the
 * manager of the current zone that the mode is on or off, so currentWoodBreakZoneType must be set
 * before Enable and stay the same until Disable.
 */
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Barricades;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>The hammer on a wooden barricade: one swing for each press, one plank for each swing.</summary>
public sealed class WoodBreakSystem : HammerMode
{
    /// <summary>The splinters, which remove themselves.</summary>
    public Template? woodImpactFX;

    public List<WoodBreakManager> breakZones = [];
    public WoodBreakZoneType currentWoodBreakZoneType;

    private BreakableWoodPlank? breakableWoodPlank;

    public override void Enable()
    {
        base.Enable();
        GetWoodBreakManager(currentWoodBreakZoneType)?.SetStateEvent.Raise(true);
    }

    public override void Disable(bool withoutOldDisabling)
    {
        // A call while the hammer is not in hand does nothing, so the zone is not told that a mode
        // has ended which was not on.
        if (IsInHand)
        {
            base.Disable(withoutOldDisabling);
            GetWoodBreakManager(currentWoodBreakZoneType)?.SetStateEvent.Raise(false);
        }
    }

    public void DisableWithoutParam() => Disable(false);

    /// <summary>
    /// Null when no zone of that type is listed; the callers here then skip the event.
    /// </summary>
    public WoodBreakManager? GetWoodBreakManager(WoodBreakZoneType zoneType) => breakZones.Find(zone => zone.zoneType == zoneType);

    /// <summary>Starts a swing. It lands on whichever plank is aimed at by then.</summary>
    public void BreakWood()
    {
        if (breakableWoodPlank.Exists())
        {
            playerController.playerAnimations.SetTrigger(animString);
        }
    }

    public override void AnimationEvent()
    {
        if (breakableWoodPlank is not { IsDestroyed: false } plank)
        {
            return;
        }

        // Clears outline, prompt and field while the plank is still whole. The local variable
        // keeps it for the steps below, and another blow finds no target until Step aims again.
        TakeAim(null);
        plank.Break(playerController.Object.Forward);
        // Goes by the plank's own zone, which need not be the current one.
        GetWoodBreakManager(plank.zoneType)?.BrakePlank.Raise(plank.id);
        woodImpactFX?.Spawn(plank.Object.Position, Quaternion.Identity);
        if (plank.ratSpawner)
        {
            VitaminBarManager.SpawnRatsEvent.Raise();
        }

        PlayBlow();
    }

    protected override void Listen(bool isOn)
    {
        base.Listen(isOn);
        Bind(InteractInfo.OnInteractActionDown, BreakWood, isOn);
    }

    protected override void Step() => TakeAim(Aim<BreakableWoodPlank>());

    protected override void OnPutAway()
    {
        StopSwing();
        TakeAim(null);
    }

    private void TakeAim(BreakableWoodPlank? candidate)
    {
        if (candidate == breakableWoodPlank)
        {
            return;
        }

        breakableWoodPlank?.SetOutlineState(false);
        breakableWoodPlank = candidate;
        if (candidate is null)
        {
            HidePrompt(PromptBox.Main);
        }
        else
        {
            candidate.SetOutlineState(true);
            Prompt(PromptBox.Main, "int_breakIt");
        }
    }
}
