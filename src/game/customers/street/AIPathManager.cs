using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Customers.Street;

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
        ai.SetPath(path, GetPathDelay(ai.aiType, path.ID, checkOldPath));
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

    /// <summary>The start delay of the agent last put on a path.</summary>
    private sealed record AIPathDelay(AIType AIType, int PathID)
    {
        public float Delay { get; set; }
    }
}
