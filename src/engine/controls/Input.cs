namespace BarbellStreet.Engine.Controls;

/// <summary>Keys, mouse and typed text as they are in this frame. Reading a key does not consume it.</summary>
public static class Input
{
    /// <summary>Raised with false when the window loses the focus or is minimised, and with true when it has it back.</summary>
    public static Signal<bool> FocusChanged = new();

    private const float AxisChangePerSecond = 8;

    private static readonly HashSet<Key> DownKeys = [], HeldKeys = [], UpKeys = [], UsedKeys = [];
    private static readonly List<ISceneMember> Capturers = [], Freers = [];

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The pointer in window pixels from the upper left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The mouse's movement in this frame in pixels, x to the right and y down.</summary>
    public static Vector2 MouseMotion { get; private set; }

    /// <summary>The wheel's notches in this frame; up is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The smoothed movement axes from W, A, S, D and the arrows: x to the right and y forward, each from -1 to 1.</summary>
    public static Vector2 Axes { get; private set; }

    /// <summary>The text field that is being typed in. While it runs, the game sees no keys but Escape and the mouse buttons.</summary>
    public static Component? TextFocus { get; set; }

    public static bool IsTyping => TextFocus?.IsRunning == true;

    /// <summary>Whether the mouse turns the view: something asks for that, nothing shown needs the pointer, and the window has the focus.</summary>
    public static bool IsPointerCaptured => HasFocus && AnyPresent(Capturers) && !AnyPresent(Freers);

    /// <summary>The lowest-numbered key that went down in this frame, or <see cref="Key.None"/>.</summary>
    public static Key FirstDown => DownKeys.Count == 0 ? Key.None : DownKeys.Min();

    public static bool Down(Key key) => DownKeys.Contains(key) && ReachesGame(key);

    public static bool Held(Key key) => HeldKeys.Contains(key) && ReachesGame(key);

    public static bool Up(Key key) => UpKeys.Contains(key) && ReachesGame(key);

    /// <summary>For the text field itself: whether the key went down, typing or not.</summary>
    public static bool RawDown(Key key) => DownKeys.Contains(key);

    public static bool RawHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>Fills the set with the keys that type characters and are held now: the letters, digits, signs and the space.</summary>
    internal static void CopyHeldTypingKeys(HashSet<Key> into)
    {
        into.Clear();
        foreach (var key in HeldKeys)
        {
            if (key is (>= Key.Space and < Key.Delete) or (>= Key.Keypad0 and <= Key.Keypad9))
            {
                into.Add(key);
            }
        }
    }

    /// <summary>Marks this frame's press as having done its one thing, for whoever looks later.</summary>
    public static void MarkUsed(Key key) => UsedKeys.Add(key);

    public static bool WasUsed(Key key) => UsedKeys.Contains(key);

    /// <summary>From now on, asks for a captured pointer whenever that object is shown or that component runs.</summary>
    public static void CapturePointer(ISceneMember whilePresent) => Register(Capturers, whilePresent);

    /// <summary>From now on, frees the pointer whenever that object is shown or that component runs.</summary>
    public static void FreePointer(ISceneMember whilePresent) => Register(Freers, whilePresent);

    public static void ResetAxes() => Axes = default;

    internal static void Reset()
    {
        InputFeed.Clear();
        InputFeed.SetFocus(true);
        HeldKeys.Clear();
        HasFocus = true;
        ResetAxes();
    }

    internal static void BeginFrame()
    {
        ReadKeys();
        (Pointer, MouseMotion, Wheel) = (InputFeed.Pointer, InputFeed.Motion, InputFeed.Wheel);
        TypedText = InputFeed.Typed.ToString();
        InputFeed.Clear();
        Axes = new(
            Smooth(Axes.X, Held(Key.D) || Held(Key.RightArrow), Held(Key.A) || Held(Key.LeftArrow)),
            Smooth(Axes.Y, Held(Key.W) || Held(Key.UpArrow), Held(Key.S) || Held(Key.DownArrow)));

        if (HasFocus != InputFeed.HasFocus)
        {
            HasFocus = InputFeed.HasFocus;
            FocusChanged.Raise(HasFocus);
        }
    }

    private static void ReadKeys()
    {
        DownKeys.Clear();
        UpKeys.Clear();
        UsedKeys.Clear();
        foreach (var (key, isDown) in InputFeed.KeyChanges)
        {
            if (isDown ? HeldKeys.Add(key) : HeldKeys.Remove(key))
            {
                (isDown ? DownKeys : UpKeys).Add(key);
            }
        }

        // A key let go in another window is never reported to this one.
        if (HasFocus && !InputFeed.HasFocus)
        {
            UpKeys.UnionWith(HeldKeys);
            HeldKeys.Clear();
        }
    }

    private static bool ReachesGame(Key key) => !IsTyping || key is Key.Escape or >= Key.Mouse0;

    private static float Smooth(float value, bool positive, bool negative)
    {
        var target = (positive ? 1 : 0) - (negative ? 1 : 0);
        return Scalar.MoveTowards(value * target < 0 ? 0 : value, target, AxisChangePerSecond * Time.RealDelta);
    }

    private static void Register(List<ISceneMember> members, ISceneMember member)
    {
        members.RemoveAll(known => known == member || known.IsDestroyed);
        members.Add(member);
    }

    private static bool AnyPresent(List<ISceneMember> members) =>
        members.Exists(static member => member is Component component ? component.IsRunning : member.Object.IsShown);
}
