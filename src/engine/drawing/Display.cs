namespace BarbellStreet.Engine.Drawing;

/// <summary>How much work the renderer puts into a picture.</summary>
public enum Quality { Low, Medium, High }

/// <summary>The size of the window in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);

/// <summary>The window as the game sees it, and what the game asks of it. Without a window the wishes are only kept.</summary>
public static class Display
{
    public const float UsualShadowDistance = 40;

    /// <summary>A window leaves room for its title bar and the desktop's panels.</summary>
    private const float LargestShareOfMonitor = 0.9f;

    /// <summary>The smallest window in which the interface still works.</summary>
    public static readonly Resolution SmallestWindow = new(640, 360);

    private static readonly Resolution[] UsualResolutions =
        [new(1024, 768), new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    /// <summary>The window's size in pixels. Whoever hosts the engine keeps it true.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The resolutions that fit the monitor, smallest first.</summary>
    public static IReadOnlyList<Resolution> Resolutions { get; private set; } = UsualResolutions;

    /// <summary>The size of the screen itself, the last of <see cref="Resolutions"/>.</summary>
    public static Resolution Monitor => Resolutions[^1];

    /// <summary>The window's size outside full screen. Null leaves it as it is.</summary>
    public static Resolution? Resolution { get; set; }

    /// <summary>Whether the window fills the whole screen, at the screen's own size.</summary>
    public static bool FullScreen { get; set; }

    /// <summary>Decides shadows and their reach, edge smoothing, texture filtering and how much detail far things keep.</summary>
    public static Quality Quality { get; set; } = Quality.Medium;

    /// <summary>Metres from the camera within which the sun casts shadows; 0 for none.</summary>
    public static float ShadowDistance { get; set; } = UsualShadowDistance;

    public static bool VSync { get; set; }

    /// <summary>Frames a second at most; 0 for no limit.</summary>
    public static int FrameLimit { get; set; } = 60;

    /// <summary>Set by the window while there is one.</summary>
    public static IPhotographer? Photographer { get; set; }

    /// <summary>The size that a window asked to be that large gets: at least the smallest, and shrunk to leave room on the monitor.</summary>
    public static Resolution WindowFor(Resolution wanted)
    {
        var size = Vector2.Max(new(wanted.Width, wanted.Height), new(SmallestWindow.Width, SmallestWindow.Height));
        size *= MathF.Min(1, MathF.Min(Monitor.Width / size.X, Monitor.Height / size.Y) * LargestShareOfMonitor);
        return new((int)size.X, (int)size.Y);
    }

    public static void SetMonitor(Resolution monitor) => Resolutions =
        [.. UsualResolutions.Where(each => each.Width <= monitor.Width && each.Height <= monitor.Height && each != monitor), monitor];

    internal static void Reset() => (Resolution, FullScreen, Quality, VSync, FrameLimit) = (null, false, Quality.Medium, false, 60);
}
