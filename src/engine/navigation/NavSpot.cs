namespace BarbellStreet.Engine.Navigation;

/// <summary>A place on the walkable ground, and the straight moves that can be made from it.</summary>
internal readonly record struct NavSpot(NavPatch Patch, Vector2 Point)
{
    private const float OnEdge = 1e-3f;
    private const int MaxCrossings = 512;

    public Vector3 Position => Patch.Lift(Point);

    /// <summary>Whether a straight walk leads to the point, on its storey.</summary>
    public bool Sees(Vector3 target) =>
        Trace(NavPatch.Flat(target), out var end) && MathF.Abs(end.Patch.Height - target.Y) <= NavGrid.StepHeight;

    /// <summary>Moves as far as the ground allows, sliding along what is in the way.</summary>
    public NavSpot Slide(Vector2 move)
    {
        var target = Point + move;
        if (Trace(target, out var end))
        {
            return end;
        }

        // Every edge runs along an axis, so sliding is what is left of the move, one axis at a time.
        // A share too small for a float to show is rounded up, or a walker a hair short of a corner would never get round it.
        target = Point + new Vector2(Noticeable(move.X), Noticeable(move.Y));
        end.Trace(new Vector2(target.X, end.Point.Y), out end);
        end.Trace(new Vector2(end.Point.X, target.Y), out end);
        return end;
    }

    private static float Noticeable(float share) => MathF.Sign(share) * MathF.Max(MathF.Abs(share), OnEdge);

    private bool Trace(Vector2 target, out NavSpot end)
    {
        var (patch, line) = (Patch, target - Point);
        for (var crossing = 0; crossing < MaxCrossings; crossing++)
        {
            var inside = patch.Clamp(target);
            if (inside == target)
            {
                end = new NavSpot(patch, target);
                return true;
            }

            var leavesX = inside.X == target.X || line.X == 0 ? float.MaxValue : (inside.X - Point.X) / line.X;
            var leavesZ = inside.Y == target.Y || line.Y == 0 ? float.MaxValue : (inside.Y - Point.Y) / line.Y;
            var exit = patch.Clamp(Point + line * MathF.Min(1, MathF.Min(leavesX, leavesZ)));
            if (NeighbourAt(patch, exit, line) is not { } next)
            {
                end = new NavSpot(patch, exit);
                return false;
            }

            patch = next;
        }

        end = this;
        return false;
    }

    // Near a corner several neighbours may be within reach of the exit. The one that takes the line furthest wins, because a
    // line that grazes one patch's edge on its way along another's would otherwise be led into the grazed one, and stop there.
    private static NavPatch? NeighbourAt(NavPatch patch, Vector2 exit, Vector2 line)
    {
        var (best, bestReach) = ((NavPatch?)null, float.NegativeInfinity);
        foreach (var portal in patch.Portals)
        {
            var across = portal.Right - portal.Left;
            var outwards = across.X * line.Y - across.Y * line.X;
            var reach = Vector2.Dot(portal.To.Clamp(exit + line) - exit, line);

            // A line that runs exactly along the edge crosses nothing, but the neighbour may carry it further.
            var leadsOnwards = outwards > 0 || (outwards == 0 && reach > 0);
            if (leadsOnwards && reach > bestReach && Vector2.DistanceSquared(portal.To.Clamp(exit), exit) < OnEdge * OnEdge)
            {
                (best, bestReach) = (portal.To, reach);
            }
        }

        return best;
    }
}
