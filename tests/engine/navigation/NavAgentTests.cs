/*
 * Tests how a single NavAgent plans, walks, waits and snaps to the ground, and how it fares among
 * obstacles and other agents. The constructor lays the ground and spawns the walker at speed 4
 * before each test case. Tests then add blocks through Yard and mostly drive the walker with
 * WalkTo, which gives the order and steps the loop until no distance remains. Having no distance
 * left does not prove that the goal was reached, so tests that care compare the position
 * afterwards.
 */
using BarbellStreet.Tests.Engine.Collisions;

namespace BarbellStreet.Tests.Engine.Navigation;

public sealed class NavAgentTests : EngineTest
{
    private readonly NavAgent walker;

    public NavAgentTests()
    {
        Yard.Ground();
        walker = Spawn(new NavAgent { Speed = 4 });
    }

    [Fact]
    public void It_reports_its_walk_truthfully_from_order_to_arrival()
    {
        walker.SetDestination(new(-12, 0, 9));
        // The straight way measures 15, from 12 and 9, yet the distance must read more while the
        // path is pending. It is thus not mistaken for an arrival before the first frame.
        Assert.True(walker.PathPending && walker.RemainingDistance > 15);
        // At speed 0 the path is found while the walker stays put, so the full 15 can be read.
        walker.Speed = 0;
        Seconds(1);
        Assert.Equal(15, walker.RemainingDistance, 0.05f);
        Assert.Equal(Vector3.Zero, walker.Velocity);

        (walker.Speed, walker.StoppingDistance) = (4, 1);
        // Five seconds at speed 4 would cover 20, more than the 14 needed, so it is the stopping
        // distance that ends the walk.
        Seconds(5);
        Assert.InRange(walker.RemainingDistance, 0.99f, 1);
        // The direction is the way divided by its length: -12 / 15 and 9 / 15.
        Yard.AssertNear(new(-0.8f, 0, 0.6f), walker.Object.Forward);
        // Lowering the stopping distance is enough to set the walker going again, with no new
        // order.
        walker.StoppingDistance = 0;
        Seconds(1);
        Yard.AssertNear(new(-12, 0, 9), walker.Object.Position);
        Assert.Equal((0, false, Vector3.Zero), (walker.RemainingDistance, walker.HasPath, walker.Velocity));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.07f)]
    [InlineData(0.13f)]
    [InlineData(0.2f)]
    public void A_narrow_doorway_is_passable_wherever_it_lies_on_the_grid(float offset)
    {
        // The gap is always 1.1 wide; the offset only shifts it, here from x 5 to 5.2 at most, so
        // that its edges fall differently on the grid.
        Yard.Block(-80, 0, 3, 5 + offset, 3, 3.2f);
        Yard.Block(6.1f + offset, 0, 3, 80, 3, 3.2f);
        WalkTo(new(0, 0, 6));
        Yard.AssertNear(new(0, 0, 6), walker.Object.Position);
    }

    /// <summary>
    /// The wall leaves a strip a cell wide along its foot, and the post splits the open ground beyond the wall's end along the
    /// strip's edge, so that a walk along that edge starts where three patches meet.
    /// </summary>
    [Theory]
    [InlineData(1e-5f, FrameSeconds)]
    [InlineData(1.9e-5f, FrameSeconds)]
    [InlineData(1e-5f, 0.05f)]
    public void A_walk_along_the_foot_of_a_wall_gets_past_the_corner_it_starts_a_hair_beside(float hair, float frameSeconds)
    {
        Yard.Block(-11.5f, 0, 8.5f, -8.3f, 1, 11);
        Yard.Block(-5.5f, 0, 8.6f, -5.2f, 1, 9);
        walker.Warp(new(-8, 0, 8.25f + hair));
        walker.SetDestination(new(-14, 0, 8.25f));
        // The 6 units take 1.5 seconds at speed 4, so 600 steps are ample; a walker stuck at the
        // corner uses them up and fails the check of its position.
        for (var frame = 0; frame < 600 && walker.RemainingDistance > 0; frame++)
        {
            GameLoop.Step(frameSeconds);
        }

        Yard.AssertNear(new(-14, 0, 8.25f), walker.Object.Position);
    }

    [Fact]
    public void It_waits_at_a_barricade_walks_through_an_ignored_door_and_goes_on_once_the_way_opens()
    {
        var barricade = Yard.Block(-80, 0, 6, 80, 3, 6.2f);
        Yard.Block(-80, 0, 3, 80, 3, 3.1f).Navigation = NavRole.Ignored;
        WalkTo(new(0, 0, 20));
        // The walk counts as finished although the goal lies beyond the barricade: the walker
        // stops about 0.3 before its face at z 6, having passed the ignored door at z 3.
        Yard.AssertNear(new(0, 0, 5.7f), walker.Object.Position, 0.15f);
        barricade.Object.SetActive(false);
        WalkTo(new(0, 0, 20));
        Yard.AssertNear(new(0, 0, 20), walker.Object.Position);
    }

    [Fact]
    public void Aiming_at_a_machine_by_the_wall_it_arrives_indoors_and_not_in_the_street_behind()
    {
        Yard.Block(-10, 0, 5, 10, 3, 5.1f);
        // The goal lies inside this obstacle. The street behind the wall is nearer to it than the
        // free floor before z 3, so picking the nearest ground by distance alone would send the
        // walker outside.
        Yard.Block(-4, 0, 3, 4, 0.2f, 5).Navigation = NavRole.Obstacle;
        WalkTo(new(0, 0, 4.5f));
        Yard.AssertNear(new(0, 0, 2.7f), walker.Object.Position, 0.15f);
    }

    [Theory]
    [InlineData(10, 5.7f, 10, 5.5f)]
    [InlineData(10, 0.3f, 10, 0)]
    [InlineData(-10, 0.5f, -10, 0)]
    [InlineData(-20, 1, -20, 1)]
    public void Switched_on_it_snaps_to_its_own_storey_or_a_ring_but_not_to_a_bench(float x, float y, float nearX, float floor)
    {
        // A floor with its top at 5.5, a bench only 0.6 deep, and a ring 4 wide and 1 high. The
        // walker must come down from the bench but may stand on the ring.
        Yard.Block(5, 5.3f, -5, 15, 5.5f, 5);
        Yard.Block(-11, 0, -0.3f, -9, 0.5f, 0.3f);
        Yard.Block(-22, 0, -2, -18, 1, 2);
        (walker.IsStopped, walker.Enabled) = (true, false);
        walker.Object.Position = new(x, y, 0);
        Frames(2);
        // While switched off, the walker keeps the height it was given and is not drawn to the
        // ground.
        Assert.Equal((false, y), (walker.IsOnMesh, walker.Object.Position.Y));
        walker.Enabled = true;
        // Switching on also clears the stop that was set before.
        Assert.True(walker.IsOnMesh && !walker.IsStopped);
        Assert.Equal(floor, walker.Object.Position.Y, 0.01f);
        // The tolerance of 0.7 leaves room for a step aside from the bench, whose edge is 0.3 from
        // its middle.
        Yard.AssertNear(new(nearX, floor, 0), walker.Object.Position, 0.7f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_takes_the_stairs_to_the_point_above_its_head(bool asRamp)
    {
        Yard.Stairs(3.1f, -6.4f, asRamp);
        Yard.Block(-5, 5.3f, 2, 8, 5.5f, 12);
        // Start and goal differ in height alone, so an agent that measured on the flat would think
        // it had arrived.
        walker.Warp(new(0, 0, 8));
        WalkTo(new(0, 5.5f, 8));
        Yard.AssertNear(new(0, 5.5f, 8), walker.Object.Position);
    }

    [Fact]
    public void Everyone_gets_through_a_jumble_of_turned_crates_even_in_long_frames()
    {
        var dice = new Dice(3);
        Vector3 Anywhere() => new(dice.Range(-15f, 15), 0, dice.Range(-15f, 15));
        for (var crate = 0; crate < 160; crate++)
        {
            var size = new Vector3(dice.Range(0.05f, 2), dice.Range(0.1f, 3), dice.Range(0.05f, 2));
            Spawn(new BoxCollider { Size = size }, Anywhere()).Object.Rotation = Rotations.Yaw(dice.Range(0f, 360));
        }

        var walkers = Enumerable.Range(0, 100).Select(_ => Spawn(new NavAgent { Speed = dice.Range(3f, 8) }, Anywhere())).ToList();
        for (var round = 0; round < 10; round++)
        {
            walkers.ForEach(each => each.SetDestination(Anywhere()));
            for (var frame = 0; frame < 800; frame++)
            {
                // Every fiftieth frame lasts 0.3 seconds, in which an agent of speed 8 covers 2.4
                // units, more than the longest side of a crate. A round adds up to about 28
                // seconds.
                GameLoop.Step(frame % 50 == 0 ? 0.3f : 0.03f);
            }

            // A goal may fall inside a crate, so the test asks only that no distance remains, not
            // where each one stands.
            Assert.All(walkers, each => Assert.Equal(0, each.RemainingDistance));
        }
    }

    [Fact]
    public void Two_who_meet_head_on_keep_apart()
    {
        var other = Spawn(new NavAgent(), new(0, 0, 8));
        walker.Speed = other.Speed;
        other.SetDestination(Vector3.Zero);
        WalkTo(new(0, 0, 8), () => Assert.True(walker.Object.Position.DistanceTo(other.Object.Position) > 0.45f));
    }

    [Fact]
    public void A_thing_carves_the_ground_at_once_but_not_while_it_is_carried_about()
    {
        var crate = Yard.Block(4, 0, 4, 6, 1, 6).Object;
        // The crate is 2 wide, so a search of 0.5 around its middle finds ground only if the crate
        // has not been cut out of the grid.
        bool IsCarved() => !NavGrid.TryFindNearest(crate.Position.Flat(), 0.5f, out _);
        Assert.True(IsCarved());
        for (var frame = 0; frame < 10; frame++)
        {
            crate.Position += Vector3.UnitX;
            Frames();
        }

        Assert.False(IsCarved());
        // Half a second at rest is enough for the crate to be carved where it now stands.
        Seconds(0.5f);
        Assert.True(IsCarved());
    }

    /// <summary>
    /// Runs for at most 1200 frames and fails if distance remains; eachFrame is called after each
    /// step, so it sees the new positions.
    /// </summary>
    private void WalkTo(Vector3 destination, Action? eachFrame = null)
    {
        walker.SetDestination(destination);
        for (var frame = 0; frame < 1200 && walker.RemainingDistance > 0; frame++)
        {
            Frames();
            eachFrame?.Invoke();
        }

        Assert.Equal(0, walker.RemainingDistance);
    }
}
