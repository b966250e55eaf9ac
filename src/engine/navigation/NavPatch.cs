namespace BarbellStreet.Engine.Navigation;

/// <summary>The stretch of edge that leads into a neighbouring patch, with its ends as one who crosses it sees them.</summary>
internal readonly record struct NavPortal(NavPatch To, Vector2 Left, Vector2 Right);

/// <summary>A level rectangle of walkable ground. Flat points hold the world's x and z.</summary>
internal sealed class NavPatch(NavTile tile, Vector2 min, Vector2 max, float height)
{
    public readonly Vector2 Min = min;
    public readonly Vector2 Max = max;
    public readonly float Height = height;

    // Notes of the search or flood that came by last, kept here so that neither needs a table.
    public long visit;
    public bool isSettled;
    public float cost;
    public Vector2 entry;
    public NavPatch? cameFrom;
    public NavPortal cameThrough;
    public long roomVisit;
    public int roomVersion = -1;
    public bool isRoomy;

    private readonly List<NavPortal> portals = [];
    private bool isJoined;

    /// <summary>Whether the ground here has changed since the patch was baked.</summary>
    public bool IsStale => tile.IsStale;

    public float Area => (Max.X - Min.X) * (Max.Y - Min.Y);

    /// <summary>The ways out. Asking bakes the neighbouring tiles that the patch borders on.</summary>
    public List<NavPortal> Portals
    {
        get
        {
            if (!isJoined)
            {
                isJoined = true;
                JoinNeighbours();
            }

            return portals;
        }
    }

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public Vector3 Lift(Vector2 point) => new(point.X, Height, point.Y);

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public void ForgetPortals()
    {
        isJoined = false;
        cameFrom = null;
        cameThrough = default;
        portals.Clear();
    }

    private void JoinNeighbours()
    {
        var corner = new Vector2(tile.X, tile.Z) * NavTile.Size;
        Join(tile);
        Join(Min.X == corner.X ? NavTiles.At(tile.X - 1, tile.Z) : null);
        Join(Min.Y == corner.Y ? NavTiles.At(tile.X, tile.Z - 1) : null);
        Join(Max.X == corner.X + NavTile.Size ? NavTiles.At(tile.X + 1, tile.Z) : null);
        Join(Max.Y == corner.Y + NavTile.Size ? NavTiles.At(tile.X, tile.Z + 1) : null);
    }

    // Edges lie on whole cells, which a float holds exactly, so they can be compared for equality.
    private void Join(NavTile? neighbours)
    {
        if (neighbours is null)
        {
            return;
        }

        foreach (var other in neighbours.Patches)
        {
            var (from, to) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
            var sharesAnEdge = (from.X == to.X && from.Y < to.Y) || (from.Y == to.Y && from.X < to.X);
            if (sharesAnEdge && MathF.Abs(other.Height - Height) <= NavGrid.StepHeight)
            {
                var startsOnTheLeft = from.X == to.X ? from.X == Min.X : from.Y == Max.Y;
                portals.Add(startsOnTheLeft ? new NavPortal(other, from, to) : new NavPortal(other, to, from));
            }
        }
    }
}
