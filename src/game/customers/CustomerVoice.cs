using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Customers;

/// <summary>The sounds that a person makes: shouts of effort, and the slap of being hit.</summary>
public sealed class CustomerVoice
{
    private const float ShoutChance = 0.05f;

    public required IReadOnlyList<SoundClip> shoutClips;

    /// <summary>On an object of its own, which is shown only while it is heard.</summary>
    public required SoundSource audioSource;

    /// <summary>Shouts now and then. A woman never cuts off her last shout.</summary>
    public void StartShout(bool isFemale)
    {
        if (Chance.Value <= ShoutChance && !(isFemale && audioSource.IsPlaying))
        {
            Shout();
        }
    }

    public void Shout()
    {
        if (shoutClips.Count > 0)
        {
            Play(Chance.Pick(shoutClips));
        }
    }

    public void StopShout()
    {
        if (audioSource.IsPlaying)
        {
            audioSource.Stop();
            audioSource.Object.SetActive(false);
        }
    }

    public void Slap(bool isFemale)
    {
        audioSource.Pitch = isFemale ? Chance.Range(0.8f, 1.2f) : Chance.Range(0.75f, 1.1f);
        Play(SoundManager.SoundContainer.slapSounds[isFemale ? 1 : 0]);
    }

    private void Play(SoundClip clip)
    {
        audioSource.Object.SetActive(true);
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
