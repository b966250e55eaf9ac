/*
 * Lays out the gym's name editor and exposes its controls for other code to read and wire. The
 * constructor only arranges them: name and letter sliders, then the logo choice, then the colours,
 * with the hint and the finishing button at the end. It attaches no handlers, so the controls
 * change nothing in the world by themselves.
 */
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>The name editor: a panel along the bottom of the screen, which leaves the sign itself in view.</summary>
public sealed class NameEditorScreen
{
    private const int LongestName = 24;

    /// <summary>
    /// Property initialisers run before this body, so the controls already exist when they are laid
    /// out. One that was assigned later would be missing from the window.
    /// </summary>
    public NameEditorScreen()
    {
        var name = Column(
            Row(Icon("rename", 40).Tinted(Theme.Accent), Text("txt_nameYourGym").Title().OneLine().Grow()),
            Name.High(64),
            Titled("txt_letterSize", Size),
            Titled("txt_letterSpacing", Spacing));
        var logo = Column(
            Text("txt_logo").Note(),
            Row(Previous, Stack(Logo.At(Anchor.Center)).High(128).Grow().Backed(Theme.Sunken), Next),
            Titled("txt_logoSize", LogoSize));
        // The spacer comes first to push the hint and the button to the bottom.
        var finish = Column(Spacer(), Hint, Done).Wide(240);
        // The name, logo and colours split the free width 3:2:2, after the finishing column has
        // taken its fixed 240.
        var parts = Row(name.Grow(3).At(Anchor.Top), logo.Grow(2).At(Anchor.Top), Column(Text("txt_colour").Note(), Colors).Grow(2));
        var sheet = Windows.Sheet(parts.Holding(finish.At(Anchor.LeftEdge)).Spaced(48)).Wide(1720).At(Anchor.Bottom, Theme.ScreenMargin);
        // No cancel action is given here, unlike a window that closes itself, so finishing is left
        // to the Done button.
        Window = Overlay(Theme.WindowOrder, sheet).With(new ModalWindow()).Named("Name editor").Hidden();
    }

    public SceneObject Window { get; }

    public TextField Name { get; } = Fields.Typing("txt_gymNamePlaceholder", LongestName);

    public Slider Size { get; } = Fields.Slider(1, 3, value: 2);

    public Slider Spacing { get; } = Fields.Slider(0, 0.6f, value: 0.1f);

    public Slider LogoSize { get; } = Fields.Slider(0.5f, 1.5f, value: 1);

    public Button Previous { get; } = Buttons.Square("chevron-left");

    public Button Next { get; } = Buttons.Square("chevron-right");

    /// <summary>
    /// Empty until a sprite is set from outside; the fixed size keeps its place meanwhile.
    /// </summary>
    public Image Logo { get; } = Icon(sprite: null, size: 96);

    public ColorPicker Colors { get; } = Fields.Colors(200);

    /// <summary>
    /// Exposed as an object because its text is fixed and only its visibility is meant to change.
    /// </summary>
    public SceneObject Hint { get; } = Text("txt_nameHint").Note().Centered().Hide().Object;

    public Button Done { get; } = Buttons.Primary("btn_done");

    /// <summary>
    /// The fixed label width lines up the sliders of a column, however long their names are.
    /// </summary>
    private static SceneObject Titled(string key, Slider slider) => Row(Text(key).Note().OneLine().Wide(160), slider.Grow());
}
