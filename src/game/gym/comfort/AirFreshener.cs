using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Comfort;

/// <summary>The spray can that the player takes from its place to cure smelly customers.</summary>
public sealed class AirFreshener : Component, IInteractable
{
    private const float FadeSeconds = 1;

    /// <summary>The cloud and the sound, which are shown while it sprays.</summary>
    public required SceneObject sprayParticle;
    public required SoundSource sound;

    public void Interact(bool state) => Object.Get<Outline>()?.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("int_spray");

    public void SetSprayingState(bool state)
    {
        if (state)
        {
            CancelDelayedCalls();
            ShowSpray(true);
        }
        else
        {
            CallAfter(FadeSeconds, ForceStop);
        }
    }

    public void ForceStop()
    {
        CancelDelayedCalls();
        DisableParticle();
    }

    private void DisableParticle()
    {
        ShowSpray(false);
        GameManager.playerController.airFreshSystem.OnSprayFinished();
    }

    private void ShowSpray(bool state)
    {
        sprayParticle.SetActive(state);
        sound.Object.SetActive(state);
    }
}
