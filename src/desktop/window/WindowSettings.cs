/*
 * Compares Display's settings with those applied last and calls raylib just for the differences.
 * The fields start out as a plain window without vsync or frame limit, so the first Follow applies
 * whatever departs from that.
 */
using Raylib_cs;

namespace BarbellStreet.Desktop.Window;

/// <summary>Makes the window follow the game's display settings.</summary>
internal sealed class WindowSettings
{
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

        // The whole pair is compared, so leaving full screen restores the size even if the
        // resolution stayed the same. That needs the old shape, which is overwritten only
        // afterwards.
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
        var (room, size) = (new Vector2(Monitor.Width, Monitor.Height), Display.WindowFor(wanted));
        // Centres the window on its own monitor: 1280 wide on a 1920 monitor that begins at x 1920
        // gives 1920 + 320 = 2240.
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor()) + (room - new Vector2(size.Width, size.Height)) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
