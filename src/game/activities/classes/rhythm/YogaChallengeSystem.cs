/*
 * Scores a class led by the player. YogaClass assigns itself and calls StartGame, OnFrame turns
 * key presses into points, and SetPoint adds them to the success rate and tells the window. A rate
 * of 0 fails the class at once; otherwise the spawner's OnGameEnd closes it and pays the rate
 * reached.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Activities.Classes.Rhythm;

/// <summary>The key game of a session that the player leads: each key moves a success rate, which is what the session pays.</summary>
public sealed class YogaChallengeSystem : SingletonBehaviour<YogaChallengeSystem>
{
    public const float StartingRate = 50;

    public static new Signal OnStart = new();
    public static Signal OnFail = new();
    public static Signal<float> OnSuccessRateChanged = new();
    public static Signal<KeyPressAreaDegrees> OnSuccessRateChangedForAnims = new();

    public required List<Key> _keycodes;
    public required YogaPointCalculator calculator;

    /// <summary>The key that a press is judged against.</summary>
    public YogaKeys? CurrentYogaKey;
    public YogaClass? yogaClass;

    public float _successRate { get; private set; }

    /// <summary>Stays true after a failure.</summary>
    public bool isStarted { get; private set; }
    public bool isFailed { get; private set; }

    public void AssignYogaClass(YogaClass room) => yogaClass = room;

    public void StartGame()
    {
        (isStarted, isFailed, _successRate) = (true, false, StartingRate);
        OnStart.Raise();
    }

    public void SetPoint(float point)
    {
        // Isolates a failed game, whose isStarted is still true, from later points, and ignores
        // presses worth nothing.
        if (isFailed || point == 0)
        {
            return;
        }

        // The rate stays between 0 and 100: 95 plus 10 gives 100, and 5 minus 8 gives exactly 0,
        // which CheckFail compares against.
        _successRate = Math.Clamp(_successRate + point, 0, YogaClass.FullRate);
        // Checked before the signals, so a press that ends the game raises OnFail and no rate
        // change.
        CheckFail();
        if (!isFailed)
        {
            OnSuccessRateChanged.Raise(_successRate);
            OnSuccessRateChangedForAnims.Raise(calculator.GetPressDegree(point));
        }
    }

    protected override void OnEnable() => YogaKeySpawner.OnGameEnd += OnGameEnd;

    protected override void OnDisable() => YogaKeySpawner.OnGameEnd -= OnGameEnd;

    protected override void OnFrame()
    {
        // Presses do not count while time is stopped.
        if (!isStarted || Time.Scale == 0)
        {
            return;
        }

        foreach (var code in _keycodes)
        {
            if (Input.Down(code))
            {
                OnKeyDown(code);
            }
        }
    }

    /// <summary>
    /// Without a current key the press is worth 0, so it neither helps nor harms.
    /// </summary>
    private void OnKeyDown(Key code) => SetPoint(CurrentYogaKey?.GetPoint(code) ?? 0);

    private void CheckFail()
    {
        if (_successRate == 0)
        {
            Fail();
        }
    }

    private void Fail()
    {
        (CurrentYogaKey, isFailed) = (null, true);
        // Ends the class in the studio without payment.
        yogaClass?.OnFail();
        OnFail.Raise();
    }

    private void OnGameEnd()
    {
        (CurrentYogaKey, isStarted) = (null, false);
        yogaClass?.OnSessionEnd(isPlayerControlling: true);
        // Paid after the session is closed. If the game's end follows a failure, the rate is still
        // 0 and so is the payment.
        yogaClass?.GiveMoney(_successRate);
    }
}
