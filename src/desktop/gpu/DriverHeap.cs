using System.Runtime.InteropServices;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>
/// How the C library's heap, which the graphics driver allocates from, gives memory back. A software rasteriser takes and frees
/// a block for the worked-out vertices of every draw. By default the C library gives freed memory at the top of its heap, and
/// large blocks, back to the system at once and takes them again at the next draw, so that the drawing thread met some 400 fresh
/// pages a street frame, each zeroed by the system as it was first written. Keeping a few megabytes at the top of the heap, and
/// serving blocks of up to that size from it, ends that; the memory is what the frame used anyway.
/// </summary>
internal static partial class DriverHeap
{
    /// <summary>What the top of the heap keeps, and the largest block that is served from the heap.</summary>
    public const int KeptAtTop = 16 << 20;

    // The C library's numbers for its settings.
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MmapThreshold = -3;

    /// <summary>Whether the settings took. Only the GNU C library on Linux has them; elsewhere this does nothing.</summary>
    public static bool KeepFreedPages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            // All three, in this order: the top alone, once the C library has begun to adapt its thresholds, changed nothing.
            return SetOption(TopPad, KeptAtTop) == 1 & SetOption(TrimThreshold, 2 * KeptAtTop) == 1 & SetOption(MmapThreshold, KeptAtTop) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
