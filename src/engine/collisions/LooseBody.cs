/*
 * Builds a solver body, the twin, from the colliders that belong to the owner, and carries place
 * and speed between the two. Prepare brings the twin up to date with the owner before the solver
 * runs, and TakeResult copies the outcome back, so it needs a twin that Prepare has built. The
 * last position and rotation seen by both tell a move made from outside from one the solver made.
 */
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace BarbellStreet.Engine.Collisions;

/// <summary>Keeps a rigid body and its twin in the solver alike, whichever of the two was changed.</summary>
internal sealed class LooseBody(RigidBody owner)
{
    /// <summary>Whatever has fallen this far has left the world, and is spared the work.</summary>
    private const float Abyss = -100;

    /// <summary>
    /// Holds triggers as well as solids, so that a trigger that turns solid is noticed and the twin
    /// is rebuilt.
    /// </summary>
    private readonly List<(Collider Collider, bool IsSolid, Volume Form)> parts = [];
    private BodySolver? solver;
    private SolverBody? twin;
    /// <summary>
    /// The way from the twin to the object's pivot, in the body's own axes. With the pivot at
    /// height 0 and the middle at height 1, unrotated, it is (0, -1, 0).
    /// </summary>
    private Vector3 originFromTwin;
    private Vector3 lastPosition;
    private Quaternion lastRotation;

    public void Prepare(BodySolver current)
    {
        if (twin is null || PartsHaveChanged())
        {
            // Build only adds to the parts, so the old ones must be let go first.
            Release();
            solver = current;
            twin = Build(current);
        }

        var (position, rotation) = (owner.Object.Position, owner.Object.Rotation);
        if (position != lastPosition || rotation != lastRotation)
        {
            (twin.Position, twin.Orientation) = (position - Vector3.Transform(originFromTwin, rotation), rotation);
            (lastPosition, lastRotation) = (position, rotation);
            Wake();
        }

        var falls = owner.UseGravity && position.Y > Abyss;
        var velocity = position.Y > Abyss ? owner.Velocity : Vector3.Zero;
        // Written only on a difference, so that a resting twin is not woken at each call. The
        // owner caps its spin at 7, so a twin left spinning at 10 differs here and is slowed to 7.
        if (velocity != (Vector3)twin.Velocity || owner.AngularVelocity != (Vector3)twin.AngularVelocity || falls != twin.AffectedByGravity)
        {
            (twin.Velocity, twin.AngularVelocity, twin.AffectedByGravity) = (velocity, owner.AngularVelocity, falls);
            Wake();
        }
    }

    public void Wake() => twin?.SetActivationState(true);

    public void CopySurroundings(BodySolver current, float seconds)
    {
        foreach (var part in parts)
        {
            if (part.IsSolid)
            {
                // The second value is how far the body travels in the time given: 10 metres a
                // second for 0.02 seconds makes 0.2 metres.
                current.CopyFixedColliders(part.Collider.volume, owner.Velocity.Length() * seconds);
            }
        }
    }

    public void TakeResult()
    {
        (owner.Velocity, owner.AngularVelocity) = (twin!.Velocity, twin.AngularVelocity);
        // A sleeping twin has not moved, so the object is left alone. Otherwise the place is read
        // back from the object once set, so that Prepare compares like with like.
        if (twin.IsActive)
        {
            owner.Object.Rotation = twin.Orientation;
            owner.Object.Position = (Vector3)twin.Position + Vector3.Transform(originFromTwin, twin.Orientation);
            (lastPosition, lastRotation) = (owner.Object.Position, owner.Object.Rotation);
        }
    }

    public void Release()
    {
        if (twin is not null)
        {
            solver!.Remove(twin);
            twin = null;
        }

        parts.ForEach(static part => part.Collider.Carrier = null);
        parts.Clear();
    }

    private static bool IsSolid(Collider collider) => collider.grid == ColliderIndex.Solids;

    private bool PartsHaveChanged()
    {
        foreach (var (collider, wasSolid, form) in parts)
        {
            // The form matters only for solids, as triggers give the twin no shape.
            if (IsSolid(collider) != wasSolid || (wasSolid && !form.HasFormOf(collider.volume)))
            {
                return true;
            }
        }

        return false;
    }

    // The solver turns a body about its own origin, so the twin sits in the middle of the colliders, not at the object's pivot.
    private SolverBody Build(BodySolver current)
    {
        foreach (var collider in owner.Object.GetAllInChildren<Collider>())
        {
            if (collider.Body == owner)
            {
                parts.Add((collider, IsSolid(collider), collider.volume));
                collider.Carrier = owner;
            }
        }

        (lastPosition, lastRotation) = (owner.Object.Position, owner.Object.Rotation);
        var solids = parts.FindAll(static part => part.IsSolid);
        var total = solids.Aggregate(Vector3.Zero, static (sum, part) => sum + part.Form.Center);
        var middle = solids.Count == 0 ? lastPosition : total / solids.Count;
        originFromTwin = Vector3.Transform(lastPosition - middle, Quaternion.Inverse(lastRotation));
        var body = current.CreateBody(middle, lastRotation);
        solids.ForEach(part => current.AddShape(body, part.Collider));
        if (solids.Count > 0)
        {
            // Comes after the shapes are added, because the solver works out the inertia from
            // them.
            body.SetMassInertia(owner.Mass);
        }

        body.EnableCcd = true;
        body.BeginCollide += arbiter => current.NoteContact(arbiter, body);
        return body;
    }
}
