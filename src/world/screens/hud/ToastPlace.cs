using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>
/// Hangs the toasts under the top of the screen, at most a few at a time, the newest at the bottom. Over a window they go above its
/// plate where there is room, and otherwise into the middle of its title bar, one at a time and narrower, clear of the balances
/// and the clock at its right. While the game is paused they wait unseen, as their time stands still.
/// </summary>
internal sealed class ToastPlace : Component
{
    private const float FirstLine = 112, ToastHeight = 64, Gap = 8, TitleBar = 88, TitleBarWidth = 600, WidestToast = 800;
    private const int MostInTheWorld = 3;

    /// <summary>At the desk the window stands to the right, and the toasts go above the customer.</summary>
    private const float DeskShift = -580;

    private bool isAtTheDesk;
    private int most = MostInTheWorld;
    private (float Top, float Width, float Shift) placed = (-1, 0, 0);

    protected override void OnEnable() => TutorialManager.SetTutorialSideEvent += NoteFreeSide;

    protected override void OnDisable() => TutorialManager.SetTutorialSideEvent -= NoteFreeSide;

    protected override void OnLateFrame()
    {
        var isPlaying = GameManager.Instance is not { IsDestroyed: false } flow || flow.IsPlaying;
        Object.Get<OpacityGroup>()!.Alpha = isPlaying ? 1 : 0;
        // Of all the open windows, the one that reaches highest decides, as a window beneath a dialog shows too.
        var window = isPlaying && ModalWindow.AnyOpen
            ? ModalWindow.Shown.Select(static open => open.PlateOnScreen()).Where(static plate => plate.Width > 0).OrderBy(static plate => plate.Y).FirstOrDefault()
            : default;
        isAtTheDesk &= ModalWindow.AnyOpen;
        Place(window.Width > 0 ? window.Transformed(Matrix3x2.CreateScale(1 / Canvas.ScreenScale)) : null);
        var toasts = Object.Children.Where(static toast => !toast.IsDestroyed).ToList();
        for (var i = 0; i < toasts.Count - most; i++)
        {
            toasts[i].Destroy();
        }
    }

    private void NoteFreeSide(TutorialSide side) =>
        isAtTheDesk = side == TutorialSide.Left && GameManager.playerController.computerSystem.Enabled;

    /// <param name="plate">The window's plate in canvas units, if one is open.</param>
    private void Place(Rect? plate)
    {
        var room = plate?.Y - Gap ?? 0;
        var (top, width) = plate is null || isAtTheDesk ? (FirstLine, WidestToast)
            : room >= ToastHeight + Gap ? (MathF.Max(Gap, room - (Fitting(room) * (ToastHeight + Gap))), WidestToast)
            : (plate.Value.Y + ((TitleBar - ToastHeight) / 2), TitleBarWidth);
        most = plate is null || isAtTheDesk ? MostInTheWorld : room >= ToastHeight + Gap ? Fitting(room) : 1;
        var shift = plate is not null && isAtTheDesk ? DeskShift : 0;
        if ((top, width, shift) != placed)
        {
            placed = (top, width, shift);
            Object.At(Anchor.Top, top);
            Object.Rect.Pivot = new Vector2(0.5f, 0);
            Object.Rect.MaxSize = new Vector2(width, float.PositiveInfinity);
            Object.LocalPosition = Vector3.UnitX * shift;
        }
    }

    private static int Fitting(float room) => Math.Clamp((int)(room / (ToastHeight + Gap)), 1, MostInTheWorld);
}
