/*
 * Moves the hand's weight towards a target set by clip events, 1 from ActivateIK and 0 from
 * DeactivateIK, each restarting the timer that OnFrame advances. FinishPetting only passes its
 * event on to the dog.
 */
namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>Blends the petting hand onto the dog's head and off it again, as the hands' clip asks.</summary>
public sealed class DogPetter : Component
{
    private const float CloseEnough = 0.01f;

    public required Dog dog;
    public required ReachGoal rightHand;
    public required SceneObject rightHandObj;
    public float lerpDuration = 0.5f;

    private float _targetIKWeight, _lerpElapsedTime;
    private bool _ikActive;

    public void ActivateIK() => (_targetIKWeight, _lerpElapsedTime, _ikActive) = (1, 0, true);

    public void DeactivateIK() => (_targetIKWeight, _lerpElapsedTime, _ikActive) = (0, 0, false);

    public void FinishPetting() => dog.FinishPetting();

    protected override void OnCreate()
    {
        var animator = Object.Require<Animator>();
        animator.On(nameof(ActivateIK), ActivateIK);
        animator.On(nameof(DeactivateIK), DeactivateIK);
        animator.On(nameof(FinishPetting), FinishPetting);
        rightHand.Target = rightHandObj;
    }

    protected override void OnDisable()
    {
        // The weight is dropped at once instead of blended, and the target is cleared so that no
        // reach resumes on enabling.
        DeactivateIK();
        rightHand.Weight = 0;
    }

    protected override void OnFrame()
    {
        if (_ikActive || MathF.Abs(rightHand.Weight - _targetIKWeight) > CloseEnough)
        {
            _lerpElapsedTime += Time.Delta;
            // Each step starts from the current weight, so the blend speeds up: at 0.25 of 0.5
            // seconds, that frame alone closes half the remaining gap.
            rightHand.Weight = Scalar.Lerp(rightHand.Weight, _targetIKWeight, _lerpElapsedTime / lerpDuration);
            _lerpElapsedTime = _lerpElapsedTime >= lerpDuration ? 0 : _lerpElapsedTime;
        }
    }
}
