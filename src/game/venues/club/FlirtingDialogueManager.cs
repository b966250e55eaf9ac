/*
 * Runs one question of a date at a time. Each of three static signals fills the canvas from its
 * own FlirtDialoguePart and takes the controls from the player. A click on an answer starts the
 * Reply routine, which shows her words, closes the canvas and then calls the action that belongs
 * to the answer. The parts must be assigned before their signals are raised, and the signals reach
 * this component only while it is enabled.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>One question of a date. The answers and the replies are text keys; the events are what each answer leads to.</summary>
public sealed record FlirtDialoguePart(
    string positiveAnswer,
    string positiveAnswerReply,
    Action positiveAnswerEvent,
    string negativeAnswer,
    string negativeAnswerReply,
    Action negativeAnswerEvent);

/// <summary>The talk with a dancer: the player says one of two things, she replies, and the date goes on accordingly.</summary>
public sealed class FlirtingDialogueManager : Component
{
    private const float ThinkingSeconds = 1, ReadingSeconds = 2.5f, PauseSeconds = 0.5f;

    public static Signal StartDrinkingAskingEvent = new();
    public static Signal StartDancingAskingEvent = new();
    public static Signal HomeAskingEvent = new();

    public required SceneObject canvas;
    public required Label otherSpeechText, otherNameText, positiveAnswerText, negativeAnswerText;
    public required Button positiveAnswerButton, negativeAnswerButton;

    /// <summary>The chosen answer as a bubble.</summary>
    public required Label selfAnswerBox1, selfAnswerBox2;
    public FlirtDialoguePart drinkAskingDialogue = null!, danceAskingDialogue = null!, homeAskingDialogue = null!;

    private FlirtDialoguePart? currentFlirtDialogue;
    private Routine? girlAnswerCor;

    /// <summary>The dialogue is open.</summary>
    public bool currentState => canvas.Active;

    private static RelationshipManager Dating => SystemHolder.RelationshipManager!;

    public void CancelGirlDialogue()
    {
        // Stopping the routine matters as much as closing: otherwise the action of an answer
        // already given would still follow the cancelled talk.
        girlAnswerCor?.Stop();
        Close();
    }

    protected override void OnCreate()
    {
        positiveAnswerButton.Clicked += () => Answer(isPositive: true);
        negativeAnswerButton.Clicked += () => Answer(isPositive: false);
        canvas.Require<ModalWindow>().onCancel = () => Dating.CancelOps(permanently: false);
    }

    protected override void OnEnable()
    {
        // The signals are static and outlive this component, so OnDisable has to take the same
        // handlers off again, or a question would be handled twice after the next enabling.
        StartDrinkingAskingEvent += AskForDrink;
        StartDancingAskingEvent += AskForDance;
        HomeAskingEvent += AskHome;
    }

    protected override void OnDisable()
    {
        StartDrinkingAskingEvent -= AskForDrink;
        StartDancingAskingEvent -= AskForDance;
        HomeAskingEvent -= AskHome;
    }

    private void AskForDrink() => FillDialogueUI(drinkAskingDialogue);

    private void AskForDance() => FillDialogueUI(danceAskingDialogue);

    private void AskHome()
    {
        Dating.SetCancelCanvasState(false);
        FillDialogueUI(homeAskingDialogue);
    }

    private void FillDialogueUI(FlirtDialoguePart part)
    {
        currentFlirtDialogue = part;
        // Button and bubble share the text, so the chosen line seems to move from one to the other
        // when ShowAnswer swaps them.
        positiveAnswerText.Text = selfAnswerBox1.Text = Texts.Get(part.positiveAnswer);
        negativeAnswerText.Text = selfAnswerBox2.Text = Texts.Get(part.negativeAnswer);
        otherNameText.Text = Dating.currentFlirtingGirl?.girlName ?? "";
        // The canvas is used again for each question, so the last reply and bubble are wiped
        // before it is shown.
        ShowReply("");
        ShowAnswer(null);
        canvas.SetActive(true);
        PlayerControls.Take();
    }

    /// <summary>
    /// The assignment yields the text itself, so an empty reply hides the label and any other shows
    /// it.
    /// </summary>
    private void ShowReply(string reply) => otherSpeechText.Object.SetActive((otherSpeechText.Text = reply).Length > 0);

    /// <summary>
    /// Null stands for an open question, with both buttons and no bubble; true shows only the first
    /// bubble and false only the second.
    /// </summary>
    private void ShowAnswer(bool? isPositive)
    {
        selfAnswerBox1.Object.SetActive(isPositive == true);
        selfAnswerBox2.Object.SetActive(isPositive == false);
        // Once a line is said, it is no longer on offer: the choices leave until the next question.
        positiveAnswerButton.Object.SetActive(isPositive is null);
        negativeAnswerButton.Object.SetActive(isPositive is null);
    }

    private void Answer(bool isPositive)
    {
        if (currentFlirtDialogue is { } part)
        {
            ShowAnswer(isPositive);
            girlAnswerCor = Run(isPositive
                ? Reply(part.positiveAnswerReply, part.positiveAnswerEvent)
                : Reply(part.negativeAnswerReply, part.negativeAnswerEvent));
        }
    }

    /// <summary>
    /// Takes 4 seconds in all: 1 before her reply, 2.5 to read it and 0.5 after closing. The
    /// outcome comes last, so if it opens another question, this routine does not close that one.
    /// </summary>
    private IEnumerable<Wait> Reply(string key, Action outcome)
    {
        yield return Wait.Seconds(ThinkingSeconds);
        ShowReply(Texts.Get(key));
        yield return Wait.Seconds(ReadingSeconds);
        Close();
        yield return Wait.Seconds(PauseSeconds);
        outcome();
    }

    /// <summary>
    /// The controls are given back only if the canvas was open, so closing twice does not return
    /// them twice. This test must come before the canvas is hidden.
    /// </summary>
    private void Close()
    {
        // A dancing player gets the controls back when the dance ends.
        if (currentState && !GameManager.playerController.drinkingArmManager.isDancing)
        {
            PlayerControls.GiveBack();
        }

        canvas.SetActive(false);
    }
}
