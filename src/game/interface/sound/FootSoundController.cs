namespace BarbellStreet.Game.Interface.Sound;

/// <summary>The player's footsteps, played by the walking clip's step events while the player really walks.</summary>
public sealed class FootSoundController : Component
{
    private const int FootstepClips = 3;

    public static FootSoundController instance = null!;

    public required SoundSource audioSource;
    public bool state = true;

    protected override void OnCreate() => instance = this;

    public void Enable() => state = true;

    public void Disable() => state = false;

    public void PlayFootSound()
    {
        if (state)
        {
            audioSource.Clip = SoundManager.SoundContainer.footSounds[Chance.Range(0, FootstepClips)];
            audioSource.Play();
        }
    }
}
