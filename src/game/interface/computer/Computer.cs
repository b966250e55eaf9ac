/*
 * Runs the computer screen: SetWorkingState opens or closes the canvas, tells the rest of the
 * game, and refreshes the tab buttons. While open, the money and hour texts follow two static
 * events, which Open subscribes to and StopListening drops. Open also fills those texts once at
 * the start and hides the main interface, which Exit shows again before it ends the player's
 * computer mode.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Interface.Computer;

/// <summary>The management computer on the desk. The player's computer mode opens and closes it.</summary>
public sealed class Computer : Component, IInteractable
{
    /// <summary>True when it is opened, false when it is closed.</summary>
    public static Signal<bool> ComputerStateChanged = new();

    public required SceneObject canvas;
    public required Estate gym2Estate;
    public required Label gymNameText, moneyText, qcText, gymHourText;
    public required VirtualCamera virtualCamera;

    /// <summary>Tab buttons that show only once their part of the building is owned.</summary>
    public SceneObject? gym2CustomizationTabButton, groupLessonButton, upperFloorCustomizationButton;

    public bool locked;

    private Outline? _outlinable;

    public bool computerUsing { get; private set; }

    public void Interact(bool state) => _outlinable?.Enabled = state;

    public bool IsInteractable() => GameManager.playerController.interactionSystem.Enabled;

    public string GetInfo() => "";

    public void SetWorkingState(bool state)
    {
        // While locked, a call changes nothing and raises nothing, whether it would open or close.
        if (locked)
        {
            return;
        }

        TutorialManager.SetTutorialSideEvent.Raise(state ? TutorialSide.Right : TutorialSide.Left);
        ComputerStateChanged.Raise(state);
        // Set after the signal, so a listener that reads it during the signal still sees the
        // former state.
        computerUsing = state;
        canvas.SetActive(state);
        // Dropped before opening too, so that opening twice in a row does not leave each handler
        // subscribed twice.
        StopListening();
        if (state)
        {
            Open();
        }

        // Ownership is read again at each opening and closing, so a part bought in between gets
        // its button without a separate notice.
        gym2CustomizationTabButton?.SetActive(EstateManager.CheckOwnership(gym2Estate.settings.ID));
        SetUpperFloorUpgradeButtonState(UpperFloorManager.HasSecondFloor);
    }

    public void Exit()
    {
        UIManager.Instance.Object.SetActive(true);
        GameManager.playerController.computerSystem.Disable(false);
        GameEvents.OnMoneyUpdated();
    }

    public void SetTitleText(string title) => SetTitleTextOther(Texts.Get(title));

    public void SetTitleTextOther(string title) => gymNameText.Text = title;

    /// <summary>
    /// A name the player typed is shown as it stands, not looked up as a text key. A null or empty
    /// name gives the default title.
    /// </summary>
    public void SetGymNameTitle() =>
        SetTitleTextOther(GymNameEditing.Instance.currentName is { Length: > 0 } name ? name : Texts.Get("txt_myGym"));

    public void SetUpperFloorUpgradeButtonState(bool state)
    {
        upperFloorCustomizationButton?.SetActive(state);
        groupLessonButton?.SetActive(state);
    }

    public void UpdateMoneyText()
    {
        moneyText.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.MoneyCount);
        qcText.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.QcCount);
    }

    public void UpdateHourText(string hourText) => gymHourText.Text = hourText;

    protected override void OnCreate() => _outlinable = Object.Get<Outline>();

    /// <summary>
    /// The events are static and would go on calling a disabled computer, so the handlers are
    /// dropped here even if it was never closed.
    /// </summary>
    protected override void OnDisable() => StopListening();

    private void Open()
    {
        GameEvents.OnMoneyUpdatedEvent += UpdateMoneyText;
        DayTimeManager.HourTextUpdateEvent += UpdateHourText;
        UpdateMoneyText();

        // The clock stands still until the first customer, and a standing clock announces nothing.
        UpdateHourText(SystemHolder.DayTimeManager.clockText.Text);
        SetGymNameTitle();
        UIManager.Instance.Object.SetActive(false);
        // Skipped when there is no desk or nobody is waiting at it.
        if (MemberManager.Instance is { isAnybodyAtSequence: true } desk)
        {
            desk.SetRegisterMenuState(true, true);
        }
    }

    private void StopListening()
    {
        GameEvents.OnMoneyUpdatedEvent -= UpdateMoneyText;
        DayTimeManager.HourTextUpdateEvent -= UpdateHourText;
    }
}
