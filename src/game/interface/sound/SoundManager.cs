namespace BarbellStreet.Game.Interface.Sound;

/// <summary>Plays the sound effects.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager instance = null!;

    public void PlayOneShot(SoundType soundType, float volume)
    {
    }

    public void Play_PooledSfx(SoundType soundType, Vector3 position)
    {
    }
}
