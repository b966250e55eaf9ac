using System.Runtime.InteropServices;
using Raylib_cs;

namespace BarbellStreet.Desktop.Window;

/// <summary>
/// Hears every press of a mouse button from the X server. Raylib keeps only each button's last state, so by itself it misses a click
/// that begins and ends within one frame, as a tap on a touchpad does.
/// </summary>
internal sealed unsafe partial class ClickListener(nint display)
{
    private const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    private const int AllPointers = 1, RawButtonPress = 15;

    /// <summary>In the server's order, which counts from 1.</summary>
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Middle, MouseButton.Right];

    private int pressed;

    /// <summary>Null where there is no such server.</summary>
    public static ClickListener? Open()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(XInput, out _) || XOpenDisplay(0) is not (not 0 and var display))
        {
            return null;
        }

        var (major, minor, events) = (2, 1, 1 << RawButtonPress);
        var wanted = new EventMask(AllPointers, sizeof(int), (nint)(&events));
        return XIQueryVersion(display, &major, &minor) == 0 && XISelectEvents(display, XDefaultRootWindow(display), &wanted, 1) == 0
            ? new ClickListener(display)
            : null;
    }

    /// <summary>Called just before raylib looks for input, so that no press is known here before it is known there.</summary>
    public void Listen()
    {
        var meanings = stackalloc byte[Buttons.Length];
        for (Event heard; XPending(display) > 0;)
        {
            XNextEvent(display, &heard);
            if (XGetEventData(display, &heard) == 0)
            {
                continue;
            }

            // A left-handed mouse has its buttons swapped only after this event.
            var button = heard.Details->Button;
            if (button >= 1 && button <= Math.Min(Buttons.Length, XGetPointerMapping(display, meanings, Buttons.Length))
                && meanings[button - 1] is var meant and > 0 && meant <= Buttons.Length)
            {
                pressed |= 1 << (int)Buttons[meant - 1];
            }

            XFreeEventData(display, &heard);
        }
    }

    /// <summary>Whether the button has been pressed, anywhere on the screen, since this was last asked.</summary>
    public bool TakePress(MouseButton button)
    {
        var before = pressed;
        pressed &= ~(1 << (int)button);
        return pressed != before;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial void XNextEvent(nint display, Event* into);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, Event* heard);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Event* heard);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* into, int count);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(48)]
        public RawEvent* Details;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
