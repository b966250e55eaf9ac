/*
 * Fades the background in when the menu is enabled and switches betting off through the static
 * flag in ResultManager. Disabling it hides the windows and allows bets again only if no blackjack
 * game is active, so closing a menu in mid-game does not reopen the betting.
 */
using BarbellStreet.Game.Venues.Cards.Betting;

namespace BarbellStreet.Game.Venues.Cards.Menus;

/// <summary>A menu over the card table. No chip can be placed while it is open.</summary>
public sealed class MenuManager : Component
{
    private const float FadeSeconds = 0.3f;

    public required OpacityGroup background;
    public required SceneObject[] windows;

    public static bool IsActive { get; private set; }

    protected override void OnEnable()
    {
        Tween.CompleteAll(background);
        background.Alpha = 0;
        background.FadeTo(1, FadeSeconds).Eased(Ease.InCubic);
        (ResultManager.betsEnabled, IsActive) = (false, true);
    }

    protected override void OnDisable()
    {
        (ResultManager.betsEnabled, IsActive) = (!BlackJackManager.GameActive, false);
        HideAllWidows();
    }

    public void HideAllWidows() => Array.ForEach(windows, window => window.SetActive(false));
}
