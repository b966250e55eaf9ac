using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>
/// Hangs the toasts under the top of the screen. Over a window they keep to its title bar, and older ones make way upwards.
/// </summary>
internal sealed class ToastPlace : Component
{
    private const float FirstLine = 112, TitleBarBottom = 128;

    /// <summary>At the desk the window stands to the right, and the toasts go above the customer.</summary>
    private const float DeskShift = -580;

    private bool isOverWindow, isAtTheDesk;

    protected override void OnCreate() => Place();

    protected override void OnEnable() => TutorialManager.SetTutorialSideEvent += NoteFreeSide;

    protected override void OnDisable() => TutorialManager.SetTutorialSideEvent -= NoteFreeSide;

    protected override void OnLateFrame()
    {
        // The menu's display has no game to play over.
        if (isOverWindow != (ModalWindow.HasTheKeys && GameManager.Instance is { IsPlaying: true }))
        {
            isOverWindow = !isOverWindow;
            isAtTheDesk &= isOverWindow;
            Place();
        }
    }

    private void NoteFreeSide(TutorialSide side)
    {
        isAtTheDesk = side == TutorialSide.Left && GameManager.playerController.computerSystem.Enabled;
        Place();
    }

    private void Place()
    {
        Object.At(Anchor.Top, isOverWindow ? TitleBarBottom : FirstLine);
        Object.Rect.Pivot = new Vector2(0.5f, isOverWindow ? 1 : 0);
        Object.LocalPosition = Vector3.UnitX * (isOverWindow && isAtTheDesk ? DeskShift : 0);
    }
}
