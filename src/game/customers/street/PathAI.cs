namespace BarbellStreet.Game.Customers.Street;

/// <summary>A walker or a car that follows one path after another, from its first point to its last.</summary>
public abstract class PathAI : AI
{
    /// <summary>The point last reached or started from.</summary>
    public int currentPathPoint;

    public AIPathway? currentPath;

    public void StartPathFollow() => AskForPath(hasFinishedOne: false);

    public virtual void SetPath(AIPathway pathway, float delay)
    {
        (currentPath, currentPathPoint) = (pathway, 0);
        Object.Position = pathway[0];
        Face(pathway[1]);
        CallAfter(delay, () => GoDestination(pathway[1], ReachFirstPoint));
    }

    public void GoNextPoint()
    {
        if (currentPath!.IsLastPoint(++currentPathPoint))
        {
            AskForPath(hasFinishedOne: true);
        }
        else
        {
            GoDestination(currentPath.GetNextPoint(currentPathPoint), GoNextPoint);
        }
    }

    public void ContinuePath() => GoNextPoint();

    protected virtual void FirstReachOps()
    {
    }

    private void ReachFirstPoint()
    {
        GoNextPoint();
        FirstReachOps();
    }

    private void AskForPath(bool hasFinishedOne)
    {
        agent.Enabled = false;
        AIPathManager.RequestPath.Raise(this, hasFinishedOne);
    }
}
