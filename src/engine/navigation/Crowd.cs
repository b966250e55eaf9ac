namespace BarbellStreet.Engine.Navigation;

/// <summary>Steps all agents: shares out each frame's path searches, and tells every walker how to dodge its neighbours.</summary>
internal static class Crowd
{
    /// <summary>About a millisecond of searching and baking; see <see cref="NavTiles.Work"/>.</summary>
    private const int WorkPerFrame = 2000;
    private const int WorkOfStartingASearch = 20;

    private const int Side = 64;
    private const float Sight = 1.2f;
    private const float CellSize = Sight * 2;
    private const int MostNeighboursLookedAt = 24;
    private const float Sidestep = 0.9f;
    private const float Comfort = 0.4f;
    private const float ShareOfTheOneWhoGoesFirst = 0.25f;

    private static readonly List<NavAgent> Agents = [];
    private static readonly int[] FirstInCell = new int[Side * Side];
    private static Member[] members = new Member[256];
    private static int nextToPlan;

    public static void Add(NavAgent agent) => Agents.Add(agent);

    public static void Remove(NavAgent agent)
    {
        Agents.Remove(agent);
        nextToPlan = Agents.Count == 0 ? 0 : nextToPlan;
    }

    public static void Step(float seconds)
    {
        NavCarving.Step();
        ColliderIndex.Refresh();
        if (Agents.Count == 0)
        {
            return;
        }

        var workLimit = NavTiles.Work + WorkPerFrame;
        if (Plan(static agent => agent.PathPending, workLimit))
        {
            Plan(static agent => agent.PathIsOutdated, workLimit);
        }

        if (seconds > 0)
        {
            SortIntoCells();
            foreach (var agent in Agents)
            {
                agent.Step(seconds);
            }
        }
    }

    /// <summary>The way, of length 1 at most, in which a walking agent would like to give room.</summary>
    public static Vector2 Dodge(NavAgent agent, NavSpot spot)
    {
        var (push, looks) = (Vector2.Zero, 0);
        var (left, near) = (CellOf(spot.Point.X - Sight), CellOf(spot.Point.Y - Sight));
        for (var cell = 0; cell < 4 && agent.Radius > 0; cell++)
        {
            var link = FirstInCell[IndexOf(left + cell % 2, near + cell / 2)];
            for (; link > 0 && looks < MostNeighboursLookedAt; link = members[link - 1].Next, looks++)
            {
                ref readonly var other = ref members[link - 1];
                if (Vector2.DistanceSquared(other.Point, spot.Point) < Sight * Sight && other.Agent != agent
                    && MathF.Abs(other.Height - spot.Patch.Height) < NavGrid.Headroom)
                {
                    push += PushFrom(other, agent, other.Point - spot.Point);
                }
            }
        }

        return push / MathF.Max(1, push.Length());
    }

    private static Vector2 PushFrom(in Member other, NavAgent agent, Vector2 offset)
    {
        // Room is given from a step away, not only once the two already touch, or a walker brushes through one who stands.
        var (heading, room, distance) = (agent.Heading, agent.Radius + other.Radius + Comfort, offset.Length());
        var right = new Vector2(heading.Y, -heading.X);
        var push = distance >= room ? Vector2.Zero : (distance > 0 ? -offset / distance : right) * (2 - 2 * distance / room);

        // Whoever is in the way is passed on the freer side, and on the right when dead ahead. One going the same way is just followed.
        var aside = Vector2.Dot(offset, right);
        if (Vector2.Dot(offset, heading) > 0 && MathF.Abs(aside) < room && Vector2.Dot(heading, other.Heading) < 0.5f)
        {
            push += (aside > room / 10 ? -right : right) * (Sidestep * (1 - MathF.Abs(aside) / room * 0.5f));
        }

        var goesFirst = other.Heading != Vector2.Zero && agent.AvoidancePriority < other.Priority;
        return goesFirst ? push * ShareOfTheOneWhoGoesFirst : push;
    }

    // Turns are taken in a ring, so nobody starves. False when the frame's work is used up.
    private static bool Plan(Func<NavAgent, bool> needsPath, long workLimit)
    {
        for (var turn = 0; turn < Agents.Count; turn++, nextToPlan++)
        {
            var agent = Agents[nextToPlan %= Agents.Count];
            if (!needsPath(agent))
            {
                continue;
            }

            if (NavTiles.Work >= workLimit || !agent.Plan(workLimit))
            {
                return false;
            }

            NavTiles.Work += WorkOfStartingASearch;
        }

        return true;
    }

    private static void SortIntoCells()
    {
        Array.Clear(FirstInCell);
        if (members.Length < Agents.Count)
        {
            members = new Member[Agents.Count * 2];
        }

        var count = 0;
        foreach (var agent in Agents)
        {
            if (agent is { Spot: { } spot, Radius: > 0 })
            {
                ref var first = ref FirstInCell[IndexOf(CellOf(spot.Point.X), CellOf(spot.Point.Y))];
                var (radius, priority) = (agent.Radius, agent.AvoidancePriority);
                members[count++] = new Member(agent, spot.Point, spot.Patch.Height, agent.Heading, radius, priority, first);
                first = count;
            }
        }

        Array.Clear(members, count, members.Length - count);
    }

    private static int CellOf(float metres) => (int)MathF.Floor(metres / CellSize);

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>
    /// An agent as it stood at the start of the step, with what the dodging reads of it, so that looking at a neighbour does not
    /// reach into the agent itself. Links count from 1, so that a cleared cell is empty.
    /// </summary>
    private readonly record struct Member(
        NavAgent Agent, Vector2 Point, float Height, Vector2 Heading, float Radius, int Priority, int Next);
}
