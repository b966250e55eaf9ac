/*
 * Carries a stone from the hand to the window. Use readies it and has the base class put it in the
 * hand; Throw arms it with canHit and launches it without gravity; two delayed calls later disarm
 * it and bring gravity back. A hit on a whole window is passed to RivalGymGlasses and uses the
 * stone up, while a miss leaves it to be picked up again.
 */
using BarbellStreet.Game.Core.Clock;

namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>A stone: it flies straight for a moment, breaks a window if it meets one, and is cleared away in the morning.</summary>
public sealed class ThrowableStone : ThrowableSabotages
{
    private const float TakingSeconds = 0.5f, HarmfulSeconds = 3, SpentSeconds = 1;
    private const float BlastSetBack = 3;
    private const float SpeedThroughGlass = 0.4f;

    public required float _gravityInvokeTime;
    public required float _throwPower;

    private Vector3 launchVelocity;

    protected override void OnEnable()
    {
        DayTimeManager.SleepEvent += DestroyAtNight;
        RivalGym.ResetSabotageSystemsEvent += DestroyAtNight;
    }

    protected override void OnDisable()
    {
        DayTimeManager.SleepEvent -= DestroyAtNight;
        RivalGym.ResetSabotageSystemsEvent -= DestroyAtNight;
    }

    public override void Use()
    {
        RivalGymTutorialManager.Instance!.OpenGlassOutline();
        OpenGravity();
        // Calls left from an earlier throw must not reach the next one. Thrown again two seconds
        // after the first throw, the stone would otherwise be disarmed after one second instead of
        // three.
        CancelDelayedCalls();
        base.Use();
    }

    public override void MoveToHoldPosition(SceneObject holdPoint)
    {
        Object.SetParent(holdPoint);
        Object.TweenLocalMove(Vector3.Zero, TakingSeconds);
        Object.TweenLocalRotate(Quaternion.Identity, TakingSeconds);
    }

    public override void Throw(Vector3 targetPoint)
    {
        canHit = true;
        // Drop has to come before the push, because it makes the body non-kinematic and a
        // kinematic body ignores forces.
        Drop();
        rb.UseGravity = false;
        var direction = (targetPoint - Object.Position).Normalized();
        Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Look(direction), 0.5f);
        rb.AddForce(direction * _throwPower, ForceMode.Impulse);
        launchVelocity = rb.Velocity;
        CallAfter(HarmfulSeconds, SetHitFalse);
        CallAfter(_gravityInvokeTime, OpenGravity);
    }

    public void DestroyAtNight()
    {
        if (RivalGym.Hour != RivalGym.OpeningHour)
        {
            return;
        }

        // A held stone is dropped before it is destroyed, so that the prompts, the arms and the
        // player's controls are given back.
        if (RivalGymThrowableSabotageManager.Instance is { } hands && hands.currentSabotageElement == this)
        {
            hands.DropLogic();
        }

        Object.Destroy();
    }

    protected override void CollisionFunction(Collision collision)
    {
        // Meeting anything else leaves the stone armed, so it can still break a window on a
        // bounce.
        if (collision.Body?.Object.Get<RivalGymGlasses>() is not { isBroken: false } window)
        {
            return;
        }

        // The spawner skips one place for each count: five places and two broken windows leave
        // three stones.
        RivalGym.Instance._stoneSpawner.throwedStoneCount++;
        window.OnGetHit(Object.Position - (Object.Forward * BlastSetBack));
        canHit = isInteractable = false;

        // It has bounced off a pane that is no longer there.
        rb.Velocity = launchVelocity * SpeedThroughGlass;
        Object.Destroy(SpentSeconds);
    }
}
