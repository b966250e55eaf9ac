/*
 * Runs the rival gym from opening to closing and holds the state that the other rival components
 * read through Instance. CheckLevel or a loaded save opens it, and opening subscribes it to sleep
 * and to the hourly signal. Hits arrive through GetDamage. The one that takes health to zero or
 * below makes IsBeaten true at once, and CloseGym follows shortly after and raises OnClose, to
 * which customers and machines react. Until then, each daily reset brings back the owner, the
 * stones and the customers in timed steps.
 */
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>The gym down the street: it opens at a level, restocks each morning, and closes for good when its health is gone.</summary>
public sealed class RivalGym : Component
{
    public const float FullHealth = 100;
    public const int OpeningHour = 8;

    private const float ClosingDelay = 0.2f;
    private const float MorningDelay = 1, OwnerDelay = 0.5f, RestockDelay = 3, ResetRest = 10;

    /// <summary>Raised every game hour.</summary>
    public static Signal ResetSabotageSystemsEvent = new();
    public static Signal OpenUI = new();
    public static Signal OnClose = new();

    public required string ID;
    public float Health = FullHealth;
    public required int requiredLevel;
    public required SceneObject _board, _gonnaOpenObjects;
    public required Image _healthSlider;
    public required RivalGymOwner _rivalGymOwner;
    public required List<RivalGymEquipments> _equipments;

    /// <summary>Saves know these, and the windows, by their place in the list.</summary>
    public required List<RivalGymStealableObjects> _stealableObjects;
    public required RivalGymSabotageDatas _data;
    public required List<RivalGymGlasses> _glasses;
    public required SceneObject levelText, healthBox, closedSign;
    public required RivalGymTrashCan _trashCan;
    public required RivalGymStoneSpawner _stoneSpawner;
    /// <summary>
    /// Closing leaves isOpened set, so a gym that opened and then closed has both flags true. Loot
    /// can be stolen only in that state.
    /// </summary>
    public bool isClosed, isOpened;

    /// <summary>A daily reset has only just run.</summary>
    public bool areSystemsResetted;

    public static RivalGym Instance { get; private set; } = null!;

    public static int Hour => SystemHolder.DayTimeManager.currentClock;

    public int GetEquipmentCount => _equipments.Count;

    /// <summary>
    /// Still true between the last blow and CloseGym, when IsBeaten is already true as well.
    /// </summary>
    public bool IsInBusiness => isOpened && !isClosed;

    /// <summary>True from the last blow on, a moment before the gym closes.</summary>
    public bool IsBeaten => isClosed || Health <= 0;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => XPLevelSystem.LevelUpEvent += CheckLevel;

    /// <summary>
    /// The signals are static and outlive this object, so a handler left on them would go on
    /// calling a disabled gym.
    /// </summary>
    protected override void OnDisable()
    {
        XPLevelSystem.LevelUpEvent -= CheckLevel;
        IgnoreTheClock();
    }

    /// <summary>
    /// Takes the first free machine in list order, or null when all are taken. Nothing is reserved
    /// here; the customer does that with SetCustomer.
    /// </summary>
    public RivalGymEquipments? GetEquipment() => _equipments.Find(static machine => machine.CheckAvailable);

    /// <summary>
    /// Runs at every level-up, but opens the gym only once, because OpenRivalGym sets isOpened.
    /// That must come before SetSabotageSystems, which does nothing unless the gym is in business.
    /// Later calls only refresh the level display.
    /// </summary>
    public void CheckLevel()
    {
        var isReached = XPLevelSystem.CheckLevel(requiredLevel);
        if (isReached && !isOpened && !isClosed)
        {
            OpenRivalGym();
            SetSabotageSystems();
            _rivalGymOwner.GoToRivalGymEntrance();
        }

        ShowLevelReached(isReached);
    }

    public void OpenRivalGym()
    {
        // Dropping the handlers first keeps a second call from subscribing them twice, which would
        // run each reset twice.
        IgnoreTheClock();
        DayTimeManager.SleepEvent += ResetSabotageSystems;
        ResetSabotageSystemsEvent += DayTimeManagerResetChecker;
        isOpened = true;
        ShowPremises();
        if (!isClosed)
        {
            RivalGymTutorialManager.Instance!.OpenTrashCanOutline();
        }
    }

    /// <summary>Shows a restored gym as its flags have it.</summary>
    public void CheckOpenState()
    {
        // A closed gym gets no clock handlers and no OnClose, as nobody is inside to be sent away:
        // only the premises, the loot outlines and an open door. A gym that has never opened is
        // left untouched.
        if (IsInBusiness)
        {
            OpenRivalGym();
            _rivalGymOwner.GoToRivalGym();
        }
        else if (isClosed)
        {
            ShowPremises();
            OpenStealableObjectsOutline();
            _rivalGymOwner.PlayDoorAnim(RivalGymOwner.DoorOpens);
        }
    }

    public void SetSabotageSystems()
    {
        if (IsInBusiness)
        {
            _stoneSpawner.SpawnStones();
            SetSpawnState(true);
        }
    }

    /// <summary>
    /// Subtracts the whole hit, so health can end below zero: 10 less a hit of 15 gives -5.
    /// IsBeaten then holds at once, and the check at the top drops further hits during the 0.2
    /// seconds before CloseGym, so the gym can't be closed twice.
    /// </summary>
    public void GetDamage(SabotageType type)
    {
        if (IsBeaten)
        {
            return;
        }

        Health -= GetDamageAmountByType(type);
        if (IsBeaten)
        {
            CallAfter(ClosingDelay, CloseGym);
            _rivalGymOwner.RunAway();
            _rivalGymOwner.FlingDoorOpen();
        }
        else
        {
            _rivalGymOwner.GetAngry();
        }

        SetCanvas();
    }

    public float GetDamageAmountByType(SabotageType type) => type switch
    {
        SabotageType.Stone => _data.StoneDamage,
        SabotageType.Garbage => _data.GarbageDamage,
        SabotageType.Slap => _data.SlapDamage,
        _ => 0,
    };

    public void SetCanvas()
    {
        _board.SetActive(true);
        // Health of 40 fills 0.4 of the slider, and -5 is clamped to an empty one.
        _healthSlider.FillAmount = Scalar.Clamp01(Health / FullHealth);
        closedSign.SetActive(IsBeaten);
    }

    public void CloseGym()
    {
        // Must be set before the outlines are opened, since OpenOutline reads isClosed and would
        // otherwise light nothing and leave the machines' whole boxes off.
        isClosed = true;
        SetSpawnState(false);
        OnClose.Raise();
        RivalGymTutorialManager.Instance?.CloseSabotageOutlines();
        OpenStealableObjectsOutline();
    }

    public void DayTimeManagerResetChecker()
    {
        if (Hour == OpeningHour)
        {
            Log.Info("Dayloop activated");
            // Sleeping calls ResetSabotageSystems directly. If that happened within the last ten
            // seconds, areSystemsResetted is still true when this delayed call arrives, and the
            // morning is not reset a second time.
            CallAfter(MorningDelay, ResetSabotageSystemInvoker);
        }
    }

    public void ResetSabotageSystemInvoker()
    {
        if (!areSystemsResetted)
        {
            ResetSabotageSystems();
        }
    }

    /// <summary>Brings back the stones, the trash and the people. Windows and health stay as they are.</summary>
    public void ResetSabotageSystems()
    {
        // The clock handlers stay subscribed after closing, so this check is what keeps a closed
        // gym from being restocked.
        if (!IsInBusiness)
        {
            return;
        }

        Log.Info("Resetted");
        areSystemsResetted = true;
        _stoneSpawner.throwedStoneCount = _trashCan.spawnedTrashCount = 0;
        // The owner returns after 0.5 seconds, stones and customers after 3, and the flag clears
        // after 10. The first two steps test IsInBusiness again when they run, so a gym that
        // closes in between stays empty.
        CallAfter(OwnerDelay, SpawnOwner);
        CallAfter(RestockDelay, SetSabotageSystems);
        CallAfter(ResetRest, SetFalseResetBool);
    }

    public void SetFalseResetBool() => areSystemsResetted = false;

    public void SpawnOwner() => _rivalGymOwner.GoToRivalGym();

    public void SetSpawnState(bool state) => RivalGymCustomerSpawner.Instance.SetSpawningState(state);

    public void OpenStealableObjectsOutline() => _stealableObjects.ForEach(static loot => loot.OpenOutline());

    /// <summary>
    /// An index beyond the list, such as 7 with five windows, yields null and is skipped.
    /// </summary>
    public void SetGlasses(List<int> broken) => broken.ForEach(index => _glasses.ElementAtOrDefault(index)?.InstantlyDestroy());

    /// <summary>
    /// Uses OnPickUp and not PickUp, so that loading hides the loot without adding it to the
    /// inventory again.
    /// </summary>
    public void SetStealableObjects(List<int> stolen) => stolen.ForEach(index => _stealableObjects.ElementAtOrDefault(index)?.OnPickUp());

    public List<int> GetBrokenGlassesIndexes() => IndexesOf(_glasses, static glass => glass.isBroken);

    public List<int> GetStolenMachinesIndexes() => IndexesOf(_stealableObjects, static loot => loot.isStolen);

    /// <summary>
    /// Gives the places of the things that pass the test: broken flags of false, true, true become
    /// 1 and 2. SetGlasses and SetStealableObjects take the same numbers back.
    /// </summary>
    private static List<int> IndexesOf<T>(List<T> things, Func<T, bool> counts) =>
        [.. Enumerable.Range(0, things.Count).Where(index => counts(things[index]))];

    private void IgnoreTheClock()
    {
        DayTimeManager.SleepEvent -= ResetSabotageSystems;
        ResetSabotageSystemsEvent -= DayTimeManagerResetChecker;
    }

    private void ShowPremises()
    {
        _gonnaOpenObjects.SetActive(true);
        _board.SetActive(true);
        ShowLevelReached(true);
    }

    private void ShowLevelReached(bool isReached)
    {
        healthBox.SetActive(isReached);
        levelText.SetActive(!isReached);
    }
}
