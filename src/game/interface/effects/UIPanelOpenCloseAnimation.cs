/*
 * Fades a panel in or out when the button on the same object is clicked, and switches two lists of
 * other objects along with it. OnClick picks OpenPanel or ClosePanel by animationType, and both
 * can also be called directly. The tweens belong to the panel's group, so several of these
 * components may drive one panel, and the latest call wins. Without a panel, neither method does
 * anything, not even to the lists.
 */
namespace BarbellStreet.Game.Interface.Effects;

/// <summary>Whether a panel is coming or going.</summary>
public enum UIPanelOpenCloseAnimationType
{
    Open,
    Close,
}

/// <summary>Makes the button of its object fade a panel open or closed.</summary>
public sealed class UIPanelOpenCloseAnimation : Component
{
    public OpacityGroup? panelCanvasGroup;
    public UIPanelOpenCloseAnimationType animationType;
    public float duration = 0.2f;

    /// <summary>What the button shows and hides besides, whichever way it acts.</summary>
    public List<SceneObject> openedObjects = [], closedObjects = [];

    private Button button = null!;

    protected override void OnCreate() => button = Object.Require<Button>();
    protected override void OnEnable() => button.Clicked += OnClick;
    protected override void OnDisable() => button.Clicked -= OnClick;

    public void OpenPanel()
    {
        if (panelCanvasGroup is not { } panel)
        {
            return;
        }

        // Ends a closing still under way, whose completion would hide the panel that is now
        // opening.
        Tween.KillAll(panel);
        // Made transparent before it is activated, so that it does not flash at full opacity.
        panel.Alpha = 0;
        panel.Object.SetActive(true);
        panel.FadeTo(1, duration);
        SetAll(openedObjects, true);
        SetAll(closedObjects, false);
    }

    public void ClosePanel()
    {
        if (panelCanvasGroup is not { } panel)
        {
            return;
        }

        Tween.KillAll(panel);
        panel.FadeTo(0, duration).OnComplete(() =>
        {
            panel.Object.SetActive(false);
            // Restored once the panel is hidden, so that code which merely activates it later
            // finds it visible.
            panel.Alpha = 1;
        });
        // The order is the reverse of OpenPanel's: an object in both lists ends shown here, but
        // hidden there.
        SetAll(closedObjects, false);
        SetAll(openedObjects, true);
    }

    private static void SetAll(List<SceneObject> objects, bool state) => objects.ForEach(each => each.SetActive(state));

    private void OnClick()
    {
        if (animationType == UIPanelOpenCloseAnimationType.Close)
        {
            ClosePanel();
        }
        else
        {
            OpenPanel();
        }
    }
}
