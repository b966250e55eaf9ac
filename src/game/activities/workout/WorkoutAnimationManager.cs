/*
 * Turns the hits and misses that WorkoutController judges into one signed speed for the machine's
 * animator, and keeps lastActionIsFail for the controller to read when it counts failures.
 */
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Activities.Workout;

/// <summary>The speed of the player's lift: hits add up, and one miss turns the weight round.</summary>
public sealed class WorkoutAnimationManager
{
    private const float PushSpeed = 0.2f, SinkSpeed = 0.1f;

    public bool lastActionIsFail;

    private Equipment? _currentEquipment;
    private float _currentDirectionVal;

    public void SetEquipment(Equipment equipment) => _currentEquipment = equipment;

    public void LiftUp()
    {
        // The floor of zero discards any sinking: hits give 0.2, then 0.4; a miss then gives -0.1,
        // and the next hit 0.2 again.
        SetSpeed(MathF.Max(_currentDirectionVal, 0) + PushSpeed);
        lastActionIsFail = false;
    }

    public void FailLift()
    {
        SetSpeed(MathF.Min(_currentDirectionVal, 0) - SinkSpeed);
        lastActionIsFail = true;
    }

    public void ResetAnimSpeed() => SetSpeed(0);

    private void SetSpeed(float speed)
    {
        _currentDirectionVal = speed;
        _currentEquipment?.Motion.Animator?.SetFloat(LiftEvents.Direction, speed);
    }
}
