namespace BarbellStreet.Engine.Ui;

/// <summary>The shown canvases, and the pointer's dealings with them.</summary>
public static class Gui
{
    private static readonly List<Canvas> OnScreen = [];
    private static readonly List<Canvas> InWorld = [];
    // A window that has just moved may report the pointer's new place a frame or two late.
    private const int FramesToSettle = 3;

    private static Control? pressed;
    private static Vector2? shownSize;
    private static Vector2 pointerAtChange;
    private static int settling;
    private static bool isAwaitingAim;

    /// <summary>From the bottom to the top.</summary>
    public static IReadOnlyList<Canvas> ScreenCanvases => OnScreen;

    public static IReadOnlyList<Canvas> WorldCanvases => InWorld;

    public static Control? Hovered { get; private set; }

    /// <summary>The topmost element that stops the pointer at a pixel.</summary>
    public static RectTransform? HitAt(Vector2 pixel)
    {
        for (var i = OnScreen.Count - 1; i >= 0; i--)
        {
            if (OnScreen[i].HitAt(pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The control that a click at that pixel would reach, if it is neither covered nor switched off.</summary>
    public static Control? ControlAt(Vector2 pixel) =>
        ControlAround(HitAt(pixel)?.Object) is { Interactable: true } control && !IsInLockedGroup(control.Object) ? control : null;

    /// <summary>The labels, controls or other elements on the screen. Those scrolled out of their list count only if asked for.</summary>
    public static IEnumerable<T> Shown<T>(bool alsoScrolledAway = false) where T : UiComponent => OnScreen.ToArray()
        .SelectMany(canvas => canvas.Object.GetAllInChildren<T>(shownOnly: true).Where(part => part.Rect.Canvas == canvas))
        .Where(part => part.IsVisible || (alsoScrolledAway && part.Enabled && part.Object.GetInParents<ScrollList>()?.IsVisible == true));

    internal static void Reset()
    {
        Hovered = pressed = null;
        (shownSize, isAwaitingAim) = (null, false);
    }

    internal static void Step()
    {
        FollowScreenSize();
        var isFree = !Input.IsPointerCaptured;
        var over = isFree && !isAwaitingAim ? ControlAt(Input.Pointer) : null;
        if (over != Hovered)
        {
            Tell(Hovered, static control => control.Hover(false));
            Tell(Hovered = over, static control => control.Hover(true));
        }

        if (Input.Down(Key.Mouse0))
        {
            Press(over, isFree && HitAt(Input.Pointer) is not null);
        }

        if (pressed is not null)
        {
            FollowPress(pressed, over);
        }

        if (isFree && Input.Wheel != 0)
        {
            Scroll(ControlAround(HitAt(Input.Pointer)?.Object));
        }
    }

    /// <summary>
    /// When the screen changes its size, everything moves under a pointer that stays where it was. Until the player moves it again,
    /// it points at nothing, so that a click aimed before the change never lands on whatever has come under it.
    /// </summary>
    private static void FollowScreenSize()
    {
        if (shownSize != Display.Size)
        {
            (isAwaitingAim, settling) = (shownSize is not null, FramesToSettle);
            shownSize = Display.Size;
        }

        if (settling > 0)
        {
            (pointerAtChange, settling) = (Input.Pointer, settling - 1);
        }
        else if (Input.Pointer != pointerAtChange)
        {
            isAwaitingAim = false;
        }
    }

    internal static void Show(Canvas canvas)
    {
        var shown = canvas.IsInWorld ? InWorld : OnScreen;
        var index = shown.Count;
        while (index > 0 && shown[index - 1].SortOrder > canvas.SortOrder)
        {
            index--;
        }

        shown.Insert(index, canvas);
    }

    internal static void Hide(Canvas canvas) => (canvas.IsInWorld ? InWorld : OnScreen).Remove(canvas);

    private static void Press(Control? over, bool hitsSomething)
    {
        if (hitsSomething)
        {
            Input.MarkUsed(Key.Mouse0);
        }

        if (Input.TextFocus != over)
        {
            Input.TextFocus = null;
        }

        Tell(pressed, static control => control.Release());
        Tell(pressed = over, static control => control.Press(control.Rect.FromScreen(Input.Pointer)));
    }

    private static void FollowPress(Control held, Control? over)
    {
        var canAct = held is { IsRunning: true, Interactable: true };
        if (canAct)
        {
            Tell(held, static control => control.OnDrag(control.Rect.FromScreen(Input.Pointer)));
        }

        if (!canAct || !Input.Held(Key.Mouse0))
        {
            pressed = null;
            Tell(held, static control => control.Release());
            Tell(canAct && over == held && Input.HasFocus ? held : null, static control => control.OnClick());
        }
    }

    private static void Scroll(Control? control)
    {
        while (control is not null && !control.OnScroll(Input.Wheel))
        {
            control = ControlAround(control.Object.Parent);
        }
    }

    private static Control? ControlAround(SceneObject? element)
    {
        for (; element is not null; element = element.Get<Canvas>() is null ? element.Parent : null)
        {
            if (element.Get<Control>() is { IsRunning: true } control)
            {
                return control;
            }
        }

        return null;
    }

    private static bool IsInLockedGroup(SceneObject? element) =>
        element is not null && (element.Get<OpacityGroup>() is { Interactable: false } || IsInLockedGroup(element.Parent));

    private static void Tell(Control? control, Action<Control> call)
    {
        try
        {
            if (control is { IsDestroyed: false })
            {
                call(control);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, control);
        }
    }
}
