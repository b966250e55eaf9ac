/*
 * Shows one exchange of a conversation and reports which answer the player picks. SetState opens
 * or closes the window, SetAnswers loads both possible replies, FillOtherAnswer shows the other's
 * line, and FillSelfAnswer reveals the reply that was given. Nothing is decided here: a click
 * leaves through DialogueManager.AnswerDialogueEvent, as true for the positive answer and false
 * for the negative.
 */
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Interface.Dialogue;

/// <summary>The conversation's window: the other's line, the player's line, and the two answers.</summary>
public sealed class DialogueUI : Component
{
    public required SceneObject canvas;

    /// <summary>Holds the other's name and line. It is hidden until the first reply.</summary>
    public required SceneObject otherBox;

    public required Label otherSpeechText, otherNameText;
    public required Button positiveAnswerButton, negativeAnswerButton;
    public required Label positiveAnswerText, negativeAnswerText;

    /// <summary>The player's positive and negative line.</summary>
    public required Label selfAnswerBox1, selfAnswerBox2;

    public bool currentState { get; private set; }

    public void SetState(bool state)
    {
        currentState = state;
        // Hidden on opening as well as on closing, so that a conversation does not begin with the
        // previous one's name and line.
        otherBox.SetActive(false);
        canvas.SetActive(state);
        PlayerControls.SetTaken(state);
    }

    public void SetAnswers(string positive, string negative)
    {
        // Each text goes to the button and to the player's line at once, so FillSelfAnswer only
        // has to show a box. Call this first, as it hides both boxes again.
        positiveAnswerText.Text = selfAnswerBox1.Text = positive;
        negativeAnswerText.Text = selfAnswerBox2.Text = negative;
        selfAnswerBox1.Object.SetActive(false);
        selfAnswerBox2.Object.SetActive(false);
    }

    public void FillOtherAnswer(string name, string answer)
    {
        (otherNameText.Text, otherSpeechText.Text) = (name, answer);
        otherBox.SetActive(true);
    }

    public void FillSelfAnswer(bool isPositive) => (isPositive ? selfAnswerBox1 : selfAnswerBox2).Object.SetActive(true);

    public void SetAnswerButtonsState(bool state)
    {
        positiveAnswerButton.Object.SetActive(state);
        negativeAnswerButton.Object.SetActive(state);
    }

    protected override void OnStart()
    {
        positiveAnswerButton.Clicked += static () => DialogueManager.AnswerDialogueEvent.Raise(true);
        negativeAnswerButton.Clicked += static () => DialogueManager.AnswerDialogueEvent.Raise(false);
    }
}
