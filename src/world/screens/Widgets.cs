using BarbellStreet.Game.Interface.Language;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Screens;

/// <summary>The boxes, texts and pictures that screens are written with. Each makes a detached element; see docs/screens.md.</summary>
public static class Widgets
{
    private const float IconSize = 32;

    static Widgets() => Icons.RegisterInline();

    /// <summary>A new element that holds the component.</summary>
    public static T Element<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Rect.Object.Add(component);

    /// <summary>Children on top of each other, each placed by its anchor.</summary>
    public static SceneObject Stack(params IEnumerable<ISceneMember> children) => Element(new OpacityGroup()).Holding(children).Object;

    public static SceneObject Row(params IEnumerable<ISceneMember> children) =>
        Element(new RowLayout { Spacing = Theme.Gap }).Holding(children).Object;

    public static SceneObject Column(params IEnumerable<ISceneMember> children) =>
        Element(new ColumnLayout { Spacing = Theme.Gap }).Holding(children).Object;

    public static SceneObject Grid(int columns, params IEnumerable<ISceneMember> children) =>
        Element(new GridLayout { Columns = columns, Spacing = Theme.Gap }).Holding(children).Object;

    /// <summary>Pushes what follows to the far end of its row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Grow();

    public static Panel Divider() => Plate(Theme.Line, 0).High(2);

    public static Panel Plate(Color color, float radius = Theme.CardRadius) => Element(new Panel { Color = color, Radius = radius });

    /// <summary>A raised column, for one thing among several.</summary>
    public static SceneObject Card(params IEnumerable<ISceneMember> children) =>
        Column(children).Spaced(Theme.SmallGap).Padded(Theme.Gap).Backed(Theme.Raised);

    /// <summary>A raised row, for one entry of a list.</summary>
    public static SceneObject ListRow(params IEnumerable<ISceneMember> children) =>
        Row(children).Padded(24, Theme.SmallGap).AtLeast(0, 72).Backed(Theme.Raised);

    /// <summary>A dark row with round ends, for showing something over the world.</summary>
    public static SceneObject Chip(params IEnumerable<ISceneMember> children) =>
        Row(children).Spaced(12).Padded(20, Theme.SmallGap).AtLeast(0, Theme.ControlHeight).Backed(Theme.Glass, Theme.ControlHeight / 2);

    /// <summary>Scrolls a column or a grid. Give it a height, or let it grow in a column that has one.</summary>
    public static ScrollList Scroll(SceneObject content) =>
        Element(new ScrollList { Content = content.Rect }).Holding(content.At(Anchor.TopEdge, new Edges(0, 0, ScrollList.Gutter, 0)));

    /// <summary>The text of a key, which follows the language.</summary>
    public static Label Text(string key) => Value().Localised(key);

    /// <summary>Has any label, such as a sign in the world, show the text of a key and follow the language.</summary>
    public static Label Localised(this Label label, string key)
    {
        label.Text = Texts.Get(key);
        return label.With(new LocalizedText { LocalizationKey = key });
    }

    /// <summary>A label for a rule to fill.</summary>
    public static Label Value(string text = "") => Element(new Label { Text = text, Size = Theme.BodySize, Color = Theme.Ink });

    /// <summary>A number for a rule to fill, with its icon before it.</summary>
    public static Label Amount(Sprite icon, string text = "", float size = Theme.HeadingSize) =>
        Value(text).Bold().Sized(size).OneLine().Padded(new Edges(size * 1.5f, 0, 0, 0)).Holding(Icon(icon, size * 1.15f).Over(Anchor.Left));

    /// <summary>A small text on a coloured plate: "VIP", "Level 4", a count. Hide the label's object to hide it all.</summary>
    public static Label Badge(string text, Color color) =>
        Plate(color, Theme.Round).Padded(12, 4).Object.Add(new Label
        {
            Text = text,
            Size = Theme.SmallSize,
            Weight = FontWeight.Bold,
            Alignment = TextAnchor.MiddleCenter,
            Wraps = false,
        });

    public static Label KeyCap(Key key, float size = Theme.BodySize) => Value(InlineSprites.Tag(key)).Sized(size).OneLine();

    /// <summary>An icon by its name in <c>assets/fonts/MaterialDesignIcons.txt</c>.</summary>
    public static Image Icon(string name, float size = IconSize) => Icon(Sprite.Icon(name), size);

    public static Image Icon(Sprite? sprite, float size = IconSize) => Picture(sprite).Sized(size, size);

    /// <summary>An image that takes whatever room it is given.</summary>
    public static Image Picture(Sprite? sprite = null) => Element(new Image { Sprite = sprite });

    /// <summary>A progress bar; set its <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(Color color, float height = 12) =>
        Plate(Theme.Line, Theme.Round).High(height).Object.Add(new Image { Sprite = Sprite.Solid, Color = color, Radius = Theme.Round, FillAmount = 0 });

    /// <summary>A progress bar for rules that want a slider.</summary>
    public static Slider Meter(Color color, float height = 12)
    {
        var bar = Bar(color, height);
        return bar.Object.Add(new Slider { Fill = bar, Interactable = false, DisabledOpacity = 1 });
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Ring(Color color, float size, float thickness = 0.2f) =>
        Icon(Sprite.Ring(thickness), size).Tinted(Theme.Glass).Object.Add(new Image { Sprite = Sprite.Ring(thickness), Color = color, FillAmount = 0 });

    /// <summary>A light speech bubble with its tail below. Tint what it holds dark.</summary>
    public static SceneObject Bubble(params IEnumerable<ISceneMember> children)
    {
        var tail = Plate(Theme.Ink, 4).Sized(24, 24).Over(Anchor.Bottom, new Edges(0, 0, 0, -10));
        tail.Object.LocalEuler = new Vector3(0, 0, 45);
        return Row(children.Prepend(tail)).Spaced(Theme.SmallGap).Justified(Align.Center).Padded(20, 14).Backed(Theme.Ink, 20);
    }

    /// <summary>What the other side says in a chat: dark words on a light plate at the left.</summary>
    public static SceneObject ChatLine(Label words) =>
        Column(words.Tinted(Palette.Charcoal)).Padded(20, 14).Backed(Theme.Ink, 20).At(Anchor.Left);

    /// <summary>A canvas over the whole screen, whose children are placed by their anchors.</summary>
    public static SceneObject Overlay(int sortOrder, params IEnumerable<ISceneMember> children) =>
        Element(new Canvas { SortOrder = sortOrder }).Holding(children).Object;

    /// <summary>A canvas in the world, as large as its content. Body text at the usual scale stands 8 cm high.</summary>
    /// <param name="keepsSizeBeyond">See <see cref="Canvas.KeepsSizeBeyond"/>; such a canvas is drawn from three times as far.</param>
    public static SceneObject InWorld(ISceneMember content, bool facesCamera = false, float unitsPerMetre = 300, float keepsSizeBeyond = 0) =>
        Element(new Canvas
        {
            UnitsPerMetre = unitsPerMetre,
            FacesCamera = facesCamera,
            KeepsSizeBeyond = keepsSizeBeyond,
            MaxDistance = 9000 / unitsPerMetre * (keepsSizeBeyond > 0 ? 3 : 1),
        }).Holding(content).Object;
}
