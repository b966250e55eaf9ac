namespace BarbellStreet.Engine.Controls;

/// <summary>Keys and mouse buttons. Saved bindings hold these names or numbers, so neither may change.</summary>
public enum Key
{
    None = 0,
    Backspace = 8, Tab = 9, Return = 13, Escape = 27, Space = 32,
    Quote = 39, Comma = 44, Minus, Period, Slash,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59, Equal = 61, LeftBracket = 91, Backslash, RightBracket, BackQuote = 96,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Keypad0 = 200, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9, KeypadEnter,
    UpArrow = 220, DownArrow, RightArrow, LeftArrow, Insert, Home, End, PageUp, PageDown,
    F1 = 230, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    CapsLock = 250, LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,

    /// <summary>The left mouse button; then come the right, the middle and the two side buttons.</summary>
    Mouse0 = 270, Mouse1, Mouse2, Mouse3, Mouse4,
}
