namespace BarbellStreet.Game.Player.Keys;

/// <summary>
/// Marks its object as a window. While one shows, the pointer is free and the walking and action keys rest; Cancel goes to the one
/// shown last, and to nothing else.
/// </summary>
public sealed class ModalWindow : Component
{
    private static readonly List<ModalWindow> Open = [];
    private static long lastClosedFrame = -1;

    /// <summary>What Cancel does, usually the same as the close control. With none, the window has to be answered.</summary>
    public Action? onCancel;

    public static bool AnyOpen => Open.Count > 0;

    /// <summary>Also true in the frame in which a window closed, because that frame's press was meant for the window.</summary>
    public static bool HasTheKeys => AnyOpen || lastClosedFrame == Time.FrameStamp;

    public static ModalWindow? Topmost => AnyOpen ? Open[^1] : null;

    /// <summary>The open windows, the one shown last at the end.</summary>
    public static IReadOnlyList<ModalWindow> Shown => Open;

    public bool IsTopmost => AnyOpen && Open[^1] == this;

    /// <summary>
    /// Where the window's plate is drawn, in pixels: the smallest of its shown parts after the first, which dims the screen, that
    /// take the pointer (confetti over the dimming does not). Empty while it is not laid out.
    /// </summary>
    public Rect PlateOnScreen()
    {
        var plate = default(Rect);
        for (var i = 1; i < Object.Children.Count; i++)
        {
            var part = Object.Children[i];
            if (part.IsShown && part.Get<OpacityGroup>() is not { IgnoresPointer: true } && part.Get<RectTransform>() is { } rect
                && rect.ScreenRect is { Width: > 0, Height: > 0 } seen
                && (plate.Width == 0 || seen.Width * seen.Height < plate.Width * plate.Height))
            {
                plate = seen;
            }
        }

        return plate;
    }

    protected override void OnCreate() => Input.FreePointer(this);

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable()
    {
        Open.Remove(this);
        lastClosedFrame = Time.FrameStamp;
    }

    protected override void OnFrame()
    {
        if (IsTopmost && InputManager.ClaimCancel())
        {
            onCancel?.Invoke();
        }
    }
}
