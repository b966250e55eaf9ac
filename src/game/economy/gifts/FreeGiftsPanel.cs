namespace BarbellStreet.Game.Economy.Gifts;

/// <summary>The countdown and the watch button of the free gifts.</summary>
public sealed class FreeGiftsPanel
{
    public required SceneObject timerGameObject;
    public required Label timerTxt;
    public required Button watchAdButton;

    public void SetTimerActive(bool state) => timerGameObject.SetActive(state);

    public void SetWatchAdButtonActive(bool state) => watchAdButton.Interactable = state;

    public void UpdateFreeGiftTimerTxt(string text) => timerTxt.Text = text;
}
