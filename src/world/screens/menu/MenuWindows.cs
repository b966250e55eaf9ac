/*
 * Makes the menu's smaller windows and pairs each with the ChildMenuType it is opened by. Child
 * adds the ChildMenuController they all need, so a new window should pass through it as well. The
 * warnings call GameManager when their button is clicked, not while they are built.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Menu;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Menu;

/// <summary>The menu's three warnings, its credits and its early-access information.</summary>
public static class MenuWindows
{
    private const float Width = 880;

    /// <summary>
    /// A call builds a fresh set of windows, so the caller should enumerate the result once and
    /// keep it.
    /// </summary>
    public static IEnumerable<ChildMenu> All() =>
    [
        Child(ChildMenuType.NewGameWarning, Windows.Dialog(
            "btn_newGame", "alert", Text("txt_newGameWarning"), Buttons.Danger("btn_startOver", () => GameManager.Instance.NewGame(false)))),
        Child(ChildMenuType.ReturnMainMenuWarning, Windows.Dialog(
            "btn_mainMenu", "home", Text("txt_returnWarning"), Buttons.Primary("btn_yes", () => GameManager.Instance.ReturnMainMenu()))),
        Child(ChildMenuType.ExitWarning, Windows.Dialog(
            "btn_exit", "exit-to-app", Text("txt_exitWarning"), Buttons.Primary("btn_yes", () => GameManager.Instance.ExitGame()))),
        Child(ChildMenuType.Credits, Credits()),
        Child(ChildMenuType.EarlyAccessInfo, EarlyAccess()),
    ];

    private static ChildMenu Child(ChildMenuType type, SceneObject window) => new(type, window.With(new ChildMenuController()));

    private static SceneObject Credits()
    {
        // Text takes a translation key, while Value takes words to be shown as they are. The role
        // is therefore translated, and the names come in as a label of either kind.
        static SceneObject Credit(string roleKey, Label names) => Column(Text(roleKey).Note().Centered(), names.Bold().Centered()).Spaced(0);
        return Windows.Framed(
            Theme.PopupOrder, Text("btn_credits"), "account-group", Width, null,
            Branding.Logo(),
            Credit("txt_creditsGame", Text("txt_creditsTeam")),
            Credit("txt_creditsLettering", Value("Inter · Noto Sans CJK · Material Design Icons")),
            Credit("txt_creditsLibraries", Value("raylib · Jitter Physics · Skia · NWaves · .NET")),
            Text("txt_creditsThanks").Centered().Tinted(Theme.Accent));
    }

    private static SceneObject EarlyAccess()
    {
        string[] icons = ["dumbbell", "account-multiple", "city-variant", "content-save"];
        List<string> keys = ["txt_earlyAccessBuild", "txt_earlyAccessMembers", "txt_earlyAccessStreet", "txt_earlyAccessSaves"];
        // Icons, keys and texts belong together by position. ConvertAll makes one label for each
        // key, so the manager's two lists match in length. Zip stops at the shorter side: a fifth
        // key without a fifth icon would get a label but no row.
        var texts = keys.ConvertAll(_ => Value().Grow());
        var rows = Column(icons.Zip(texts, (icon, text) => ListRow(Icon(icon, 40).Tinted(Theme.Info), text).Spaced(24).Padded(24, Theme.Gap)));
        return Windows.Framed(Theme.PopupOrder, Text("btn_earlyAccess"), "information-outline", Width, null, Text("txt_earlyAccess"), rows.Spaced(8))
            .With(new EarlyAccessFeatureManager { texts = texts, translateKeys = keys });
    }
}
