/*
 * Fades the graphics under a button to an opacity that matches its state. Pointer events and
 * changes of Interactable pick the target, and Fade starts one tween per graphic. The graphics are
 * gathered once, in OnStart, so a state change before that fades nothing and graphics added later
 * are left alone.
 */
namespace BarbellStreet.Game.Interface.Effects;

/// <summary>A button that shows its states by opacity alone.</summary>
public sealed class ButtonAlphaChange : Button
{
    public float normalAlpha = 1;
    public float highlightedAlpha = 0.8f;
    public float pressedAlpha = 0.5f;
    public float disabledAlpha = 0.5f;
    public float fadeDuration = 0.1f;

    private List<Graphic> _childGraphics = [];

    public ButtonAlphaChange() => DisabledOpacity = 1;

    public ref Signal onClick => ref Clicked;

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            if (base.Interactable != value)
            {
                // Stored before the fade, because FadeToRest reads Interactable to choose its
                // target.
                base.Interactable = value;
                FadeToRest();
            }
        }
    }

    protected override void OnStart()
    {
        _childGraphics = Object.GetAllInChildren<Graphic>();
        // Catches up with an Interactable that was set while the list was still empty.
        FadeToRest();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FadeToRest();
    }

    protected override void OnPointerEnter() => Fade(highlightedAlpha);

    protected override void OnPointerExit() => FadeToRest();

    protected override void OnPointerDown(Vector2 point)
    {
        Fade(pressedAlpha);
        base.OnPointerDown(point);
    }

    /// <summary>Let go, it looks hovered again while the pointer stays on it: a bought item's price must not stay dimmed as if it were beyond the purse.</summary>
    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        // With the default values, a release over the button ends at 0.8, one outside it at 1, and
        // one on a button that its own click disabled at 0.5.
        if (IsHovered && Interactable)
        {
            Fade(highlightedAlpha);
        }
        else
        {
            FadeToRest();
        }
    }

    private void FadeToRest() => Fade(Interactable ? normalAlpha : disabledAlpha);

    private void Fade(float alpha)
    {
        // The tweens are owned by this button, so a new state ends the old fades, which would
        // otherwise pull the same opacities towards another target.
        Tween.KillAll(this);
        foreach (var graphic in _childGraphics)
        {
            Tween.To(() => graphic.Opacity, value => graphic.Opacity = value, alpha, fadeDuration, this).OnRealTime();
        }
    }
}
