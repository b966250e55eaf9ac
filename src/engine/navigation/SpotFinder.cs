namespace BarbellStreet.Engine.Navigation;

/// <summary>Finds the ground that a point belongs to: on its own storey, on its own side of a wall, never on a table top.</summary>
internal static class SpotFinder
{
    /// <summary>Ground that is cut off and smaller than this (square metres) is a bench top or a gap between machines.</summary>
    private const float SmallestRoom = 8;
    private const float HeightWeight = 3;
    private const float WallPenalty = 4;
    private const float ChestHeight = 1;
    private const float Inset = 0.02f;

    private static readonly List<NavPatch> Flooded = [];
    private static readonly List<RaycastHit> Hits = [];
    private static long flood;

    /// <summary>A distance in which height counts for more, so that the floor below or above is never the near one.</summary>
    public static float Remoteness(Vector3 from, Vector3 to) => ((to - from) * new Vector3(1, HeightWeight, 1)).Length();

    public static NavSpot NearestIn(NavPatch patch, Vector3 point) =>
        new(patch, Vector2.Clamp(NavPatch.Flat(point), patch.Min + new Vector2(Inset), patch.Max - new Vector2(Inset)));

    public static NavSpot? Nearest(Vector3 point, float maxDistance)
    {
        var (best, bestScore) = ((NavSpot?)null, float.MaxValue);
        var (homeX, homeZ) = (NavTiles.IndexOf(point.X), NavTiles.IndexOf(point.Z));
        for (var ring = 0; (ring - 1) * NavTile.Size < MathF.Min(bestScore, maxDistance); ring++)
        {
            for (var z = homeZ - ring; z <= homeZ + ring; z++)
            {
                var stride = Math.Abs(z - homeZ) == ring ? 1 : ring * 2;
                for (var x = homeX - ring; x <= homeX + ring; x += stride)
                {
                    SearchTile(x, z, point, maxDistance, ref best, ref bestScore);
                }
            }
        }

        return best;
    }

    /// <summary>How badly a spot stands in for a point; anything from <paramref name="scoreToBeat"/> up is not worked out.</summary>
    public static float Score(NavSpot spot, Vector3 point, float scoreToBeat)
    {
        var score = Remoteness(point, spot.Position);
        return score < scoreToBeat && score > NavGrid.Clearance && IsWallBetween(point, spot.Position) ? score + WallPenalty : score;
    }

    private static void SearchTile(int x, int z, Vector3 point, float maxDistance, ref NavSpot? best, ref float bestScore)
    {
        var (flat, corner) = (NavPatch.Flat(point), new Vector2(x, z) * NavTile.Size);
        if (Vector2.Distance(flat, Vector2.Clamp(flat, corner, corner + new Vector2(NavTile.Size))) > MathF.Min(bestScore, maxDistance))
        {
            return;
        }

        var patches = NavTiles.At(x, z).Patches;
        foreach (var patch in patches)
        {
            // Most points stand on the ground already, and that spares the rays of every other patch.
            if (patch.Clamp(flat) == flat && MathF.Abs(patch.Height - point.Y) < MathF.Min(maxDistance, NavGrid.StepHeight / 2)
                && IsRoomy(patch))
            {
                (best, bestScore) = (new NavSpot(patch, flat), 0);
                return;
            }
        }

        foreach (var patch in patches)
        {
            var spot = NearestIn(patch, point);
            if (Vector3.Distance(point, spot.Position) <= maxDistance && Score(spot, point, bestScore) is var score
                && score < bestScore && IsRoomy(patch))
            {
                (best, bestScore) = (spot, score);
            }
        }
    }

    private static bool IsWallBetween(Vector3 point, Vector3 ground)
    {
        NavTiles.Work += 2;
        var eye = point with { Y = MathF.Max(point.Y, ground.Y + ChestHeight) };
        var line = ground with { Y = ground.Y + ChestHeight } - eye;
        Physics.RaycastAll(eye, line, Hits, line.Length(), LayerMask.All, Triggers.Ignore);
        return Hits.Exists(static hit => hit.Collider.bakedRole == NavRole.Scenery);
    }

    private static bool IsRoomy(NavPatch start)
    {
        if (start.roomVersion == NavTiles.Version)
        {
            return start.isRoomy;
        }

        var area = 0f;
        start.roomVisit = ++flood;
        Flooded.Add(start);
        for (var i = 0; i < Flooded.Count && (area += Flooded[i].Area) < SmallestRoom; i++)
        {
            foreach (var portal in Flooded[i].Portals)
            {
                if (portal.To.roomVisit != flood)
                {
                    portal.To.roomVisit = flood;
                    Flooded.Add(portal.To);
                }
            }
        }

        foreach (var patch in Flooded)
        {
            (patch.roomVersion, patch.isRoomy) = (NavTiles.Version, area >= SmallestRoom);
        }

        Flooded.Clear();
        return start.isRoomy;
    }
}
