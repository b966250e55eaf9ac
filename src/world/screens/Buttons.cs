using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>The theme's buttons. A rule reaches a button's text through <see cref="Caption"/> and its colour through its panel.</summary>
public static class Buttons
{
    /// <summary>The main action; a window has one.</summary>
    public static Button Primary(string key, Action? click = null) => Of(Theme.Accent, Words(key)).OnClick(click);

    public static Button Secondary(string key, Action? click = null) => Of(Theme.Control, Words(key)).OnClick(click);

    /// <summary>For what cannot be undone.</summary>
    public static Button Danger(string key, Action? click = null) => Of(Theme.Danger, Words(key)).OnClick(click);

    /// <summary>A square button with an icon alone, named after the icon.</summary>
    public static Button Square(string icon, Action? click = null, float size = Theme.ControlHeight) =>
        Square(new Button(), icon, size).OnClick(click);

    public static T Square<T>(T button, string icon, float size = Theme.ControlHeight) where T : Button =>
        Of(button, Theme.Control, Icon(icon, size * 0.6f)).Sized(size, size).Padded(0).Named(icon);

    public static Button Close(Action? click = null) => Square("close", click, 48).Backed(Theme.Control, Theme.Round);

    /// <summary>A button of any colour around any content, such as an icon and an amount.</summary>
    public static Button Of(Color color, params IEnumerable<ISceneMember> content) => Of(new Button(), color, content);

    /// <summary>Dresses a button of a rule's own class.</summary>
    public static T Of<T>(T button, Color color, params IEnumerable<ISceneMember> content) where T : Button => Row(content)
        .Spaced(12).Justified(Align.Center).Padded(24, 4).AtLeast(0, Theme.ControlHeight).Backed(color, Theme.ControlRadius).Clickable(button);

    /// <summary>Makes a whole card or row a button.</summary>
    public static T Clickable<T>(this SceneObject backed, T control) where T : Control =>
        backed.Add(control).With(new ControlFeedback(control, backed.Require<Panel>()));

    /// <summary>A button's text, for a button that is put together with <see cref="Of(Color, IEnumerable{ISceneMember})"/>.</summary>
    public static Label Words(string key) => Text(key).Bold().Centered().OneLine();

    /// <summary>A tab that is lit while its page is shown. Showing the page is up to the click.</summary>
    public static T Tab<T>(T button, string key, string icon, SceneObject page) where T : Button =>
        Of(button, Theme.Raised, Icon(icon, 28), Words(key)).Padded(Theme.Gap, 4).With(new TabLight(page));

    /// <summary>A row of tabs that show one page each, starting with the first. Put the pages below it yourself.</summary>
    public static SceneObject Tabs(params (string Key, string Icon, SceneObject Page)[] tabs)
    {
        void Show(SceneObject page) => Array.ForEach(tabs, tab => tab.Page.SetActive(tab.Page == page));
        Show(tabs[0].Page);
        return Row(tabs.Select(tab => Tab(new Button(), tab.Key, tab.Icon, tab.Page).OnClick(() => Show(tab.Page)).Grow())).Spaced(Theme.SmallGap);
    }

    public static T OnClick<T>(this T button, Action? click) where T : Button
    {
        if (click is not null)
        {
            button.Clicked += click;
        }

        return button;
    }

    public static Label Caption(this Button button) => button.Object.GetInChildren<Label>() ?? throw new InvalidOperationException($"{button} has no text.");

    private sealed class TabLight(SceneObject page) : Component
    {
        private Panel plate = null!;

        protected override void OnCreate() => plate = Object.Require<Panel>();

        protected override void OnLateFrame() => plate.Color = page.Active ? Theme.Accent : Theme.Raised;
    }
}
