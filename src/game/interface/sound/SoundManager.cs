/*
 * Plays sound effects through one shared source for flat one-shots, a pool for positional sounds
 * and one source for the ambient channel. Create builds the object with these sources; OnCreate
 * then keeps the first manager as the lasting instance, builds the library's map and restores the
 * stored levels. Sounds can be looked up by type only after that. Each play multiplies its volume
 * by the effect level of the sound settings, read at that moment.
 */
using BarbellStreet.Game.Interface.Settings;

namespace BarbellStreet.Game.Interface.Sound;

/// <summary>Plays every sound effect: flat one-shots, positional sounds from a pool, and one ambient channel. It outlasts scenes.</summary>
public sealed class SoundManager : Component
{
    private const float UsualVolume = 0.8f;
    private const float UsualVolumeTolerance = 0.05f;

    public static SoundManager instance = null!;

    public required SoundContainer _soundContainer;
    public required SoundSource ambientAudioSource, defaultAudioSource;
    public required SoundSource[] pooledAudioSources;

    private int _currentPooledAudioSource;

    public static SoundContainer SoundContainer => instance._soundContainer;

    private static float EffectLevel => TemporarySoundSettings._effectVolumeLevel;

    /// <summary>A manager with its sources, on an object of its own that is not in the scene yet.</summary>
    public static SceneObject Create(SoundContainer library, int poolSize = 12)
    {
        var holder = new SceneObject(nameof(SoundManager));
        holder.Add(new SoundManager
        {
            _soundContainer = library,
            ambientAudioSource = Source(holder),
            defaultAudioSource = Source(holder),
            pooledAudioSources = [.. Enumerable.Range(0, poolSize).Select(_ => Source(holder.AddChild("Effect"), isPositional: true))],
        });
        return holder;
    }

    protected override void OnCreate()
    {
        // A further manager removes its own object and returns early, which leaves the instance,
        // its map and the levels as they are.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.MakeLasting();
        _soundContainer.BuildMap();
        TemporarySoundSettings.RestoreLevels();
    }

    public void PlayOneShot(SoundType soundType, float volume = UsualVolume)
    {
        // A volume within 0.05 of 0.8 counts as usual and takes the type's level from the library;
        // any other replaces that level with 0.8. At effect level 0.5, a type of level 0.6 played
        // at 0.8 gets source volume 0.6 and scale 0.4; played at 0.3, it gets 0.8 and 0.15.
        var isUsual = MathF.Abs(volume - UsualVolume) < UsualVolumeTolerance;
        defaultAudioSource.Pitch = _soundContainer.PitchLevel(soundType);
        defaultAudioSource.Volume = isUsual ? _soundContainer.VolumeLevel(soundType) : UsualVolume;
        defaultAudioSource.PlayOneShot(_soundContainer[soundType], EffectLevel * volume);
    }

    public void PlayUIClick() => PlayOneShot(SoundType.UIClick);

    public SoundSource Play_PooledSfx(SoundType soundType, Vector3 position) =>
        Play_PooledSfx(_soundContainer[soundType], position, _soundContainer.VolumeLevel(soundType), _soundContainer.PitchLevel(soundType));

    /// <summary>Takes the pool's sources in strict rotation, so the oldest sound is cut when too many start.</summary>
    public SoundSource Play_PooledSfx(SoundClip clip, Vector3 position, float volume = 1, float pitch = 1)
    {
        var source = pooledAudioSources[_currentPooledAudioSource];
        _currentPooledAudioSource = (_currentPooledAudioSource + 1) % pooledAudioSources.Length;
        source.Object.Position = position;
        Play(source, clip, volume, pitch);
        // The same source is handed out again after one full round of the pool, so a caller that
        // keeps it may later be holding another sound.
        return source;
    }

    /// <summary>
    /// There is one ambient source, so a new call replaces the clip of the last one. The volume
    /// comes from the caller, not from the library's level.
    /// </summary>
    public void PlayAmbientSound(SoundType soundType, bool loop, float volume = 0.4f)
    {
        ambientAudioSource.Loop = loop;
        Play(ambientAudioSource, _soundContainer[soundType], volume, _soundContainer.PitchLevel(soundType));
    }

    public void StopAmbientSound() => ambientAudioSource.Stop();

    private static SoundSource Source(SceneObject holder, bool isPositional = false) =>
        holder.Add(new SoundSource { Channel = SoundChannel.Direct, Positional = isPositional });

    private static void Play(SoundSource source, SoundClip clip, float volume, float pitch)
    {
        (source.Clip, source.Volume, source.Pitch) = (clip, EffectLevel * volume, pitch);
        source.Play();
    }
}
