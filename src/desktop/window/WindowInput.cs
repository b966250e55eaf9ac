using Raylib_cs;

namespace BarbellStreet.Desktop.Window;

/// <summary>Reports the real keyboard, mouse and focus to the engine, and captures the pointer when the game asks for that.</summary>
internal sealed class WindowInput
{
    private const int MouseButtons = Key.Mouse4 - Key.Mouse0 + 1;

    // The pointer jumps when it is captured, and the jump may be reported a frame late.
    private const int FramesToSettle = 2;

    private static readonly Dictionary<KeyboardKey, Key> Keys = KeyTable();

    private readonly HashSet<Key> held = [];
    private readonly Lazy<ClickListener?> clicks = new(ClickListener.Open);
    private bool isCaptured;
    private int settling;

    public void Feed()
    {
        InputFeed.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());
        FeedKeys();
        FeedPointer();
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            InputFeed.Type(char.ConvertFromUtf32(typed));
        }
    }

    /// <summary>Called before a frame is shown, which is when raylib looks for input.</summary>
    public void Listen()
    {
        if (clicks.IsValueCreated)
        {
            clicks.Value?.Listen();
        }
    }

    private static Dictionary<KeyboardKey, Key> KeyTable()
    {
        var table = Enum.GetValues<Key>().Where(key => key != Key.None && Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));
        for (var digit = 0; digit < 10; digit++)
        {
            table[KeyboardKey.Zero + digit] = Key.Digit0 + digit;
            table[KeyboardKey.Kp0 + digit] = Key.Keypad0 + digit;
        }

        table[KeyboardKey.Enter] = Key.Return;
        table[KeyboardKey.KpEnter] = Key.KeypadEnter;
        table[KeyboardKey.Apostrophe] = Key.Quote;
        table[KeyboardKey.Grave] = Key.BackQuote;
        table[KeyboardKey.Up] = Key.UpArrow;
        table[KeyboardKey.Down] = Key.DownArrow;
        table[KeyboardKey.Left] = Key.LeftArrow;
        table[KeyboardKey.Right] = Key.RightArrow;
        return table;
    }

    private void FeedKeys()
    {
        // A tap shorter than a frame shows only in the queue of presses.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            if (Keys.TryGetValue((KeyboardKey)pressed, out var key))
            {
                Report(key, isDown: false);
                Report(key, isDown: true);
            }
        }

        foreach (var (real, key) in Keys)
        {
            Report(key, Raylib.IsKeyDown(real));
        }
    }

    private void FeedPointer()
    {
        if (isCaptured != Input.IsPointerCaptured)
        {
            (isCaptured, settling) = (!isCaptured, FramesToSettle);
            Action change = isCaptured ? Raylib.DisableCursor : Raylib.EnableCursor;
            change();
        }

        if (!isCaptured && settling > 0)
        {
            // Freed, the pointer is put back where it was caught, and under X11 that may be reported after raylib has put it
            // in the middle. Put it there again, so that the tool wheel opens with nothing chosen, and not with whatever
            // lies where the last window's button was clicked.
            Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
        }

        InputFeed.MoveMouse(settling > 0 ? default : Raylib.GetMouseDelta());
        settling = Math.Max(settling - 1, 0);
        var toPixels = Display.Size / Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        InputFeed.PointAt(isCaptured ? Display.Size / 2 : Raylib.GetMousePosition() * toPixels);
        InputFeed.Scroll(Raylib.GetMouseWheelMove());
        var isOurs = Raylib.IsWindowFocused() && (isCaptured || Raylib.IsCursorOnScreen());
        for (var button = 0; button < MouseButtons; button++)
        {
            if (clicks.Value?.TakePress((MouseButton)button) == true && isOurs)
            {
                Report(Key.Mouse0 + button, isDown: true);
            }

            Report(Key.Mouse0 + button, Raylib.IsMouseButtonDown((MouseButton)button));
        }
    }

    private void Report(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
        {
            InputFeed.Press(key);
        }
        else if (!isDown && held.Remove(key))
        {
            InputFeed.Release(key);
        }
    }
}
