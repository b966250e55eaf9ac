/*
 * Checks how rigid bodies fly, strike, rest and fall by running the game loop for some seconds and
 * looking at where they are. The constructor lays the ground and keeps its collider, so that a
 * test can listen to contacts from the floor's side. Listener, added to an object, collects the
 * collisions that object receives. Forces are applied first and their effect is read after the
 * frames, except for the explosion, whose velocity is read at once.
 */
namespace BarbellStreet.Tests.Engine.Collisions;

public sealed class RigidBodyTests : EngineTest
{
    private readonly BoxCollider ground;

    public RigidBodyTests() => ground = Yard.Ground();

    [Theory]
    [InlineData(8)]
    [InlineData(25)]
    [InlineData(80)]
    public void A_thrown_stone_strikes_thin_glass_and_does_not_pass(float speed)
    {
        var window = Yard.Block(-2, 0, 5, 2, 4, 5.01f).Object.Add(new RigidBody { IsKinematic = true });
        // The stone starts where this controller stands, and the single contact expected shows
        // that the two do not collide.
        Spawn(new CharacterController());
        var stone = Spawn(new RigidBody { UseGravity = false, Mass = 2 }, new(0, 1.5f, 0));
        stone.Object.Add(new SphereCollider { Radius = 0.05f });
        var contacts = stone.Object.Add(new Listener()).Contacts;
        // An impulse is divided by the mass, so speed x 2 on a mass of 2 gives exactly speed.
        stone.AddForce(new(0, 0, speed * 2), ForceMode.Impulse);
        Seconds(1);
        Assert.Same(window, Assert.Single(contacts).Body);
        Yard.AssertNear(new(0, 1.5f, 5), contacts[0].Point, 0.05f);
        Assert.InRange(stone.Object.Position.Z, 3, 5);
    }

    [Fact]
    public void A_piece_stands_until_freed_then_rests_on_the_floor_and_as_a_trigger_falls_through()
    {
        var piece = Spawn(new RigidBody { IsKinematic = true }, new(0, 2, 0));
        var collider = piece.Object.Add(new BoxCollider { Size = new(1, 0.1f, 0.2f), Center = new(0.5f, 0.3f, 0) });
        var floorContacts = ground.Object.Add(new Listener()).Contacts;
        piece.AddForce(new(9, 0, 0), ForceMode.Impulse);
        Seconds(1);
        // While kinematic, neither gravity nor the impulse moves the piece.
        Assert.Equal(new(0, 2, 0), piece.Object.Position);

        piece.IsKinematic = false;
        piece.AddForce(new(0, 0, 5), ForceMode.Impulse);
        piece.AddTorque(new(10), ForceMode.Impulse);
        Seconds(4);
        // The torque may leave it lying on any side, so the lowest point of its bounds is
        // compared, not its position.
        Assert.Equal(0, collider.Bounds.Min.Y, 0.03f);
        Assert.InRange(collider.Bounds.Center.Z, 2, 8);
        // The ground has no body of its own, yet it hears of the contact and is told the other
        // one's body.
        Assert.Same(piece, floorContacts[0].Body);

        collider.IsTrigger = true;
        Seconds(1);
        // The ground is 1 m thick, so a top below -2 means that the piece has passed right
        // through.
        Assert.True(collider.Bounds.Max.Y < -2);
    }

    [Fact]
    public void A_resting_body_falls_when_its_table_goes_and_stays_put_once_removed()
    {
        var table = Yard.Block(-1, 0, -1, 1, 1, 1);
        var body = Spawn(new RigidBody(), new(0, 1.5f, 0));
        body.Object.Add(new BoxCollider { Size = new(0.2f) });
        Seconds(4);
        Yard.AssertNear(new(0, 1.1f, 0), body.Object.Position, 0.05f);
        // The body has been at rest for some time, and losing its support has to set it moving
        // again.
        table.Object.Destroy();
        Seconds(2);
        Yard.AssertNear(new(0, 0.1f, 0), body.Object.Position, 0.1f);

        body.Object.Position = new(5, 3, 0);
        Frames(3);
        body.Remove();
        Seconds(1);
        // Without its body the object stays; a second of falling would have taken it far from y =
        // 3.
        Yard.AssertNear(new(5, 3, 0), body.Object.Position, 0.05f);
    }

    /// <summary>
    /// The shard is 10 from the centre. Radius 40 leaves 1 - 10/40 = 0.75 of the force, radius 5
    /// does not reach it, and radius 0 means no fading at all.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(40, 7.5f)]
    [InlineData(5, 0)]
    public void An_explosion_fades_towards_its_radius(float radius, float speed)
    {
        var shard = Spawn(new RigidBody(), new(10, 5, 0));
        shard.AddExplosionForce(10, new(0, 5, 0), radius, ForceMode.VelocityChange);
        Yard.AssertNear(new(speed, 0, 0), shard.Velocity);
    }

    private sealed class Listener : Component
    {
        public List<Collision> Contacts { get; } = [];

        protected override void OnCollision(Collision collision) => Contacts.Add(collision);
    }
}
