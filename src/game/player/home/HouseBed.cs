using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Home;

/// <summary>The bed, which ends the day when the clock allows it.</summary>
public sealed class HouseBed : Component, IUsableInteractable
{
    public required Outline outline;

    /// <summary>The parent of the <see cref="LoveTrigger"/>.</summary>
    public required SceneObject loveTrigger;

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => true;

    public bool IsUsableNow() => SystemHolder.DayTimeManager.CanSleep();

    public string GetInfo() => Texts.Get(SystemHolder.DayTimeManager.CanSleep() ? "bed_sleep" : "bed_notNow");

    public void Use()
    {
        if (SystemHolder.DayTimeManager.CanSleep())
        {
            // Taken at once, so that a second press during the fade is not a second night. The clock gives them back.
            PlayerControls.Take();
            FadingSystem.SetFadeStateEvent.Raise(true, DayTimeManager.SleepEvent.Raise);
        }
    }

    public void CheckAndSetStateOfLoveTrigger(bool state) =>
        loveTrigger.SetActive(state && SystemHolder.RelationshipManager is { HasPartner: true });
}
