/*
 * Lays out the card table's screen and hands its controls to the game. The constructor builds the
 * chips, buttons, insurance question, rules menu and sliding bar into one hidden canvas, then
 * gathers the parts that the game switches into a UIStates. Connect must follow before the buttons
 * act on a game. While hands and stakes are on the table, the label methods make elements through
 * Pin, which puts them on the shared labels layer and ties each to a thing in the world.
 */
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Venues.Cards;
using BarbellStreet.Game.Venues.Cards.Betting;
using BarbellStreet.Game.Venues.Pub;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Pub;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Venues;

/// <summary>What the player sees at the card table: chips and buttons along the bottom, and labels over the cards and the stakes.</summary>
public sealed class CardTableScreen
{
    /// <summary>
    /// The bar's slide depends on the chip's size. A chip of 92 with 14 of padding above and below
    /// makes a bar of 120, which stands 20 above the screen's edge. Drawer moves it by ChipSize +
    /// 48 = 140, just enough to take the bar out of view while the handle above it stays in reach.
    /// A change to the bar's padding or its margin needs the 48 changed too.
    /// </summary>
    private const float ChipSize = 92, ButtonHeight = 72;
    private const float HandleWidth = 120, HandleHeight = 40;

    private static readonly Vector3 ToastsAside = new(-760, -100, 0);

    /// <summary>
    /// Pin adds the score, outcome, arrow and stack labels here. The layer is part of the canvas,
    /// so they vanish with it when the player leaves the table.
    /// </summary>
    private readonly SceneObject labels = Stack();
    private readonly ModalWindow modal = new();
    private readonly Button yes, no, leave;

    public CardTableScreen(GameScreens screens)
    {
        // Select passes each value with its index, and BettingChip uses the index to pick a
        // colour. CardTableModels.ChipColors therefore needs at least as many entries as
        // CHIP_VALUES, in the same order.
        var chips = Row(ChipStack.CHIP_VALUES.Select(BettingChip));
        var (deal, stand) = (Action(Translations.DEAL, Theme.Accent, 170), Action(Translations.STAND, Theme.Info * 0.8f, 170));
        var (doubleDown, split) = (Action(Translations.DOUBLE_DOWN, Theme.Control, 220), Action(Translations.SPLIT, Theme.Control, 140));
        var undo = Buttons.Of(Theme.Control, Icon("undo"), Buttons.Words("pub_undo")).High(ButtonHeight).Padded(Theme.Gap, 4).Grow();
        var clear = Action(Translations.CLEAR, Theme.Control, 130);
        // Undo and clear share a width of 380. Clear takes 130 and the gap 12, which leaves 238
        // for undo to grow into with its icon and word.
        var buttons = Row(Row(undo, clear).Spaced(12).Wide(380), deal, stand, doubleDown, split).Spaced(12);
        var bar = Row(chips, buttons).Spaced(24).Padded(24, 14).Backed(Theme.Surface, Theme.WindowRadius).Bordered(Theme.Line);
        var drawer = Drawer(bar);

        (yes, no) = (Action(Translations.YES, Theme.Accent, 200), Action(Translations.NO, Theme.Control, 200));
        var question = Windows.Sheet(Value().Heading().Centered().As(out var questionText), Row(yes, no));
        Result = Pill(64).Padded(40, 12).Bordered(Theme.Gold, 3).Hide();
        Balance = Pill(Theme.HeadingSize).Padded(24, 10);

        var rules = CardRulesScreen.Build(out var openRules);
        leave = Buttons.Of(Theme.Glass, Value().OneLine().As(out var hint)).Named("leave");
        // The hint is written each time it is shown and not once here, so a cancel key rebound in
        // the meantime is named correctly.
        hint.With(new WhileShown(() => hint.Text = InputManager.GetInputKeyName(UserInput.Cancel) + Texts.Get("pub_leave"), null));
        var side =
            Column(leave, Buttons.Of(Theme.Glass, Icon("help-circle"), Buttons.Words("pub_rules")).OnClick(openRules).At(Anchor.Right));

        Canvas = screens.AddWindow(Overlay(
            Theme.WindowOrder,
            [
                labels,
                Balance.At(Anchor.BottomLeft, new Edges(Theme.ScreenMargin, 0, 0, 152)),
                // Beside the dealer, over the curtain at her right, rather than on her chest.
                Result.At(Anchor.At(0.2f, 0.3f)),
                question.At(Anchor.At(0.76f, 0.62f)),
                side.Spaced(Theme.SmallGap).AtMost(700).At(Anchor.TopRight, new Edges(0, 280, Theme.ScreenMargin, 0)),
                drawer.panel.At(Anchor.Bottom, 20),
                drawer.upPos,
                drawer.downPos,
                rules,
            ]).With(modal).Hidden());
        // The drawer is a component, so it goes on the canvas, while the panel it moves and its
        // two position markers were placed in the overlay above.
        Canvas.Add(drawer);

        // Every chip raises a toast, and their usual column would run down over the dealer's cards.
        var toasts = screens.Hud.notifyParent;
        // The toast column belongs to the shared display, so the second action puts it back at
        // zero when this canvas hides. Without it, toasts would stay shifted on other screens.
        Canvas.Add(new WhileShown(() => toasts.LocalPosition = ToastsAside, () => toasts.LocalPosition = Vector3.Zero));
        // With the pivot in the middle, the fractions given to Anchor.At place the centre of each
        // box, which stays put as its text grows or shrinks.
        Result.Rect.Pivot = question.Rect.Pivot = new(0.5f);
        // Filling these fields also adds three opacity groups, to the canvas, the row of chips and
        // the row of buttons, so that each can be faded apart from the others.
        States = new UIStates
        {
            dealButton = deal,
            dealText = deal.Caption(),
            standButton = stand,
            doubleButton = doubleDown,
            splitButton = split,
            undoButton = undo,
            clearButton = clear,
            _MainUI = Canvas.Add(new OpacityGroup()),
            chipsPanel = chips.Add(new OpacityGroup()),
            buttonsPanel = buttons.Add(new OpacityGroup()),
            question = question,
            questionText = questionText,
        };
    }

    /// <summary>
    /// Starts hidden, and nothing in this class shows it.
    /// </summary>
    public SceneObject Canvas { get; }

    /// <summary>Not on an object yet: it has to work while the canvas is hidden.</summary>
    public UIStates States { get; }

    public Label Balance { get; }

    /// <summary>
    /// Starts hidden and empty, so showing a result takes both a text and a call to show it.
    /// </summary>
    public Label Result { get; }

    /// <summary>The face of the sign with the limits.</summary>
    public static SceneObject Limits(out Graphic plate, out Label min, out Label max)
    {
        static Label Line() => Value().Sized(48).Bold().Centered().OneLine().Tinted(Palette.Black);
        // At 1000 units per metre, 325 by 165 units make a face 0.325 metres wide and 0.165 high.
        // The plate is handed out so that the caller can recolour it from its resting colour.
        var lines = Column(Line().As(out min), Line().As(out max)).Spaced(0).Justified(Align.Center).Sized(325, 165);
        plate = lines.Backed(LimitBetPlate.RestingColor, 0).Require<Panel>();
        return InWorld(lines, unitsPerMetre: 1000);
    }

    /// <summary>
    /// Call this once for a screen. The click handlers are added and not replaced, so a second call
    /// would make one click deal, stand or answer twice.
    /// </summary>
    public void Connect(BlackJackManager game, BlackJackGameController seat)
    {
        States.dealButton.Clicked += game.OnClickDeal;
        States.standButton.Clicked += game.OnClickStand;
        States.doubleButton.Clicked += game.OnClickDouble;
        States.splitButton.Clicked += game.OnClickSplit;
        yes.Clicked += game.AcceptInsurance;
        no.Clicked += game.DenyInsurance;
        leave.Clicked += seat.Leave;
        // The cancel key and the leave button take the same way out. This one is an assignment, so
        // it replaces an earlier handler.
        modal.onCancel = seat.Leave;
    }

    /// <summary>To the left of the hand's cards.</summary>
    public Label LabelScore(SceneObject hand) =>
        Pin(Pill(40).AtLeast(72, 56), hand, new(-CardFaces.Width * 0.62f, 0, 0.03f), pivot: new(1, 0.5f));

    /// <summary>Across the foot of the hand's cards, where it hides no rank.</summary>
    public Label LabelOutcome(SceneObject hand) =>
        Pin(Pill(32), hand, new(CardFaces.IndexWidth / 2, 0, -CardFaces.Length * 0.4f), pivot: new(0.5f));

    /// <summary>
    /// Stands at the head of the hand, half a card's length from its centre on the side opposite
    /// LabelOutcome. The object is returned in place of the icon, since callers have no text to
    /// set.
    /// </summary>
    public SceneObject Arrow(SceneObject hand) =>
        Pin(Icon("arrow-down-bold", 64).Tinted(Theme.Gold), hand, new(0, 0, CardFaces.Length / 2), pivot: new(0.5f, 1)).Object;

    /// <summary>
    /// The left edge is pinned 0.025 to the side of the stack's origin, so a longer amount grows
    /// away from the chips and does not cover them.
    /// </summary>
    public Label LabelStack(SceneObject stack) =>
        Pin(Pill(Theme.HeadingSize).Padded(12, 2), stack, new(0.025f, 0.006f, 0), pivot: new(0, 0.5f));

    private static Label Pill(float size) => Badge("", Palette.Black.WithAlpha(0.88f)).Sized(size).Padded(16, 2);

    /// <summary>The bar under a handle that slides it below the screen's edge and back, so that the whole table can be seen.</summary>
    private static TweenPanelAnimation Drawer(SceneObject bar)
    {
        var arrow = Icon("chevron-up", HandleHeight * 0.8f);
        var handle = Buttons.Of(Theme.Surface, arrow).Sized(HandleWidth, HandleHeight).Padded(0).Bordered(Theme.Line).Named("Slide the bar");
        // The icon points up, so half a turn makes it point down, the way the bar will go first.
        arrow.Object.LocalEuler = new(0, 0, 180);

        // It starts shown, so its first slide goes down, and the arrow turns from pointing down to pointing up.
        return new TweenPanelAnimation
        {
            // At the right end, clear of the circle where the stake lies.
            panel = Column(Row(Spacer(), handle), bar).Spaced(Theme.SmallGap),
            upPos = new SceneObject("Bar shown").Hidden(),
            downPos = new SceneObject("Bar tucked", new(0, -(ChipSize + 48), 0)).Hidden(),
            button = handle,
            image = arrow,
            status = false,
        };
    }

    private static Button Action(string words, Color color, float width) =>
        Buttons.Of(color, Value(words).Heading().Centered().OneLine()).Sized(width, ButtonHeight).Padded(12, 4);

    private static SceneObject BettingChip(float value, int kind)
    {
        // The rim is 16 wider than the chip, so 8 of it stands out on each side. It starts hidden
        // and is handed to the Chip component below.
        var rim = Icon(Sprite.Ring(0.09f), ChipSize + 16).Tinted(Theme.Gold).Over(Anchor.Center).Hide();
        var chip = Stack(
            rim,
            Picture(Sprite.Ring(1)).Tinted(CardTableModels.ChipColors[kind]),
            Stack(((float[])[0, 60, 120]).Select(Notches)),
            Picture(Sprite.Ring(0.06f)).Tinted(Theme.Ink).At(Anchor.Fill, 13),
            Value($"{value}").Heading().Centered().OneLine());
        return chip.Sized(ChipSize, ChipSize).Add(new Game.Venues.Cards.Betting.Chip { value = value, rim = rim.Object }).Object
            .Named($"chip{value}");
    }

    /// <summary>
    /// One pair of marks at opposite edges of the chip, turned about its centre. Rolls of 0, 60 and
    /// 120 degrees give six marks spaced evenly, 60 degrees apart.
    /// </summary>
    private static SceneObject Notches(float roll)
    {
        var pair = Stack(Plate(Theme.Ink, 2).Sized(16, 9).At(Anchor.Top, 1), Plate(Theme.Ink, 2).Sized(16, 9).At(Anchor.Bottom, 1));
        pair.LocalEuler = new(0, 0, roll);
        return pair;
    }

    /// <summary>
    /// Ties an element to a point on a thing in the world and returns it with its own type, so
    /// callers can go on to use it as a Label. The pivot says which part of the element lies on the
    /// point: (1, 0.5) keeps the right edge of a score there, so a longer score grows away from the
    /// cards.
    /// </summary>
    private T Pin<T>(T element, SceneObject thing, Vector3 point, Vector2 pivot) where T : ISceneMember
    {
        labels.Holding(element.Over(Anchor.TopLeft).With(new PinnedToWorld(thing, point)));
        element.Object.Rect.Pivot = pivot;
        return element;
    }
}
