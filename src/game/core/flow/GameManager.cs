/*
 * Drives the game scene from its start through play to the ways out. On start it shows the main
 * screen or, when a wipe has left its flag in the save, goes straight into play. Starting over
 * wipes the save and reloads the scene, a first game merely uncovers it, and continuing loads the
 * save into the scene already standing; all of them arrive at StartGame. Returning to the menu and
 * quitting share one routine that saves behind the loading screen. The three leaving flags block
 * repeated requests and hold back pending rewards.
 */
using System.Globalization;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.Game.Core.Flow;

/// <summary>The game scene's play flow: new game, continue, pause, and the ways out.</summary>
public sealed class GameManager : Component
{
    private const float PendingRewardDelay = 5;
    private const float ReloadDelay = 0.1f;
    private const float QuitDelay = 0.5f;

    public static PlayerController playerController = null!;

    public GameStatus gameStatus = GameStatus.Play;
    public required Label versionTxt;
    public required SceneObject mainCanvas;
    public required SavedGymBackdrop backdrop;

    /// <summary>The shop's confirmation window for purchases in premium currency.</summary>
    public ItemPurchase? ItemPurchase;

    public bool isQuitting;
    public bool returningToMainMenu;

    public static GameManager Instance { get; private set; } = null!;

    public bool IsPlaying => gameStatus == GameStatus.Play;

    /// <summary>The saved game has been wiped and the scene is about to reload.</summary>
    public bool IsWiping { get; private set; }

    /// <summary>
    /// True from the moment a way out is chosen, a wipe's reload included, so that
    /// GiveRewardsOncePlaying hands nothing to a scene that is about to go.
    /// </summary>
    public bool IsLeaving => isQuitting || returningToMainMenu || IsWiping;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The event outlives the scene, so without the matching removal in OnDisable each reload would
    /// add one more save on closing.
    /// </summary>
    protected override void OnEnable() => GameLoop.Closing += SaveBeforeLeaving;

    protected override void OnDisable() => GameLoop.Closing -= SaveBeforeLeaving;

    protected override void OnStart()
    {
        // Set first, because number text is read and written by the current culture:
        // GameTools.ExtractFloatFromString, for one, needs "1.5" to mean one and a half on every
        // system.
        CultureInfo.CurrentCulture = NumberCulture();
        VirtualCameraSwitcher.Initialize(playerController.playerMovement.playerCam);
        // SaveWipe.Run stores 1 here, and a save without the key counts as 0, which leads to the
        // main screen.
        var startsAtOnce = CustomSaveSystem.Load(SaveWipe.LoadNewGameKey, 0) == 1;
        MainMenu.SetMainMenuState.Raise(!startsAtOnce, MainMenuType.MainScreen);
        if (startsAtOnce)
        {
            StartGame();
            // Put back to 0, or the next load of this scene would skip the main screen again.
            CustomSaveSystem.Save(SaveWipe.LoadNewGameKey, 0);
            Run(Handle());
        }
        else if (SystemHolder.SaveSystem.IsFirstGameStarted)
        {
            // A look that fails must cost neither the balances below nor the game behind it.
            Log.Guard(backdrop.Show);
        }

        MoneySystem.Load();
        XPLevelSystem.Load();
        Log.Info(GameLoop.Version);
        versionTxt.Text = GameLoop.Version;
        Run(GiveRewardsOncePlaying());
    }

    /// <summary>
    /// A wipe runs twice: once in StartNewGame and again here, which also sets the flag that makes
    /// the reloaded scene start at once.
    /// </summary>
    protected override void OnDestroy()
    {
        // The old gym ran on behind the fade, and whatever it earned or stored there must not reach the new game.
        if (IsWiping)
        {
            SaveWipe.Run();
        }
    }

    /// <summary>
    /// Begins play, either directly from OnStart after a wipe or as the callback of the fade in
    /// UncoverAndStart. The auto-save loop and the advertisement countdown started here are stopped
    /// by SaveBehindLoadingScreen.
    /// </summary>
    public void StartGame()
    {
        gameStatus = GameStatus.Play;
        TutorialManager.CheckAndStartEvent.Raise();
        DayTimeManager.StartTimeProgressionEvent.Raise();
        SystemHolder.SaveSystem.SaveFirstGameStarted();
        FirstGymTrashManager.FirstSpawnOpsEvent.Raise();
        SystemHolder.SaveSystem.StartAutoSaveLoop();
        AdServiceManager.Instance.StartInterstitialAdsCountdown();
    }

    /// <summary>
    /// A first game keeps the save as it is and starts in this scene; any other goes through
    /// StartNewGame, which wipes and reloads.
    /// </summary>
    public void NewGame(bool isFirstGame)
    {
        SetTimeState(true);
        if (isFirstGame)
        {
            FadingSystem.SetFadeStateEvent.Raise(true, () =>
            {
                MainMenu.SetLoadingScreenStateEvent.Raise(true);
                UncoverAndStart();
                MainMenu.ShowFirstUIInfoEvent.Raise();
            });
        }
        else
        {
            StartNewGame();
        }

        ShowDisplay();
    }

    public void StartNewGame()
    {
        // A second request during the fade would otherwise wipe again and load the scene twice.
        if (IsWiping)
        {
            return;
        }

        // Raised before the wipe, so that IsLeaving already holds and OnDestroy knows to repeat
        // it.
        IsWiping = true;
        SaveWipe.Run();
        FadingSystem.SetFadeStateEvent.Raise(true, () => Run(AfterContinueOps()));
    }

    /// <summary>
    /// Only starts the fade; the loading waits for its callback, and the status is set to Play at
    /// the very end, by StartGame.
    /// </summary>
    public void Continue()
    {
        SetTimeState(true);
        ShowDisplay();
        FadingSystem.SetFadeStateEvent.Raise(true, () => Run(FullSaveLoadRoutine()));
    }

    /// <summary>
    /// Besides stopping time, this makes IsPlaying false, which keeps pending rewards waiting until
    /// ResumeGame.
    /// </summary>
    public void PauseGame()
    {
        gameStatus = GameStatus.Pause;
        SetTimeState(false);
    }

    public void ResumeGame()
    {
        ShowDisplay();
        gameStatus = GameStatus.Play;
        SetTimeState(true);
    }

    public void SetTimeState(bool state) => Time.Scale = state ? 1 : 0;

    public void ReturnMainMenu()
    {
        if (!returningToMainMenu)
        {
            // Nothing here lowers the flag again, since the scene is replaced once the routine
            // ends.
            returningToMainMenu = true;
            Run(ReturnSaveOpsWaiter());
        }
    }

    public void ExitGame()
    {
        if (!isQuitting)
        {
            isQuitting = true;
            Run(QuitSaveOpsWaiter());
        }
    }

    public void CheckAndGivePendingRewards() => GlobalRewardManager.HandOut();

    private static CultureInfo NumberCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo("en-US");
        }
        catch (CultureNotFoundException)
        {
            // A system without culture data has only this one, which writes numbers the same way.
            return CultureInfo.InvariantCulture;
        }
    }

    private static void ShowDisplay() => UIManager.Instance.Object.SetActive(true);

    private static void SaveBeforeLeaving() => SystemHolder.SaveSystem.SaveAll();

    /// <summary>
    /// Lifts the cover and passes StartGame as the fade's callback, so callers must have the gym
    /// ready before this call.
    /// </summary>
    private void UncoverAndStart()
    {
        MainMenu.SetMainMenuState.Raise(false, MainMenuType.MainScreen);
        MainMenu.SetLoadingScreenStateEvent.Raise(false);
        FadingSystem.SetFadeStateEvent.Raise(false, StartGame);
    }

    private IEnumerable<Wait> Handle()
    {
        // Lets OnStart finish first, balances included, before the canvas and the controls come
        // back.
        yield return Wait.EndOfFrame;
        mainCanvas.SetActive(true);
        PlayerControls.GiveBack();
        ResumeGame();
    }

    private static IEnumerable<Wait> AfterContinueOps()
    {
        MainMenu.SetLoadingScreenStateEvent.Raise(true);
        yield return Wait.Seconds(ReloadDelay);
        // This static flag survives a scene load, so it is cleared by hand for the new game.
        SaveSystemErrorHandler.errorHandled = false;
        Stage.Load(SceneIndex.Game);
    }

    /// <summary>
    /// The order matters: cover the scene, remove the backdrop's pictures, read the file, load from
    /// it, and finalize a frame later, before anything is uncovered. A failing backdrop is logged
    /// and does not stop the load.
    /// </summary>
    private IEnumerable<Wait> FullSaveLoadRoutine()
    {
        MainMenu.SetLoadingScreenStateEvent.Raise(true);
        yield return Wait.Frames(2);

        // Behind the cover, so that the load finds the scene as it was built.
        Log.Guard(backdrop.TakeDown);
        CustomSaveSystem.LoadFromDisk_Public();
        SystemHolder.SaveSystem.LoadAll();
        yield return Wait.NextFrame;
        SystemHolder.SaveSystem.LoadFinalizer();
        UncoverAndStart();
    }

    private IEnumerable<Wait> ReturnSaveOpsWaiter()
    {
        yield return Wait.For(SaveBehindLoadingScreen());
        Stage.Load(SceneIndex.Menu);
    }

    private IEnumerable<Wait> QuitSaveOpsWaiter()
    {
        yield return Wait.For(SaveBehindLoadingScreen());
        yield return Wait.Seconds(QuitDelay);
        GameLoop.Quit();
    }

    /// <summary>
    /// Time is set running first because the request may come from the pause menu. What the player
    /// holds is dropped before the save, so that the save sees it put down, and the auto-save loop
    /// is stopped so that it does not run on past this last save.
    /// </summary>
    private IEnumerable<Wait> SaveBehindLoadingScreen()
    {
        SetTimeState(true);
        MainMenu.SetLoadingScreenStateEvent.Raise(true);
        playerController.trashCollectionSystem.DropIfHolding();
        SystemHolder.SaveSystem.StopAutoSaveLoop();
        AdServiceManager.Instance.StopInterstitialAdsCountdown();
        SaveBeforeLeaving();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// Waits 5 seconds and then for play. If the player pauses after 4 seconds, the rewards come on
    /// resuming; if the player leaves first, this routine does not hand them out.
    /// </summary>
    private IEnumerable<Wait> GiveRewardsOncePlaying()
    {
        yield return Wait.Seconds(PendingRewardDelay);

        // Continue replaces the inventory, so anything handed out before it would vanish.
        yield return Wait.Until(() => IsPlaying && !IsLeaving);
        CheckAndGivePendingRewards();
    }
}
