using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.Playtest.Playing;

/// <summary>The ways into the game and out of it, through the menus that a person uses.</summary>
public static class Beginning
{
    private const float LoadingSeconds = 20;

    /// <summary>Arranges a starting point, launches the game and continues it.</summary>
    public static ScriptedPlayer Begin(this ScriptedPlayer player, StartingPoint start)
    {
        start.InSave?.Invoke();
        Rivalry.CompleteSave();
        player.WithoutWeeklyReward().Continue();
        start.InScene?.Invoke();
        return player.Frames(2);
    }

    /// <summary>Launches the game on what the last sitting left, and continues it.</summary>
    public static ScriptedPlayer Continue(this ScriptedPlayer player) => player.Launch().PressPlay().Click("btn_continue").UntilPlaying();

    /// <summary>Launches the game for the first time and starts a new game.</summary>
    public static ScriptedPlayer NewGame(this ScriptedPlayer player) =>
        player.WithoutWeeklyReward().Launch().PressPlay().Click("btn_newGame").UntilPlaying();

    /// <summary>Before the launch: arranges that the weekly reward was paid just now.</summary>
    public static ScriptedPlayer WithoutWeeklyReward(this ScriptedPlayer player)
    {
        CustomSaveSystem.Save("last_sub_reward", $"{player.Calendar.GetUtcNow().Ticks}");
        return player.Check(CustomSaveSystem.FlushToDisk(), "the arranged save to be written");
    }

    /// <summary>Starts the program at its first scene.</summary>
    public static ScriptedPlayer Launch(this ScriptedPlayer player)
    {
        if (!Preferences.Has("langF"))
        {
            // The run's language stands in for the computer's, which would make runs differ between machines.
            Preferences.SetInt("langF", 1);
            Preferences.SetInt("lang", LanguageManager.languages.ToList().IndexOf(player.Options.Language));
        }

        World.Scenes.Launch.Start();
        return player.Frames();
    }

    /// <summary>From the start scene or the menu scene to the game scene's main screen.</summary>
    public static ScriptedPlayer PressPlay(this ScriptedPlayer player) =>
        player.UntilScene(SceneIndex.Menu).CloseOffers().Click("btn_play").UntilScene(SceneIndex.Game);

    /// <summary>Closes the offers that greet a player in the menu scene once the tutorial is done.</summary>
    public static ScriptedPlayer CloseOffers(this ScriptedPlayer player)
    {
        for (var presses = 0; ModalWindow.AnyOpen; presses++)
        {
            player.Check(presses < 4, "Escape to close the menu's windows").Press(Key.Escape).Wait(0.4f);
        }

        return player;
    }

    public static ScriptedPlayer UntilScene(this ScriptedPlayer player, int index) =>
        player.WaitUntil($"scene {index}", () => Stage.Index == index && Stage.Loading is null, LoadingSeconds).Frames(2);

    public static ScriptedPlayer UntilPlaying(this ScriptedPlayer player) =>
        player.WaitUntil("play to begin", () => GameManager.Instance.gameStatus == GameStatus.Play && Stage.Loading is null, LoadingSeconds)
            .Frames(2);

    /// <summary>From free walking: pauses, saves and resumes.</summary>
    public static ScriptedPlayer Save(this ScriptedPlayer player) => player.Press(Key.Escape).Click("btn_save").Click("btn_resume");

    /// <summary>Lets game hours pass, in long frames so that it is quick. The clock must be running.</summary>
    public static ScriptedPlayer WaitForHour(this ScriptedPlayer player, int hour, int minute = 0)
    {
        const float LongFrame = 0.05f;
        for (var waited = 0f; Sky.Hour != hour || Sky.Minute < minute; waited += LongFrame)
        {
            player.Frames(1, LongFrame).Check(waited <= Sky.DayLengthMinutes * 60, $"the clock to reach {hour}:{minute:00} within a day");
        }

        return player.Wait(0.3f);
    }
}
