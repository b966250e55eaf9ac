/*
 * Builds the interface of a date: a dialogue window, a hint that names the key for ending the
 * date, and a note that the partner is bored. Dialogue wires its labels and buttons into a
 * FlirtingDialogueManager, which owns the conversation from then on. All three start hidden and
 * are handed to the caller to be shown when needed.
 */
using BarbellStreet.Game.Interface.Dialogue;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Venues;

/// <summary>The talk with a dancer, low on the screen so that she stays in view, and the two notes of a date.</summary>
public static class DatingScreens
{
    /// <summary>
    /// The success rate is handed out on its own because the manager gets no reference to it, so
    /// the caller has to keep its text up to date.
    /// </summary>
    public static FlirtingDialogueManager Dialogue(GameScreens screens, out Label successRate)
    {
        // The player's two possible lines stand on the right and the reply on the left. Each of
        // the player's bubbles has the colour of the button that speaks it.
        var chat = Column(
            Speech(Theme.Accent, Theme.Ink, Anchor.Right).As(out var yes),
            Speech(Theme.Control, Theme.Ink, Anchor.Right).As(out var no),
            Speech(Theme.Ink, Palette.Charcoal, Anchor.Left).As(out var reply));
        var close = Buttons.Close();
        var sheet = Windows.Sheet(
            Row(
                Icon("heart", 40).Tinted(Palette.Pink),
                Value().Title().OneLine().Grow().As(out var name),
                Chip(Icon("thumb-up"), Value().Bold().OneLine().As(out successRate)),
                close),
            chat.Spaced(Theme.SmallGap),
            Row(Answer(Theme.Accent).As(out var positive), Answer(Theme.Control).As(out var negative)));
        var modal = new ModalWindow();
        var window = Overlay(Theme.WindowOrder, sheet.Spaced(Theme.Gap).Wide(960).At(Anchor.Bottom, 40)).With(modal).Hidden();
        // The handler is looked up at the click and not here, because onCancel is still unset at
        // this point. Until someone sets it, the close button does nothing.
        close.Clicked += () => modal.onCancel?.Invoke();
        // The manager sits on the root and not on the window, which starts hidden.
        return screens.Root.Add(new FlirtingDialogueManager
        {
            canvas = screens.AddWindow(window),
            otherNameText = name,
            otherSpeechText = reply,
            selfAnswerBox1 = yes,
            selfAnswerBox2 = no,
            positiveAnswerButton = positive,
            negativeAnswerButton = negative,
            positiveAnswerText = positive.Caption(),
            negativeAnswerText = negative.Caption(),
        });
    }

    /// <summary>Stands where the workout's key hints stand, at the bottom right, clear of the date in the middle of the view.</summary>
    public static SceneObject CancelHint(GameScreens screens) => screens.AddToDisplay(
        Chip(Value().OneLine().With(new KeyedHint())).At(Anchor.BottomRight, new Edges(0, 0, Theme.ScreenMargin, 224))).Hidden();

    public static SceneObject BoredMessage(GameScreens screens) =>
        screens.AddToDisplay(Chip(Icon("heart-broken").Tinted(Palette.Pink), Text("n_bored").OneLine()).At(Anchor.Top, 200)).Hidden();

    private static Button Answer(Color color) => Buttons.Of(color, Value().Bold().Centered().Grow()).Wide(440).AtLeast(0, 72);

    /// <summary>
    /// The limit of 760 within a sheet of 960 keeps even a long line visibly to one side, so it
    /// stays clear who is speaking. The label is added to the plate's own object, so the plate fits
    /// its text.
    /// </summary>
    private static Label Speech(Color plate, Color ink, Anchor side) =>
        Plate(plate, 20).Padded(20, 12).AtMost(760).At(side).Object.Add(new Label { Size = Theme.BodySize, Color = ink });

    /// <summary>Written afresh each time it shows, because the key can be rebound.</summary>
    private sealed class KeyedHint : Component
    {
        /// <summary>
        /// Needs a Label on the same object, which CancelHint provides.
        /// </summary>
        protected override void OnEnable() =>
            Object.Require<Label>().Text = InputManager.GetInputKeyName(UserInput.Cancel) + Texts.Get("n_endDate");
    }
}
