using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Home;

/// <summary>The mark by the bed that starts the scene with a partner who has come home.</summary>
public sealed class LoveTrigger : Component, IUsableInteractable
{
    private const int LastHourAwake = 17;

    public required Outline outline;

    /// <summary>Its object carries the scene's clip, and does not hang under this trigger's parent.</summary>
    public required VirtualCamera loveCam;

    /// <summary>Beside the bed, where a partner who has come home waits in sight of this mark.</summary>
    public SceneObject? partnerPlace;

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("startToLove");

    public void Use()
    {
        Object.Parent?.SetActive(false);
        SetLoveCamState(true);
        StartLoveCamAnimation();
        SystemHolder.RelationshipManager?.SetLoveState(true, this);
    }

    protected override void OnEnable()
    {
        if (partnerPlace is not null)
        {
            SystemHolder.RelationshipManager?.currentFlirtingGirl?.WaitBy(partnerPlace);
        }
    }

    public void SetLoveCamState(bool state) => FadingSystem.SetFadeStateEvent.Raise(true, () =>
    {
        loveCam.Object.SetActive(state);
        FadingSystem.SetFadeStateEvent.Raise(false, null);
        var clock = SystemHolder.DayTimeManager;
        if (!state && (clock.CanSleep() || clock.currentClock > LastHourAwake))
        {
            DayTimeManager.SleepEvent.Raise();
        }
    });

    public void StartLoveCamAnimation() => loveCam.Object.Require<ClipPlayer>().Play();
}
