/*
 * Builds three separate pieces of the tutorial's interface, each returned as the component that
 * runs it. Panel lists the current tasks and makes its rows with Line; Explanations holds the
 * illustrated instructions, made of Step cards; Waypoint makes a marker with an icon, a caption
 * and an arrow. The builders only lay out elements and pass them on as fields, and the windows and
 * the marker start hidden.
 */
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Data;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Guidance;

/// <summary>The tutorial's panel, its explanation window and the waypoint marker.</summary>
public static class TutorialScreens
{
    public const float PanelWidth = 420, PanelMargin = 20;

    /// <summary>Above the computer, the inventory and the wheel, which it gives instructions for.</summary>
    private const int PanelOrder = Theme.WindowOrder + 20;

    /// <summary>
    /// Shared by the badge, the square that carries the arrow and the height of the whole marker,
    /// which keeps the three concentric when it changes.
    /// </summary>
    private const float MarkerSize = 64;

    /// <summary>How far below the screen's top the computer's window begins.</summary>
    private const float BesideTheWindow = 40;

    /// <summary>Beside the window, the room of one toast of two lines and a gap, that the panel leaves above itself: the toasts come
    /// level with the window's top in the same room.</summary>
    private const float UnderOneToast = 96;

    /// <summary>
    /// The panel lies over windows that the player is using, at order 120 against their 100, so its
    /// opacity group ignores the pointer and clicks reach what is below. Negative heights in the
    /// positions count downwards: rightSidePos is (-20, -(40 + 96)), or 136 below the top.
    /// </summary>
    public static TutorialPanel Panel()
    {
        var header = Row(
            Icon("flag-checkered").Tinted(Theme.Accent),
            Value().Heading().OneLine().Grow().As(out var title),
            Badge("", Theme.Control).As(out var rate)).Spaced(12).Padded(Theme.SmallGap, 0);
        var sheet = Column(header, Column().Spaced(4).As(out var lines)).Spaced(12).Padded(12, Theme.Gap)
            .Wide(PanelWidth).Backed(Theme.Surface);
        return new TutorialPanel
        {
            canvas = Overlay(PanelOrder, sheet.Bordered(Theme.Line)).With(new OpacityGroup { IgnoresPointer = true })
                .Named("Tutorial").Hidden(),
            uiItemParent = lines,
            titleText = title,
            completeRate = rate,
            uiItemPrefab = new("Tutorial line", Line),
            leftSidePos = new(Theme.ScreenMargin, -Theme.ScreenMargin),
            underTheCorner = Theme.Gap,
            deskPos = new(PanelMargin, -300),
            rightSidePos = new(-PanelMargin, -(BesideTheWindow + UnderOneToast)),
            lowPos = new(PanelMargin, PanelMargin),
        };
    }

    /// <summary>
    /// Both explanations share one window and start hidden, each paired with its objective type so
    /// that the rule can pick one. A new explanation has to be added to the window's content as
    /// well as to that list. Three cards of 380 with two gaps of 16 take 1172 of the 1176 that the
    /// width of 1240 leaves inside the padding, so a fourth step needs a wider window.
    /// </summary>
    public static TutorialExplanations Explanations()
    {
        var mopping = Row(
            Step(1, Sprite.Icon("chart-donut-variant", Theme.Accent), "tut_mopWheel"),
            Step(2, PictureOf("item_mop"), "tut_mopStroke"),
            Step(3, PictureOf("item_hand"), "tut_mopAway"));
        var placing = Row(
            Step(1, PictureOf("item_buildTool"), "tut_placeWheel"),
            Step(2, PictureOf("item_treadmill1"), "tut_placePreview"),
            Step(3, PictureOf("item_hand"), "tut_placeAgain"));
        // Assigned only at the end, so the close control and the button reach it through lambdas
        // that read it when clicked.
        TutorialExplanations rule = null!;
        var window = Windows.Framed(
            Theme.PopupOrder, Text("tut_howTo"), "lightbulb-on", 1240, () => rule.ExplanationClose(), mopping.Hidden(), placing.Hidden(),
            Buttons.Primary("btn_gotIt", () => rule.ExplanationClose()).Wide(320).At(Anchor.Center));
        return rule = new TutorialExplanations
        {
            explanationParent = window,
            explanations = [new(ObjectiveType.CleanFloor, mopping), new(ObjectiveType.PlaceEquipmentsOnGym, placing)],
        };
    }

    /// <summary>A marker, hidden, that the caller hangs on a canvas.</summary>
    public static WaypointIndicator Waypoint(Color color)
    {
        // The icon hangs outside a square that is centred on the marker. Turning the square, which
        // is what the indicator receives, swings the icon round the badge; turning the icon itself
        // would only spin it in place.
        var arrow = Stack(Icon("menu-up", 72).Tinted(color).Over(Anchor.Top, new Edges(0, -52, 0, 0)))
            .Sized(MarkerSize, MarkerSize).At(Anchor.Center);
        // The cast picks the overload for sprites, as a bare null would fit the one for icon names
        // too.
        var badge = Stack(Icon((Sprite?)null, 38).At(Anchor.Center).As(out var icon)).Backed(color, Theme.Round).Bordered(Theme.Ink, 3);
        var words =
            Column(Value().Bold().Centered().OneLine().As(out var caption), Value().Note().Centered().OneLine().As(out var distance))
            .Spaced(0).Padded(12, 4).AtMost(260).Backed(Theme.Glass, Theme.ControlRadius).Over(Anchor.Top, new Edges(0, -24, 0, 0));
        // Holds the words by an edge instead of their middle, so a caption of another height grows
        // away from that edge only.
        words.Rect.Pivot = new Vector2(0.5f, 1);
        var marker = Stack(words, arrow, badge.Sized(MarkerSize, MarkerSize).At(Anchor.Center))
            .Sized(260, MarkerSize).At(Anchor.Center).Named("Waypoint").Hidden();
        // Require finds an opacity group because Stack puts one on the element it makes; a marker
        // built from Row or Column would need its own.
        return marker.Add(new WaypointIndicator
        {
            icon = icon,
            caption = caption,
            distance = distance,
            arrow = arrow,
            opacity = marker.Require<OpacityGroup>()
        });
    }

    /// <summary>
    /// The name must belong to an item that GameData holds by the time Explanations is called. The
    /// ! only quiets the compiler and does not guard against a missing item.
    /// </summary>
    private static Sprite? PictureOf(string nameKey) => GameData.Items.FindByName(nameKey)!.icon;

    /// <summary>
    /// The text is left to InstructionText, which gets the key, instead of being set through
    /// Text(key). The fixed width and text height keep the cards of a row equal, whatever the
    /// length of their instructions.
    /// </summary>
    private static SceneObject Step(int number, Sprite? picture, string key) => Card(
        Badge($"{number}", Theme.Accent).Over(Anchor.TopLeft, Theme.Gap),
        Icon(picture, 180).At(Anchor.Center),
        Value().Centered().High(170).With(new InstructionText { key = key })).Padded(24).Wide(380);

    private static TutorialUIItem Line()
    {
        var highlight = Plate(Theme.Accent.WithAlpha(0.16f), Theme.ControlRadius).Bordered(Theme.Accent).Over(Anchor.Fill).Object;
        // The tick is a child of the empty circle and has the same size, so showing it covers the
        // circle and hiding it brings the circle back, with no shift in the row.
        var box = Icon("checkbox-blank-circle-outline", 26).Tinted(Theme.Muted)
            .Holding(Icon("check-circle", 26).Tinted(Theme.Money).As(out var tick));
        var instruction = Value().Sized(22).Hide();
        var line = Column(highlight, Row(box, Value().Sized(Theme.SmallSize).Bold().Grow().As(out var text)).Spaced(10), instruction)
            .Spaced(Theme.SmallGap).Padded(12, Theme.SmallGap);
        // The sound source sits on the line and not on the tick, so it does not depend on whether
        // the tick is shown.
        return line.Add(new TutorialUIItem
        {
            descText = text,
            instruction = instruction.Object.Add(new InstructionText()),
            completedTick = tick.Object,
            activeBG = highlight,
            tickSound = line.Add(new SoundSource { Clip = Effects.Right, Volume = 0.6f }),
        });
    }
}
