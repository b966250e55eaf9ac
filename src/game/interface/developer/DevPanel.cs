using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Customers;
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

    private const float ChaseDistance = 3.5f, ChaseHeight = 2;

    /// <summary>Above every camera of the game, so that the chase view wins while it is on.</summary>
    private const int ChasePriority = 100;

    public required SceneObject window;
    public required TextField moneyInputField, qcInputField, xpInputField, setTimeInputField;
    public required TextField bronzeCaseInputField, silverCaseInputField, goldCaseInputField;
    public required TutorialManager tutorialManager;
    public required SceneObject aiParentTransform;
    public required SceneObject[] sectionPanels;

    private List<Equipment> hiddenMachines = [];
    private SceneObject? chaseView;

    /// <summary>Whether the view follows the player from behind.</summary>
    public bool IsChasing => chaseView.Exists();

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

    /// <summary>
    /// Gives the customer nearest the player a pose test, aimed at the machine or the vending machine nearest the player, whichever is
    /// nearer. Return then tries the pose.
    /// </summary>
    public void AttachPoseTest()
    {
        if (Nearest(AISpawner.Instance.currentAIs) is not { } customer)
        {
            return;
        }

        var gym = GymManager.Instance;
        var test = customer.Object.Get<PoseTest>() ?? customer.Object.Add(new PoseTest());
        (test.equipment, test.selfServiceMachine) = (Nearest(gym.equipments), Nearest(gym.selfServiceMachines));
        test.poseTestType = Distance(test.selfServiceMachine) < Distance(test.equipment) ? PoseTestType.SelfServiceMachine : PoseTestType.Equipment;
    }

    /// <summary>Gives the customer nearest the player an animation test of the nearest thing that it can use. Return then starts it.</summary>
    public void AttachAnimationTest()
    {
        if (Nearest(AISpawner.Instance.currentAIs) is not { } customer)
        {
            return;
        }

        var gym = GymManager.Instance;
        var test = customer.Object.Get<CustomerAnimationTest>() ?? customer.Object.Add(new CustomerAnimationTest());
        (test.equipment, test.selfServiceMachine, test.lockerCabin) = (Nearest(gym.equipments), Nearest(gym.selfServiceMachines), Nearest(gym.lockerCabins));
        (test.showerCabin, test.saunaCabin, test.spaCabin) = (Nearest(gym.showerCabins), Nearest(gym.saunaCabins), Nearest(gym.spaCabins));
        Component?[] targets = [test.equipment, test.selfServiceMachine, test.lockerCabin, test.showerCabin, test.saunaCabin, test.spaCabin];
        test.animationTestType = (AnimationTestType)Array.IndexOf(targets, targets.MinBy(Distance));
    }

    /// <summary>Puts the pose of the customer nearest the player on the clipboard.</summary>
    public void CopyPose() => OnNearestCustomer<PoseCopier>()?.CopyPose();

    /// <summary>Gives the customer nearest the player the pose on the clipboard.</summary>
    public void PastePose() => OnNearestCustomer<PoseCopier>()?.PastePose();

    /// <summary>Draws the outlines of the customer nearest the player anew.</summary>
    public void RefreshOutlines() => OnNearestCustomer<OutlineRefresher>()?.Refresh();

    /// <summary>Switches the view that follows the player from behind on or off.</summary>
    public void ToggleChaseView()
    {
        if (chaseView.Exists())
        {
            chaseView.Destroy();
            return;
        }

        var player = GameManager.playerController.Object;
        chaseView = Object.AddChild(new SceneObject("Chase view").Hidden());
        chaseView.Position = player.Position - (player.Forward.Flat().Normalized() * ChaseDistance) + (Vector3.UnitY * ChaseHeight);
        chaseView.Add(new VirtualCamera { Priority = ChasePriority, LookAt = player });
        chaseView.Add(new SmoothCameraFollow { target = player });
        chaseView.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Input.Down(OpenKey) && GameManager.Instance.IsPlaying)
        {
            window.SetActive(!window.Active);
        }
    }

    private static T? OnNearestCustomer<T>() where T : Component, new() =>
        Nearest(AISpawner.Instance.currentAIs)?.Object is { } customer ? customer.Get<T>() ?? customer.Add(new T()) : null;

    private static float Distance(Component? thing) =>
        thing is null ? float.PositiveInfinity : thing.Object.Position.DistanceTo(GameManager.playerController.Object.Position);

    private static T? Nearest<T>(List<T> things) where T : Component => things.Count == 0 ? null : things.MinBy(Distance);

    private static void Grant(TextField field, Action<int> grant)
    {
        if (int.TryParse(field.Text, out var amount))
        {
            grant(amount);
        }
    }
}
