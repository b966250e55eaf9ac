namespace BarbellStreet.Engine.Navigation;

/// <summary>Pulls the chain of patches that a search left behind into the few corners of a taut line.</summary>
internal static class PathSmoother
{
    /// <summary>Corners keep this far from the ends of a portal, so that rounding never puts a leg into a wall.</summary>
    private const float Inset = 0.1f;

    private static readonly List<NavPortal> Gates = new(256);
    private static readonly List<NavSpot> Bends = new(64);

    public static void Pull(NavSpot start, NavSpot end, List<Vector3> corners)
    {
        CollectGates(end);
        Funnel(start.Point);
        Bends.Add(end);

        // The chain is only one of many across open ground, and may force bends where nothing stands.
        corners.Clear();
        var from = start;
        for (var i = 0; i < Bends.Count; i++)
        {
            if (i == Bends.Count - 1 || !from.Sees(Bends[i + 1].Position))
            {
                from = Bends[i];
                corners.Add(from.Position);
            }
        }

        NavTiles.Work += Gates.Count;
        Gates.Clear();
        Bends.Clear();
    }

    private static void CollectGates(NavSpot end)
    {
        Gates.Add(new NavPortal(end.Patch, end.Point, end.Point));
        for (var patch = end.Patch; patch.cameFrom is not null; patch = patch.cameFrom)
        {
            var portal = patch.cameThrough;
            var inwards = Vector2.Normalize(portal.Right - portal.Left) * Inset;
            Gates.Add(new NavPortal(patch, portal.Left + inwards, portal.Right - inwards));
        }

        Gates.Reverse();
    }

    private static void Funnel(Vector2 apex)
    {
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i < Gates.Count; i++)
        {
            var gate = Gates[i];
            var passesLeft = Leftness(apex, left, gate.Right) > 0;
            if (passesLeft || Leftness(apex, right, gate.Left) < 0)
            {
                (apex, i) = passesLeft ? (left, leftGate) : (right, rightGate);
                (left, right) = (apex, apex);
                Bends.Add(new NavSpot(Gates[i].To, apex));
                continue;
            }

            if (Leftness(apex, right, gate.Right) >= 0)
            {
                (right, rightGate) = (gate.Right, i);
            }

            if (Leftness(apex, left, gate.Left) <= 0)
            {
                (left, leftGate) = (gate.Left, i);
            }
        }
    }

    private static float Leftness(Vector2 apex, Vector2 edge, Vector2 point) =>
        (edge.X - apex.X) * (point.Y - apex.Y) - (edge.Y - apex.Y) * (point.X - apex.X);
}
