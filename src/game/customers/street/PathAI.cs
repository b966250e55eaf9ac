namespace BarbellStreet.Game.Customers.Street;

/// <summary>A walker or a car that follows one path after another, from its first point to its last.</summary>
public abstract class PathAI : AI
{
    /// <summary>The point last reached or started from.</summary>
    public int currentPathPoint;

    public AIPathway? currentPath;

    /// <summary>How many metres to the right of its path's line it keeps on this path.</summary>
    public float aside;

    /// <summary>The room between the two lines that those who take one path keep to by turns. A car keeps to the line.</summary>
    public virtual float LaneSpacing => 0;

    /// <summary>How far behind the one before each waits at a path's start. Cars wait unseen, and their bodies do not count there.</summary>
    public virtual float QueueSpacing => 0;

    public void StartPathFollow() => AskForPath(hasFinishedOne: false);

    public virtual void SetPath(AIPathway pathway, PathStart start)
    {
        (currentPath, currentPathPoint) = (pathway, 0);
        aside = start.Turn % 2 == 0 ? LaneSpacing / 2 : -LaneSpacing / 2;
        Object.Position = pathway.At(0, aside) - (pathway.StartWay * (start.Place * QueueSpacing));
        Face(pathway.At(1, aside));
        CallAfter(start.Delay, () => GoDestination(pathway.At(1, aside), ReachFirstPoint));
    }

    public void GoNextPoint()
    {
        if (currentPath!.IsLastPoint(++currentPathPoint))
        {
            AskForPath(hasFinishedOne: true);
        }
        else
        {
            GoDestination(currentPath.At(currentPathPoint + 1, aside), GoNextPoint);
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
