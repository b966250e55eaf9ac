namespace BarbellStreet.Game.Core.Flow;

/// <summary>The start scene's way into the menu scene, behind a progress bar.</summary>
public sealed class SceneLoader : Component
{
    private const float FullEnough = 0.99f;

    public required SceneObject loadWindow;
    public SceneObject? infWindow;
    public Slider? loadingSlider;

    /// <summary>The most that the shown progress moves in a second.</summary>
    public float loadingSpeed = 0.5f;

    public void StartSceneLoading()
    {
        loadWindow.SetActive(true);
        infWindow?.SetActive(false);
        StopAllRoutines();
        Run(LoadGameScene());
    }

    public void TryToConnect() => StartSceneLoading();

    public void OtherWay() => GameLoop.Quit();

    private IEnumerable<Wait> LoadGameScene()
    {
        var load = Stage.Load(SceneIndex.Menu);
        var shown = 0f;
        while (!load.IsDone)
        {
            shown = Scalar.MoveTowards(shown, load.Progress, loadingSpeed * Time.Delta);
            loadingSlider?.Value = shown;
            load.HeldBack = shown < FullEnough;
            yield return Wait.NextFrame;
        }
    }
}
