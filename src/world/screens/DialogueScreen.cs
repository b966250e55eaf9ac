/*
 * Builds the conversation window and returns the DialogueUI that is wired to its parts. The sheet
 * holds the other's name and speech, two answer buttons and two boxes for the player's own lines.
 * The window and the own lines start hidden, and the texts start empty for the DialogueUI to fill.
 */
using BarbellStreet.Game.Interface.Dialogue;
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>A conversation, along the bottom of the screen so that the other stays in view.</summary>
public static class DialogueScreen
{
    private const float Width = 1100, AnswersHeight = 128;

    public static DialogueUI Build()
    {
        var other = Column(Value().Heading().Tinted(Theme.Accent).As(out var name), Value().Sized(Theme.HeadingSize).As(out var speech))
            .Spaced(4);
        // Buttons and own lines share one column of fixed height, so the sheet keeps its size
        // whichever of them are shown.
        var answers = Column(
            Answer(Theme.Accent, "thumb-up", out var positiveText).Named("Positive answer").As(out var positive),
            Answer(Theme.Control, "thumb-down", out var negativeText).Named("Negative answer").As(out var negative),
            OwnLine().As(out var positiveLine),
            OwnLine().As(out var negativeLine)).Spaced(12).Justified(Align.Center).High(AnswersHeight);
        // The close button and the window's cancel share this action, so both end the talk through
        // the same event instead of hiding the window themselves.
        Action end = static () => DialogueManager.EndDialogueEvent.Raise();
        var sheet = Windows.Sheet(other, answers, Buttons.Close(end).Over(Anchor.TopRight, -20)).Wide(Width).At(Anchor.Bottom, 48);
        return new DialogueUI
        {
            canvas = Overlay(Theme.WindowOrder, sheet).With(new ModalWindow { onCancel = end }).Named("Dialogue").Hidden(),
            otherBox = other,
            otherNameText = name,
            otherSpeechText = speech,
            positiveAnswerButton = positive,
            negativeAnswerButton = negative,
            positiveAnswerText = positiveText,
            negativeAnswerText = negativeText,
            selfAnswerBox1 = positiveLine,
            selfAnswerBox2 = negativeLine,
        };
    }

    /// <summary>
    /// Hands out the label apart from the button, because the text changes with the talk while the
    /// icon and colour stay.
    /// </summary>
    private static Button Answer(Color color, string icon, out Label text) =>
        Buttons.Of(color, Icon(icon, 28), Value().Bold().OneLine().Grow().As(out text));

    /// <summary>
    /// The label is added to the plate's own object, not to a child. Hiding or showing the label's
    /// object therefore takes the plate with it.
    /// </summary>
    private static Label OwnLine() =>
        Plate(Theme.Ink, 20).Padded(24, 14).At(Anchor.Right)
            .Object.Add(new Label { Size = Theme.HeadingSize, Color = Theme.Sunken }).Hide();
}
