/*
 * Walks a character controller against walls, steps, stairs and other bodies and checks where it
 * ends up. The constructor lays the ground and spawns the player on it; each test then adds blocks
 * and calls Walk. Walk moves the controller directly, without stepping the game loop, and asserts
 * after each move that it stands on something. A test can therefore fail midway, before its final
 * position is compared.
 */
namespace BarbellStreet.Tests.Engine.Collisions;

public sealed class CharacterControllerTests : EngineTest
{
    private readonly CharacterController player = new();

    public CharacterControllerTests()
    {
        Yard.Ground();
        Spawn(player);
    }

    [Fact]
    public void It_slides_along_a_wall_of_panels_at_full_speed_and_stops_in_the_corner()
    {
        for (var z = -1; z < 12; z++)
        {
            Yard.Block(1, 0, z, 1.02f, 3, z + 1);
        }

        Yard.Block(-5, 0, 10, 5, 3, 10.02f);
        Walk(new(4, 0, 4), 2);
        // The wall at x = 1 holds the centre back by 0.3, while z still gains 4 x 2 = 8. The seams
        // between panels must not slow it.
        Yard.AssertNear(new(0.7f, 0, 8), player.Object.Position, 0.03f);
        // One move at this speed is far longer than the 2 cm thickness of the walls.
        Walk(new(400, 0, 400), 1);
        Yard.AssertNear(new(0.7f, 0, 9.7f), player.Object.Position);
    }

    /// <summary>
    /// The limit lies between 0.4 and 0.45, whatever the speed. One who is refused stops at 0.7,
    /// which is 0.3 short of the block at z = 1.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 4, true)]
    [InlineData(0.4f, 4, true)]
    [InlineData(0.4f, 0.5f, true)]
    [InlineData(0.45f, 4, false)]
    [InlineData(0.6f, 6, false)]
    public void It_steps_onto_a_kerb_but_not_onto_a_bench(float height, float speed, bool climbs)
    {
        Yard.Block(-5, 0, 1, 5, height, 30);
        Walk(new(0, 0, speed), 4);
        Yard.AssertNear(climbs ? new(0, height, speed * 4) : new(0, 0, 0.7f), player.Object.Position, 0.1f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 6)]
    [InlineData(true, 6)]
    public void It_climbs_stairs_and_keeps_its_feet_on_them_going_down(bool asRamp, float speed)
    {
        Yard.Stairs(-1, 1, asRamp);
        // A landing that carries on from the top of the stairs at y = 5.5, so that the walk can
        // end at z = 12.
        Yard.Block(-5, 5.3f, 9.4f, 5, 5.5f, 20);
        Walk(new(0, 0, speed), 12 / speed);
        Yard.AssertNear(new(0, 5.5f, 12), player.Object.Position, 0.15f);
        Walk(new(0, 0, -speed), 12 / speed);
        Yard.AssertNear(Vector3.Zero, player.Object.Position, 0.15f);
    }

    [Fact]
    public void It_passes_over_a_sill_under_a_low_lintel_and_through_triggers()
    {
        Yard.Block(-5, 2.1f, 2, 5, 3, 2.2f);
        // The opening is 2.1 - 0.1 = 2 m high, and the feet have to rise 0.1 to get in.
        Yard.Block(-5, 0, 2, 5, 0.1f, 2.2f);
        Yard.Block(-5, 0, 4, 5, 3, 5).IsTrigger = true;
        Walk(new(0, 0, 4), 2);
        Yard.AssertNear(new(0, 0, 8), player.Object.Position, 0.1f);
    }

    [Fact]
    public void Someone_who_walks_into_it_cannot_push_it_through_a_wall()
    {
        Yard.Block(-5, 0, 0.5f, 5, 3, 0.52f);
        var other = Spawn(new CapsuleCollider(), new(0, 0.9f, -1));
        for (var frame = 0; frame < 60; frame++)
        {
            // Set by position, so the wall does not stop it: 60 x 0.03 takes it from -1 to 0.8,
            // beyond the wall.
            other.Object.Position += new Vector3(0, 0, 0.03f);
            // Exactly one move, in which the controller gets clear of the other body.
            Walk(Vector3.Zero, FrameSeconds);
            Assert.InRange(player.Object.Position.Z, -1, 0.21f);
        }
    }

    [Fact]
    public void Put_a_little_into_the_floor_it_comes_out_on_top()
    {
        player.Object.Position = new(0, -0.4f, 0);
        Walk(Vector3.Zero, 0.1f);
        Yard.AssertNear(Vector3.Zero, player.Object.Position);
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        // Rounding keeps a small floating-point error in the division from adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            // The steady 2 m/s downwards keeps the feet pressed to the ground, as the next
            // assertion needs.
            player.Move(velocity.WithY(-2) * FrameSeconds);
            Assert.True(player.IsGrounded, $"In the air at {player.Object.Position}.");
        }
    }
}
