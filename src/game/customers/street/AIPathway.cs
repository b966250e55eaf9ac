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

    public Vector3 GetNextPoint(int currentPoint) => this[currentPoint + 1];
}
