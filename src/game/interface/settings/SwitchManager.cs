/*
 * Holds an on/off value and shows the object that matches it; clicks on the button and calls from
 * code both go through SetState, which changes value and picture together.
 */
namespace BarbellStreet.Game.Interface.Settings;

/// <summary>An on/off switch that shows one of two objects.</summary>
public sealed class SwitchManager : Component
{
    public bool isOn;
    public required Button switchButton;
    public required SceneObject offState, onState;

    protected override void OnStart() => switchButton.Clicked += () => SetState(!isOn);

    public void SetState(bool state)
    {
        isOn = state;
        SetStateBar(state);
    }

    private void SetStateBar(bool state)
    {
        onState.SetActive(state);
        offState.SetActive(!state);
    }
}
