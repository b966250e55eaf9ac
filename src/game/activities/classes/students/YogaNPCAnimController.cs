/*
 * Turns the verdict on each key into a running score, and the score into animator triggers.
 * OnSessionStart sets the score and SubscribeIt begins the listening, so a session needs both.
 * ControlGymAnims then moves the figure between Working and Laying until OnGameEnd unsubscribes it
 * and plays the ending.
 */
using BarbellStreet.Game.Activities.Classes.Rhythm;

namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>Whether someone in a session keeps up or has lain down.</summary>
public enum YogaAnimStates { Working, Laying }

/// <summary>The moves of someone in a session, who lies down after too many bad keys and gets up at the next good one.</summary>
public sealed class YogaNPCAnimController : Component
{
    public required Animator _animator;
    public required YogaNPCDatas _data;

    private int animPoint;

    public YogaAnimStates state { get; private set; }

    public void OnReached() => _animator.SetTrigger(YogaNPCDatas.animKey_OnReached);

    public void OnSessionStart()
    {
        _animator.SetTrigger(YogaNPCDatas.animKey_OnStart);
        (state, animPoint) = (YogaAnimStates.Working, _data._animPointStartAmount);
    }

    public void SubscribeIt() => YogaChallengeSystem.OnSuccessRateChangedForAnims += ControlGymAnims;

    public void OnGameEnd()
    {
        OnDisable();
        _animator.SetTrigger(YogaNPCDatas.animKey_OnSessionEnd);
    }

    public void ControlGymAnims(KeyPressAreaDegrees degree)
    {
        // A missed key counts as a bad one, just like a wrong press.
        var isRight = degree == KeyPressAreaDegrees.Pressed;
        animPoint += isRight ? _data._animPointIncreaseAmount : _data._animPointDecreaseAmount;
        if (isRight && state == YogaAnimStates.Laying)
        {
            Change(YogaAnimStates.Working, YogaNPCDatas.animKey_Continue);
        }
        else if (!isRight && state == YogaAnimStates.Working && animPoint <= _data._undesiredAnimPoint)
        {
            Change(YogaAnimStates.Laying, YogaNPCDatas.animKey_Fail);
        }
    }

    protected override void OnDisable() => YogaChallengeSystem.OnSuccessRateChangedForAnims -= ControlGymAnims;

    private void Change(YogaAnimStates newState, string trigger)
    {
        state = newState;
        _animator.SetTrigger(trigger);
        // Bad keys go on lowering the score of someone lying down, and this wipes that debt on
        // getting up. With a lower bound of 0 and a score of -3, a good key worth 1 gives -2,
        // which becomes 0.
        animPoint = Math.Clamp(animPoint, _data._undesiredAnimPoint, _data._maxAnimPoint + 1);
    }
}
