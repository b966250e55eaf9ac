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
    [InlineData(-3, 8, false, 6)] // behind a wall that stands before the view begins, as one does behind a mirror's glass
    public void Only_what_is_wholly_behind_a_drawn_wall_is_hidden(float x, float z, bool hidden, float near = 0)
    {
        var buffer = new OcclusionBuffer();
        buffer.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 70, 16f / 9).WorldToClip, near);
        buffer.Draw([.. Wall(-4, 5, -1, 5), .. Wall(-4, -5, -4, 5), .. Wall(6, 5, 1, 5)], Matrix4x4.Identity);

        Assert.Equal(hidden, buffer.Hides(new(x - 0.5f, -0.5f, z - 0.5f), new(x + 0.5f, 0.5f, z + 0.5f)));
    }

    /// <summary>
    /// A long thing that runs from near the eye behind a side wall and on behind the wall ahead: in whole its near end stands
    /// before the walls that hide its far end, so it is tried in halves.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(60, false)] // far enough on to be seen through the doorway
    public void A_long_thing_behind_two_walls_is_hidden_only_if_no_part_shows(float farEnd, bool hidden)
    {
        var buffer = new OcclusionBuffer();
        buffer.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 70, 16f / 9).WorldToClip);
        buffer.Draw([.. Wall(-4, 5, -1, 5), .. Wall(-4, -5, -4, 5)], Matrix4x4.Identity);

        Assert.Equal(hidden, buffer.Hides(new(-9, -0.5f, 4), new(-8, 0.5f, farEnd)));
    }

    [Fact]
    public void Walls_drawn_into_two_pictures_and_added_hide_what_they_hide_in_one()
    {
        var view = new Viewpoint(Vector3.Zero, Quaternion.Identity, 70, 16f / 9).WorldToClip;
        var (whole, left, right) = (new OcclusionBuffer(), new OcclusionBuffer(), new OcclusionBuffer());
        Vector3[] near = [.. Wall(-4, 5, -1, 5), .. Wall(6, 5, 1, 5)];
        Vector3[] far = [.. Wall(-6, 9, 6, 9), .. Wall(-4, -5, -4, 5)];
        foreach (var buffer in new[] { whole, left, right })
        {
            buffer.Begin(view);
        }

        whole.Draw([.. near, .. far], Matrix4x4.Identity);
        left.Draw(far, Matrix4x4.Identity);
        right.Draw(near, Matrix4x4.Identity);
        left.Add(right);

        var boxes = Enumerable.Range(0, 15 * 15).Select(i => new Vector3(-7 + (i % 15), 0, 2 + (i / 15 * 0.6f))).ToList();
        var hidden = boxes.Where(box => whole.Hides(box - new Vector3(0.5f), box + new Vector3(0.5f))).ToList();
        Assert.InRange(hidden.Count, 20, boxes.Count - 20);
        Assert.Equal(hidden, boxes.Where(box => left.Hides(box - new Vector3(0.5f), box + new Vector3(0.5f))));
    }

    /// <summary>
    /// A large floor passes under the eye, so its corners lie far off the picture; rounding there must not put the floor in front of
    /// itself. What lies below it stays hidden.
    /// </summary>
    [Theory]
    [InlineData(15, 50)] // a long lens from high up, as a picture of a row of cars is taken
    [InlineData(15, 80)]
    [InlineData(62, 20)] // the player's own lens, from a roof
    public void A_floor_hides_what_is_below_it_and_none_of_itself(float fieldOfView, float distance)
    {
        var look = Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(24), 0);
        var view = new Viewpoint(new Vector3(0, 0.5f, -900) - look.Turn(Vector3.UnitZ) * distance, look, fieldOfView, 16f / 9);
        var frustum = new Frustum(view.WorldToClip);
        var buffer = new OcclusionBuffer();
        buffer.Begin(view.WorldToClip);
        buffer.Draw([new(-100, 0, -100), new(-100, 0, 100), new(100, 0, 100), new(-100, 0, -100), new(100, 0, 100), new(100, 0, -100)],
            Matrix4x4.CreateTranslation(0, 0, -900));
        var tiles = Enumerable.Range(0, 32 * 32)
            .Select(i => new Bounds(new(-100 + (i % 32 * 6.25f), 0, -1000 + (i / 32 * 6.25f)), new(-93.75f + (i % 32 * 6.25f), 0, -993.75f + (i / 32 * 6.25f))))
            .Where(tile => frustum.Sees(tile))
            .ToList();

        Assert.NotEmpty(tiles);
        Assert.DoesNotContain(tiles, tile => buffer.Hides(tile.Min, tile.Max));
        Assert.True(buffer.Hides(new(-1, -3, -901), new(1, -2, -899)));
    }

    private static Vector3[] Wall(float leftX, float leftZ, float rightX, float rightZ) =>
    [
        new(leftX, -2, leftZ), new(leftX, 2, leftZ), new(rightX, 2, rightZ),
        new(leftX, -2, leftZ), new(rightX, 2, rightZ), new(rightX, -2, rightZ),
    ];
}
