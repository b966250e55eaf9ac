/*
 * Checks for what a window needs before raylib is asked to open one, so that a missing library
 * ends in a WindowException with advice. Open loads raylib's own library first, because the later
 * Raylib calls depend on it. On Linux, CheckDisplayServer then tries X11 and GLX through function
 * pointers that Find looks up. InitWindow follows, and after it the calls that need an open
 * window.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace BarbellStreet.Desktop.Window;

/// <summary>Opens raylib's window. Raylib crashes the process when it cannot, so what is missing has to be found out beforehand.</summary>
internal static unsafe class WindowOpener
{
    private const string NoDisplay = "There is no display to open a window on. Start the game from a desktop session, "
        + "or, in the source folder, make pictures of it without one: ./playtest.sh tour --window --shots pictures";

    private const string NoOpenGl = "The game needs OpenGL 3.3, which this machine does not offer. Update the graphics driver; "
        + "on Debian or Ubuntu: sudo apt install libgl1 libgl1-mesa-dri";

    public static void Open(string title, Resolution size)
    {
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out _))
        {
            throw new WindowException("The game's window library could not be loaded. It runs on x64 Linux and Windows, and on macOS.");
        }

        if (OperatingSystem.IsLinux())
        {
            CheckDisplayServer();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // InitWindow reads these flags, so they have to be set before it.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new WindowException(NoOpenGl);
        }

        // Without this, raylib would take Escape as a request to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);
    }

    private static void CheckDisplayServer()
    {
        var openDisplay = (delegate* unmanaged<nint, nint>)Find("libX11.so.6", "XOpenDisplay", NoDisplay);

        // The connection stays open: some servers shut down or reset when their last client leaves.
        var display = openDisplay(0);
        // The null name made Xlib go by the DISPLAY variable; zero means that no connection came
        // about.
        if (display == 0)
        {
            throw new WindowException(NoDisplay);
        }

        var listFormats = (delegate* unmanaged<nint, int, int*, nint>)Find("libGL.so.1", "glXGetFBConfigs", NoOpenGl);
        var count = 0;
        if (listFormats(display, 0, &count) == 0 || count == 0)
        {
            throw new WindowException(NoOpenGl);
        }
    }

    /// <summary>
    /// The library is not freed here, which keeps the returned function pointer valid.
    /// </summary>
    private static nint Find(string library, string function, string whenMissing) =>
        NativeLibrary.TryLoad(library, out var loaded) ? NativeLibrary.GetExport(loaded, function) : throw new WindowException(whenMissing);
}
