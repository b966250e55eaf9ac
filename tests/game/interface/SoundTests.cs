/*
 * Checks how loud a library sound is heard, how the pool of sources is reused, and how the menu
 * picks its music. The sound tests build a manager through NewManager and then inspect the mixer's
 * voices. The music test calls the player repeatedly and looks at the clip on its source.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Tests.Game.Interface;

public sealed class SoundTests : EngineTest
{
    public SoundTests() => CustomSaveSystem.ResetData();

    /// <summary>
    /// The library level is 0.6 and both results carry a further factor of 0.4: 0.8 is replaced by
    /// the level, giving 0.6 × 0.4 = 0.24, while 1 is kept and gives 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.24f)]
    [InlineData(1f, 0.4f)]
    public void A_one_shot_takes_the_library_level_only_at_the_usual_volume(float volume, float heard)
    {
        NewManager().PlayOneShot(SoundType.Money, volume);
        Assert.Equal(heard, Assert.Single(Mixer.Voices).Volume, 0.001f);
    }

    [Fact]
    public void The_pool_cuts_its_oldest_sound_and_a_second_manager_gives_way()
    {
        var manager = NewManager();
        Assert.False(NewManager().Exists());
        // The third play finds both sources of the pool in use and takes over the first, so the
        // voices left are those at x = 1 and x = 2.
        var sources = Enumerable.Range(0, 3).Select(x => manager.Play_PooledSfx(SoundType.Money, new Vector3(x, 0, 0))).ToList();
        Frames();
        Assert.Same(sources[0], sources[2]);
        Assert.Equal([(1, 0.3f, 1), (2, 0.3f, 1)], Mixer.Voices.Select(voice => (voice.Source.Object.Position.X, voice.Volume, voice.Source.Pitch)));
    }

    [Theory]
    [InlineData(6, 5)]
    [InlineData(2, 1)]
    public void The_menu_repeats_none_of_its_last_four_tracks_while_it_has_a_choice(int tracks, int distinctInARow)
    {
        var source = Spawn(new SoundSource());
        var player = source.Object.Add(new MainMenuMusicPlayer { musicClips = [.. Enumerable.Range(0, tracks).Select(n => new MainMenuMusicPlayer.MusicClip(Clip($"{n}")))] });
        Frames();
        Assert.True(source.IsPlaying);
        var played = new List<SoundClip?>();
        for (var i = 0; i < 60; i++)
        {
            player.PlayRandomMusic();
            played.Add(source.Clip);
            // With six tracks, leaving out the last four makes any five in a row distinct; two
            // tracks cannot satisfy that, so repeats are allowed. The minimum covers the first
            // calls, before five have been played.
            Assert.Equal(Math.Min(played.Count, distinctInARow), played.TakeLast(distinctInARow).Distinct().Count());
        }
    }

    private static SoundClip Clip(string name) => new(name, 1, () => []);

    private static SoundManager NewManager()
    {
        var library = new SoundContainer { soundLib = [new(SoundType.Money, Clip("Till"), 0.6f, 2)], footSounds = [], hammerSounds = [], slapSounds = [] };
        return Stage.Add(SoundManager.Create(library, poolSize: 2)).Require<SoundManager>();
    }
}
