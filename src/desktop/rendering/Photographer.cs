using BarbellStreet.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Takes the pictures that go into textures, and keeps those of running cameras up to date.</summary>
internal sealed class Photographer(GL gl, SceneRenderer renderer) : IPhotographer
{
    private const int Samples = 4;

    private readonly Dictionary<Camera, double> dueAt = [];
    private RenderTarget? cameraTarget;

    /// <summary>Turns a picture that was read bottom row first the right way up.</summary>
    public static void Flip(Span<byte> pixels, int width)
    {
        // Reversing all the pixels turns the picture half round; reversing each row then undoes the mirroring.
        var points = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels);
        points.Reverse();
        for (var start = 0; start < points.Length; start += width)
        {
            points.Slice(start, width).Reverse();
        }
    }

    public void RedrawRunningCameras()
    {
        foreach (var (camera, _) in dueAt)
        {
            if (!camera.IsRunning)
            {
                dueAt.Remove(camera);
            }
        }

        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: not null } camera && Time.RealNow >= dueAt.GetValueOrDefault(camera))
            {
                dueAt[camera] = Time.RealNow + camera.RedrawSeconds;
                camera.Render();
            }
        }
    }

    public byte[] Take(Camera camera, byte[] pixels)
    {
        using var before = new SavedState(gl);
        var target = RenderTarget.Fit(ref cameraTarget, gl, (int)camera.Size.X, (int)camera.Size.Y, Samples);
        renderer.Draw(camera, target);
        return Develop(target, pixels);
    }

    public byte[] Take(IReadOnlyList<Renderer> renderers, Viewpoint viewpoint, int width, int height)
    {
        using var before = new SavedState(gl);
        using var target = new RenderTarget(gl, width, height, Samples);
        renderer.DrawAlone(renderers, viewpoint, target);
        return Develop(target, new byte[width * height * 4]);
    }

    private static byte[] Develop(RenderTarget target, byte[] pixels)
    {
        target.Read(pixels);
        Flip(pixels, target.Width);

        // Edges were blended with the clear background; textures hold their colours unmixed.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var part = i; part < i + 3 && alpha is > 0 and < byte.MaxValue; part++)
            {
                pixels[part] = (byte)Math.Min(pixels[part] * byte.MaxValue / alpha, byte.MaxValue);
            }
        }

        return pixels;
    }
}
