namespace BarbellStreet.Engine.Navigation;

/// <summary>The corners that an agent still has to round, and the watch on whether they still lead anywhere.</summary>
internal sealed class Route
{
    /// <summary>This near a corner an agent makes for the next as soon as it sees it, so a crowd never meets in one point.</summary>
    private const float LookAhead = 0.8f;
    private const float AtCorner = 0.01f;
    private const float SecondsOfPatience = 0.5f;
    private const float SecondsToSqueeze = 1.5f;

    /// <summary>The share of its stride that even the most jostled agent gains, unless a wall is in its way.</summary>
    private const float LeastProgress = 0.1f;

    private readonly List<Vector3> corners = new(32);
    private int next;
    private float beyondNext;
    private float leastRemaining;
    private float secondsStuck;
    private float secondsOfSqueezing;
    private int version;

    public bool IsUnderWay => corners.Count > 0;

    public bool IsOutdated => IsUnderWay && version != NavTiles.Version;

    /// <summary>True for a while after getting nowhere: the agent then plans afresh and brushes past whoever is in its way.</summary>
    public bool IsSqueezing => secondsOfSqueezing > 0;

    public float Remaining { get; private set; }

    public Vector2 NextCorner => NavPatch.Flat(corners[next]);

    public void Outdate() => version = -1;

    public void Clear()
    {
        corners.Clear();
        Remaining = 0;
    }

    public bool Plan(NavSpot start, Vector3 destination, long workLimit)
    {
        if (PathSearch.Find(start, destination, corners, workLimit) == SearchResult.OutOfTime)
        {
            return false;
        }

        (next, beyondNext, secondsStuck, version) = (0, 0, 0, NavTiles.Version);
        for (var i = 1; i < corners.Count; i++)
        {
            beyondNext += LegBefore(i);
        }

        leastRemaining = Remaining = Vector2.Distance(start.Point, NextCorner) + beyondNext;
        return true;
    }

    public void Follow(NavSpot spot, float stride, float seconds)
    {
        var distance = Vector2.Distance(spot.Point, NextCorner);
        if (next + 1 < corners.Count && (distance < AtCorner || (distance < LookAhead && spot.Sees(corners[next + 1]))))
        {
            next++;
            beyondNext = next + 1 < corners.Count ? beyondNext - LegBefore(next) : 0;
            distance = Vector2.Distance(spot.Point, NextCorner);
        }

        Remaining = distance + beyondNext;
        (leastRemaining, secondsStuck) = Remaining < leastRemaining - stride * LeastProgress
            ? (Remaining, 0)
            : (leastRemaining, secondsStuck + seconds);
        secondsOfSqueezing -= seconds;
        if (secondsStuck > SecondsOfPatience)
        {
            secondsOfSqueezing = SecondsToSqueeze;
            Outdate();
        }
    }

    private float LegBefore(int corner) => Vector2.Distance(NavPatch.Flat(corners[corner - 1]), NavPatch.Flat(corners[corner]));
}
