/*
 * Tests what makes the gym pleasant: music through placed speakers, volume settings, air
 * conditioners and the air freshener. Music is driven through the player's buttons and read from
 * the speaker's own source, and tracks are brought to their end by moving the source's position
 * instead of waiting. Speakers and air conditioners are followed through GymManager, which must
 * count them while they are placed and drop them when they are picked up.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.Tests.World.Gym;

public sealed class ComfortTests : GameTest
{
    [Fact]
    public void The_music_page_plays_through_the_speakers_and_the_playlist_goes_on_while_it_is_closed()
    {
        var (speaker, music) = (Place<Speaker>("item_speaker", -7, 8).audioSource, Stage.FindAll<GymMusicPlayer>()[0]);
        music.playButton.onClick.Raise();
        Assert.Equal((true, Music.Gym[0]), (speaker.IsPlaying, speaker.Clip));
        // Starts 0.2 seconds before the end, so the one second that follows carries the playlist
        // over to the next track.
        speaker.Position = Music.Gym[0].Length - 0.2f;
        Seconds(1);
        Assert.Equal((true, Music.Gym[1]), (speaker.IsPlaying, speaker.Clip));
    }

    [Fact]
    public void A_click_on_a_line_of_the_playlist_plays_that_track_and_the_playlist_goes_on_from_there()
    {
        var (speaker, music) = (Place<Speaker>("item_speaker", -7, 8).audioSource, Stage.FindAll<GymMusicPlayer>()[0]);
        // The line is looked for among hidden buttons too, as the music page is not open. Track 3
        // is index 2 in Music.Gym, so index 3 must come next.
        Stage.FindAll<Button>(shownOnly: false).Single(line => line.Object.Name == "Track 3").Clicked.Raise();
        Assert.Equal((true, Music.Gym[2], Music.Gym[2].Name), (speaker.IsPlaying, speaker.Clip, music.musicName.Text));
        speaker.Position = Music.Gym[2].Length - 0.2f;
        Seconds(1);
        Assert.Equal(Music.Gym[3], speaker.Clip);
    }

    [Fact]
    public void With_effects_and_music_turned_down_no_source_in_the_street_can_be_heard()
    {
        // Both levels are written first because RestoreLevels takes them from the save.
        CustomSaveSystem.Save("effectVolume", 0f);
        CustomSaveSystem.Save("musicVolume", 0f);
        TemporarySoundSettings.RestoreLevels();

        // Direct sources are levelled by their owners at each play.
        var sources = Stage.FindAll<SoundSource>().FindAll(source => source.Channel != SoundChannel.Direct);
        // Each source is made to play, for silence from sources that play nothing would prove
        // nothing. Max throws on an empty sequence, so at least one of them must have a voice in
        // the mixer.
        sources.ForEach(source => source.PlayOneShot(Effects.Punch));
        Assert.Equal(0, Mixer.Voices.Where(voice => sources.Contains(voice.Source)).Max(voice => voice.MixedVolume));
    }

    [Fact]
    public void A_speaker_joins_the_music_once_it_is_placed_and_falls_silent_when_it_is_picked_up()
    {
        // Built and added by hand instead of through Place, to have a speaker that is on the stage
        // but not yet placed. The frames before the first check give it time to join too early.
        var speaker = (Speaker)PlaceableObject.Build(SystemHolder.ItemDataContainer.FindByName("item_speaker")!)!;
        Stage.Add(speaker.Object);
        Frames(2);
        Assert.Empty(GymManager.Instance.speakers);
        speaker.Place(Layers.GymFloor);
        Frames(2);
        Assert.Equal([speaker], GymManager.Instance.speakers);
        speaker.SetMusic(Music.Gym[0], 0.8f, loop: true);
        speaker.audioSource.Play();
        Assert.True(speaker.audioSource.IsPlaying);
        speaker.PickUp();
        Assert.False(speaker.audioSource.IsPlaying);
        Assert.Empty(GymManager.Instance.speakers);
    }

    [Fact]
    public void An_air_conditioner_counts_until_it_is_back_in_the_inventory()
    {
        var cooler = Place<AirConditioner>("item_airConditioner", -7, 8);
        Assert.Equal(1, GymManager.Instance.airConditionerCount);
        cooler.PickUp();
        // Picking up must do both: take the cooler off the gym's count and put one into the
        // inventory.
        Assert.Equal((0, 1), (GymManager.Instance.airConditionerCount, SystemHolder.InventoryManager.GetCount(cooler.itemData!)));
    }

    [Fact]
    public void Spraying_again_within_a_second_keeps_the_cloud_going()
    {
        var can = Stage.FindAll<AirFreshener>()[0];
        can.SetSprayingState(true);
        can.SetSprayingState(false);
        // The first stop is 0.9 seconds old when spraying starts again, just short of the second
        // after which the cloud is switched off. The two seconds that follow would let a stop that
        // was not cancelled take effect. After the final stop, 1.1 seconds are enough for the
        // cloud to go.
        Seconds(0.9f);
        can.SetSprayingState(true);
        Seconds(2);
        Assert.True(can.sprayParticle.Active);
        can.SetSprayingState(false);
        Seconds(1.1f);
        Assert.False(can.sprayParticle.Active);
    }
}
