/*
 * Runs the menu, the settings and the gym music in a launched game, under conditions such as
 * senseless stored settings or a save that cannot be written. Each test loads the game scene
 * through one helper, which returns the component it needs. Whatever the scene reads while loading
 * must therefore be saved before that call.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.Tests.World.Screens;

/// <summary>What the menu, the settings and the music do in cases that the journeys cannot bring about.</summary>
public sealed class MenuTests : EngineTest
{
    public MenuTests() => Launch.Start();

    [Fact]
    public void Stored_settings_that_make_no_sense_give_way_to_the_defaults()
    {
        CustomSaveSystem.Save("defaults", true);
        CustomSaveSystem.Save("fpsLimit", 6);
        CustomSaveSystem.Save("qualityIndex", -1);
        CustomSaveSystem.Save("width", 123);
        CustomSaveSystem.Save("mouseSensitivity", 9e9f);
        OpenGameScene<MainMenu>();
        // Each senseless value is replaced by itself: 60 for the frame limit, medium quality, and
        // the last listed resolution for a width of 123.
        Assert.Equal((60, Quality.Medium, Display.Resolutions[^1]), (Display.FrameLimit, Display.Quality, Display.Resolution!.Value));
        Assert.Equal(1, GeneralSettings.mouseSensitivity);
    }

    [Fact]
    public void An_open_window_keeps_the_pause_menu_away_and_a_failed_save_is_not_reported_as_saved()
    {
        var menu = OpenGameScene<MainMenu>();
        GameManager.Instance.NewGame(true);
        Seconds(1);
        var window = Stage.Add(new SceneObject("Window"));
        // Only a registered window holds the pause menu back; once it is inactive, the same click
        // opens the menu.
        UIManager.Instance.AddWindow(window);
        menu.PauseGameButton_Click();
        Assert.False(menu.mainMenuObject.Active);
        window.SetActive(false);
        menu.PauseGameButton_Click();

        // A directory at the temporary file's path makes the save fail, since no file can be
        // created under that name.
        var obstacle = Directory.CreateDirectory(CustomSaveSystem.MASTER_SAVE_FILE + ".tmp");
        menu.SaveButton_Click();
        TakeError("");
        obstacle.Delete();
        menu.SaveButton_Click();
        // The way is free again, but a click while the failure notice is still up changes neither
        // label.
        Assert.Equal((true, false), (menu.saveFailedText.IsShown, menu.savedText.IsShown));
        // The notice runs out after about three seconds even though the game is paused at a time
        // scale of 0.
        Seconds(3.1f);
        menu.SaveButton_Click();
        Assert.Equal((false, true, 0), (menu.saveFailedText.IsShown, menu.savedText.IsShown, Time.Scale));
    }

    [Fact]
    public void A_new_speaker_joins_in_and_a_track_that_ends_is_followed_by_the_very_next()
    {
        var music = OpenGameScene<GymMusicPlayer>();
        var first = PlaceSpeaker();
        music.Play();
        Seconds(1);
        var second = PlaceSpeaker();
        Assert.Equal((true, first.Position), (second.IsPlaying, second.Position));

        // Lies past the end of any track, so both speakers must move on together to the track at
        // index 1 and not skip one.
        music.SetTime(float.MaxValue);
        Seconds(0.5f);
        Assert.Equal((music.musics[1], music.musics[1], true), (first.Clip, second.Clip, first.IsPlaying));
        music.Previous();
        // From index 1, the first step back gives index 0 and the second wraps round to the last
        // track.
        music.Previous();
        Assert.Equal(music.musics[^1].Name, music.musicName.Text);
    }

    private static SoundSource PlaceSpeaker()
    {
        var speaker = new Speaker { audioSource = Spawn(new SoundSource()) };
        // The speaker joins the list before the event is raised, so listeners that read the list
        // already find it there.
        GymManager.Instance.speakers.Add(speaker);
        GameEvents.OnSpeakerAdded(speaker);
        return speaker.audioSource;
    }

    private static T OpenGameScene<T>() where T : Component
    {
        // Loading advances only as frames run, so the loop steps them until it is done.
        for (var load = Stage.Load(SceneIndex.Game); !load.IsDone;)
        {
            Frames();
        }

        Frames(2);
        return Stage.FindAll<T>().Single();
    }
}
