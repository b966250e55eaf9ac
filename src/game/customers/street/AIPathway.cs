namespace BarbellStreet.Game.Customers.Street;

/// <summary>A chain of points for walkers or cars to follow.</summary>
public sealed class AIPathway : Component
{
    /// <summary>Different for each path of a kind. Walkers' paths are numbered by the manager.</summary>
    public int ID;

    public bool spawnPriority;
    public bool hasSitZone;

    /// <summary>The points are followed from the last to the first.</summary>
    public bool isReturnPath;

    public required List<SceneObject> pathPoints;

    public Vector3 this[int point] => pathPoints[isReturnPath ? pathPoints.Count - 1 - point : point].Position;

    public bool IsLastPoint(int currentPoint) => currentPoint + 1 >= pathPoints.Count;

    /// <summary>
    /// A point moved that many metres to the right of the way, and at a corner as far from both legs, so that a line
    /// beside the path runs beside it all along.
    /// </summary>
    public Vector3 At(int point, float aside)
    {
        var here = this[point];
        if (aside == 0)
        {
            return here;
        }

        var into = point > 0 ? RightOf(this[point - 1], here) : RightOf(here, this[point + 1]);
        var outOf = IsLastPoint(point) ? into : RightOf(here, this[point + 1]);
        var bend = Vector3.Dot(into, outOf);
        return here + ((bend > -0.9f ? (into + outOf) / (1 + bend) : outOf) * aside);
    }

    /// <summary>The level way along the path where it starts.</summary>
    public Vector3 StartWay => Vector3.Normalize((this[1] - this[0]).WithY(0));

    private static Vector3 RightOf(Vector3 from, Vector3 to)
    {
        var way = Vector3.Normalize((to - from).WithY(0));
        return new Vector3(way.Z, 0, -way.X);
    }
}
