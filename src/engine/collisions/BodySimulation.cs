/*
 * SetLoose enlists and dismisses bodies, and Step runs them through a solver that is created when
 * first needed and disposed of at the first step that finds no bodies. The solver writes into the
 * Contacts list it shares with this class, and Step tells both colliders of each contact once the
 * world has moved.
 */
namespace BarbellStreet.Engine.Collisions;

/// <summary>Steps the loose bodies. The solver exists only while there are any, so most of the game never pays for it.</summary>
internal static class BodySimulation
{
    private static readonly List<LooseBody> Bodies = [];
    private static readonly List<(Collider, Collider, Vector3)> Contacts = [];
    private static BodySolver? solver;

    public static void SetLoose(RigidBody body, bool isLoose)
    {
        if (isLoose && body.Simulated is null)
        {
            body.Simulated = new LooseBody(body);
            Bodies.Add(body.Simulated);
        }
        else if (!isLoose && body.Simulated is { } loose)
        {
            loose.Release();
            Bodies.Remove(loose);
            body.Simulated = null;
        }
    }

    public static void Step(float seconds)
    {
        if (Bodies.Count == 0)
        {
            solver?.Dispose();
            solver = null;
            return;
        }

        // The solver reads each collider's volume, layer and grid as of the last refresh, so this
        // must come first.
        ColliderIndex.Refresh();
        solver ??= new BodySolver(Contacts);
        solver.Step(Bodies, seconds);
        foreach (var (a, b, point) in Contacts)
        {
            Physics.Tell(a, static (listener, collision) => listener.HearCollision(collision), new Collision(b, point));
            Physics.Tell(b, static (listener, collision) => listener.HearCollision(collision), new Collision(a, point));
        }

        Contacts.Clear();
    }
}
