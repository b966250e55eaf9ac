using BarbellStreet.Desktop.Visibility;

namespace BarbellStreet.Tests.Desktop;

public sealed class OcclusionTests
{
    [Theory]
    [InlineData(-3, 8, true)] // behind the left part of the wall
    [InlineData(0, 8, false)] // seen through the doorway
    [InlineData(-1.7f, 8, false)] // half behind the door post
    [InlineData(-3, 4.5f, false)] // standing against the wall
    [InlineData(-8, 8, true)] // behind the side wall, which passes the eye
    [InlineData(4, 8, false)] // behind a wall that faces away, and so is not drawn
    public void Only_what_is_wholly_behind_a_drawn_wall_is_hidden(float x, float z, bool hidden)
    {
        var buffer = new OcclusionBuffer();
        buffer.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 70, 16f / 9).WorldToClip);
        buffer.Draw([.. Wall(-4, 5, -1, 5), .. Wall(-4, -5, -4, 5), .. Wall(6, 5, 1, 5)], Matrix4x4.Identity);

        Assert.Equal(hidden, buffer.Hides(new(x - 0.5f, -0.5f, z - 0.5f), new(x + 0.5f, 0.5f, z + 0.5f)));
    }

    private static Vector3[] Wall(float leftX, float leftZ, float rightX, float rightZ) =>
    [
        new(leftX, -2, leftZ), new(leftX, 2, leftZ), new(rightX, 2, rightZ),
        new(leftX, -2, leftZ), new(rightX, 2, rightZ), new(rightX, -2, rightZ),
    ];
}
