/*
 * Runs a studio from purchase to payment. CheckTimeEvent brings students at the chosen hours, they
 * take mats one by one, and the last mat raises OnMatsFull, on which a hired teacher starts the
 * session; without a teacher the player starts it. StartClass and OnSessionEnd bracket each
 * session, and the caller pays afterwards through GiveMoney. The isStarted flag and the student
 * list also decide what is saved as remaining time, so their order of change matters.
 */
using BarbellStreet.Game.Activities.Classes.Rhythm;
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>The kind of class that a studio holds.</summary>
public enum GroupSessionTypes { Crunch, Dance }

/// <summary>A studio: its purchase, its schedule, its mats and the sessions held on them.</summary>
public sealed class YogaClass : Component
{
    /// <summary>A saved wait of this length stands for a session that was running.</summary>
    public const float RunningSession = 80;
    public const float FullRate = 100;

    /// <summary>
    /// A saved wait under three seconds brings no students back. SecondsBetweenRooms staggers the
    /// studios' arrivals, and FailSeconds keeps the studio camera on after a failure.
    /// </summary>
    private const float ShortestRestoredWait = 3, SecondsBetweenRooms = 3, FailSeconds = 2;

    public static Signal ResetDailySessionsEvent = new();
    public static Signal CheckTimeEvent = new();

    public readonly List<YogaNPC> _npcs = [];
    public required string ID;
    public required GroupSessionTypes _sessionType;
    public required YogaClockChanger _clockChanger;

    /// <summary>In filling order.</summary>
    public required List<YogaMats> mats;
    public required SceneObject camera, _realMesh, _transparentMesh, Entrance;
    public required int classIndex, _requiredLevel, _buyPrice;
    public required float moneyMultiplier;
    public YogaTeacher _teacher = null!;
    public int startedSessionCounts { get; private set; }

    public new Signal OnStart = new();
    public Signal OnEnd = new(), OnMatsFull = new();

    public bool bought { get; private set; }
    public bool hasTeacher { get; private set; }
    public bool isStarted { get; private set; }

    /// <summary>
    /// Mats are taken in list order and freed together, so a taken last mat means a full studio.
    /// The list must hold at least one mat, or the index throws.
    /// </summary>
    public bool isEveryMatFilled => mats[^1].hasCustomer;

    public void Buy()
    {
        if (!XPLevelSystem.CheckLevel(_requiredLevel))
        {
            GameEvents.SendNotification(Texts.Get("not_notEnoughLevel"));
        }
        else if (!bought)
        {
            // The level and the earlier purchase are checked before Pay, so neither a refused nor
            // a repeated purchase takes money.
            Pay(_buyPrice, "Buy oga Class", () => SetBought(true));
        }
    }

    public void HireTeacher(int cost) => Pay(cost, "Buy Yoga Teacher", ActivateTeacher);

    public void SetBought(bool state)
    {
        bought = state;
        _realMesh.SetActive(state);
        _transparentMesh.SetActive(!state);
    }

    public void ActivateTeacher() => SetTrainerState(true);

    public void SetTrainerState(bool isHired)
    {
        // Set before the teacher is activated, because the teacher reads this flag to hide the
        // see-through figure and to decide whether to begin a session.
        hasTeacher = isHired;
        if (isHired)
        {
            _teacher.ActivateTeacher();
        }
    }

    /// <summary>Takes the first free mat for an arriving student, if there is one.</summary>
    public SceneObject? GetAvaiableMatPos()
    {
        var selectedMat = FindAvailableMats();
        // The null check keeps a student who finds no place from raising OnMatsFull again, which
        // would make the teacher schedule a second session.
        if (selectedMat is not null && isEveryMatFilled)
        {
            OnMatsFull.Raise();
        }

        return selectedMat?.Object;
    }

    /// <summary>Takes the first free mat, if there is one.</summary>
    public YogaMats? FindAvailableMats()
    {
        var free = mats.Find(static mat => !mat.hasCustomer);
        // Marking the mat at once reserves it while its student is still on the way, so the next
        // caller gets a different one.
        free?.hasCustomer = true;
        return free;
    }

    public void AddNewNpc(YogaNPC student)
    {
        if (!_npcs.Contains(student))
        {
            _npcs.Add(student);
        }
    }

    public void RemoveNpc(YogaNPC student) => _npcs.Remove(student);

    public void SetClocks(List<int> hours) => _clockChanger.SetSessionTime(hours);

    public void SetHappenedSessionTime(int count) => startedSessionCounts = count;

    public void ResetMats() => mats.ForEach(static mat => mat.hasCustomer = false);

    /// <summary>
    /// Handlers of OnStart run while isStarted is still false and the count is not yet raised.
    /// Students, key game and camera are set up here for a player's session; a teacher runs the
    /// timing of the other kind.
    /// </summary>
    public void StartClass(bool isPlayerControlling)
    {
        OnStart.Raise();
        isStarted = true;
        startedSessionCounts++;
        if (isPlayerControlling)
        {
            _npcs.ForEach(static student => student.MakeSubscribeAnimController());
            // The room is assigned before the game starts, so that a failure or an end reaches
            // this studio.
            YogaChallengeSystem.Instance.AssignYogaClass(this);
            YogaChallengeSystem.Instance.StartGame();
            ToggleOthers(true);
        }
    }

    public void OnSessionEnd(bool isPlayerControlling)
    {
        if (isPlayerControlling)
        {
            ToggleOthers(false);
        }

        // Cleared together with the students before StoreRooms, so that GetNpcRemainingTime gives
        // 0 and the room is saved with no session to restore.
        isStarted = false;
        ResetMats();
        _npcs.Clear();

        // Before any payment writes the file, which would otherwise still say "running" and be paid again on loading.
        YogaSaveManager.StoreRooms();
        OnEnd.Raise();
    }

    public void OnFail()
    {
        // Passing false leaves the studio camera on and the player's controls taken;
        // DelayedFailStuff gives them back two seconds later. No money is paid on this path.
        OnSessionEnd(isPlayerControlling: false);
        CallAfter(FailSeconds, DelayedFailStuff);
    }

    /// <summary>
    /// The cast drops the fraction: a multiplier of 1.5 and a rate of 75 give 112.5, paid as 112.
    /// </summary>
    public void GiveMoney(float totalPoint) => MoneySystem.AddMoney((int)(moneyMultiplier * totalPoint));

    /// <summary>The seconds that the students will still wait, or <see cref="RunningSession"/>.</summary>
    public float GetNpcRemainingTime()
    {
        // A running session gives 80 and an empty studio 0. Otherwise the first student's wait
        // stands for the whole group.
        if (isStarted || _npcs is not [var first, ..])
        {
            return isStarted ? RunningSession : 0;
        }

        Log.Info($"{first.remainingTimeToReturn}");
        return first.remainingTimeToReturn;
    }

    public void SetRemainingTime(float remainingTime)
    {
        // At 80 or more the interrupted session is paid in full and its students are handled as a
        // started session. From 3 up to 80 they are brought back with that wait, so 45 restores
        // them and 2 does nothing.
        if (remainingTime >= RunningSession)
        {
            GiveMoney(FullRate);
            YogaSystemSpawnManager.Instance.SpawnIfIsStartedSaved(this, _sessionType);
        }
        else if (remainingTime >= ShortestRestoredWait)
        {
            YogaSystemSpawnManager.Instance.SpawnNpcsInstantly(this, _sessionType, remainingTime);
        }
    }

    protected override void OnEnable()
    {
        // These signals are static and shared by the studios, so OnDisable must remove the same
        // handlers, or a disabled studio would still react.
        CheckTimeEvent += CheckTime;
        ResetDailySessionsEvent += ResetHappenedSession;
        DayTimeManager.SleepEvent += ResetHappenedSession;
    }

    protected override void OnDisable()
    {
        CheckTimeEvent -= CheckTime;
        ResetDailySessionsEvent -= ResetHappenedSession;
        DayTimeManager.SleepEvent -= ResetHappenedSession;
    }

    protected override void OnFrame()
    {
        if (camera.Active)
        {
            PlayerControls.Keep();
        }
    }

    /// <summary>What was bought, the money that it took and the machines moved out of its way reach the file in one write.</summary>
    private static void Pay(int price, string purpose, Action deliver)
    {
        if (!MoneySystem.CheckMoneyOrNotify(price))
        {
            return;
        }

        MoneySystem.SpendMoney(price);
        deliver();
        SystemHolder.SaveSystem.SaveAll();
        AnalyticsEventManager.Instance.OnUseMoney(purpose);
    }

    private void CheckTime()
    {
        // A studio with students present is skipped, so a new group does not mix with one still
        // there.
        if (bought && _npcs.Count == 0 && _clockChanger.GetYogaSessionHours.Contains(SystemHolder.DayTimeManager.currentClock))
        {
            // The studio with classIndex 2 waits six seconds, and the one with 0 does not wait.
            CallAfter(classIndex * SecondsBetweenRooms, SpawnNPCs);
        }
    }

    private void SpawnNPCs()
    {
        // Counted here, after the delay, against the sessions that the player's level allows. With
        // two allowed and two already started, nobody comes until the count is reset.
        if (startedSessionCounts < _clockChanger.GetSelectableSessionCount)
        {
            YogaSystemSpawnManager.Instance.SpawnNpcs(this, _sessionType);
        }
    }

    private void DelayedFailStuff() => ToggleOthers(false);

    private void ResetHappenedSession() => SetHappenedSessionTime(0);

    /// <summary>
    /// Camera, controls, crosshair and the see-through teacher change together; SetVisibility still
    /// keeps that figure hidden once a teacher is hired.
    /// </summary>
    private void ToggleOthers(bool state)
    {
        camera.SetActive(state);
        _teacher.SetVisibility(!state);
        PlayerControls.SetTaken(state);
        UIManager.Instance.SetCrosshairState(!state);
    }
}
