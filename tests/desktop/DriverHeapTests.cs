using System.Globalization;
using System.Runtime.InteropServices;
using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Tests.Desktop;

public sealed class DriverHeapTests
{
    private const int Blocks = 300;
    private const int BlockBytes = 80 << 10;
    private const int PageBytes = 4096;

    // Many middling blocks taken and freed together, as a software rasteriser does in every frame: the second time round they
    // must come from pages that the heap kept, not from fresh ones that the system has to zero again.
    [Fact]
    public void Blocks_freed_in_one_frame_are_served_again_from_kept_pages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Assert.True(DriverHeap.KeepFreedPages());
        var fresh = FreshPages(TakeAndFree);
        fresh = FreshPages(TakeAndFree);
        Assert.True(fresh < Blocks * BlockBytes / PageBytes / 10, $"{fresh} fresh pages the second time");
    }

    private static void TakeAndFree()
    {
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            for (var page = 0; page < BlockBytes; page += PageBytes)
            {
                Marshal.WriteByte(blocks[i], page, 1);
            }
        }

        // The last taken first, so that the heap's top is freed as a whole, as it is when a frame's blocks go.
        for (var i = Blocks - 1; i >= 0; i--)
        {
            Marshal.FreeHGlobal(blocks[i]);
        }
    }

    // The pages that this thread met for the first time while it ran the call.
    private static long FreshPages(Action call)
    {
        var before = MinorFaults();
        call();
        return MinorFaults() - before;
    }

    private static long MinorFaults()
    {
        var fields = File.ReadAllText("/proc/thread-self/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(fields[7], CultureInfo.InvariantCulture);
    }
}
