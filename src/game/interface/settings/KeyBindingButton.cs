using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>Shows an action's key; a click makes the next key pressed its new one.</summary>
public sealed class KeyBindingButton : Button
{
    public required UserInput input;
    public required Label keyText;

    /// <summary>Covers the window while the key is awaited, so that a mouse button can be chosen without clicking anything.</summary>
    public required SceneObject waitingPanel;

    protected override void OnEnable()
    {
        base.OnEnable();
        InputManager.BindingChanged += ShowKey;
        ShowKey(input);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InputManager.BindingChanged -= ShowKey;
    }

    protected override void OnClick()
    {
        base.OnClick();
        waitingPanel.SetActive(true);

        // A click that began and ended in this frame would otherwise be taken for the new key.
        Tween.Delay(0, () => InputManager.Instance.OnButtonClicked(input), this);
    }

    private void ShowKey(UserInput changed)
    {
        waitingPanel.SetActive(false);
        keyText.Text = InputManager.GetInputKeyName(input);
    }
}
