namespace BarbellStreet.Game.Player.Home;

/// <summary>The bed's sound, for the events of the partner scene's clip.</summary>
public sealed class LoveSFXManager : Component
{
    private SoundSource audioSource = null!;

    public void PlayBedSFX() => audioSource.Play();

    protected override void OnCreate() => audioSource = Object.Require<SoundSource>();
}
