/*
 * Turns the sky's running time into whole hours and named phases and starts whatever depends on
 * them. Each hour the sky's event starts a short routine that updates currentClock, recomputes the
 * phase, then runs the checks for closing time, night club, yoga and rival gym. Sleep and loading
 * a game jump the time through LoadTime instead. A saved flag, dayLoopOpsCompleted, records that
 * the day-change work is done; ResetDayLoop clears it in the morning or at midday, ready for the
 * next day. The displayed time is polled every frame, and the sun turns in a routine of its own.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Venues.Club;

namespace BarbellStreet.Game.Core.Clock;

/// <summary>The day clock: whole hours and phases on top of the sky's time, the hourly checks, and sleep.</summary>
public sealed class DayTimeManager : Component
{
    public const float MorningHour = 8;

    private const string LoopKey = "loop";
    private const string FirstDayEndKey = "isFirstDayEnd";
    /// <summary>
    /// Because of this wait, currentClock trails Sky.Hour briefly after each hour.
    /// </summary>
    private const float TickDelay = 0.15f;
    private const int LowBudget = 4000;
    private const int NightClubLastHour = 6;

    public static Signal<DayTimeType> OnDayTimeChangedEvent = new();

    /// <summary>Raised shortly after each whole hour, when <see cref="currentClock"/> holds the new one.</summary>
    public static Signal OnHourPassed = new();

    public static Signal StartTimeProgressionEvent = new();
    public static Signal SleepEvent = new();
    public static Signal<string> HourTextUpdateEvent = new();
    public static Signal OnTimeInitialized = new();
    /// <summary>
    /// Static, so it outlives the component; OnStart reads it again from the save.
    /// </summary>
    public static bool isFirstDayEnd;

    /// <summary>The phases. The entry of type Night stands for every hour that no other covers.</summary>
    public required List<DayTimeRange> dayTimeRanges;

    /// <summary>
    /// CanSleep reads entries 0 and 1 by position, so the list needs at least two, evening first.
    /// </summary>
    public required List<DayTimeRange> sleepTimeRanges;
    public required DayTimeRange workTimeRange;
    public required float gymCloseOrderTime;
    public required float nightClubOpenTime;
    public required Label clockText;

    /// <summary>Turned with the time of day: 281° about its own x axis at midnight, 15° less for every hour.</summary>
    public SceneObject? sunTransform;

    public Light? _sunLight;

    /// <summary>Game seconds between two turns of the sun.</summary>
    public float sunUpdateInterval = 2;

    public DayTimeType currentDayTime;
    public int currentClock;

    /// <summary>The day-change work has run since the last reset.</summary>
    public bool dayLoopOpsCompleted;

    /// <summary>
    /// Minus one matches no real minute and so forces the clock text to be redrawn on the next
    /// frame.
    /// </summary>
    private int shownMinute = -1;
    private Routine? sunRoutine;

    public int totalWorkTime => workTimeRange.EndTime - workTimeRange.StartTime;

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so everything added here has to be
        // removed in OnDisable.
        Sky.HourPassed += OnClockChanged;
        StartTimeProgressionEvent += StartTimeProgression;
        SleepEvent += Sleep;
        if (sunTransform is not null)
        {
            sunRoutine = Run(TurnTheSun());
        }
    }

    protected override void OnDisable()
    {
        Sky.HourPassed -= OnClockChanged;
        StartTimeProgressionEvent -= StartTimeProgression;
        SleepEvent -= Sleep;
        sunRoutine?.Stop();
        sunRoutine = null;
    }

    protected override void OnStart()
    {
        currentClock = Sky.Hour;
        isFirstDayEnd = CustomSaveSystem.Load(FirstDayEndKey, false);
        // Forced, so that listeners hear the opening phase even when it equals the field's default
        // value.
        SetDayTime(skipUnchanged: false);
        // Read after the phase is set, because SetDayTime may already have cleared the saved flag
        // through ResetDayLoop.
        dayLoopOpsCompleted = GetDayLoopSave();
        ResetDayLoop();
    }

    protected override void OnFrame() => ClockUIUpdate();

    /// <summary>
    /// Sets the sky first, as the lines after it read the hour back from there. It does not
    /// recompute the phase; that is left to the hourly check.
    /// </summary>
    public void LoadTime(float timeOfDay)
    {
        Sky.TimeOfDay = timeOfDay;
        currentClock = Sky.Hour;
        StartClockUpdate();
        OnTimeInitialized.Raise();
        AISpawner.Instance?.OnClockChanged();
        UpdateSunRotationInstant(Sky.TimeOfDay);
    }

    /// <summary>The sun's own rotation at a time of day, in degrees.</summary>
    public static Vector3 SunAngles(float timeOfDay) => new(timeOfDay / -24 * 360 + 281, 0, 0);

    /// <summary>Its shadows fall from six in the morning until six in the evening.</summary>
    public void UpdateSunRotationInstant(float timeOfDay)
    {
        // Without a sun object the light's shadows are left alone too.
        if (sunTransform is null)
        {
            return;
        }

        // At noon this gives 12 / -24 * 360 + 281 = 101 degrees, and at 8:00 it gives 161.
        sunTransform.LocalEuler = SunAngles(timeOfDay);
        if (_sunLight is { Shadows: true })
        {
            _sunLight.ShadowStrength = timeOfDay is >= 6 and < 18 ? 1 : 0;
        }
    }

    public void Sleep()
    {
        // The time jumps before the other steps, so their listeners already find 8:00 on the
        // clock.
        LoadTime(MorningHour);
        MemberManager.Instance?.ClearAllBusyState_Ops();
        BodyTransformationManager.ResetDailyWorkoutStateEvent.Raise();
        // Control is handed back through a callback given to the fade, not directly by this
        // method.
        FadingSystem.SetFadeStateEvent.Raise(false, PlayerControls.GiveBack);
        EventManager.OnShowInterstitialAd?.Invoke(AdServiceManager.InterstitialAdType.Sleep);
    }

    /// <summary>Both bounds of the first sleeping range are lower bounds; the second range includes both of its own.</summary>
    public bool CanSleep()
    {
        // Uses currentClock, the hour as last processed, while CanCloseGym asks the sky directly.
        var (evening, night) = (sleepTimeRanges[0], sleepTimeRanges[1]);
        return (currentClock >= evening.StartTime && currentClock >= evening.EndTime)
            || (currentClock >= night.StartTime && currentClock <= night.EndTime);
    }

    /// <summary>The opening hour itself still counts as closed.</summary>
    public bool CanCloseGym() => Sky.Hour <= workTimeRange.StartTime || Sky.Hour >= workTimeRange.EndTime;

    /// <summary>
    /// Does nothing in the main menu or outside morning and midday, so a flag set in the evening
    /// survives the night.
    /// </summary>
    public void ResetDayLoop()
    {
        if (GameManager.Instance.gameStatus == GameStatus.MainMenu || currentDayTime is not (DayTimeType.Morning or DayTimeType.MidDay))
        {
            return;
        }

        ResetDayLoop_Forced();
        BodyTransformationManager.ResetDailyWorkoutStateEvent.Raise();
        GymDoorCloseSystem.ResetOrderGiveEvent.Raise();
        YogaClass.ResetDailySessionsEvent.Raise();
    }

    /// <summary>
    /// The assignment inside the argument keeps the field and the save equal; DayLoopSave does the
    /// same with true.
    /// </summary>
    public void ResetDayLoop_Forced() => CustomSaveSystem.Save(LoopKey, dayLoopOpsCompleted = false);

    public void DayLoopSave() => CustomSaveSystem.Save(LoopKey, dayLoopOpsCompleted = true);

    public bool GetDayLoopSave() => CustomSaveSystem.Load(LoopKey, false);

    private static void StartTimeProgression()
    {
        // The day length is set even when the clock stays held, so it already applies once time is
        // released.
        Sky.DayLengthMinutes = SystemHolder.MainSettingsContainer.daySpeed;
        if (SystemHolder.SaveSystem.IsFirstCustomerSpawnHappened)
        {
            Sky.Held = false;
        }
        else
        {
            Log.Warning("ZAMAN BAŞLATILMADI: İlk müşteri spawn'ı gerçekleşmediği için bekleniyor.");
        }
    }

    private void StartClockUpdate() => shownMinute = -1;

    private IEnumerable<Wait> TurnTheSun()
    {
        // Never ends by itself; OnDisable stops it.
        while (true)
        {
            UpdateSunRotationInstant(Sky.TimeOfDay);
            yield return Wait.Seconds(sunUpdateInterval);
        }
    }

    private void ClockUIUpdate()
    {
        if (Sky.Minute != shownMinute)
        {
            shownMinute = Sky.Minute;
            clockText.Text = $"{Sky.Hour:00}:{Sky.Minute:00}";
            HourTextUpdateEvent.Raise(clockText.Text);
        }
    }

    private void SetDayTime(bool skipUnchanged)
    {
        // The start belongs to a phase and the end does not: with ranges 8 to 12 and 12 to 18,
        // hour 12 falls in the second. Where ranges overlap, the first in the list wins.
        var phase = dayTimeRanges.Find(range => range.StartTime <= currentClock && currentClock < range.EndTime)?.DayTimeType
            ?? DayTimeType.Night;
        if (skipUnchanged && phase == currentDayTime)
        {
            return;
        }

        currentDayTime = phase;
        OnDayTimeChangedEvent.Raise(phase);
        StartClockUpdate();
        ResetDayLoop();
    }

    /// <summary>
    /// A separate routine, because the work has to wait a moment after the sky's event.
    /// </summary>
    private void OnClockChanged() => Run(OnClockChanged_Ops());

    private IEnumerable<Wait> OnClockChanged_Ops()
    {
        yield return Wait.Seconds(TickDelay);
        currentClock = Sky.Hour;
        // Raised before the phase is recomputed, so listeners see the new hour but still the old
        // phase.
        OnHourPassed.Raise();
        SetDayTime(skipUnchanged: true);

        // A continued game opens in the morning phase already, so one that was left before its morning reset sees no change.
        if (dayLoopOpsCompleted)
        {
            // If SetDayTime has just made the reset, the flag is already false and the daily
            // events are not raised twice.
            ResetDayLoop();
        }

        CheckClosingTime();
        // The open hours run across midnight, hence the "or". With an opening time of 22, the
        // event is raised at 22, 23 and 0 to 5, once for each hour.
        if (Sky.TimeOfDay < NightClubLastHour || Sky.TimeOfDay >= nightClubOpenTime)
        {
            NightClubManager.OpenEvent.Raise();
        }

        YogaClass.CheckTimeEvent.Raise();
        RivalGymOwner.CheckTimeEvent.Raise();
        RivalGym.ResetSabotageSystemsEvent.Raise();
        // The flag is saved as soon as this passes, so the tutorial for going home is started once
        // per save.
        if (!isFirstDayEnd && CanCloseGym())
        {
            CustomSaveSystem.Save(FirstDayEndKey, isFirstDayEnd = true);
            TutorialManager.StartTutorialEvent.Raise(TutorialType.GoHouse);
        }
    }

    private void CheckClosingTime()
    {
        // The time restarts at midnight, so the steps below run at each hour from the closing
        // order until midnight, and not in the small hours.
        if (Sky.TimeOfDay < gymCloseOrderTime)
        {
            return;
        }

        GymDoorCloseSystem.GiveOrderEvent.Raise();
        AISpawner.Instance?.StopSpawningCors();
        // Exactly 4000 brings no offer.
        if (MoneySystem.MoneyCount < LowBudget)
        {
            AdPopupManager.Offer("ad_lowbudget_daysave");
        }
    }
}
