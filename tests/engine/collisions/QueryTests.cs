/*
 * Checks rays, sphere casts and overlap queries against shapes whose answers can be worked out by
 * hand. Each test places colliders and queries at once, without running a frame, so the physics
 * world has to take in changes at the time of the query. The distances and counts expected follow
 * from the geometry of the shapes.
 */
namespace BarbellStreet.Tests.Engine.Collisions;

public sealed class QueryTests : EngineTest
{
    /// <summary>
    /// The turned box has a corner 1.414 in front of its centre; 0.5 aside the surface is at 10 -
    /// (1.414 - 0.5) = 9.086. For the round shapes, 0.6 aside of radius 1 leaves a depth of 0.8,
    /// hence 9.2.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 9)]
    [InlineData("turned box", 0.5f, 9.086f)]
    [InlineData("sphere", 0.6f, 9.2f)]
    [InlineData("capsule", 0.6f, 9.2f)]
    public void A_ray_meets_each_shape_at_its_surface_and_not_from_inside(string shape, float aside, float distance)
    {
        var collider = Spawn<Collider>(
            shape switch
            {
                "sphere" => new SphereCollider { Radius = 1 },
                "capsule" => new CapsuleCollider { Radius = 1, Height = 6, Center = new(0, 1.5f, 0) },
                _ => new BoxCollider { Size = new(2) },
            },
            new(0, 0, 10));
        collider.Object.Rotation = Rotations.Yaw(shape == "turned box" ? 45 : 0);

        Assert.True(Physics.Raycast(new(aside, 0, 0), Vector3.UnitZ, out var hit));
        Yard.AssertNear(new(aside, 0, distance), hit.Point);
        Assert.True(hit.Normal.Z < -0.7f);
        // A range that ends just before the surface finds nothing.
        Assert.False(Physics.Raycast(new(aside, 0, 0), Vector3.UnitZ, out _, distance - 0.01f));
        // This ray starts inside the shape, and must not report the far side either.
        Assert.False(Physics.Raycast(new(0, 0, 9.5f), Vector3.UnitZ, out _));
        Assert.False(Physics.Raycast(new(1.5f, 0, 0), Vector3.UnitZ, out _));
    }

    [Fact]
    public void Casts_honour_masks_triggers_and_changes_made_a_moment_ago()
    {
        var (near, middle, far) = (Yard.Block(-1, -1, 2, 1, 1, 3), Yard.Block(-1, -1, 7, 1, 1, 9), Yard.Block(-1, -1, 30, 1, 1, 31));
        // Gives the nearest collider within 100 along z, or null, under the masks and trigger rule
        // asked for.
        Collider? First(LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
            Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100, layers, triggers) ? hit.Collider : null;
        Spawn(new CharacterController(), new(0, -1, 1));
        var hits = new List<RaycastHit>();
        Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, hits);
        // The character controller at z = 1 is not among the hits.
        Assert.Equal([2, 7, 30], hits.Select(hit => hit.Distance));
        Assert.True(Physics.SphereCast(new(1.3f, 0, 0), 0.5f, Vector3.UnitZ, out var swept));
        // The edge at x = 1 is 0.3 from the sphere's path, so radius 0.5 touches it 0.4 early: 2 -
        // 0.4 = 1.6.
        Assert.Equal(1.6f, swept.Distance, 0.01f);

        near.Object.Layer = Physics.IgnoreRaycastLayer;
        Assert.Same(middle, First());
        Assert.Same(near, First(LayerMask.All));
        middle.IsTrigger = true;
        Assert.Same(middle, First());
        Assert.Same(far, First(triggers: Triggers.Ignore));
        middle.Enabled = false;
        var carrier = Stage.Add(new SceneObject("Carrier"));
        far.Object.SetParent(carrier);
        Assert.Same(far, First());
        // Moving the parent takes the block to x from 4 to 6, off the ray; a width of 12 then
        // brings it back, from -1 to 11.
        carrier.Position = new(5, 0, 0);
        Assert.Null(First());
        far.Size = new(12, 1, 1);
        Assert.Same(far, First());
    }

    [Fact]
    public void A_box_of_no_width_finds_a_row_of_tiles_and_a_full_buffer_takes_no_more()
    {
        for (var tile = 0; tile < 25; tile++)
        {
            Yard.Block(tile % 5, -0.1f, tile / 5, tile % 5 + 1, 0, tile / 5 + 1);
        }

        // The box is a flat sheet at x = 2.5 from z = 1.5 to 3.5, which touches rows 1, 2 and 3.
        Assert.Equal(3, Physics.OverlapBox(new(2.5f, 0, 2.5f), new(0, 0.5f, 1), new List<Collider>()));
        // The four neighbours begin 0.5 away and count; the diagonal tiles begin 0.71 away and do
        // not.
        Assert.Equal(5, Physics.OverlapSphere(new(2.5f, 0, 2.5f), 0.6f, new Collider[20]));
        Assert.Equal(20, Physics.OverlapBox(new(2.5f, 0, 2.5f), new(9), new Collider[20]));
    }

    /// <summary>
    /// The nearest corner of the tested box is 0.3 or 0.5 along both axes, so 0.42 or 0.71 from the
    /// centre. The flat side that the turned box shows there lies in between.
    /// </summary>
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.9f, false)]
    public void A_turned_box_overlaps_by_its_shape_and_not_by_its_bounds(float offset, bool overlaps)
    {
        Spawn(new BoxCollider()).Object.Rotation = Rotations.Yaw(45);
        Assert.Equal(overlaps, Physics.CheckBox(new(offset, 0, offset), new(0.4f)));
    }
}
