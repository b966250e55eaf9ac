namespace BarbellStreet.Game.Customers.Street;

/// <summary>A passer-by. Some leave their path for a while to sit on a bench.</summary>
public sealed class Pedestrian : PathAI
{
    private const int ShortestRest = 40;
    private const int LongestRest = 119;
    private const float StandingUpSeconds = 1.5f;
    private const float SeatReach = 0.1f;
    private const float PathReach = 1;

    public bool willSit;

    /// <summary>Each line is a little off the middle of its side of the pavement; both stay clear of the kerb and the shop fronts.</summary>
    public override float LaneSpacing => 0.6f;

    public override float QueueSpacing => 0.8f;

    public Pedestrian() => aiType = AIType.Pedestrian;

    public bool isSitting { get; private set; }

    /// <summary>The seat that it is heading for, is on, or had last.</summary>
    public SceneObject? Seat { get; private set; }

    public void SetSitPoint(SceneObject point)
    {
        Seat = point;
        reachDistance = SeatReach;
        GoDestination(point.Position, () => SetSitState(true, point));
    }

    public void SetSitState(bool state, SceneObject point)
    {
        isSitting = state;
        Anim.SetBool(SitAnimIndex, state);
        Object.Require<Collider>().Enabled = !state;
        if (state)
        {
            Run(Sit(point));
        }
    }

    private IEnumerable<Wait> Sit(SceneObject point)
    {
        agent.IsStopped = true;
        yield return Wait.EndOfFrame;
        agent.Enabled = false;
        yield return Wait.EndOfFrame;
        Object.SetPose(point.Position, Rotations.Yaw(point.Forward.Yaw()));
        yield return Wait.Seconds(Chance.Range(ShortestRest, LongestRest + 1));
        SetSitState(false, point);
        yield return Wait.Seconds(StandingUpSeconds);
        reachDistance = PathReach;
        GoNextPoint();
    }
}
