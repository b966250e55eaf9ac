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
    public static bool HasTheKeys => AnyOpen || lastClosedFrame == Time.Frame;

    public bool IsTopmost => AnyOpen && Open[^1] == this;

    protected override void OnCreate() => Input.FreePointer(this);

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable()
    {
        Open.Remove(this);
        lastClosedFrame = Time.Frame;
    }

    protected override void OnFrame()
    {
        if (IsTopmost && InputManager.ClaimCancel())
        {
            onCancel?.Invoke();
        }
    }
}
