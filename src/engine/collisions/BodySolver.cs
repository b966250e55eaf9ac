/*
 * Step brings the copies of fixed colliders up to date, copies in what lies near each loose body,
 * advances the world once and lets the bodies take their results. Shape ids lead back from the
 * solver's shapes to the colliders, which Filter needs to compare layers and NoteContact to name
 * the two sides. Contacts go into the list given to the constructor, which its owner has to empty.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace BarbellStreet.Engine.Collisions;

/// <summary>A Jitter world that holds the loose bodies, and copies of only those fixed colliders that they come near.</summary>
internal sealed class BodySolver : IBroadPhaseFilter, IDisposable
{
    private const float ThinnestShape = 0.01f;
    private const float Surroundings = 0.5f;
    private const float Friction = 0.6f;

    private readonly World world = new() { Gravity = Physics.Gravity };
    private readonly List<(Collider, Collider, Vector3)> contacts;
    private readonly Dictionary<ulong, Collider> collidersByShape = [];
    private readonly Dictionary<Collider, (SolverBody Body, Volume Volume)> copies = [];
    private readonly List<Collider> near = [];

    public BodySolver(List<(Collider, Collider, Vector3)> contacts)
    {
        this.contacts = contacts;
        world.BroadPhaseFilter = this;
    }

    public void Step(List<LooseBody> bodies, float seconds)
    {
        foreach (var body in bodies)
        {
            body.Prepare(this);
        }

        // This comes before the copying, so that a collider dropped here for its new form can be
        // copied again before the world steps.
        var groundChanged = UpdateCopies();
        foreach (var body in bodies)
        {
            if (groundChanged)
            {
                // With a copy gone, a body that rested on it must get the chance to fall.
                body.Wake();
            }

            body.CopySurroundings(this, seconds);
        }

        world.Step(seconds, multiThread: false);
        foreach (var body in bodies)
        {
            body.TakeResult();
        }
    }

    public SolverBody CreateBody(Vector3 position, Quaternion rotation)
    {
        var body = world.CreateRigidBody();
        (body.Position, body.Orientation, body.Friction) = (position, rotation, Friction);
        return body;
    }

    public void AddShape(SolverBody body, Collider collider)
    {
        var volume = collider.volume;
        var radius = MathF.Max(volume.Radius, ThinnestShape);
        // HalfSize.Y covers only a capsule's straight part: 0.6 with a radius of 0.3 gives a core
        // 1.2 long and 1.8 from tip to tip. A box of 2 by 0 by 2 becomes 2 by 0.01 by 2.
        RigidBodyShape shape = volume.IsBox ? new BoxShape(Vector3.Max(volume.HalfSize * 2, new Vector3(ThinnestShape)))
            : volume.HalfSize.Y > 0 ? new CapsuleShape(radius, volume.HalfSize.Y * 2)
            : new SphereShape(radius);
        var toBody = Quaternion.Inverse(body.Orientation);
        var offset = Vector3.Transform(volume.Center - (Vector3)body.Position, toBody);
        // A fixed copy stands at its collider's own centre and rotation and takes the plain shape;
        // a shape placed otherwise is wrapped with its pose in the body's space.
        if (offset != Vector3.Zero || volume.Rotation != (Quaternion)body.Orientation)
        {
            shape = new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(toBody * volume.Rotation));
        }

        // Filter looks ids up without a fallback, so a shape must be entered here before the world
        // can test it.
        collidersByShape[shape.ShapeId] = collider;
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(SolverBody body)
    {
        foreach (var shape in body.Shapes)
        {
            collidersByShape.Remove(shape.ShapeId);
        }

        world.Remove(body);
    }

    /// <summary>The player is left out, or a stone would strike the one who throws it.</summary>
    public void CopyFixedColliders(in Volume around, float travel)
    {
        // A travel of 0.2 gathers what lies within 0.7 metres of the volume's box.
        var reach = new Vector3(travel + Surroundings);
        foreach (var collider in ColliderIndex.Collect(around.Min - reach, around.Max + reach, LayerMask.All, Triggers.Ignore, near))
        {
            if (collider.Carrier is null && collider is not CharacterController && !copies.ContainsKey(collider))
            {
                var copy = CreateBody(collider.volume.Center, collider.volume.Rotation);
                copy.MotionType = MotionType.Static;
                AddShape(copy, collider);
                copies.Add(collider, (copy, collider.volume));
            }
        }
    }

    public void NoteContact(Arbiter arbiter, SolverBody reporter)
    {
        // Two loose bodies both hear of their contact; the first speaks for both.
        ref var contact = ref arbiter.Handle.Data;
        // When the first body is static, the loose second one is the reporter and must be let
        // through.
        if ((reporter == arbiter.Body1 || arbiter.Body1.MotionType == MotionType.Static)
            && collidersByShape.TryGetValue(contact.Key.Key1, out var a) && collidersByShape.TryGetValue(contact.Key.Key2, out var b))
        {
            var fixedSide = a.Carrier is null ? a : b;
            contacts.Add((a, b, fixedSide.ClosestPoint(arbiter.Body1.Position + contact.Contact0.RelativePosition1)));
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is Shape a && proxyB is Shape b
        && Physics.LayersCollidingWith(collidersByShape[a.ShapeId]).Contains(collidersByShape[b.ShapeId].layer);

    public void Dispose() => world.Dispose();

    private bool UpdateCopies()
    {
        var anyChanged = false;
        foreach (var (collider, (copy, volume)) in copies)
        {
            // The volume kept with a copy dates from when it was made, so a changed form shows
            // here and the copy is dropped, while one whose collider only moved is shifted in
            // place.
            if (collider.grid != ColliderIndex.Solids || collider.Carrier is not null || !volume.HasFormOf(collider.volume))
            {
                Remove(copy);
                // A Dictionary allows the current entry to be removed while it is being walked.
                copies.Remove(collider);
                anyChanged = true;
            }
            else if ((Vector3)copy.Position != collider.volume.Center || (Quaternion)copy.Orientation != collider.volume.Rotation)
            {
                (copy.Position, copy.Orientation) = (collider.volume.Center, collider.volume.Rotation);
            }
        }

        return anyChanged;
    }
}
