using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>
/// Hangs the toasts under the top of the screen, at most a few at a time, the newest at the bottom. Over a window they go above its
/// plate where there is room; otherwise beside a window that keeps to the left of the screen, where the view is clear while the
/// display is hidden, and else into its title bar, one at a time and narrower, between the controls at its left and the balances
/// and the clock at its right. A bar along the foot of the screen leaves the view above it to what it controls, such as a card
/// table, so the toasts keep to the side, under the display's corner. While the game is paused they wait unseen, as their time
/// stands still.
/// </summary>
internal sealed class ToastPlace : Component
{
    private const float FirstLine = 112, ToastHeight = 64, Gap = 8, TitleBar = 88, TitleBarWidth = 600, WidestToast = 800, CornerWidth = 560;
    private const int MostInTheWorld = 3;

    /// <summary>The least room beside a window in which a toast reads well.</summary>
    private const float NarrowestBeside = 360;

    /// <summary>What a title bar keeps at its left (the back control and the start of the title) and at its right (the clock, the
    /// balances, which grow with the sum, and the close control).</summary>
    private const float TitleBarStart = 140, TitleBarEnd = 660;

    private bool isAtTheDesk;
    private int most = MostInTheWorld;
    private (Anchor Anchor, float Left, float Top, float Width, float Shift) placed = (Anchor.Top, 0, -1, 0, 0);

    /// <summary>The display's column at the upper left; a bar at the foot of the screen sends the toasts beneath it.</summary>
    public RectTransform? corner;

    protected override void OnEnable() => TutorialManager.SetTutorialSideEvent += NoteFreeSide;

    protected override void OnDisable() => TutorialManager.SetTutorialSideEvent -= NoteFreeSide;

    protected override void OnLateFrame()
    {
        var isPlaying = GameManager.Instance is not { IsDestroyed: false } flow || flow.IsPlaying;
        Object.Get<OpacityGroup>()!.Alpha = isPlaying ? 1 : 0;
        // Of all the open windows, the one that reaches highest decides, as a window beneath a dialog shows too.
        var window = default(Rect);
        for (var i = 0; isPlaying && i < ModalWindow.Shown.Count; i++)
        {
            if (ModalWindow.Shown[i].PlateOnScreen() is { Width: > 0 } plate && (window.Width == 0 || plate.Y < window.Y))
            {
                window = plate;
            }
        }

        isAtTheDesk &= ModalWindow.AnyOpen;
        Place(window.Width > 0 ? window.Transformed(Matrix3x2.CreateScale(1 / Canvas.ScreenScale)) : null);
        // Counted and cut in place, since this runs every frame.
        var toasts = Object.Children;
        var extra = -most;
        for (var i = 0; i < toasts.Count; i++)
        {
            extra += toasts[i].IsDestroyed ? 0 : 1;
        }

        for (var i = 0; i < toasts.Count && extra > 0; i++)
        {
            if (!toasts[i].IsDestroyed)
            {
                toasts[i].Destroy();
                extra--;
            }
        }
    }

    private void NoteFreeSide(TutorialSide side) =>
        isAtTheDesk = side == TutorialSide.Left && GameManager.playerController.computerSystem.Enabled;

    /// <param name="plate">The window's plate in canvas units, if one is open.</param>
    private void Place(Rect? plate)
    {
        var room = plate?.Y - Gap ?? 0;
        var isLow = plate is not null && room > Canvas.ReferenceSize.Y / 2;
        // A window narrowed to leave a panel room at the right brings its balances towards the middle of the screen.
        var screenWidth = Display.Size.X / Canvas.ScreenScale;
        var beside = plate is { } window && corner is not { Object.IsShown: true } ? screenWidth - window.Right - (2 * Theme.ScreenMargin) : 0;
        var isBeside = !isAtTheDesk && !isLow && room < ToastHeight + Gap && beside >= NarrowestBeside;
        var (anchor, left, top, width) = plate is null || isAtTheDesk ? (Anchor.Top, 0f, FirstLine, WidestToast)
            : isLow ? (Anchor.TopLeft, Theme.ScreenMargin, UnderTheCorner(), CornerWidth)
            : room >= ToastHeight + Gap ? (Anchor.Top, 0, MathF.Max(Gap, room - (Fitting(room) * (ToastHeight + Gap))), WidestToast)
            : isBeside ? (Anchor.Top, 0, plate!.Value.Y, MathF.Min(beside, WidestToast))
            : (Anchor.Top, 0, plate!.Value.Y + ((TitleBar - ToastHeight) / 2), TitleBarWidth);
        most = plate is null || isAtTheDesk || isLow ? MostInTheWorld : room >= ToastHeight + Gap ? Fitting(room) : 1;
        var isInTheTitleBar = plate is not null && !isAtTheDesk && !isLow && !isBeside && room < ToastHeight + Gap;
        // In the middle of the room beside the window, as the toasts hang from the middle of the screen.
        var shift = plate is not { } seen ? 0
            : isAtTheDesk ? Beside(seen, width, out width)
            : isBeside ? seen.Right / 2
            : isInTheTitleBar ? InTheTitleBar(seen, width, out width)
            : 0;
        if ((anchor, left, top, width, shift) != placed)
        {
            placed = (anchor, left, top, width, shift);
            Object.At(anchor, new Edges(left, top, 0, 0));
            Object.Rect.Pivot = new Vector2(anchor == Anchor.Top ? 0.5f : 0, 0);
            Object.Rect.MaxSize = new Vector2(width, float.PositiveInfinity);
            Object.LocalPosition = Vector3.UnitX * shift;
        }
    }

    /// <summary>At the desk the window stands to the right, and the toasts go above the customer, in the room left of the window.</summary>
    /// <returns>How far the toasts' middle lies from the screen's.</returns>
    private static float Beside(Rect plate, float widest, out float width)
    {
        var room = plate.X - Gap - Theme.ScreenMargin;
        width = room > 0 ? MathF.Min(widest, room) : widest;
        return room > 0 ? Theme.ScreenMargin + (room / 2) - (CanvasWidth / 2) : 0;
    }

    /// <summary>Between the controls at either end of the title bar, as near the screen's middle as they allow.</summary>
    /// <returns>How far the toasts' middle lies from the screen's.</returns>
    private static float InTheTitleBar(Rect plate, float widest, out float width)
    {
        var (start, end) = (plate.X + TitleBarStart, plate.Right - TitleBarEnd);
        width = MathF.Min(widest, end - start);
        if (width <= 0)
        {
            width = widest;
            return plate.Center.X - (CanvasWidth / 2);
        }

        return Math.Clamp(CanvasWidth / 2, start + (width / 2), end - (width / 2)) - (CanvasWidth / 2);
    }

    /// <summary>The screen's width in canvas units, which is wider than the reference on a wide screen.</summary>
    private static float CanvasWidth => Display.Size.X / Canvas.ScreenScale;

    /// <summary>Below the display's upper left corner, or where it would be while the display is hidden.</summary>
    private float UnderTheCorner() =>
        corner is { Object.IsShown: true, ScreenRect: { Height: > 0 } seen } ? (seen.Bottom / Canvas.ScreenScale) + Theme.Gap : FirstLine;

    private static int Fitting(float room) => Math.Clamp((int)(room / (ToastHeight + Gap)), 1, MostInTheWorld);
}
