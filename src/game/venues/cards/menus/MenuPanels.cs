/*
 * Puts the panel 6 units below its place and makes it transparent whenever it is enabled, then
 * lifts and fades it in after a short delay.
 */
namespace BarbellStreet.Game.Venues.Cards.Menus;

/// <summary>Lets a panel of a menu rise into its place as it appears.</summary>
public sealed class MenuPanels : Component
{
    private const float Delay = 0.3f, Rise = 6, RiseSeconds = 0.4f, FadeSeconds = 0.2f;

    public required OpacityGroup group;

    protected override void OnEnable()
    {
        Tween.KillAll(this);
        (Object.LocalPosition, group.Alpha) = (Vector3.UnitY * -Rise, 0);
        new Sequence(this)
            .Then(Object.TweenLocalMove(Vector3.Zero, RiseSeconds))
            .Join(group.FadeTo(1, FadeSeconds))
            .After(Delay)
            .Eased(Ease.OutSine);
    }

    protected override void OnDisable()
    {
        // Completes the tweens instead of killing them, so a panel disabled halfway is not left
        // half faded.
        Tween.CompleteAll(this);
        Object.LocalPosition = Vector3.Zero;
    }
}
