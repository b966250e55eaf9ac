namespace BarbellStreet.Game.Customers;

/// <summary>The kind of a walker. A car has no animator.</summary>
public enum AIType { Customer, Pedestrian, Car, BoxingFan, BoxingFighter }

/// <summary>
/// The base of every character that walks by itself: it goes to a point and reports when it is near and when it is there.
/// </summary>
public abstract class AI : Component
{
    public const string MoveAnimIndex = "move";
    public const string SitAnimIndex = "sit";

    private const float WorkableCheckDistance = 2;
    private const float WarpReach = 10;
    private const float HighestWarp = 3;

    public AIType aiType;
    public float reachDistance = 0.1f;
    public NavAgent agent = null!;

    /// <summary>
    /// Tells the latest walk from those that it replaced, also when a callback starts a new one before the old call returns.
    /// </summary>
    private int walkNumber;

    /// <summary>The walker's animator; a car has none.</summary>
    public Animator Anim { get; private set; } = null!;

    /// <summary>True from the start of a walk until whoever ordered it clears it. Arriving does not.</summary>
    public bool IsBusy { get; set; }

    /// <summary>Starts a walk in place of any other. The second callback comes 2 m before the goal, in time to choose another.</summary>
    public void GoDestination(Vector3 destination, Action? completeAction = null, Action? workableCheckAction = null)
    {
        IsBusy = true;
        StopArrivalChecks();
        agent.Enabled = true;
        if (!agent.IsOnMesh && Object.Position.Y < HighestWarp && NavGrid.TryFindNearest(Object.Position, WarpReach, out var nearest))
        {
            agent.Warp(nearest);
        }
        agent.SetDestination(destination);
        Run(Walk(walkNumber, completeAction, workableCheckAction));
    }

    public void Stop()
    {
        IsBusy = false;
        agent.IsStopped = true;
        StopArrivalChecks();
        ShowMoving(false);
    }

    /// <summary>Forgets the callbacks of the walk under way. The agent walks on.</summary>
    public void StopArrivalChecks() => walkNumber++;

    /// <summary>Takes the body away from its agent, until the next walk.</summary>
    public void StandStill() => agent.Enabled = false;

    /// <summary>Stands where it is, but still as a walker, so that those who pass go round it. The next walk sets it going.</summary>
    public void HoldPlace() => agent.IsStopped = true;

    /// <summary>Turns about the vertical towards a point.</summary>
    public void Face(Vector3 point) => Object.LookAt(point.WithY(Object.Position.Y));

    protected override void OnCreate()
    {
        agent = Object.Require<NavAgent>();
        if (aiType != AIType.Car)
        {
            Anim = Object.Require<Animator>();
        }
    }

    private IEnumerable<Wait> Walk(int number, Action? completeAction, Action? workableCheckAction)
    {
        while (number == walkNumber)
        {
            if (agent.IsOnMesh && !agent.PathPending)
            {
                var remaining = agent.RemainingDistance;
                if (remaining <= reachDistance)
                {
                    Arrive(completeAction);
                    yield break;
                }
                ShowMoving(true);
                if (workableCheckAction is { } check && remaining <= WorkableCheckDistance && agent.Velocity != Vector3.Zero)
                {
                    workableCheckAction = null;
                    check();
                }
            }
            yield return Wait.NextFrame;
        }
    }

    private void Arrive(Action? completeAction)
    {
        ShowMoving(false);
        if (aiType != AIType.Car)
        {
            Anim.Speed = 1;
        }
        completeAction?.Invoke();
    }

    private void ShowMoving(bool moving)
    {
        if (aiType != AIType.Car)
        {
            Anim.SetBool(MoveAnimIndex, moving);
        }
    }
}
