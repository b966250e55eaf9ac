namespace BarbellStreet.Game.Economy.Cases;

/// <summary>The sounds of the carousel and of its reward.</summary>
public sealed class MainMenuAudioManager : Component
{
    public required SoundSource audioSource;
    public required SoundClip spinSound, rewardSound;

    public void PlaySpin() => audioSource.PlayOneShot(spinSound);

    public void PlayReward() => audioSource.PlayOneShot(rewardSound);

    public void StopSpin() => audioSource.Stop();
}
