using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>
/// Windows. Each starts hidden and is opened by showing its object; while it shows, it dims the screen, frees the pointer and takes
/// the cancel key.
/// </summary>
public static class Windows
{
    private const float DialogWidth = 720;

    /// <summary>A window with an icon, a title and a close control above its content.</summary>
    /// <param name="close">What the close control and the cancel key do; with null they hide the window.</param>
    public static SceneObject Framed(string titleKey, string icon, float width, Action? close, params IEnumerable<ISceneMember> content) =>
        Framed(Theme.WindowOrder, Text(titleKey), icon, width, close, content);

    /// <summary>A framed window at a given order, whose title a rule may fill.</summary>
    public static SceneObject Framed(int order, Label title, string icon, float width, Action? close, params IEnumerable<ISceneMember> content)
    {
        var header = Row(Icon(icon, 40).Tinted(Theme.Accent), title.Title().OneLine().Grow(), Buttons.Close().As(out var closeButton));
        var window = Modal(order, null, Sheet(content.Prepend(header)).Wide(width));
        var modal = window.Require<ModalWindow>();
        modal.onCancel = close ?? (() => window.SetActive(false));
        closeButton.Clicked += () => modal.onCancel?.Invoke();
        return window.Named(title.Text);
    }

    /// <summary>A question on top of everything, with a way back and one confirming button. Either hides it.</summary>
    public static SceneObject Dialog(string titleKey, string icon, Label message, Button confirm)
    {
        var answers = Row(Buttons.Secondary("txt_cancel").Grow().As(out var cancel), confirm.Grow());
        var window = Framed(Theme.PopupOrder, Text(titleKey), icon, DialogWidth, null, message, answers);
        cancel.Clicked += () => window.SetActive(false);
        confirm.Clicked += () => window.SetActive(false);
        return window;
    }

    /// <summary>A window of your own design. With no <paramref name="cancel"/> it has to be answered.</summary>
    public static SceneObject Modal(int order, Action? cancel, params IEnumerable<ISceneMember> content) =>
        Overlay(order, content.Prepend(Plate(Theme.Scrim, 0))).With(new ModalWindow { onCancel = cancel }).Hidden();

    /// <summary>The plate of a window: a column in the middle of the screen that pops in.</summary>
    public static SceneObject Sheet(params IEnumerable<ISceneMember> content)
    {
        var sheet = Column(content).Spaced(24).Padded(Theme.WindowPadding).At(Anchor.Center).Backed(Theme.Surface, Theme.WindowRadius);
        sheet.Require<Panel>().ShadowBlur = 32;
        return sheet.Bordered(Theme.Line).With(new EnableAnimation { from = 0.94f, duration = 0.12f });
    }
}
