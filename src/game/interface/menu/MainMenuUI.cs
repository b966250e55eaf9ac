/*
 * Shows the money balances, opens and closes the offer panels, and loads the game scene. OnStart
 * loads the balances and reads whether the tutorial is finished: if so, the starter pack opens,
 * and closing it leads on to the daily rewards; if not, the entries in hideOnTutorial are
 * withheld. The panels share Open and Close, which set whether they take input and start the fade.
 * The balance labels are rewritten on each OnMoneyUpdatedEvent while the component is enabled.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Services.Connection;

namespace BarbellStreet.Game.Interface.Menu;

/// <summary>The menu scene: the balances, the offers that open after the tutorial, and the way into the game.</summary>
public sealed class MainMenuUI : Component
{
    private const float LoadDelay = 0.25f;
    private const float LockedAlpha = 0.6f;

    public required Label moneyTxt, qcTxt, moneyTxtShop, qcTxtShop;
    public required SceneObject loadingPanel;
    public required OpacityGroup freeGiftsCanvasGroup, dailyRewardCanvasGroup, marketCanvasGroup, starterPackCanvasGroup;

    /// <summary>Until the tutorial is finished, those with an opacity group are greyed out and the others hidden.</summary>
    public required List<SceneObject> hideOnTutorial;

    /// <summary>Tells a new player why some entries are greyed out.</summary>
    public required SceneObject tutorialHint;

    public required LinkOpener links;
    public string communityLink = "";
    public float popupPanelTweenDuration = 0.3f;

    protected override void OnEnable() => GameEvents.OnMoneyUpdatedEvent += UpdateMoneyText;

    protected override void OnDisable() => GameEvents.OnMoneyUpdatedEvent -= UpdateMoneyText;

    protected override void OnStart()
    {
        MoneySystem.Load();
        // With nothing saved under this key the default 0 is used, so a new player counts as still
        // in the tutorial.
        var isTutorialFinished = CustomSaveSystem.Load("tutoFinish", 0) != 0;
        tutorialHint.SetActive(!isTutorialFinished);
        if (isTutorialFinished)
        {
            OpenStarterPackPanel();
        }
        else
        {
            hideOnTutorial.ForEach(Withhold);
        }
    }

    public void UpdateMoneyText()
    {
        moneyTxt.Text = moneyTxtShop.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.MoneyCount);
        qcTxt.Text = qcTxtShop.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.QcCount);
    }

    public void OpenStarterPackPanel() => Open(starterPackCanvasGroup);

    public void CloseStarterPackPanel()
    {
        Close(starterPackCanvasGroup);
        OpenDailyRewards();
    }

    public void OpenDailyRewards() => Open(dailyRewardCanvasGroup);

    public void CloseDailyRewardPanel() => Close(dailyRewardCanvasGroup);

    public void OpenMarketPanel() => Open(marketCanvasGroup);

    public void OpenFreeGiftPanel() => Open(freeGiftsCanvasGroup);

    public void Open(OpacityGroup panel)
    {
        panel.Interactable = true;
        QvHelper.OnFadeUpPanel(panel, popupPanelTweenDuration);
    }

    public void Close(OpacityGroup panel)
    {
        // Input is cut off at once, not after the fade of 0.3 seconds, so a vanishing panel takes
        // no more clicks.
        panel.Interactable = false;
        QvHelper.OnFadeDownPanel(panel, popupPanelTweenDuration, true);
    }

    public void LoadGameScene()
    {
        // The loading panel doubles as the guard: a second click finds it active and does not
        // start another load. The scene follows 0.25 seconds later, which leaves the panel time to
        // appear.
        if (!loadingPanel.Active)
        {
            loadingPanel.SetActive(true);
            Tween.Delay(LoadDelay, () => Stage.Load(SceneIndex.Game), this);
        }
    }

    public void OpenCommunity() => links.Open(communityLink, "mm_community");

    private static void Withhold(SceneObject entry)
    {
        // An entry with an opacity group stays visible at 0.6 but takes no input; one without a
        // group cannot be dimmed this way, so it is hidden.
        if (entry.Get<OpacityGroup>() is { } group)
        {
            (group.Interactable, group.Alpha) = (false, LockedAlpha);
        }
        else
        {
            entry.SetActive(false);
        }
    }
}
