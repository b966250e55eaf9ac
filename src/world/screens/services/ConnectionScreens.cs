/*
 * Builds the modal notices for a failed connection, a required update and a missing network, in an
 * order above the loading screen. All three go through Notice, which takes an icon, a text key and
 * the buttons; what the buttons do comes from the caller, except that the missing-network notice
 * quits through GameLoop.
 */
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Services;

/// <summary>The windows that stop the game when its server cannot be reached or will not have this version.</summary>
public static class ConnectionScreens
{
    /// <summary>Above even the loading screen.</summary>
    private const int Order = Theme.LoadingOrder + 100;

    public static SceneObject Failure(Action retry, Action quit)
    {
        var window =
            Notice("lan-disconnect", "net_failed", Buttons.Secondary("net_quit", quit), Buttons.Primary("net_retry").As(out var again));
        // Hiding is subscribed before retry so that it runs first. If retry failed at once and
        // showed the window again, hiding afterwards would take it away.
        again.Clicked += () => window.SetActive(false);
        again.Clicked += retry;
        return window;
    }

    public static SceneObject Update(Action quit) => Notice("update", "net_update", Buttons.Primary("net_quit", quit));

    public static SceneObject NoNetwork() => Notice("wifi-off", "net_offline", Buttons.Secondary("net_quit", GameLoop.Quit));

    /// <summary>
    /// Passes null where other modals pass a dismiss action, which leaves the answers to the
    /// buttons. The second text's key is derived: "net_failed" gives "net_failedNote".
    /// </summary>
    private static SceneObject Notice(string icon, string key, params Button[] answers) => Windows.Modal(Order, null, Windows.Sheet(
        Icon(icon, 96).Tinted(Theme.Accent).At(Anchor.Center),
        Text(key).Title().Centered(),
        Text(key + "Note").Tinted(Theme.Muted).Centered(),
        Row(answers.Select(answer => answer.Grow()))).Wide(760));
}
