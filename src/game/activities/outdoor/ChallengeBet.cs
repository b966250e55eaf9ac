/*
 * Runs a race in which the first side to reach pushCountToWin lifts takes the bet. StartChallenge
 * stores the visitor and the stake, then puts both sides on their machines behind a fade. The two
 * push signals feed Count, which calls Decide on the winning lift; Decide ends the workout, clears
 * the race away behind another fade and only then settles the money. currentChallengingAI is set
 * from the agreement on, but onCompetition only once the screen is covered, and the code relies on
 * that gap.
 */
using BarbellStreet.Game.Activities.Workout;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Activities.Outdoor;

/// <summary>A race of repetitions against an outdoor visitor, for the bet that <see cref="ChallengeChat"/> agreed.</summary>
public sealed class ChallengeBet : Component
{
    private const int OpponentKinds = 5;

    public static Signal<OutdoorGymAI> StartChallengeChatEvent = new();

    /// <summary>A lift has reached the top. The player's is raised in an ordinary workout too.</summary>
    public static Signal PlayerPushedEvent = new(), AIPushedEvent = new();
    public static ChallengeBet instance = null!;

    public required Equipment playerEquipment, aiEquipment;
    public required SceneObject challengeCam, countCanvas;
    public required int pushCountToWin;
    public required Label playerCountingText, aiCountingText;

    /// <summary>True when the player has won.</summary>
    public Signal<bool> Decided = new();

    private int currentBetAmount, playerPushCount, aiPushCount;
    private bool competitionFinished;

    public OutdoorGymAI? currentChallengingAI { get; private set; }
    public bool hardOpponent { get; private set; }
    public bool onCompetition { get; private set; }

    public void StartChallenge(OutdoorGymAI visitor, int bet)
    {
        (currentChallengingAI, currentBetAmount) = (visitor, bet);
        // The draw is made once per race and holds until the next one.
        hardOpponent = Chance.Range(0, OpponentKinds) is 1 or 3;
        SetStartValues();
        PlayerControls.Take();
        FadingSystem.SetFadeStateEvent.Raise(true, () =>
        {
            if (aiEquipment.IsBusy)
            {
                aiEquipment.FinalizeOutdoorWorkout(forPlayer: false);
            }

            onCompetition = true;
            visitor.StartChallenge(aiEquipment);
            // Comes after both machines have been dealt with, because a workout that ends while
            // offeringChallenge is set turns the chat's camera on again.
            visitor.SetFocusingState(false);
            SetChallengeCamState(true);

            // The workout's own fade uncovers the screen.
            WorkoutSystem.StartWorkoutEvent.Raise(playerEquipment, false, true);
        });
    }

    /// <summary>Clears the race away, if one is on. No money moves here, whether it was decided or interrupted.</summary>
    public void FinishChallenge(bool interrupt)
    {
        // Once a race is decided, an interruption is ignored: the fade begun in Decide will call
        // this method itself, and clearing early would spoil that.
        if (!onCompetition || currentChallengingAI is not { } visitor || (interrupt && competitionFinished))
        {
            return;
        }

        (competitionFinished, onCompetition, currentChallengingAI) = (true, false, null);
        SetChallengeCamState(false);
        // The visitor's own onCompetition is still true here, so if the release reaches
        // OnWorkEnded, its search for another machine returns at once. Clearing the flag first
        // would send the visitor off to train.
        if (visitor.IsWorking)
        {
            aiEquipment.FinalizeOutdoorWorkout(forPlayer: false);
        }

        visitor.onCompetition = false;
        visitor.GoAndDestroy();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        PlayerPushedEvent += CountPlayerPush;
        AIPushedEvent += CountAIPush;
    }

    protected override void OnDisable()
    {
        PlayerPushedEvent -= CountPlayerPush;
        AIPushedEvent -= CountAIPush;
    }

    protected override void OnFrame()
    {
        // Between the chat and the workout nothing else would keep Cancel from pausing behind the fade.
        if (currentChallengingAI is not null && !onCompetition)
        {
            InputManager.TakeCancel();
        }
    }

    private void SetStartValues()
    {
        (playerPushCount, aiPushCount, competitionFinished) = (0, 0, false);
        ShowCounts();
    }

    private void CountPlayerPush() => Count(ref playerPushCount, isPlayer: true);

    private void CountAIPush() => Count(ref aiPushCount, isPlayer: false);

    private void Count(ref int pushes, bool isPlayer)
    {
        // Drops lifts from ordinary workouts, and those made after the decision while the screen
        // is still fading.
        if (!onCompetition || competitionFinished)
        {
            return;
        }

        pushes++;
        ShowCounts();
        // With pushCountToWin at 10, the tenth lift decides. There is no draw, as lifts are
        // counted one at a time and the first side to get there closes the race.
        if (pushes >= pushCountToWin)
        {
            Decide(isPlayer ? Win : Fail);
            Decided.Raise(isPlayer);
        }
    }

    private void Decide(Action settle)
    {
        // Set before anything else, so that neither a late lift nor an interruption raised by
        // ending the workout can touch the result.
        competitionFinished = true;
        FadingSystem.SetFadeStateEvent.Raise(true, () =>
        {
            FinishChallenge(interrupt: false);
            FadingSystem.SetFadeStateEvent.Raise(false, settle);
        });
        SystemHolder.WorkoutSystem.EndWorkout(interrupted: false);
    }

    private void Win()
    {
        MoneySystem.AddMoney(currentBetAmount);
        AnalyticsEventManager.Instance.OnEarnMoney("Bet");
        GameEvents.SendNotification(Texts.Get("you_win"));
    }

    private void Fail()
    {
        // StartChallenge takes no stake in advance, so a lost bet is paid only here and an
        // interrupted race costs nothing.
        MoneySystem.SpendMoney(currentBetAmount);
        AnalyticsEventManager.Instance.OnUseMoney("BetLose");
        GameEvents.SendNotification(Texts.Get("you_lose"));
    }

    private void ShowCounts()
    {
        playerCountingText.Text = $"{playerPushCount}/{pushCountToWin}";
        aiCountingText.Text = $"{aiPushCount}/{pushCountToWin}";
    }

    private void SetChallengeCamState(bool state)
    {
        challengeCam.SetActive(state);
        countCanvas.SetActive(state);
    }
}
