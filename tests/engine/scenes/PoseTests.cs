/*
 * Checks that world positions stay right through changing sequences of moves and reads in a small
 * tree. The steps build on each other, and a read can itself change what the next move has to pass
 * on, so neither their order nor the reads in between may be altered lightly.
 */
namespace BarbellStreet.Tests.Engine.Scenes;

public sealed class PoseTests : EngineTest
{
    // A parent skips its children when it is moved while none of them has been read; each of them must still follow.
    [Fact]
    public void What_hangs_under_an_object_follows_it_however_the_moves_and_reads_fall()
    {
        var hall = Stage.Root.AddChild("hall");
        var (walker, other) = (hall.AddChild("walker"), hall.AddChild("other"));
        var hand = walker.AddChild("hand");
        hand.LocalPosition = new Vector3(0, 1, 0.5f);
        Assert.Equal(new Vector3(0, 1, 0.5f), hand.Position);

        walker.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 0, 0), walker.Position);
        // The walker has been read since its last move but the hand has not, so this second move
        // must still reach the hand.
        walker.LocalPosition = new Vector3(2, 0, 0);
        Assert.Equal(new Vector3(2, 1, 0.5f), hand.Position);

        hall.LocalPosition = new Vector3(0, 0, 10);
        Assert.Equal(new Vector3(2, 0, 10), walker.Position);
        hall.LocalRotation = Rotations.Yaw(180);
        walker.LocalPosition = new Vector3(3, 0, 0);
        // The half turn negates x and z: (3, 1, 0.5) becomes (-3, 1, -0.5), and the hall adds 10
        // to z.
        AssertNear(new Vector3(-3, 1, 9.5f), hand.Position);

        // The hand keeps its local pose, and so jumps to its new parent.
        hand.SetParent(other, keepWorldPose: false);
        AssertNear(new Vector3(0, 1, 9.5f), hand.Position);
        other.LocalPosition = new Vector3(0, 0, 4);
        Assert.Equal(6, other.Position.Z, 4);
        other.LocalPosition = new Vector3(0, 0, 5);
        AssertNear(new Vector3(0, 1, 4.5f), hand.Position);
        // The former parent must no longer move the hand.
        walker.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(0, 1, 4.5f), hand.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
