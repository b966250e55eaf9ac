using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Interface.Computer;

/// <summary>The management computer on the desk.</summary>
public sealed class Computer : Component, IInteractable
{
    public static Signal<bool> ComputerStateChanged = new();

    public required SceneObject canvas;
    public required Label gymNameText, moneyText, qcText, gymHourText;
    public required VirtualCamera virtualCamera;
    public required Outline _outlinable;
    public bool locked;
    public bool computerUsing;

    public void Interact(bool state) => _outlinable.Enabled = state;

    public bool IsInteractable() => GameManager.playerController.interactionSystem.Enabled;

    public string GetInfo() => "";

    public void SetWorkingState(bool state)
    {
        if (locked)
        {
            return;
        }

        ComputerStateChanged.Raise(state);
        computerUsing = state;
        canvas.SetActive(state);
        UIManager.Instance.Object.SetActive(!state);
        if (state)
        {
            UpdateMoneyText();
            SetGymNameTitle();
            if (MemberManager.Instance.isAnybodyAtSequence)
            {
                MemberManager.Instance.SetRegisterMenuState(true, forceToOpen: true);
            }
        }
    }

    public void Exit()
    {
        GameManager.playerController.computerSystem.Disable(false);
        GameEvents.OnMoneyUpdated();
    }

    public void SetTitleText(string title) => SetTitleTextOther(Texts.Get(title));

    public void SetTitleTextOther(string title) => gymNameText.Text = title;

    public void SetGymNameTitle() => SetTitleText("txt_myGym");

    public void UpdateMoneyText()
    {
        moneyText.Text = "<sprite name=\"money\"> " + MoneySystem.ConvertMoneyFormat(MoneySystem.MoneyCount);
        qcText.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.QcCount) + "<space=20> <sprite name=\"qc ikon\">";
    }

    public void UpdateHourText(string hourText) => gymHourText.Text = hourText;

    protected override void OnEnable()
    {
        GameEvents.OnMoneyUpdatedEvent += UpdateMoneyText;
        DayTimeManager.HourTextUpdateEvent += UpdateHourText;
    }

    protected override void OnDisable()
    {
        GameEvents.OnMoneyUpdatedEvent -= UpdateMoneyText;
        DayTimeManager.HourTextUpdateEvent -= UpdateHourText;
    }
}
