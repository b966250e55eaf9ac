using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Effects;

/// <summary>A burst of confetti with its sound, for rewards.</summary>
public sealed class UIConfettiEffect : Component
{
    private const float BurstSeconds = 5;

    /// <summary>Of the screen's area.</summary>
    private const float Backdrop = 0.9f;

    public required Confetti[] uiConfettis;
    public required SoundSource confettiClip;

    public void OnPlayConfettiParticles()
    {
        StopAllRoutines();
        Run(Burst());
        PlayConfetti();
    }

    public void PlayConfetti() => confettiClip.Play();

    /// <summary>The confetti stays behind every open window, those beneath its own as much as the ones above.</summary>
    protected override void OnLateFrame()
    {
        foreach (var confetti in uiConfettis)
        {
            confetti.Behind.Clear();
            for (var i = 0; i < ModalWindow.Shown.Count; i++)
            {
                // A part as large as the screen is a backdrop, such as the spinning case's, and what flies over it is meant to be seen.
                if (ModalWindow.Shown[i].PlateOnScreen() is { Width: > 0 } plate && plate.Width * plate.Height < Backdrop * Display.Size.X * Display.Size.Y)
                {
                    confetti.Behind.Add(plate);
                }
            }
        }
    }

    private IEnumerable<Wait> Burst()
    {
        foreach (var confetti in uiConfettis)
        {
            confetti.Object.SetActive(true);
            yield return Wait.NextFrame;
            confetti.Play();
        }

        yield return Wait.Seconds(BurstSeconds);
        foreach (var confetti in uiConfettis)
        {
            confetti.Stop();
            confetti.Object.SetActive(false);
        }
    }
}
