namespace BarbellStreet.Engine.Navigation;

/// <summary>The ground that walkers can use. It is baked from the solid colliders by itself, and follows them as they change.</summary>
public static class NavGrid
{
    /// <summary>The highest step that anyone takes.</summary>
    public const float StepHeight = 0.42f;

    /// <summary>How far walkers keep their middle from walls, give or take half a cell.</summary>
    public const float Clearance = 0.3f;

    public const float Headroom = 1.75f;

    /// <summary>How far from the ground a walker may stand and still be put on it.</summary>
    internal const float SnapDistance = 4;

    /// <summary>Layers that walkers pass through, such as the fences that hold only the player. Set it before building.</summary>
    public static LayerMask IgnoredLayers { get; set; }

    /// <summary>The nearest walkable point, by preference on the same storey and the same side of a wall.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        ColliderIndex.Refresh();
        var spot = SpotFinder.Nearest(point, maxDistance);
        nearest = spot?.Position ?? point;
        return spot is not null;
    }

    /// <summary>
    /// Fills the list with the corners of a walk, without its start, and tells whether it gets to the ground nearest the goal.
    /// If not, the walk ends as near as it can; the list is empty when there is no ground near the start.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        ColliderIndex.Refresh();
        corners.Clear();
        return SpotFinder.Nearest(from, SnapDistance) is { } start
            && PathSearch.Find(start, to, corners, long.MaxValue) == SearchResult.Arrives;
    }

    internal static void Reset()
    {
        IgnoredLayers = LayerMask.None;
        NavTiles.Clear();
    }
}
