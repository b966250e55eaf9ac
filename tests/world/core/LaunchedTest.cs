/*
 * Runs a test inside the launched game and moves it on in stages: OpenMenu starts the program,
 * OpenMainScreen goes on to load the game scene, and Play continues from there into running play.
 * Each stage calls the one before it, so a test calls just the last one it needs. The constructor
 * prepares the store before any of them.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Player;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.Tests.World.Core;

/// <summary>A test inside the shipped game's own scenes.</summary>
public abstract class LaunchedTest : EngineTest
{
    /// <summary>
    /// The order matters: the reset would wipe the entries written below it, and the flush has to
    /// put them on the disk before the launch. They mark the tutorial as finished and the reward as
    /// taken just now.
    /// </summary>
    protected LaunchedTest()
    {
        CustomSaveSystem.ResetData();
        CustomSaveSystem.Save("last_sub_reward", $"{Time.Calendar.GetUtcNow().Ticks}");
        CustomSaveSystem.Save("tutoFinish", 1);
        CustomSaveSystem.Save(RivalGymSaveManager.SaveKey, new RivalGymSaveStruct());
        CustomSaveSystem.FlushToDisk();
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

    /// <summary>
    /// Tests the condition before the first frame, so one that already holds costs no time. The
    /// limit counts the length of the frames played, not real time.
    /// </summary>
    protected static void Until(Func<bool> condition, float seconds = 10)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < seconds, $"It did not happen within {seconds} s.");
            Frames();
        }
    }

    /// <summary>
    /// The frame between press and release lets the game see the key held; the one after it lets
    /// the release arrive before the next press.
    /// </summary>
    protected static void Press(Key key)
    {
        InputFeed.Press(key);
        Frames();
        InputFeed.Release(key);
        Frames();
    }

    /// <summary>What the last flush wrote under a key.</summary>
    protected static string? OnDisk(string key) =>
        StoredText.Read<Dictionary<string, string>>(File.ReadAllText(CustomSaveSystem.MASTER_SAVE_FILE_JSON)).GetValueOrDefault(key);
}
