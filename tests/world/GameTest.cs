/*
 * Base for tests that run inside the game's own scenes. The constructor prepares a save with the
 * tutorial finished and, unless told otherwise, starts a new game; tests that need a particular
 * save pass false, write it, and then call Play. OpenMenu, OpenMainScreen and Play build on one
 * another, each going one stage further. Waiting goes through Until, which steps the game loop
 * itself, so the times are game seconds and not real ones.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Player;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.Tests.World;

/// <summary>A test inside the shipped game's own scenes, with the tutorial over.</summary>
public abstract class GameTest : EngineTest
{
    /// <summary>
    /// Long steps make waiting cheap: the default limit of 180 seconds is at most about 3600 steps.
    /// Tests that measure a moment closely pass a smaller step.
    /// </summary>
    private const float LongFrame = 0.05f;

    /// <param name="inPlay">Whether to begin in a new game that owns the first gym. If not, the test launches by itself.</param>
    protected GameTest(bool inPlay = true)
    {
        CustomSaveSystem.ResetData();
        CustomSaveSystem.Save("last_sub_reward", $"{Time.Calendar.GetUtcNow().Ticks}");
        CustomSaveSystem.Save("tutoFinish", 1);
        // A save with no rival record logs an error and lets the level decide whether the rival
        // opens, so an empty record is written.
        CustomSaveSystem.Save(RivalGymSaveManager.SaveKey, new RivalGymSaveStruct());
        CustomSaveSystem.FlushToDisk();
        if (inPlay)
        {
            PlayNewGame();
        }
    }

    protected static GameManager Flow => GameManager.Instance;
    protected static PlayerController Player => GameManager.playerController;

    protected static void OpenMenu()
    {
        Launch.Start();
        Until(() => Stage.Index == SceneIndex.Menu);
        Frames(2);
    }

    protected static void OpenMainScreen()
    {
        OpenMenu();
        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        Frames(2);
    }

    protected static void Play()
    {
        OpenMainScreen();
        Flow.Continue();
        Until(() => Flow.IsPlaying);
    }

    protected static void Press(Key key)
    {
        InputFeed.Press(key);
        // The key is down for one frame and up for the next, so two calls in a row with the same
        // key count as two presses.
        Frames();
        InputFeed.Release(key);
        Frames();
    }

    /// <summary>What the last flush wrote under a key.</summary>
    protected static string? OnDisk(string key) =>
        StoredText.Read<Dictionary<string, string>>(File.ReadAllText(CustomSaveSystem.MASTER_SAVE_FILE_JSON)).GetValueOrDefault(key);

    /// <summary>Puts an item of the catalogue into the world, as a saved game would.</summary>
    protected static T Place<T>(string nameKey, float x, float z, Gender gender = Gender.Unknown) where T : PlaceableObject
    {
        var item = SystemHolder.ItemDataContainer.FindByName(nameKey)!;
        // The id is made of the name and the coordinates, so two items of one kind need different
        // places to have different ids.
        var record = new PlacedObjectSaveStruct { ItemID = item.ID, CustomID = $"{nameKey}{x}{z}", genderType = gender };
        record.SetPose(new(x, 0, z), Quaternion.Identity);
        var placed = (T)PlacementSaver.Restore(record)!;
        Frames(3);
        return placed;
    }

    /// <summary>Saves, loads the game scene afresh, and continues.</summary>
    protected static void Restart(Action? changeSave = null)
    {
        // The order matters: the running game is saved first, so that changeSave can overwrite its
        // values, and the scene is loaded last, so that it reads the changed ones.
        SystemHolder.SaveSystem.SaveAll();
        changeSave?.Invoke();
        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        Frames(2);
        Flow.Continue();
        Until(() => Flow.IsPlaying);
        Frames(3);
    }

    protected static void Until(Func<bool> condition, float within = 180, float step = LongFrame)
    {
        // The condition is checked before the first step, so one that already holds costs no
        // frame. Running out of time fails the test.
        for (var waited = 0f; !condition(); waited += step)
        {
            Assert.True(waited < within, $"What was waited for did not happen within {within} seconds.");
            GameLoop.Step(step);
        }
    }

    /// <summary>Lets a long time pass quickly.</summary>
    protected static void Pass(float seconds)
    {
        var end = Time.Now + seconds;
        // The extra second keeps the limit from being reached before the end time.
        Until(() => Time.Now >= end, seconds + 1);
    }

    private static void PlayNewGame()
    {
        Launch.Start();
        SaveWipe.Run();
        // Written after the wipe, which would otherwise take the values along, and before the
        // scene that reads them is loaded.
        CustomSaveSystem.Save("tutoFinish", 1);
        CustomSaveSystem.Save("es_firstGym", 1);
        Stage.Load(SceneIndex.Game);
        Until(() => Stage.Index == SceneIndex.Game && Flow.IsPlaying);
        Frames(2);
    }
}
