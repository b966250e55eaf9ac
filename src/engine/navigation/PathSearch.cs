namespace BarbellStreet.Engine.Navigation;

/// <summary>How a search for a path ended.</summary>
internal enum SearchResult
{
    Arrives,
    FallsShort,
    OutOfTime,
}

/// <summary>A* over the patches. Where the goal cannot be reached, the path leads as near to it as one can get.</summary>
internal static class PathSearch
{
    private const float GoalReach = 6;
    private const int MaxPatches = 12_000;

    /// <summary>Leaning towards the goal costs a few per cent of length and saves most of the search.</summary>
    private const float Greed = 1.1f;

    private static readonly PriorityQueue<NavPatch, float> Open = new(1024);
    private static readonly List<NavPatch> Settled = new(1024);
    private static long search;

    /// <summary>
    /// Gives up, leaving the corners alone, once it has baked its way past <paramref name="workLimit"/>.
    /// What it baked is kept, so the next try gets further.
    /// </summary>
    public static SearchResult Find(NavSpot start, Vector3 destination, List<Vector3> corners, long workLimit)
    {
        var goal = SpotFinder.Nearest(destination, GoalReach);
        var aim = goal?.Position ?? destination;
        Open.Clear();
        Settled.Clear();
        search++;
        Reach(start.Patch, start.Point, 0, aim);
        start.Patch.cameFrom = null;
        while (Settled.Count < MaxPatches && Open.TryDequeue(out var patch, out _))
        {
            if (patch == goal?.Patch)
            {
                NavTiles.Work += Settled.Count;
                PathSmoother.Pull(start, goal.Value, corners);
                return SearchResult.Arrives;
            }

            var workBefore = NavTiles.Work;
            Settle(patch, aim);
            if (NavTiles.Work > workBefore && NavTiles.Work > workLimit)
            {
                return SearchResult.OutOfTime;
            }
        }

        NavTiles.Work += Settled.Count;
        PathSmoother.Pull(start, NearestSettled(destination), corners);
        return SearchResult.FallsShort;
    }

    private static void Settle(NavPatch patch, Vector3 aim)
    {
        if (patch.isSettled)
        {
            return;
        }

        patch.isSettled = true;
        Settled.Add(patch);
        foreach (var portal in patch.Portals)
        {
            var next = portal.To;
            if (next.visit == search && next.isSettled)
            {
                continue;
            }

            var entry = BestCrossing(portal, patch.entry, NavPatch.Flat(aim));
            var cost = patch.cost + Vector2.Distance(patch.entry, entry);
            if (next.visit != search || cost + Estimate(next, entry, aim) < next.cost + Estimate(next, next.entry, aim))
            {
                Reach(next, entry, cost, aim);
                (next.cameFrom, next.cameThrough) = (patch, portal);
            }
        }
    }

    private static void Reach(NavPatch patch, Vector2 entry, float cost, Vector3 aim)
    {
        (patch.visit, patch.isSettled, patch.entry, patch.cost) = (search, false, entry, cost);
        Open.Enqueue(patch, cost + Estimate(patch, entry, aim) * Greed);
    }

    private static float Estimate(NavPatch patch, Vector2 entry, Vector3 aim) => Vector3.Distance(patch.Lift(entry), aim);

    // The point of the portal on the shortest way to the aim, which is mirrored when it lies on this side.
    private static Vector2 BestCrossing(in NavPortal portal, Vector2 from, Vector2 aim)
    {
        var axis = portal.Left.X == portal.Right.X ? 0 : 1;
        var (before, after) = (MathF.Abs(portal.Left[axis] - from[axis]), MathF.Abs(portal.Left[axis] - aim[axis]));
        var crossing = before > 0 ? Vector2.Lerp(from, aim, before / (before + after)) : from;
        return Vector2.Clamp(crossing, Vector2.Min(portal.Left, portal.Right), Vector2.Max(portal.Left, portal.Right));
    }

    // The plain nearest goes first, so that only its few rivals are tested for a wall in between.
    private static NavSpot NearestSettled(Vector3 destination)
    {
        var (best, bestScore) = (default(NavSpot), float.PositiveInfinity);
        foreach (var patch in Settled)
        {
            var spot = SpotFinder.NearestIn(patch, destination);
            var remoteness = SpotFinder.Remoteness(destination, spot.Position);
            (best, bestScore) = remoteness < bestScore ? (spot, remoteness) : (best, bestScore);
        }

        if (bestScore > GoalReach)
        {
            return best;
        }

        bestScore = SpotFinder.Score(best, destination, float.MaxValue);
        foreach (var patch in Settled)
        {
            var spot = SpotFinder.NearestIn(patch, destination);
            var score = SpotFinder.Score(spot, destination, bestScore);
            (best, bestScore) = score < bestScore ? (spot, score) : (best, bestScore);
        }

        return best;
    }
}
