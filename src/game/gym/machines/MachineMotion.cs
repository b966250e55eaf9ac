using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Gym.Machines;

/// <summary>A machine's moving parts: the clip player for timed workouts and poses, and the animator for lifts played by hand.</summary>
public sealed class MachineMotion(ClipPlayer? _animation, Animator? _animator)
{
    public const string KnockedPose = "Used";
    public const string OrderlyPose = "Idle";

    private Action? returnToRest;

    public Animator? Animator => _animator;

    public bool HasClips => _animation is not null;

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

    public void Stop() => _animation?.Stop();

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
}
