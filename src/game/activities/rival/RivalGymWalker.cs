namespace BarbellStreet.Game.Activities.Rival;

/// <summary>Someone of the rival gym, who walks to one place at a time and ends up exactly on it, even on a seat or a machine.</summary>
public abstract class RivalGymWalker : Component
{
    private const float ShortestWalk = 3;
    private const float ArrivalDistance = 0.1f;
    private const float FleeingSpeedFactor = 2;

    public required NavAgent _agent;
    public required Animator _animator;

    private Action? OnReachedDestination;
    private Routine? moveCoroutine;

    public IEnumerable<Wait> GoDestination(Vector3 destination, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        _agent.Enabled = true;
        _agent.SetDestination(destination);
        yield return Wait.Seconds(ShortestWalk);
        while (_agent.RemainingDistance > ArrivalDistance)
        {
            yield return Wait.NextFrame;
        }

        _agent.ResetPath();
        Object.Position = destination;
        OnReachedDestination?.Invoke();
    }

    /// <summary>Starts a walk in place of any other.</summary>
    protected void WalkTo(Vector3 destination, Action arrived, float delay = 0)
    {
        moveCoroutine?.Stop();
        OnReachedDestination = arrived;
        moveCoroutine = Run(GoDestination(destination, delay));
    }

    /// <summary>Ends the walk and takes the body away from its agent.</summary>
    protected void StandStill()
    {
        moveCoroutine?.Stop();
        _agent.Enabled = false;
    }

    protected void Hurry() => _agent.Speed *= FleeingSpeedFactor;
}
