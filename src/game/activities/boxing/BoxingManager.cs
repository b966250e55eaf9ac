/*
 * Takes a fight night from the betting to the clean-up, with fightState as its progress. The clock
 * calls StartEvent, which brings the fans; StartFightEvent then leads to StartFight, whose routine
 * waits for both boxers, counts down and calls ManageFight. BoxFighting answers with
 * FinishFightEvent, and FinalizeEvent pays out and either offers the paid replay or sends everyone
 * home. SpawnFighters has to run as well, since the build-up waits for exactly two boxers in the
 * list. ClearEvent can break off the betting, the build-up or the fight.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>How far a fight night has come.</summary>
public enum BoxingFightState { NotStarted, Bet, Start, End }

/// <summary>Runs the club's daily fight night: the betting, the boxers' entry, the fight, the payout and the paid replay.</summary>
public sealed class BoxingManager : Component
{
    private const int HoursKeptFreeBeforeStart = 2;
    private const float SecondsBetweenBoxers = 3;
    private const string PremiumIcon = " <sprite name=\"qc ikon\">";

    /// <summary>Every offer has been answered.</summary>
    public static Signal StartFightEvent = new();

    /// <summary>
    /// BoxFighting raises this when its sequence has ended; FinalizeEvent handles it.
    /// </summary>
    public static Signal FinishFightEvent = new();
    public static Signal ForceFightClearEvent = new();

    /// <summary>The hour at which the event starts, and the one from which a left-over event is cleared.</summary>
    public required int startTime, forceClearTime;

    public required BetManager betManager;
    public required BoxFighting fightManager;
    public required BoxingRoute route;
    public required Template<BoxingFighter>[] fighterPrefabs;
    public required SceneObject[] watchPoints;
    public required BoxingCountdown countdown;

    /// <summary>The announcement board, shown while no event runs.</summary>
    public required SceneObject eventStartCanvas;

    public required SceneObject table;
    public required SceneObject secondChanceCanvas;
    public required Label descTmp, buttonTxt;
    public int secondChanceCost = 20;

    /// <summary>For the scene's sounds and the tutorial.</summary>
    public Signal bettingEnded = new(), fightBegan = new(), fightEnded = new();

    public int winnerFighterID;
    public BoxingFightState fightState;

    /// <summary>
    /// The index is the boxer's corner and also the number that winnerFighterID refers to.
    /// </summary>
    private readonly List<BoxingFighter> _fighters = [];
    private int _currentWatchSequence;
    /// <summary>
    /// Allows one paid replay a night. The hourly start resets it and StartEvent does not, because
    /// the replay goes through StartEvent too.
    /// </summary>
    private bool _isSecondChanceUsed;
    /// <summary>
    /// Kept so that ClearEvent can stop boxers still being spawned and a countdown still to come.
    /// </summary>
    private Routine? entry, buildUp;

    public IReadOnlyList<BoxingFighter> Fighters => _fighters;

    public void OnClockChanged()
    {
        var hour = Sky.Hour;
        if (hour == startTime && fightState == BoxingFightState.NotStarted)
        {
            _isSecondChanceUsed = false;
            StartEvent();
        }

        // With forceClearTime 8 and startTime 20, left-over events are cleared from 8 to 17, and
        // the board is shown from 8 to 19. An event running past midnight is left alone until 8.
        if (hour >= forceClearTime && hour < startTime - HoursKeptFreeBeforeStart)
        {
            ClearEvent();
        }

        if (hour >= forceClearTime && hour < startTime)
        {
            SetTimeInfoState(true);
        }
    }

    public void StartEvent()
    {
        SetTimeInfoState(false);
        Log.Info("start event");
        if (EstateManager.CheckOwnership(EstateIds.Boxing) && fightState != BoxingFightState.Bet)
        {
            fightState = BoxingFightState.Bet;
            _currentWatchSequence = 0;
            betManager.SpawnFans();
            betManager.SetStateOfDetails(true);
        }
    }

    public void SetTimeInfoState(bool state) => eventStartCanvas.SetActive(state);

    public void SpawnFighters() => entry = Run(SpawnFighters_Ops());

    /// <summary>
    /// Begins the build-up and not the punches. fightState stays Bet through the walk and the
    /// countdown, until ManageFight sets Start.
    /// </summary>
    public void StartFight()
    {
        Log.Error("--- startfight");
        buildUp = Run(WaitForFighters());
        bettingEnded.Raise();
    }

    public void ManageFight()
    {
        fightState = BoxingFightState.Start;
        fightManager.StartFight(_fighters, winnerFighterID);
        betManager.fans.ForEach(static fan => fan.StartCheering());
        fightBegan.Raise();
    }

    public void FinalizeEvent()
    {
        Log.Info("FinalizeEvent Tetiklendi!");
        fightState = BoxingFightState.End;
        betManager.GiveFinalMoney(winnerFighterID);
        fightEnded.Raise();
        // After a first fight the boxers and fans stay where they are until the player has decided
        // about the replay.
        if (_isSecondChanceUsed)
        {
            Log.Info("İkinci şans zaten kullanılmış, temizleniyor.");
            CompleteAndClearEvent();
        }
        else
        {
            Log.Info("İkinci şans UI açılıyor...");
            ShowSecondChanceUI();
        }
    }

    public void ShowSecondChanceUI()
    {
        secondChanceCanvas.SetActive(true);
        descTmp.Text = Texts.Get("boxing_second_chance", secondChanceCost) + PremiumIcon;
        buttonTxt.Text = Texts.Get("boxing_second_chance_pay_btn", secondChanceCost) + PremiumIcon;
    }

    public void PlayAgainWithQC()
    {
        // Without enough currency nothing changes, and the panel stays open.
        if (!MoneySystem.CheckQC(secondChanceCost))
        {
            Log.Info("Yetersiz QC!");
            return;
        }

        StartSecondAttempt();
        MoneySystem.SpendQc(secondChanceCost);
        AnalyticsEventManager.Instance?.OnUseQvCoin("Boxing Double Session");
    }

    public void StartSecondAttempt()
    {
        _isSecondChanceUsed = true;
        secondChanceCanvas.SetActive(false);
        betManager.HardClearForNewRound();
        _fighters.ForEach(static boxer => boxer.Object.Destroy());
        // The list has to be empty before the next pair is added: WaitForFighters matches exactly
        // two entries, so two left-over ones would keep it waiting forever.
        _fighters.Clear();
        fightState = BoxingFightState.NotStarted;
        StartEvent();
    }

    public void CompleteAndClearEvent()
    {
        secondChanceCanvas.SetActive(false);
        SendEveryoneHome(forceForDestroy: false);
    }

    /// <summary>Breaks off an event under way, unless the player has an offer open.</summary>
    public void ClearEvent()
    {
        // A running fight is cleared even with the window open, and the betting stage only with it
        // closed. NotStarted and End return here, so a pending replay offer is not touched.
        if (fightState != BoxingFightState.Start && (fightState != BoxingFightState.Bet || betManager.betWindow.canvas.Active))
        {
            return;
        }

        // The routines are stopped before the list is emptied. Otherwise a second boxer could
        // still be spawned, or the sequence could raise FinishFightEvent for an event that is
        // over.
        entry?.Stop();
        buildUp?.Stop();
        countdown.Object.SetActive(false);
        fightManager.StopFighting();
        betManager.StopSpawnFan_Ops();
        SendEveryoneHome(forceForDestroy: true);
    }

    public void LoadBoxingState(BoxingFightState state)
    {
        // An interrupted night starts again from the betting, even if the fight had begun. A saved
        // End counts as no event and just shows the board.
        if (state is BoxingFightState.Bet or BoxingFightState.Start)
        {
            StartEvent();
        }
        else
        {
            SetTimeInfoState(true);
        }
    }

    /// <summary>
    /// Hands out the points in turn and starts over when they run out: with five points, the sixth
    /// fan shares the first. StartEvent resets the turn.
    /// </summary>
    public SceneObject GetWatchPoint() => watchPoints[_currentWatchSequence++ % watchPoints.Length];

    protected override void OnEnable()
    {
        DayTimeManager.OnHourPassed += OnClockChanged;
        StartFightEvent += StartFight;
        FinishFightEvent += FinalizeEvent;
        ForceFightClearEvent += ClearEvent;
    }

    protected override void OnDisable()
    {
        DayTimeManager.OnHourPassed -= OnClockChanged;
        StartFightEvent -= StartFight;
        FinishFightEvent -= FinalizeEvent;
        ForceFightClearEvent -= ClearEvent;
    }

    private void SendEveryoneHome(bool forceForDestroy)
    {
        // Has to come before DestroyFans, because the number of fans sets how long the boxers wait
        // before leaving.
        DestroyFighters(forceForDestroy);
        betManager.ClearBets();
        betManager.DestroyFans();
        betManager.SetStateOfDetails(false);
        fightState = BoxingFightState.NotStarted;
        SetTimeInfoState(true);
    }

    private void DestroyFighters(bool forceForDestroy)
    {
        // The routine gets a copy of the list, so clearing it on the next line, or filling it for
        // a new event, does not change who is sent away.
        Run(Destroying_Ops([.. _fighters], betManager.fans.Count, forceForDestroy));
        _fighters.Clear();
    }

    private IEnumerable<Wait> SpawnFighters_Ops()
    {
        // The winner is drawn before anyone enters the ring; the fight only plays out this result.
        winnerFighterID = Chance.Range(0, fighterPrefabs.Length);
        foreach (var (corner, template) in fighterPrefabs.Index())
        {
            var boxer = template.Spawn(route.spawnPoint.Position, route.spawnPoint.Rotation, Object);
            boxer.willWin = corner == winnerFighterID;
            _fighters.Add(boxer);
            route.WalkIn(boxer, corner);
            yield return Wait.Seconds(SecondsBetweenBoxers);
        }
    }

    private IEnumerable<Wait> WaitForFighters()
    {
        // A quick bookmaker is done before the boxers are in, and one called from the aisle would walk through the ring's side.
        yield return Wait.Until(() => _fighters is [{ HasEntered: true }, { HasEntered: true }]);
        foreach (var (corner, boxer) in _fighters.Index())
        {
            boxer.GoFight(route.fighterFightPoints[corner]);
        }

        // Each boxer becomes ready about five seconds after GoFight at the latest, because
        // BoxingFighter cuts a longer walk short.
        yield return Wait.Until(() => _fighters is [{ isReadyForFight: true }, { isReadyForFight: true }]);
        countdown.Object.SetActive(true);
        countdown.StartCountdown();
        // Shares its length with the board's own count, so the fight begins when the count has run
        // out.
        yield return Wait.Seconds(BoxingCountdown.Seconds);
        countdown.Object.SetActive(false);
        ManageFight();
    }

    private IEnumerable<Wait> Destroying_Ops(BoxingFighter[] boxers, int fanCount, bool forceForDestroy)
    {
        // Lets the fans go first: with six of them, the first boxer waits six intervals.
        yield return Wait.Seconds(fanCount * BetManager.SecondsBetweenLeavers);
        foreach (var boxer in boxers.Where(static boxer => boxer.Exists()))
        {
            // The winner walks out after a finished fight. The loser is removed where he is, and
            // so are both boxers in a forced clearing.
            if (boxer.willWin && !forceForDestroy)
            {
                route.WalkOut(boxer);
            }
            else
            {
                boxer.Object.Destroy();
            }

            yield return Wait.Seconds(BetManager.SecondsBetweenLeavers);
        }
    }
}
