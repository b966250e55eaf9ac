/*
 * Checks the projection of cameras, the choice and blending of virtual cameras, and the pictures
 * that cameras and textures give. Projection is tested both ways, from point to pixel and from
 * pixel back to a ray. The virtual camera tests move the main camera by running frames, so its
 * position shows the state of the blend. The last test changes the shared display size and has to
 * put it back.
 */
namespace BarbellStreet.Tests.Engine.Cameras;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// In the second row the point is 5 above the eye, 10 to its right and 10 ahead. Half the view
    /// is 10 high and 20 wide there, so it lies halfway out on both axes, at pixel (150, 25). A
    /// point behind the camera has a negative depth and comes out mirrored. The shift counts in
    /// units at distance 1: 0.5 takes 0.25 off the sideways 0.5, which gives 125.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 0, 100, 50, 10)]
    [InlineData(0, 10, 6, -10, 150, 25, 10)]
    [InlineData(0, -10, 1, -10, 50, 50, -10)]
    [InlineData(5, 30, 3.5f, 5, 50, 25, 30)]
    [InlineData(0, 10, 6, -10, 125, 37.5f, 10, 0.5f, 0.25f)] // a lens shifted right and up
    [InlineData(5, 30, 3.5f, 5, 40, 30, 30, 1, 0.5f)]
    public void A_point_lies_on_the_ray_through_its_pixel(
        float size, float x, float y, float z, float px, float py, float depth, float shiftX = 0, float shiftY = 0)
    {
        var camera = Spawn(new Camera { Target = new("Photo", 200, 100), FieldOfView = 90, OrthographicSize = size }, Vector3.UnitY);
        camera.Shift = new(shiftX, shiftY);
        // Turned this way the camera looks along x, and its right is towards negative z.
        camera.Object.Rotation = Rotations.Yaw(90);
        var point = new Vector3(x, y, z);

        AssertNear(new(px, py, depth), camera.WorldToScreen(point));
        var ray = camera.ScreenRay(new(px, py));
        // The dot product is how far along the ray the point lies; it is negative for the point
        // behind the camera.
        AssertNear(point, ray.At(Vector3.Dot(point - ray.Origin, ray.Direction)));
        var clip = Vector4.Transform(point, camera.Viewpoint.WorldToClip);
        // Pixels run from the top left and clip space from -1 to 1 with y upwards, hence the
        // opposite signs.
        AssertNear(new(px / 100 - 1, 1 - py / 50, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
    }

    [Fact]
    public void The_highest_priority_wins_and_on_a_tie_the_last_shown()
    {
        var first = Spawn(new VirtualCamera());
        var second = Spawn(new VirtualCamera());
        var idle = Spawn(new VirtualCamera { Priority = 0 });
        // Idle was shown last but has the lower priority, so the tie is between the other two.
        Assert.Same(second, VirtualCamera.Live);

        first.Object.SetActive(false);
        first.Object.SetActive(true);
        Assert.Same(first, VirtualCamera.Live);

        idle.Priority = 11;
        Assert.Same(idle, VirtualCamera.Live);
    }

    [Fact]
    public void The_view_starts_with_a_cut_blends_during_a_pause_and_turns_back_without_a_jump()
    {
        Spawn(new VirtualCamera(), new(2, 0, 0));
        Frames();
        Assert.Equal(2, Camera.Main.Object.Position.X);

        Time.Scale = 0;
        var closeUp = Spawn(new VirtualCamera { FieldOfView = 30 }, new(12, 0, 0));
        Frames(15);
        // Halfway from 2 to 12, though the time scale is 0: the blend does not follow game time.
        AssertNear(new(7, 0, 0), Camera.Main.Object.Position);

        closeUp.Object.Destroy();
        Frames();
        // The way back begins at the present position near 7, not at the 12 that the blend was
        // heading for.
        Assert.InRange(Camera.Main.Object.Position.X, 6.9f, 7);
        Seconds(0.6f);
        Assert.Equal((2, VirtualCamera.UsualFieldOfView), (Camera.Main.Object.Position.X, Camera.Main.FieldOfView));
    }

    [Fact]
    public void Without_a_window_pictures_are_blank_and_no_model_is_built()
    {
        var path = DataFolder.PathOf("photos", "member.png");
        Spawn(new Camera { Target = new("Photo", 4, 2) }).Render().SavePng(path);

        Assert.Equal(new byte[32], Png.Decode("Photo", File.ReadAllBytes(path))!.Pixels);
        // The builder throws when called, so a blank result of 2 x 2 pixels with 4 bytes each
        // proves that it was not.
        Assert.Equal(new byte[16], ModelPicture.Of(() => throw new InvalidOperationException(), size: 2).Pixels);
    }

    [Fact]
    public void A_picture_survives_its_file_and_a_damaged_file_gives_none()
    {
        byte[] pixels = [255, 0, 0, 255, 10, 200, 30, 128];
        var file = new Texture("Two", 1, 2, () => pixels).ToPng();

        Assert.Equal(pixels, Png.Decode("Two", file)!.Pixels);
        // Twenty bytes end inside the PNG header, after the width.
        Assert.Null(Png.Decode("Two", file[..20]));
        Assert.Null(Png.Decode("Two", []));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_screen_sees_at_least_as_far_to_the_sides_and_as_far_up_as_one_of_16_to_9(int width, int height)
    {
        var usualSize = Display.Size;
        try
        {
            var camera = Spawn(new Camera());
            // The test points lie at distance 1, where half the usual view is this high and 16/9
            // times as wide.
            var halfHeight = MathF.Tan(float.DegreesToRadians(VirtualCamera.UsualFieldOfView) / 2);
            Display.Size = new(width, height);
            var side = camera.WorldToViewport(new(halfHeight * 16 / 9, 0, 1));
            var top = camera.WorldToViewport(new(0, halfHeight, 1));

            Assert.InRange(side.X, 0.5f, 1.0001f);
            Assert.InRange(top.Y, -0.0001f, 0.5f);
            // One edge must fit exactly: the sides on a screen narrower than 16 to 9, the top on a
            // wider one.
            Assert.True(MathF.Abs(side.X - 1) < 1e-4f || MathF.Abs(top.Y) < 1e-4f, $"The view is wider than it needs to be: {side}, {top}.");
        }
        finally
        {
            // Done even when an assertion fails, since later tests read the same static size.
            Display.Size = usualSize;
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
