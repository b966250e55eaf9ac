using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Gym.Machines;

/// <summary>A machine's moving parts: the clip player for timed workouts and poses, and the animator for lifts played by hand.</summary>
public sealed class MachineMotion(ClipPlayer? _animation, Animator? _animator)
{
    public const string KnockedPose = "Used";
    public const string OrderlyPose = "Idle";

    /// <summary>The animator's states: the cycle of a machine without a clip player, and the two halves of a lift.</summary>
    public const string WorkState = "Work", LiftState = "Lift", LowerState = "Lower";

    private Action? returnToRest;
    private Animator? follower;

    public Animator? Animator => _animator;

    public bool HasClips => _animation is not null;

    /// <summary>Whether the player can work it by hand.</summary>
    public bool HasLift => _animator?.HasState(LiftState) == true;

    /// <summary>Names the figure that is on the machine until <see cref="Stop"/>.</summary>
    public void Begin(Animator? user) => follower = user;

    /// <summary>Holds the animator and the user together: in a lift the machine leads, otherwise the user does.</summary>
    public void KeepInStep()
    {
        if (!follower.Exists() || _animator is not { Enabled: true })
        {
            return;
        }

        if (HasLift)
        {
            var isLowering = _animator.StateName() == LowerState;
            EnsureState(isLowering ? LowerState : LiftState);
            follower.NormalizedTime = (_animator.NormalizedTime + (isLowering ? 1 : 0)) / 2;
        }
        else if (_animator.HasState(WorkState))
        {
            EnsureState(WorkState);
            (_animator.NormalizedTime, _animator.Speed) = (follower.NormalizedTime, follower.Speed);
        }

        _animator.Pose();
    }

    /// <summary>Hands the parts to the animator, or with false to the clip player.</summary>
    public void SwitchAnimator(bool state)
    {
        _animator?.Enabled = state;
        _animation?.Enabled = !state;
    }

    public void RememberRest(SceneObject machine)
    {
        if (HasClips)
        {
            var _originalStates = GameTools.StoreTransformStates(machine);
            returnToRest = () => GameTools.RestoreTransformStates(_originalStates);
        }
    }

    public void ReturnToRest() => returnToRest?.Invoke();

    public void PlayWorkout(float speed)
    {
        if (_animation is not null)
        {
            SwitchAnimator(false);
            _animation.Play();
            _animation.SetSpeeds(speed);
        }
        else
        {
            SwitchAnimator(speed > 0);
        }
    }

    public void SetWorkoutSpeed(float speed) => _animation?.States[0].Speed = speed;

    public void ShowPose(string pose)
    {
        if (_animation?.Has(pose) == true)
        {
            SwitchAnimator(false);
            _animation[pose].Speed = 1;
            _animation.Play(pose);
        }
    }

    public void Stop()
    {
        follower = null;
        _animation?.Stop();
        _animator?.Reset();
        _animator?.Pose();
    }

    /// <summary>Rests the parts while nobody sees them, and takes them up again in step with the user.</summary>
    public void SetVisible(bool isVisible, bool isBusy, Animator? user)
    {
        if (_animation is { States: [var workout, ..] })
        {
            if (isVisible && isBusy && user is not null)
            {
                workout.NormalizedTime = Scalar.Repeat(user.NormalizedTime, 1);
            }

            workout.Speed = isVisible && isBusy ? 1 : 0;
        }

        // Where the clip player has the parts, the animator would fight it for them.
        _animator?.Enabled = isVisible && _animation?.Enabled != true;
    }

    private void EnsureState(string state)
    {
        if (_animator!.StateName() != state)
        {
            _animator.Play(state);
        }
    }
}
