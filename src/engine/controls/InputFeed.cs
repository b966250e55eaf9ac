using System.Text;

namespace BarbellStreet.Engine.Controls;

/// <summary>Where the window, or a script in its place, reports what the person does. The game sees it in the next frame.</summary>
public static class InputFeed
{
    internal static readonly List<(Key Key, bool IsDown)> KeyChanges = [];
    internal static readonly StringBuilder Typed = new();

    internal static Vector2 Pointer { get; private set; }
    internal static Vector2 Motion { get; private set; }
    internal static float Wheel { get; private set; }
    internal static bool HasFocus { get; private set; } = true;

    public static void Press(Key key) => KeyChanges.Add((key, true));

    public static void Release(Key key) => KeyChanges.Add((key, false));

    /// <summary>Puts the free pointer at a pixel of the window, counted from its upper left corner.</summary>
    public static void PointAt(Vector2 pixel) => Pointer = pixel;

    /// <summary>Adds movement of the mouse in pixels, x to the right and y down.</summary>
    public static void MoveMouse(Vector2 pixels) => Motion += pixels;

    public static void Scroll(float notchesUp) => Wheel += notchesUp;

    public static void Type(string text) => Typed.Append(text);

    public static void SetFocus(bool hasFocus) => HasFocus = hasFocus;

    internal static void Clear()
    {
        KeyChanges.Clear();
        Typed.Clear();
        Motion = default;
        Wheel = 0;
    }
}
