using BarbellStreet.Game.Interface.Language;

namespace BarbellStreet.Game.Gym.Props;

/// <summary>
/// What answers Play when an address has been typed. The game plays no web video, so the screens show the loading notice for a
/// moment and then end, saying that nothing will be shown, rather than pretend that a video plays.
/// </summary>
public sealed class NoWebVideo : Component
{
    public const string LoadingKey = "txt_videoLoading", NotPlayedKey = "txt_videoNotPlayed";

    /// <summary>As long as the panel's loading notice stays, so that the two end together.</summary>
    public float triesSeconds = 2.5f;

    public required TVManager television;

    /// <summary>Each screen's loading text, which the screen leaves up when the video ends.</summary>
    public required List<LocalizedText> screenNotices;

    /// <summary>Beside the address on the panel: what the player is told once the screens have ended.</summary>
    public required SceneObject panelNote;

    private Routine? trying;

    protected override void OnStart() => television.playButton.Clicked += Try;

    private void Try()
    {
        trying?.Stop();
        panelNote.SetActive(false);
        if (television.urlInput.Text.Length == 0)
        {
            // The panel ends the screens itself and warns; a screen left at the loading notice must not go on claiming to load.
            Say(NotPlayedKey);
            return;
        }

        Say(LoadingKey);
        TVManager.OnVideoLoadingEvent.Raise();
        trying = CallAfter(triesSeconds, GiveUp);
    }

    private void GiveUp()
    {
        trying = null;
        Say(NotPlayedKey);
        panelNote.SetActive(true);
        television.On_VideoEnd();
    }

    private void Say(string key)
    {
        foreach (var notice in screenNotices)
        {
            notice.LocalizationKey = key;
            notice.Localize();
        }
    }
}
