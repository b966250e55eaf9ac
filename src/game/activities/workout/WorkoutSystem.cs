using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Activities.Workout;

/// <summary>Puts the player on a machine behind a fade, and takes them off it again when the workout is won, lost or given up.</summary>
public sealed class WorkoutSystem : Component
{
    private const float ShoutSeconds = 1.5f;

    /// <summary>The machine; whether the bar counts the repetitions itself; and whether to pass over the daily limit.</summary>
    public static Signal<Equipment, bool, bool> StartWorkoutEvent = new();

    public required WorkoutController workoutController;
    public required SceneObject mainCharacterPart;

    /// <summary>Stands in for the player on the machine. Its camera comes on with it.</summary>
    public required Customer workoutCharacter;
    public required SceneObject canvas;

    private Equipment _currentEquipment = null!;
    private bool _shouting;

    public enum Step { Idle, FadingIn, Working, FadingOut }

    public Step CurrentStep { get; private set; }

    public void StartWorkout(Equipment equipment, bool forSelf, bool force)
    {
        if (!equipment.IsAvailable() || CurrentStep != Step.Idle)
        {
            return;
        }

        if (!force && GameManager.playerController.bodyTransformationManager.dailyWorkoutDone)
        {
            GameEvents.SendNotification(Texts.Get("not_onlyOnceWrkDay"));
            return;
        }

        _currentEquipment = equipment;
        CurrentStep = Step.FadingIn;
        SetPlayerControlState(false);

        // Taken at once, or a customer could step on it during the fade.
        equipment.IsBusy = true;
        FadingSystem.SetFadeStateEvent.Raise(true, () =>
        {
            SwitchToWorkoutCharacter(true);
            equipment.StartWorking(workoutCharacter, forPlayer: true);
            canvas.SetActive(true);
            workoutController.StartSelection(equipment, forSelf);
            FadingSystem.SetFadeStateEvent.Raise(false, null);
            CurrentStep = Step.Working;
        });
    }

    /// <summary>Ends a workout that the bar has decided, and says how it went.</summary>
    public void Conclude(bool isCompleted)
    {
        GameEvents.SendNotification(Texts.Get(isCompleted ? "not_workoutDone" : "not_workoutFailed"));
        EndWorkout(interrupted: !isCompleted);
    }

    public void EndWorkout(bool interrupted)
    {
        if (CurrentStep != Step.Working)
        {
            return;
        }

        CurrentStep = Step.FadingOut;
        canvas.SetActive(false);
        workoutController.StopSelection();
        FadingSystem.SetFadeStateEvent.Raise(true, () =>
        {
            _currentEquipment.FinalizeWorkout(forPlayer: true, interrupted);
            SwitchToWorkoutCharacter(false);
            VirtualCameraSwitcher.SwitchMainCamera();
            FadingSystem.SetFadeStateEvent.Raise(false, () =>
            {
                CurrentStep = Step.Idle;
                SetPlayerControlState(true);
            });
        });
    }

    protected override void OnEnable() => StartWorkoutEvent += StartWorkout;

    protected override void OnDisable() => StartWorkoutEvent -= StartWorkout;

    protected override void OnFrame()
    {
        if (CurrentStep == Step.Idle)
        {
            return;
        }

        PlayerControls.Keep();

        // During a fade the press is taken and dropped, so that it does not pause either.
        if (InputManager.TakeCancel() && CurrentStep == Step.Working)
        {
            EndWorkout(interrupted: true);
            ChallengeBet.instance.FinishChallenge(interrupt: true);
        }
        else if (CurrentStep == Step.Working && !_shouting && Input.Down(Key.Mouse2))
        {
            Run(Shout());
        }
    }

    private static void SetPlayerControlState(bool state)
    {
        PlayerControls.SetTaken(!state);
        UIManager.Instance.DisableInfo();
        UIManager.Instance.SetCrosshairState(state);
    }

    private void SwitchToWorkoutCharacter(bool state)
    {
        mainCharacterPart.SetActive(!state);
        workoutCharacter.Object.SetActive(state);
        workoutCharacter.NotifyAreaState(state);

        // The player never works up the smell that a customer's second workout may bring.
        workoutCharacter.TotalWorkCount = 0;
    }

    private IEnumerable<Wait> Shout()
    {
        _shouting = true;
        workoutCharacter.Shout();
        yield return Wait.Seconds(ShoutSeconds);
        _shouting = false;
    }
}
