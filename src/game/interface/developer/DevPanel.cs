using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.Game.Interface.Developer;

/// <summary>The makers' panel of grants and switches. It exists only in a game that was started with the developer option.</summary>
public sealed class DevPanel : Component
{
    public const Key OpenKey = Key.F1;

    public required SceneObject window;
    public required TextField moneyInputField, qcInputField, xpInputField, setTimeInputField;
    public required TextField bronzeCaseInputField, silverCaseInputField, goldCaseInputField;
    public required TutorialManager tutorialManager;
    public required SceneObject aiParentTransform;
    public required SceneObject[] sectionPanels;

    private List<Equipment> hiddenMachines = [];

    public void OpenSectionPanel(int index) => Array.ForEach(sectionPanels, panel => panel.SetActive(panel == sectionPanels[index]));

    public void AddMoney() => Grant(moneyInputField, MoneySystem.AddMoney);

    public void AddQc() => Grant(qcInputField, MoneySystem.AddQc);

    public void AddBronzeCase() => Grant(bronzeCaseInputField, MoneySystem.AddBronzeCase);

    public void AddSilverCase() => Grant(silverCaseInputField, MoneySystem.AddSilverCase);

    public void AddGoldCase() => Grant(goldCaseInputField, MoneySystem.AddGoldCase);

    public void AddXP() => Grant(xpInputField, XPLevelSystem.AddXp);

    public void Sleep() => DayTimeManager.SleepEvent.Raise();

    public void SetTime()
    {
        if (float.TryParse(setTimeInputField.Text, out var hours) && float.IsFinite(hours))
        {
            Sky.TimeOfDay = hours;
        }
    }

    public void CreateCustomer() => AISpawner.Instance.SpawnRegisteringCustomersForDevPanel();

    public void CustomersShowToggle() => aiParentTransform.SetActive(!aiParentTransform.Active);

    public void EquipmentsShowToggle()
    {
        hiddenMachines.ForEach(static machine => machine.Object.SetActive(true));
        hiddenMachines = hiddenMachines.Count > 0 ? [] : [.. GymManager.Instance.equipments];
        hiddenMachines.ForEach(static machine => machine.Object.SetActive(false));
    }

    public void LeaveRegisterWaitingCustomersSequence() =>
        MemberManager.Instance.sequenceCustomers.ToList().ForEach(static customer => customer.LeaveRegisterSequence());

    public void CloseGym() => GymManager.Instance.SendCloseOrder();

    public void SkipTutorial() => tutorialManager.CompeleteTutorial();

    public void ShowRewardedAd() => AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.Money, static () => { });

    protected override void OnFrame()
    {
        if (Input.Down(OpenKey) && GameManager.Instance.IsPlaying)
        {
            window.SetActive(!window.Active);
        }
    }

    private static void Grant(TextField field, Action<int> grant)
    {
        if (int.TryParse(field.Text, out var amount))
        {
            grant(amount);
        }
    }
}
