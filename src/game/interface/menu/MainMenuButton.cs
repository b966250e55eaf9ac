/*
 * Shows a picture while the pointer is over the button, and on a click runs the action stored by
 * InitClickAction.
 */
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Interface.Menu;

/// <summary>One of the menu's buttons; the menu gives it its action.</summary>
public sealed class MainMenuButton : Button
{
    public Action? ClickAction;
    public required SceneObject hoverImage;

    public void InitClickAction(Action action) => ClickAction = action;

    protected override void OnPointerEnter() => hoverImage.SetActive(true);

    protected override void OnPointerExit() => hoverImage.SetActive(false);

    protected override void OnClick()
    {
        // Without an action, a click only makes its sound.
        ClickAction?.Invoke();
        SoundManager.instance.PlayUIClick();
    }
}
