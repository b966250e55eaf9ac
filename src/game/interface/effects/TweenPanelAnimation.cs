namespace BarbellStreet.Game.Interface.Effects;

/// <summary>A drawer that its button slides between the heights of two markers, which share the panel's parent.</summary>
public sealed class TweenPanelAnimation : Component
{
    private const float SlideSeconds = 0.4f;

    public required SceneObject panel, downPos, upPos;
    public required Button button;
    public required Image image;

    /// <summary>Whether the next slide goes up.</summary>
    public bool status = true;

    protected override void OnEnable() => button.Clicked += GoUpAndDown;
    protected override void OnDisable() => button.Clicked -= GoUpAndDown;

    public void GoUpAndDown()
    {
        button.Interactable = false;
        image.Object.TweenLocalRotate(Rotations.Euler(0, 0, status ? 180 : 0), SlideSeconds);
        panel.TweenLocalMove(panel.LocalPosition with { Y = (status ? upPos : downPos).LocalPosition.Y }, SlideSeconds).OnComplete(() =>
        {
            status = !status;
            button.Interactable = true;
        });
    }
}
