/*
 * Shows the view only in the Loaded state, and switches the loading text on for Loading and off
 * for Loaded.
 */
namespace BarbellStreet.Game.Gym.Props;

/// <summary>A screen that follows the television's state.</summary>
public sealed class Television : Component
{
    public required SceneObject loadingText;
    public required SceneObject view;

    protected override void OnEnable() => TVManager.SetTVStateEvent += SetState;

    protected override void OnDisable() => TVManager.SetTVStateEvent -= SetState;

    private void SetState(TVManager.TVState state)
    {
        view.SetActive(state == TVManager.TVState.Loaded);
        // At the end the text stays as it is, because NoWebVideo uses it to say that nothing was
        // played.
        if (state != TVManager.TVState.End)
        {
            loadingText.SetActive(state == TVManager.TVState.Loading);
        }
    }
}
