using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Customers.Street;

/// <summary>
/// When an agent sets off along its new path; where it waits until then, counted from the path's start backwards; and how
/// many have taken the path before it.
/// </summary>
public readonly record struct PathStart(float Delay, int Place, int Turn);

/// <summary>Chooses the paths of walkers and cars, and staggers their starts.</summary>
public sealed class AIPathManager : Component
{
    /// <summary>Whoever has just finished a path waits this many times less than a newcomer.</summary>
    private const float ReturnHaste = 1.5f;

    /// <summary>An agent asks for a path; true when it has just finished one.</summary>
    public static Signal<PathAI, bool> RequestPath = new();

    public static Signal<AIType> ResetDelays = new();

    public required List<AIPathway> pedestrianPaths, carPaths;
    public required float minPathFollowDelay, maxPathFollowDelay;

    private readonly List<AIPathDelay> pathDelays = [];

    protected override void OnCreate()
    {
        foreach (var (index, path) in pedestrianPaths.Index())
        {
            path.ID = index;
        }
    }

    protected override void OnEnable()
    {
        RequestPath += GetRandomPathway;
        ResetDelays += ResetMovementDelays;
    }

    protected override void OnDisable()
    {
        RequestPath -= GetRandomPathway;
        ResetDelays -= ResetMovementDelays;
    }

    public float GetPathDelay(AIType aiType, int pathID, bool forNewPath)
    {
        if (pathDelays.Find(other => other.AIType == aiType && other.PathID == pathID) is not { } entry)
        {
            pathDelays.Add(new AIPathDelay(aiType, pathID));
            return 0;
        }

        var delay = Chance.Range(minPathFollowDelay, maxPathFollowDelay);
        entry.Delay = forNewPath ? 0 : entry.Delay + delay;
        return forNewPath ? delay / ReturnHaste : entry.Delay;
    }

    /// <summary>
    /// Holds a start back until the one before on the same path has been gone for the shortest wait that the delays give,
    /// and queues it behind those that are still waiting, so that nobody starts on another's spot or walks inside another.
    /// </summary>
    public PathStart Stagger(AIType aiType, int pathID, float delay)
    {
        var entry = EntryOf(aiType, pathID);
        var now = Time.Now;
        var isQueueing = entry.LeavesAt > now;
        entry.LeavesAt = Math.Max(now + delay, entry.LeavesAt + (minPathFollowDelay / ReturnHaste));
        entry.Place = isQueueing ? entry.Place + 1 : 0;
        return new PathStart((float)(entry.LeavesAt - now), entry.Place, entry.Turns++);
    }

    public void ResetMovementDelays(AIType aiType) => pathDelays.FindAll(entry => entry.AIType == aiType).ForEach(entry => entry.Delay = 0);

    /// <summary>The priority paths together get three picks in five.</summary>
    private static AIPathway PickByPriority(List<AIPathway> paths)
    {
        var wantsPriority = Chance.Range(0, 5) % 2 == 0;
        var group = paths.FindAll(path => path.spawnPriority == wantsPriority);
        return Chance.Pick(group.Count > 0 ? group : paths);
    }

    private static bool RemovesSurplus(PathAI ai) => ai switch
    {
        CarAI car => SystemHolder.CarAIManager.RemovesSurplus(car),
        Pedestrian walker => SystemHolder.PedestrianManager.RemovesSurplus(walker),
        _ => false,
    };

    private void GetRandomPathway(PathAI ai, bool checkOldPath)
    {
        if (RemovesSurplus(ai))
        {
            return;
        }

        var paths = ai.aiType == AIType.Car ? carPaths : pedestrianPaths;
        var path = ai is Pedestrian { willSit: true }
            ? Chance.Pick(paths.FindAll(other => other.hasSitZone))
            : PickOther(paths, checkOldPath ? ai.currentPath?.ID : null);
        ai.SetPath(path, Stagger(ai.aiType, path.ID, GetPathDelay(ai.aiType, path.ID, checkOldPath)));
    }

    private static AIPathway PickOther(List<AIPathway> paths, int? oldID)
    {
        var path = PickByPriority(paths);
        while (path.ID == oldID && paths.Exists(other => other.ID != oldID))
        {
            path = PickByPriority(paths);
        }

        return path;
    }

    private AIPathDelay EntryOf(AIType aiType, int pathID)
    {
        if (pathDelays.Find(other => other.AIType == aiType && other.PathID == pathID) is not { } entry)
        {
            pathDelays.Add(entry = new AIPathDelay(aiType, pathID));
        }

        return entry;
    }

    /// <summary>The start delay of the agent last put on a path, and when and from where that one leaves.</summary>
    private sealed record AIPathDelay(AIType AIType, int PathID)
    {
        public float Delay { get; set; }

        public double LeavesAt { get; set; } = double.NegativeInfinity;

        public int Place { get; set; }

        public int Turns { get; set; }
    }
}
