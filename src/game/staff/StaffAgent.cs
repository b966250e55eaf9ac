using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Staff;

/// <summary>The body of a worker of any trade: how it walks and turns, and what the manager and the saver ask of it.</summary>
public abstract class StaffAgent : Component
{
    public const string WalkFlag = "walk";

    /// <summary>The animator layer of the upper body.</summary>
    protected const int UpperBody = 1;

    private const float TurnRate = 3, FacingAngle = 1;

    public required string characterID;
    public required Animator animator;
    public required NavAgent agent;

    /// <summary>How near to its goal a walk ends.</summary>
    protected float _currentReachDistance = 0.1f;

    private Routine? _checkDestinationCoroutine, _lookCoroutine;

    public abstract bool IsGoingHome { get; }

    /// <summary>The current job as it is saved.</summary>
    public abstract int JobNumber { get; }

    protected static StaffManager Manager => SystemHolder.StaffManager;

    public abstract void GoToGym();

    public abstract void GoToDestroyPoint();

    public void SetPosAndRot(Vector3 position, Vector3 eulerAngles) => Object.SetPose(position, Rotations.Euler(eulerAngles));

    /// <summary>Starts a walk in place of any other.</summary>
    public virtual void GoDestination(Vector3 position, Action? completeAction) => Move(position, null, completeAction);

    /// <summary>
    /// A walk that follows <paramref name="quarry"/>, if one is given, and ends at once when that is gone or when
    /// <paramref name="givesUp"/> says that it is no use going on.
    /// </summary>
    protected void Move(Vector3 position, Component? quarry, Action? completeAction, Func<bool>? givesUp = null)
    {
        _checkDestinationCoroutine?.Stop();
        _lookCoroutine?.Stop();
        agent.Enabled = true;
        agent.SetDestination(position);
        ShowMoving(true);
        _checkDestinationCoroutine = Run(AwaitArrival(quarry, completeAction, givesUp));
    }

    protected virtual void ShowMoving(bool isMoving) => animator.SetBool(WalkFlag, isMoving);

    protected void Face(Vector3 point) => Object.LookAt(point.WithY(Object.Position.Y));

    protected void TurnTowards(Vector3 point)
    {
        _lookCoroutine?.Stop();
        _lookCoroutine = Run(Turn(Rotations.Yaw((point - Object.Position).Yaw())));
    }

    private IEnumerable<Wait> AwaitArrival(Component? quarry, Action? completeAction, Func<bool>? givesUp)
    {
        // The first frame always passes, so that an arrival never runs inside the call that ordered the walk.
        yield return Wait.NextFrame;
        while (quarry?.IsDestroyed != true && givesUp?.Invoke() != true
            && (!agent.IsOnMesh || agent.RemainingDistance > _currentReachDistance))
        {
            if (quarry is not null && !agent.PathPending)
            {
                agent.SetDestination(quarry.Object.Position);
            }

            yield return Wait.NextFrame;
        }

        agent.ResetPath();
        ShowMoving(false);
        completeAction?.Invoke();
    }

    private IEnumerable<Wait> Turn(Quaternion target)
    {
        while (Rotations.Angle(Object.Rotation, target) > FacingAngle)
        {
            Object.Rotation = Rotations.Slerp(Object.Rotation, target, Time.PhysicsDelta * TurnRate);
            yield return Wait.PhysicsStep;
        }
    }
}
