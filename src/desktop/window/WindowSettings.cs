using Raylib_cs;

namespace BarbellStreet.Desktop.Window;

/// <summary>Makes the window follow the game's display settings.</summary>
internal sealed class WindowSettings
{
    // A window leaves room for its title bar and the desktop's panels.
    private const float LargestShareOfMonitor = 0.9f;

    private (bool FullScreen, Resolution? Resolution) shape;
    private bool vSync;
    private int frameLimit;

    public static Resolution Monitor =>
        new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    public void Follow()
    {
        if (shape.FullScreen != Display.FullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (shape != (Display.FullScreen, Display.Resolution) && !Display.FullScreen && Display.Resolution is { } size)
        {
            Resize(size);
        }

        shape = (Display.FullScreen, Display.Resolution);
        if (Display.VSync && !vSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else if (vSync && !Display.VSync)
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        vSync = Display.VSync;
        if (frameLimit != Display.FrameLimit)
        {
            Raylib.SetTargetFPS(frameLimit = Display.FrameLimit);
        }
    }

    private static void Resize(Resolution wanted)
    {
        var room = new Vector2(Monitor.Width, Monitor.Height);
        var size = Vector2.Max(new(wanted.Width, wanted.Height), new(GameWindow.Smallest.Width, GameWindow.Smallest.Height));
        size *= MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y) * LargestShareOfMonitor);
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor()) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
