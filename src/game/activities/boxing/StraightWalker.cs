using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>A walker who can also cover short, clear stretches in a straight line, without its agent.</summary>
public abstract class StraightWalker : AI
{
    protected const float Pace = 2;
    protected const float ArrivalDistance = 0.2f;

    private Routine? _goingCor;

    protected bool IsGoingStraight => _goingCor is { IsRunning: true };

    public virtual void GoTargetPoint(Vector3 target, Action? finalAction)
    {
        StopGoingCor();
        StopArrivalChecks();
        StandStill();
        Anim.SetBool(MoveAnimIndex, true);
        _goingCor = Run(GoingTarget(target, finalAction));
    }

    /// <summary>Walks straight from each point to the next.</summary>
    public void GoAlong(SceneObject[] points, Action finalAction) =>
        GoTargetPoint(points[0].Position, points.Length > 1 ? () => GoAlong(points[1..], finalAction) : finalAction);

    public void StopGoingCor() => _goingCor?.Stop();

    protected void StepTowards(Vector3 target, float seconds)
    {
        Face(target);
        Object.Position = Vectors.MoveTowards(Object.Position, target, Pace * seconds);
    }

    private IEnumerable<Wait> GoingTarget(Vector3 target, Action? finalAction)
    {
        // At least one wait, so that a next leg never starts before this one's handle is stored.
        do
        {
            yield return Wait.PhysicsStep;
            StepTowards(target, Time.PhysicsDelta);
        }
        while (Object.Position.DistanceTo(target) > ArrivalDistance);

        _goingCor = null;
        finalAction?.Invoke();
    }
}
