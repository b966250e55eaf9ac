/*
 * Sends a hundred agents through a two-storey house while crates come and go, and checks that
 * nobody passes a wall, leaps or fails to arrive. Cross has BuildHouse set up the walls and Send
 * place the walkers, then steps the loop frame by frame and returns a trail of sampled positions.
 * The test runs it twice and compares the trails, so a draw from the dice or a spawn that differs
 * between the runs makes it fail.
 */
using BarbellStreet.Tests.Engine.Collisions;

namespace BarbellStreet.Tests.Engine.Navigation;

public sealed class CrowdTests : EngineTest
{
    private const int WallLayer = 14;
    private const float Upstairs = 5.5f;

    [Fact]
    public void A_hundred_cross_two_storeys_both_ways_among_changing_obstacles_and_do_the_same_the_next_time()
    {
        var first = Cross();
        Stage.Root.DestroyChildren();
        Frames();
        Assert.Equal(first, Cross());
    }

    private static List<Vector3> Cross()
    {
        BuildHouse();
        var dice = new Dice(7);
        // ToList sends the walkers once and in order of index; left lazy, the query would spawn a
        // new hundred at each enumeration.
        var walkers = Enumerable.Range(0, 100).Select(index => Send(upwards: index % 2 == 0, dice)).ToList();
        var crates = new Queue<SceneObject>();
        var trail = new List<Vector3>();
        for (var frame = 0; frame < 90 * 60 && walkers.Exists(walker => walker.RemainingDistance > 0); frame++)
        {
            var isCrateDropped = frame % 20 == 0;
            if (isCrateDropped)
            {
                // A second draw of 0 sets the crate on the ground, a 1 on the upper floor at 5.5.
                var (x, y, z) = (dice.Range(2, 10), dice.Range(0, 2) * Upstairs, dice.Range(10, 13));
                // The sixth crate pushes out the oldest, so five at most stand at once.
                crates.Enqueue(Yard.Block(x, y, z, x + 1, y + 1.2f, z + 1).Object);
                (crates.Count > 5 ? crates.Dequeue() : null)?.Destroy();
                // Samples one walker in turn: frame 40 takes walker 2, and frame 2000 comes back
                // to walker 0.
                trail.Add(walkers[frame / 20 % walkers.Count].Object.Position);
            }

            var before = walkers.ConvertAll(walker => walker.Object.Position);
            Frames();
            foreach (var (from, to) in before.Zip(walkers.Select(walker => walker.Object.Position)))
            {
                // The ray follows this frame's movement one unit above the feet and looks at the
                // wall layer alone, so a crate does not count.
                var isThroughWall = Physics.Raycast(from + Vector3.UnitY, to - from, out _, from.DistanceTo(to), LayerMask.Of(WallLayer));
                // A frame that drops a crate allows a shift of 3, since the crate may land where
                // somebody stands.
                Assert.False(isThroughWall || from.DistanceTo(to) > (isCrateDropped ? 3 : 0.25f), $"From {from} to {to} in frame {frame}.");
            }
        }

        Seconds(1);
        walkers.ForEach(walker => Yard.AssertNear(walker.Destination, walker.Object.Position));
        return trail;
    }

    private static NavAgent Send(bool upwards, Dice dice)
    {
        // Both points are drawn whichever way the walker goes, so every walker takes the same
        // number of draws.
        var street = new Vector3(dice.Range(-20f, 30), 0, dice.Range(-10f, -2));
        var studio = new Vector3(dice.Range(1f, 11), Upstairs, dice.Range(1f, 7));
        var walker = Spawn(new NavAgent { AvoidancePriority = dice.Range(-1, 60) }, upwards ? street : studio);
        walker.Object.Add(new CapsuleCollider { Center = new(0, 0.9f, 0) });
        walker.SetDestination(upwards ? studio : street);
        return walker;
    }

    // Street, front door, inner door, stairs, and upstairs a last door: 1.6, 1.6 and 1.1 m wide.
    private static void BuildHouse()
    {
        Yard.Ground();
        Wall(-0.1f, 0, -0.1f, 0.1f, 9, 20);
        Wall(15, 0, -0.1f, 15.2f, 9, 20);
        Wall(0, 0, 20, 15, 9, 20.2f);
        Wall(0, 3, -0.1f, 15, 9, 0.1f);
        WallWithDoor(0, 0, 2, 1.6f);
        WallWithDoor(0, 8, 5, 1.6f);
        WallWithDoor(Upstairs, 8, 3, 1.1f);
        Yard.Stairs(13, 10);
        Wall(12.9f, 0, 10, 13, 7, 18.4f);
        // The two slabs leave x 13 to 15 open as far as z 18.4, which is the way up for the
        // stairs.
        Yard.Block(0, 5.3f, 0, 13, Upstairs, 20);
        Yard.Block(13, 5.3f, 18.4f, 15, Upstairs, 20);
    }

    /// <summary>
    /// Leaves a gap between two pieces of wall: a door at 2 of width 1.6 gives walls from 0 to 2
    /// and from 3.6 to 15.
    /// </summary>
    private static void WallWithDoor(float y, float z, float doorX, float width)
    {
        Wall(0, y, z - 0.05f, doorX, y + 3, z + 0.05f);
        Wall(doorX + width, y, z - 0.05f, 15, y + 3, z + 0.05f);
    }

    private static void Wall(float x0, float y0, float z0, float x1, float y1, float z1) =>
        Yard.Block(x0, y0, z0, x1, y1, z1).Object.Layer = WallLayer;
}
