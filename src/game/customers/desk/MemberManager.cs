using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The registration desk: it serves the queue, takes the members' fees and knows which classes are open.</summary>
public sealed class MemberManager : DeskQueue
{
    public const string VipUnlockedKey = "VIPUnlocked";
    public const string VipAdsKey = "VIPAdsWatched";
    public const int VipAds = 10;
    public const int VipQcPrice = 15;

    private const float VisitFeeFactor = 1.2f;
    private const float FarewellSeconds = 1.1f;
    private const float StepUpSeconds = 1.2f;

    /// <summary>Raised after each decision at the desk, accepted or refused.</summary>
    public static Signal MemberRegisteredEvent = new();

    public required RegistrationWindow window;
    public required MembershipSettings membershipSettings;
    public required List<MembershipTypeLimit> membershipLimits;
    public required NameLists names;
    public VipCustomerHandler? vipCustomerHandler;

    /// <summary>A customer reached the desk while the player was not at it.</summary>
    public bool waitingForPlayer;

    private CustomerIdentifier? decidedCustomer;

    public static MemberManager Instance { get; private set; } = null!;

    public List<MembershipProperty> membershipProperties => membershipSettings.settings;

    /// <summary>The customer at the front, for as long as it has been neither accepted nor refused.</summary>
    public CustomerIdentifier? Applicant => isAnybodyAtSequence && currentCustomer != decidedCustomer ? currentCustomer : null;

    public bool IsVIPUnlocked
    {
        get => CustomSaveSystem.Load(VipUnlockedKey, 0) == 1;
        set => CustomSaveSystem.Save(VipUnlockedKey, value ? 1 : 0);
    }

    public void WantingRegister(CustomerIdentifier customerIdentifier)
    {
        currentCustomer = customerIdentifier;
        SwitchCustomerWindowWaitingState(false);
        SetRegisterMenuState(true, forceToOpen: window.mainContent.IsShown);
    }

    /// <summary>Opens the registration window. It has no closing of its own, but closes with the computer.</summary>
    public void SetRegisterMenuState(bool state, bool forceToOpen)
    {
        if (!state)
        {
            return;
        }
        if (Applicant is not { } applicant)
        {
            window.OpenWaiting();
            return;
        }
        waitingForPlayer = !forceToOpen && !memberTableDetector.isPlayerIn;
        if (!waitingForPlayer)
        {
            window.OpenFor(applicant);
        }
    }

    public void RegisterMenuButtonClick()
    {
        if (isAnybodyAtSequence)
        {
            SetRegisterMenuState(true, forceToOpen: true);
        }
    }

    public void SwitchCustomerWindowWaitingState(bool state) => window.ShowWaiting(state);

    /// <summary>Closes the applicant's case: no further pick or confirmation applies to it.</summary>
    public void MarkDecided() => decidedCustomer = currentCustomer;

    /// <summary>Sends the customer who was decided on to its workout or away, and lets the queue move up.</summary>
    public void Registered(bool success) => Run(AfterRegister_Ops(decidedCustomer, success));

    /// <summary>The classes that customers may ask for, in class order; never empty.</summary>
    public List<MembershipType> MaxMembershipAvailability()
    {
        var closedFrom = membershipLimits.Find(static limit => limit.minLevel > XPLevelSystem.LevelCount)?.membershipType;
        List<MembershipType> open =
            [.. Enum.GetValues<MembershipType>().Where(type => type == MembershipType.VIP ? IsVIPUnlocked : !(type >= closedFrom))];
        return open.Count > 0 ? open : [MembershipType.Standard];
    }

    public void PayDailyPrice(CustomerIdentifier customerIdentifier)
    {
        var perDay = membershipSettings.TermsOf(customerIdentifier.customerData!.membershipClass).PricePerDay;
        MoneySystem.AddMoney((int)(perDay * AISpawner.CalculateGymQualityEffectForMoney() * VisitFeeFactor));
        AnalyticsEventManager.Instance.OnEarnMoney("Daily Member Register");
    }

    public void WatchAdForVIP()
    {
        if (!IsVIPUnlocked)
        {
            AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.UnlockVipMemberShip, HandleAdForVIP);
        }
    }

    public void HandleAdForVIP()
    {
        var watched = CustomSaveSystem.Load(VipAdsKey, 0) + 1;
        CustomSaveSystem.Save(VipAdsKey, watched);
        vipCustomerHandler?.ShowAdsWatched(watched);
        if (watched >= VipAds)
        {
            UnlockVIP();
        }
    }

    public void SpendQCForVIP()
    {
        if (!IsVIPUnlocked && MoneySystem.CheckQC(VipQcPrice))
        {
            // Unlock first, so that a save file written by the payment holds what was paid for.
            UnlockVIP();
            MoneySystem.SpendQc(VipQcPrice);
            AnalyticsEventManager.Instance.OnUseQvCoin("VIPCustomer");
        }
    }

    public void UnlockVIP()
    {
        IsVIPUnlocked = true;
        Log.Info("VIP Müşteri Tipi Kalıcı Olarak Açıldı!");
        vipCustomerHandler?.UpdateUI();
    }

    public string GetRandomName(int gender) => Chance.Pick(gender == 0 ? names.maleNameList : names.femaleNameList);

    public string GetRandomSurname() => Chance.Pick(names.surnameList);

    public void ClearAllBusyStates()
    {
        if (Sky.Hour is 0 or 23)
        {
            ClearAllBusyState_Ops();
        }
    }

    public void ClearAllBusyState_Ops()
    {
        CustomerContainer.Instance.customerDatas.ForEach(static record => record.busy = false);
        CustomerContainer.Instance.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnEnable() => DayTimeManager.OnHourPassed += ClearAllBusyStates;

    protected override void OnDisable() => DayTimeManager.OnHourPassed -= ClearAllBusyStates;

    protected override void OnFrontCustomerLeft()
    {
        window.registerMenu.Clear();
        window.registrationChat.Hide();
    }

    private IEnumerable<Wait> AfterRegister_Ops(CustomerIdentifier? customer, bool success)
    {
        window.registrationChat.Hide();
        yield return Wait.Seconds(FarewellSeconds);
        if (customer is not null && customer == currentCustomer)
        {
            if (success)
            {
                customer.customer.currentCustomerState = CustomerState.LockerCabinEnter;
                customer.GoWorkout();
                SetSequencePointState(customer.currentRegisterSequencePoint, true);
                currentCustomer = null;
            }
            else
            {
                customer.LeaveRegisterSequence();
            }
            yield return Wait.Seconds(StepUpSeconds);
        }
        ResequenceCustomers();
    }
}
