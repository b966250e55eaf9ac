/*
 * Sets which controls can be used at each stage of a game. ChangeByGameState puts the table into a
 * locked starting point for a new state; BetState and PlayingState then open what the moment
 * allows. One button serves as both Deal and Hit, so its text and its availability are set
 * separately.
 */
using BarbellStreet.Game.Venues.Cards.Betting;

namespace BarbellStreet.Game.Venues.Cards;

/// <summary>Keeps the card table's buttons, chips and question in step with the game.</summary>
public sealed class UIStates : Component
{
    private const float LockedAlpha = 0.45f;

    public required Button dealButton, clearButton, standButton, undoButton, doubleButton, splitButton;
    public required Label dealText;
    public required OpacityGroup _MainUI, chipsPanel, buttonsPanel;
    public required SceneObject question;
    public required Label questionText;

    public void BetState()
    {
        Unlock(buttonsPanel, true);
        ShowBetButtons(true);
        dealButton.Interactable = clearButton.Interactable = undoButton.Interactable = true;
        standButton.Interactable = doubleButton.Interactable = splitButton.Interactable = false;
    }

    /// <summary>Between the deal and the player's turn and after the round: every action looks as unavailable as it is, Hit and
    /// Stand as much as Double Down and Split.</summary>
    public void DisableButtons()
    {
        Unlock(buttonsPanel, false);
        ShowBetButtons(false);
        dealButton.Interactable = standButton.Interactable = doubleButton.Interactable = splitButton.Interactable = false;
    }

    public void PlayingState(Player player, bool dealing)
    {
        // IsEnded is asked first and also hides the selection arrow of a hand that has ended, even
        // while cards are being dealt.
        if (player.IsEnded() || dealing)
        {
            DisableButtons();
            return;
        }

        Unlock(buttonsPanel, true);
        // This is the Hit button now. Clear and Undo stay hidden, as DisableButtons left them.
        dealButton.Interactable = standButton.Interactable = true;
        doubleButton.Interactable = player.CanDouble();
        splitButton.Interactable = player.CanSplit();
    }

    /// <summary>
    /// Sets betsEnabled along with the panel, because Chip checks that flag before it accepts a
    /// click.
    /// </summary>
    public void ShowChips(bool show) => Unlock(chipsPanel, ResultManager.betsEnabled = show);

    public void ChangeByGameState(GameState state)
    {
        // Rewards leave the controls, and any open question, as they were.
        if (state != GameState.OnRewards)
        {
            UseHitButtonState(state != GameState.OnIdle);
            // Applies to the idle state too: Deal stays locked until a chip is placed and
            // BetHistoryManager calls BetState.
            DisableButtons();
            ShowChips(state == GameState.OnIdle);
            CloseQuestion();
        }
    }

    public void UseHitButtonState(bool hits) => dealText.Text = hits ? Translations.HIT : Translations.DEAL;

    public void SetEnableUI(bool enabled) => _MainUI.Interactable = enabled;

    public void Ask(string words)
    {
        questionText.Text = words;
        question.SetActive(true);
    }

    public void CloseQuestion() => question.SetActive(false);

    private static void Unlock(OpacityGroup panel, bool isOpen) => (panel.Interactable, panel.Alpha) = (isOpen, isOpen ? 1 : LockedAlpha);

    private void ShowBetButtons(bool show)
    {
        clearButton.Object.SetActive(show);
        undoButton.Object.SetActive(show);
    }
}
