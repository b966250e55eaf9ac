/*
 * Sends a guard after a harassing customer and has him land one hit. Search either finds a target
 * or sends him to his rest point, and SetPervertTarget can also be called from outside. The chase
 * ends in TryToHit, which starts the Hit sequence or searches again if the customer can no longer
 * be hit. The Hit job selects the running animation, while pace and reach are set anew for each
 * trip.
 */
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Staff;

/// <summary>A guard, who runs after a customer who harasses others and hits him once, which sends him out.</summary>
public sealed class SecurityGuardAI() : StaffWorker<SecurityGuardAI.SecurityStaffJobType>(
    SecurityStaffJobType.GoingToGym, SecurityStaffJobType.Rest, SecurityStaffJobType.Searching, SecurityStaffJobType.Destroy)
{
    public const string RunFlag = "run", HitTrigger = "hit";
    private const float WalkingSpeed = 1.75f, RunningSpeed = 2.75f;
    private const float SettleSeconds = 0.2f, HalfSwingSeconds = 0.11f, RecoverySeconds = 1.25f, PauseSeconds = 1;

    /// <summary>Divides the pause after a hit.</summary>
    public required float speed;

    public required SoundSource audioSource;
    public float pervertHitDist = 2.2f, normalReachDist = 0.1f;

    /// <summary>
    /// Set for the chase and read again on arrival; DropWork clears it.
    /// </summary>
    private Customer? _currentPervertTarget;

    public enum SecurityStaffJobType { None, GoingToGym, Searching, Hit, Rest, Destroy }

    public void SetPervertTarget(Customer harasser)
    {
        if (!IsGoingHome)
        {
            // Set before the movement starts, because ShowMoving chooses between walking and
            // running by the job.
            SetJob(SecurityStaffJobType.Hit);
            _currentPervertTarget = harasser;
            GoPervert(harasser);
        }
    }

    /// <summary>
    /// Restores walking pace for each ordinary trip; the chase calls Move directly and so keeps its
    /// own speed and longer reach.
    /// </summary>
    public override void GoDestination(Vector3 position, Action? completeAction)
    {
        SetPace(WalkingSpeed, normalReachDist);
        base.GoDestination(position, completeAction);
    }

    protected override Vector3 TakePost() => Manager.securityStaffWaitPoint.Position;

    protected override void Search()
    {
        if (StaffWork.GetAvailablePerverts(out var harasser))
        {
            SetPervertTarget(harasser);
        }
        else
        {
            GoToRestPoint();
        }
    }

    protected override void DropWork() => _currentPervertTarget = null;

    protected override void ShowMoving(bool isMoving)
    {
        var chases = IsAt(SecurityStaffJobType.Hit);
        // The base is told he stands still during a chase, so the walking and running animations
        // are not on together.
        base.ShowMoving(isMoving && !chases);
        animator.SetBool(RunFlag, isMoving && chases);
    }

    /// <summary>
    /// The agent's stopping distance and the worker's own reach must agree, or he could stop short
    /// of the distance that counts as arrival.
    /// </summary>
    private void SetPace(float metresPerSecond, float reach) =>
        (agent.Speed, agent.StoppingDistance, _currentReachDistance) = (metresPerSecond, reach, reach);

    private void GoPervert(Customer harasser)
    {
        SetPace(RunningSpeed, pervertHitDist);

        // One who is on his way out, or has been hit already, stays beyond reach, so the guard lets him go at once.
        Move(harasser.Object.Position, harasser, TryToHit, () => IsBeyondReach(harasser));
    }

    private static bool IsBeyondReach(Customer harasser) =>
        harasser is { currentCustomerState: CustomerState.Destroy } or { _damageTaken: true };

    private void TryToHit()
    {
        // Checked on arrival, since the customer may have left, been hit or become impossible to
        // damage during the run.
        if (_currentPervertTarget is { IsDestroyed: false } harasser && !IsBeyondReach(harasser) && harasser.IsDamageable())
        {
            TurnTowards(harasser.Object.Position);
            Work(Hit(harasser));
        }
        else
        {
            Search();
        }
    }

    /// <summary>
    /// The blow lands 0.42 seconds after the customer is stopped (0.2 + 0.11 + 0.11), with the
    /// sound halfway through the swing.
    /// </summary>
    private IEnumerable<Wait> Hit(Customer harasser)
    {
        harasser.Stop();
        yield return Wait.Seconds(SettleSeconds);
        animator.SetTrigger(HitTrigger);
        yield return Wait.Seconds(HalfSwingSeconds);
        audioSource.Play();
        yield return Wait.Seconds(HalfSwingSeconds);

        // The player may have been quicker.
        if (harasser.Exists() && !harasser._damageTaken)
        {
            harasser.TakeDamage();
        }

        // Only the one-second part is divided by speed: 1 gives 2.25 seconds in all, and 2 gives
        // 1.75. The pause follows even when the player struck first.
        yield return Wait.Seconds(RecoverySeconds + (PauseSeconds / speed));
        Search();
    }
}
