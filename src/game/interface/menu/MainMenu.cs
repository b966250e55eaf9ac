/*
 * Runs the game scene's menu: its buttons, the child windows over it, the loading screen and the
 * save messages. Other code reaches it through the static signals, which are heard only while the
 * component is enabled. OnStart gives each button its action from Actions, and those actions end
 * in SetState, SetChildMenuState, SaveButton_Click or a call to GameManager. PauseGameButton_Click
 * opens and closes the same menu during play, and pauses or resumes the game to match.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Services;

namespace BarbellStreet.Game.Interface.Menu;

/// <summary>The game scene's main screen, which serves as the pause menu during play.</summary>
public sealed class MainMenu : Component
{
    private const float MainScreenTopMargin = 103;
    private const float SaveLockSeconds = 3;
    private const float SavedTextSeconds = 1.5f;
    private const float FirstInfoSeconds = 15;
    private const string FirstInfoKey = "fUIDir";

    public static Signal<bool, MainMenuType> SetMainMenuState = new();
    public static Signal<bool> SetLoadingScreenStateEvent = new();
    public static Signal<ChildMenuType, bool> SetChildMenuStateEvent = new();
    public static Signal ShowFirstUIInfoEvent = new();
    public static Signal SaveWithoutClickEvent = new();

    /// <summary>The pause control was used: whatever the player holds or is in the middle of has to end.</summary>
    public static Signal InterruptPlayerEvent = new();

    public required List<MainMenuButtonStruct> mainMenuButtons;
    public required List<ButtonsByMainMenuType> specificButtonsByMenuType;
    public required List<ChildMenu> childMenus;
    public required SceneObject mainMenuObject, loadingScreen, linkButtons, smallIcon, firstUIInfoBox;
    public required SceneObject savingNowText, savedText, saveFailedText;
    public required ColumnLayout buttonContainer;

    /// <summary>
    /// The child window last asked for, kept so that the next request can hide it first.
    /// </summary>
    private ChildMenuType _currentChildMenuType;
    private bool _saveButtonLock;
    private Routine? _saveButtonLockCor, _savedInfoCor;

    /// <summary>
    /// While this status holds, PauseGameButton_Click does nothing, so the pause control cannot
    /// close the main screen.
    /// </summary>
    protected override void OnCreate() => GameManager.Instance.gameStatus = GameStatus.MainMenu;

    protected override void OnEnable()
    {
        SetMainMenuState += SetState;
        SetLoadingScreenStateEvent += SetLoadingScreenState;
        SetChildMenuStateEvent += SetChildMenuState;
        ShowFirstUIInfoEvent += SetFirstUIInfo;
        SaveWithoutClickEvent += SaveButton_Click;
    }

    protected override void OnDisable()
    {
        SetMainMenuState -= SetState;
        SetLoadingScreenStateEvent -= SetLoadingScreenState;
        SetChildMenuStateEvent -= SetChildMenuState;
        ShowFirstUIInfoEvent -= SetFirstUIInfo;
        SaveWithoutClickEvent -= SaveButton_Click;
        StopSaveRoutines();
        // The routine that would release the lock has just been stopped, so without this line
        // saving would stay locked after the menu is enabled again.
        _saveButtonLock = false;
    }

    protected override void OnStart()
    {
        var actions = Actions();
        // First throws for a button whose type has no action, so a new MainMenuButtonType needs an
        // entry in Actions before a button uses it.
        mainMenuButtons.ForEach(entry => entry.button.InitClickAction(actions.First(each => each.buttonType == entry.buttonType).action));
        UIManager.Instance.Object.SetActive(false);
    }

    public void SetState(bool state, MainMenuType menuType)
    {
        if (state)
        {
            PlayerControls.Take();
            ShowButtonsOf(menuType);
        }
        else
        {
            PlayerControls.GiveBack();
            // A child window left open would otherwise stay on the screen after the menu has gone.
            // The remembered type is kept, which does no harm: the next request merely hides that
            // window again.
            childMenus.ForEach(child => child.SetState(false));
        }

        mainMenuObject.SetActive(state);
    }

    public void SetChildMenuState(ChildMenuType menuType, bool state)
    {
        // Hiding comes before showing, because both may concern the same window: asking for
        // Settings twice hides it and shows it again. In the reverse order the second request
        // would leave it hidden.
        childMenus.Find(child => child.menuType == _currentChildMenuType)?.SetState(false);
        _currentChildMenuType = menuType;
        childMenus.Find(child => child.menuType == menuType)?.SetState(state);
    }

    public void SetLoadingScreenState(bool state) => loadingScreen.SetActive(state);

    public void PauseGameButton_Click()
    {
        var game = GameManager.Instance;
        if (game.gameStatus == GameStatus.MainMenu)
        {
            return;
        }

        // These two steps come before the check for other menus, so the player's action ends even
        // when another menu is showing and the pause menu does not open.
        GameManager.playerController.DisableCurrentPlayerComponent();
        InterruptPlayerEvent.Raise();
        if (UIManager.Instance.isAnyMenuShowing)
        {
            return;
        }

        UIManager.Instance.Object.SetActive(false);
        // The menu is switched first and its new state read afterwards: if it was hidden, SetState
        // gets true, Active is then true and the game pauses. A second use takes the other branch
        // and resumes.
        SetState(!mainMenuObject.Active, MainMenuType.InGame);
        if (mainMenuObject.Active)
        {
            game.PauseGame();
        }
        else
        {
            game.ResumeGame();
        }
    }

    public void SaveButton_Click()
    {
        if (_saveButtonLock)
        {
            return;
        }

        _saveButtonLock = true;
        ShowSaveText(savingNowText);
        // After a failed save the lock and the message both last 3 seconds, so a new save can
        // start just before the old message's routine ends. Stopping it keeps it from hiding the
        // new message.
        StopSaveRoutines();
        var isWritten = SystemHolder.SaveSystem.SaveAll();
        _saveButtonLockCor = Run(AfterRealTime(SaveLockSeconds, () => _saveButtonLock = false));
        ShowSaveText(isWritten ? savedText : saveFailedText);
        // After a successful save the message goes at 1.5 seconds while the lock holds until 3;
        // after a failed one the message stays for the full 3.
        _savedInfoCor = Run(AfterRealTime(isWritten ? SavedTextSeconds : SaveLockSeconds, () => ShowSaveText(null)));
    }

    /// <summary>Shows the controls for a while, the first time that anyone plays on this computer.</summary>
    public void SetFirstUIInfo()
    {
        if (Preferences.GetInt(FirstInfoKey) == 0)
        {
            // The mark is stored before the box shows, so raising the signal again finds 1 and
            // does nothing.
            Preferences.SetInt(FirstInfoKey, 1);
            firstUIInfoBox.SetActive(true);
            CallAfter(FirstInfoSeconds, () => firstUIInfoBox.SetActive(false));
        }
    }

    public void FeedbackButton_Click() => Browser.Open(ServiceSettings.Current.feedbackPage);

    public void CommunityButton_Click() => Browser.Open(ServiceSettings.Current.communityPage);

    /// <summary>
    /// Waits in real seconds, so the save lock and its message also run out while game time stands
    /// still.
    /// </summary>
    private static IEnumerable<Wait> AfterRealTime(float seconds, Action call)
    {
        yield return Wait.RealSeconds(seconds);
        call();
    }

    private MainMenuButtonAction[] Actions() =>
    [
        new(MainMenuButtonType.NewGame, NewGame),
        new(MainMenuButtonType.Continue, () => Leave(GameManager.Instance.Continue)),
        new(MainMenuButtonType.Resume, () => Leave(GameManager.Instance.ResumeGame)),
        new(MainMenuButtonType.Save, SaveButton_Click),
        new(MainMenuButtonType.Settings, OpenSettings),
        new(MainMenuButtonType.Credits, () => SetChildMenuState(ChildMenuType.Credits, true)),
        new(MainMenuButtonType.ReturnMainMenu, () => SetChildMenuState(ChildMenuType.ReturnMainMenuWarning, true)),
        new(MainMenuButtonType.Exit, () => SetChildMenuState(ChildMenuType.ExitWarning, true)),
    ];

    private void NewGame()
    {
        // With a game already started, this only opens the warning; nothing is started or
        // overwritten here.
        if (SystemHolder.SaveSystem.IsFirstGameStarted)
        {
            SetChildMenuState(ChildMenuType.NewGameWarning, true);
        }
        else
        {
            GameManager.Instance.NewGame(true);
        }
    }

    private void Leave(Action play)
    {
        play();
        // The menu type counts only when the menu is being shown, so the one passed here has no
        // effect.
        SetState(false, MainMenuType.MainScreen);
    }

    private void OpenSettings()
    {
        SettingsMenu.instance.Open();
        SetChildMenuState(ChildMenuType.Settings, true);
    }

    private void ShowButtonsOf(MainMenuType menuType)
    {
        foreach (var entry in specificButtonsByMenuType)
        {
            foreach (var type in entry.specificButtons)
            {
                // Continue needs a started game to return to; the other types depend on the menu
                // type alone.
                var isOffered = type != MainMenuButtonType.Continue || SystemHolder.SaveSystem.IsFirstGameStarted;
                // Each listed type is set once for every entry that names it, and the last one
                // decides. A type therefore belongs in one entry only, and a button that is in
                // none keeps its state whichever menu shows.
                mainMenuButtons.First(button => button.buttonType == type).SetState(entry.menuType == menuType && isOffered);
            }
        }

        buttonContainer.Padding = buttonContainer.Padding with { Top = menuType == MainMenuType.MainScreen ? MainScreenTopMargin : 0 };
    }

    /// <summary>
    /// At most one of the three messages shows at a time; null matches none of them and hides all.
    /// </summary>
    private void ShowSaveText(SceneObject? shown)
    {
        savingNowText.SetActive(shown == savingNowText);
        savedText.SetActive(shown == savedText);
        saveFailedText.SetActive(shown == saveFailedText);
    }

    private void StopSaveRoutines()
    {
        // Both routines are null until the first save.
        _saveButtonLockCor?.Stop();
        _savedInfoCor?.Stop();
    }
}
