/*
 * Keeps the television's state and sends each change to the screens through a static signal.
 * Pressing play with an empty address raises the warning signal, which ends the screens; the
 * loading signal sets them to Loading. Both also show a notice on the panel for a short time. For
 * an address that is not empty, NoWebVideo raises the loading signal and later calls On_VideoEnd.
 */
namespace BarbellStreet.Game.Gym.Props;

/// <summary>
/// The television's panel, and the state that every screen follows. No video player is attached, so no address is played.
/// </summary>
public sealed class TVManager : Component
{
    private const float NoticeSeconds = 2.5f;

    public static Signal ShowURLWarningEvent = new();
    public static Signal<TVState> SetTVStateEvent = new();
    public static Signal OnVideoLoadingEvent = new();

    public required TextField urlInput;
    public required Button playButton;
    public required SceneObject videoURLWarning, loadingInfo;

    private Routine? warningRoutine, loadingRoutine;

    public enum TVState { Loading, Loaded, End }

    public TVState currentState { get; private set; } = TVState.End;

    protected override void OnEnable()
    {
        ShowURLWarningEvent += ShowURLWarning;
        OnVideoLoadingEvent += On_VideoLoading;
    }

    protected override void OnDisable()
    {
        ShowURLWarningEvent -= ShowURLWarning;
        OnVideoLoadingEvent -= On_VideoLoading;
    }

    protected override void OnStart() => playButton.Clicked += On_PlayButtonClicked;

    public void On_VideoLoaded() => On_TVStateChange(TVState.Loaded);

    public void On_VideoEnd() => On_TVStateChange(TVState.End);

    private void On_PlayButtonClicked()
    {
        if (urlInput.Text.Length == 0)
        {
            ShowURLWarningEvent.Raise();
        }
    }

    private void ShowURLWarning()
    {
        On_TVStateChange(TVState.End);
        Flash(videoURLWarning, ref warningRoutine);
    }

    private void On_VideoLoading()
    {
        On_TVStateChange(TVState.Loading);
        Flash(loadingInfo, ref loadingRoutine);
    }

    /// <summary>
    /// The state is stored before the signal goes out, so a listener that reads currentState finds
    /// the new value.
    /// </summary>
    private void On_TVStateChange(TVState state) => SetTVStateEvent.Raise(currentState = state);

    /// <summary>
    /// Stops the earlier timer, so a notice shown again after 1 second stays for a full 2.5 seconds
    /// more, not 1.5. Each notice passes its own routine field, so neither cancels the other's
    /// timer.
    /// </summary>
    private void Flash(SceneObject notice, ref Routine? hiding)
    {
        notice.SetActive(true);
        hiding?.Stop();
        hiding = CallAfter(NoticeSeconds, () => notice.SetActive(false));
    }
}
