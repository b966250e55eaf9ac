using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>
/// Hangs the toasts under the top of the screen. Over a window they keep to its title bar, and older ones make way upwards.
/// </summary>
internal sealed class ToastPlace : Component
{
    private const float FirstLine = 112, TitleBarBottom = 128;

    private bool isOverWindow;

    protected override void OnCreate() => Place();

    protected override void OnLateFrame()
    {
        if (isOverWindow != (ModalWindow.HasTheKeys && GameManager.Instance.IsPlaying))
        {
            isOverWindow = !isOverWindow;
            Place();
        }
    }

    private void Place()
    {
        Object.At(Anchor.Top, isOverWindow ? TitleBarBottom : FirstLine);
        Object.Rect.Pivot = new Vector2(0.5f, isOverWindow ? 1 : 0);
    }
}
