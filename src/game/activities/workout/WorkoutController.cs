using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Activities.Workout;

/// <summary>How hard the timing bar is. Sizes and tolerances are in units of the bar, which runs from 0 to 100.</summary>
public sealed record WorkoutTuning(
    int[] zoneSizes,
    int firstFailTolerance,
    int lastFailTolerance,
    int maxFailCount,
    int requiredPushCount,
    float sliderOneDirectionDuration = 2);

/// <summary>The timing bar: a marker sweeps to and fro, and Space inside the zone drives the weight up.</summary>
public sealed class WorkoutController : Component
{
    public const int BarLength = 100;

    /// <summary>The width on the screen of one unit of the bar.</summary>
    public const float UnitWidth = 10;
    public const Key PushKey = Key.Space;

    public static Signal CheckLastActionIsFail = new(), PauseSelectionEvent = new(), RestartSelectionEvent = new();

    public readonly WorkoutAnimationManager animationManager = new();
    public required WorkoutTuning tuning;
    public required SceneObject panel, tapZoneParent;
    public required Template<WorkoutUIZone>[] tapZones;
    public required Slider slider;

    /// <summary>Its parent is the counter's box.</summary>
    public required Label pushCountText;

    /// <summary>One for each failed push that is allowed, shown as they happen.</summary>
    public required SceneObject[] failMarks;

    /// <summary>A press was judged; true is a hit.</summary>
    public Signal<bool> Judged = new();

    /// <summary>The bar itself ended the workout; true when it was completed.</summary>
    public Signal<bool> Decided = new();

    private Routine? _sliderMovementCor;
    private bool _onSelection, isCounting;
    private int _tapZoneEnterVal, _tapZoneExitVal;

    public WorkoutUIZone? _currentTapZone { get; private set; }
    public int currentFailCount { get; private set; }
    public int currentPushCount { get; private set; }

    /// <param name="forSelf">False in a race, which counts for itself.</param>
    public void StartSelection(Equipment equipment, bool forSelf)
    {
        StopSelection();
        isCounting = forSelf;
        pushCountText.Object.Parent!.SetActive(forSelf);
        ShowCounts();
        animationManager.SetEquipment(equipment);
        _sliderMovementCor = Run(SliderMovement());
        RestartSelection();
    }

    public void StopSelection()
    {
        _sliderMovementCor?.Stop();
        PauseSelection();
        (currentFailCount, currentPushCount, isCounting) = (0, 0, false);
    }

    protected override void OnEnable()
    {
        RestartSelectionEvent += RestartSelection;
        PauseSelectionEvent += PauseSelection;
        CheckLastActionIsFail += CheckLastActionIsFailAndCount;
        ChallengeBet.PlayerPushedEvent += PlayerPushed;
    }

    protected override void OnDisable()
    {
        RestartSelectionEvent -= RestartSelection;
        PauseSelectionEvent -= PauseSelection;
        CheckLastActionIsFail -= CheckLastActionIsFailAndCount;
        ChallengeBet.PlayerPushedEvent -= PlayerPushed;
    }

    protected override void OnFrame()
    {
        if (_onSelection && !ModalWindow.HasTheKeys && Input.Down(PushKey))
        {
            Selected();
        }
    }

    private void Selected()
    {
        var isHit = (int)slider.Value >= _tapZoneEnterVal && (int)slider.Value <= _tapZoneExitVal;
        if (isHit)
        {
            animationManager.LiftUp();
        }
        else
        {
            animationManager.FailLift();
        }

        Judged.Raise(isHit);
        SetTapZone();
    }

    private void SetTapZone()
    {
        _currentTapZone?.Object.Destroy();
        var zone = _currentTapZone = Chance.Pick(tapZones).Spawn(tapZoneParent);
        var start = Chance.Range(0, BarLength - zone.size);
        zone.Object.Rect.AnchoredPosition = new Vector2(zone.positionIndex + (UnitWidth * start), 0);
        (_tapZoneEnterVal, _tapZoneExitVal) = (start - tuning.firstFailTolerance, start + zone.size + tuning.lastFailTolerance);
    }

    private void RestartSelection()
    {
        // The weight may still come down behind the closing fade.
        if (_sliderMovementCor?.IsRunning == true)
        {
            SetTapZone();
            animationManager.ResetAnimSpeed();
            SetPanelState(true);
        }
    }

    private void PauseSelection()
    {
        SetPanelState(false);
        animationManager.lastActionIsFail = false;
    }

    private void SetPanelState(bool state) => panel.SetActive(_onSelection = state);

    private void CheckLastActionIsFailAndCount()
    {
        if (isCounting && animationManager.lastActionIsFail)
        {
            currentFailCount++;
            ShowCounts();
            if (currentFailCount >= tuning.maxFailCount)
            {
                FailWorkout();
            }
        }
    }

    private void PlayerPushed()
    {
        if (isCounting)
        {
            currentPushCount++;
            ShowCounts();
            if (currentPushCount >= tuning.requiredPushCount)
            {
                CompleteWorkout();
            }
        }
    }

    private void FailWorkout() => Decide(completed: false);

    private void CompleteWorkout() => Decide(completed: true);

    private void Decide(bool completed)
    {
        StopSelection();
        Decided.Raise(completed);
    }

    private void ShowCounts()
    {
        pushCountText.Text = $"{currentPushCount}/{tuning.requiredPushCount}";
        for (var i = 0; i < failMarks.Length; i++)
        {
            failMarks[i].SetActive(i < currentFailCount);
        }
    }

    /// <summary>One clock serves every sweep, so that no turn loses a part of a frame and the pace is the same at any frame rate.</summary>
    private IEnumerable<Wait> SliderMovement()
    {
        for (var sweeps = 0f; ; sweeps = (sweeps + (Time.Delta / tuning.sliderOneDirectionDuration)) % 2)
        {
            slider.Value = MathF.Round(BarLength * (1 - MathF.Abs(1 - sweeps)));
            yield return Wait.NextFrame;
        }
    }
}
