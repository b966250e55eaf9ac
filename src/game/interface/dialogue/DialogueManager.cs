/*
 * Steps through a randomly picked dialogue, driven by three static signals that it hears only
 * while enabled. Starting stores the caller's callbacks and offers the first part's two answers.
 * Answer shows the choice and schedules Next, which looks up the following part by id and either
 * offers its answers or, if there is none, ends the conversation. The current dialogue is null
 * between conversations, and EndDialogue relies on that.
 */
namespace BarbellStreet.Game.Interface.Dialogue;

/// <summary>Runs one conversation at a time, in which the player picks one of two answers at each turn.</summary>
public sealed class DialogueManager : Component
{
    private const float ReplySeconds = 1.5f;

    /// <summary>The other's name, and the calls for a positive answer, a negative answer and the end.</summary>
    public static Signal<string, Action?, Action?, Action?> StartRandomDialogueEvent = new();

    public static Signal EndDialogueEvent = new();
    public static Signal<bool> AnswerDialogueEvent = new();

    public required List<Dialogue> dialogues;
    public required DialogueUI uiManager;

    private Action? _positiveAnswerCustomEvent, _negativeAnswerCustomEvent, _endDialogueEvent;
    private Dialogue? _currentDialogue;
    private DialoguePart? _currentPart;
    private string _currentOtherName = "";
    private bool _lastIsPositive;

    public void StartRandomDialogue(string otherName, Action? positive, Action? negative, Action? end)
    {
        // A Next still waiting from an earlier conversation would otherwise move the new one on by
        // a part.
        CancelDelayedCalls();
        _currentDialogue = Chance.Pick(dialogues);
        (_currentPart, _currentOtherName) = (_currentDialogue[0], otherName);
        (_positiveAnswerCustomEvent, _negativeAnswerCustomEvent, _endDialogueEvent) = (positive, negative, end);
        OfferAnswers(_currentPart);
        uiManager.SetState(true);
    }

    public void Answer(bool isPositive)
    {
        _lastIsPositive = isPositive;
        uiManager.FillSelfAnswer(isPositive);
        // Turned off until the next part is offered, so one turn cannot be answered twice and
        // schedule two steps.
        uiManager.SetAnswerButtonsState(false);
        // Scheduled before the callback runs, so that a callback which ends the conversation
        // cancels this step as well.
        CallAfter(ReplySeconds, Next);
        (isPositive ? _positiveAnswerCustomEvent : _negativeAnswerCustomEvent)?.Invoke();
    }

    public void Next()
    {
        // Uses the answer remembered from Answer, because the step comes only after the delay.
        _currentPart = GetDialoguePartByID(_lastIsPositive ? _currentPart?.positiveNextPart : _currentPart?.negativeNextPart);
        LoadCurrentDialoguePart();
    }

    public void LoadCurrentDialoguePart()
    {
        if (_currentPart is null)
        {
            EndDialogue();
            return;
        }

        uiManager.FillOtherAnswer(_currentOtherName, Texts.Get(_currentPart.answer));
        OfferAnswers(_currentPart);
    }

    /// <summary>
    /// Gives null for an unknown id, which LoadCurrentDialoguePart takes as the end.
    /// </summary>
    public DialoguePart? GetDialoguePartByID(string? id) => _currentDialogue?.parts.Find(part => part.id == id);

    public void EndDialogue()
    {
        // A second call finds no dialogue and leaves, so the end callback is not invoked again.
        if (_currentDialogue is null)
        {
            return;
        }

        CancelDelayedCalls();
        _endDialogueEvent?.Invoke();
        (_currentDialogue, _currentPart) = (null, null);
        // Cleared so that one conversation's callbacks are neither kept alive nor called after it
        // is over.
        _positiveAnswerCustomEvent = _negativeAnswerCustomEvent = _endDialogueEvent = null;
        uiManager.SetState(false);
    }

    public void CancelDialog() => EndDialogue();

    protected override void OnEnable()
    {
        StartRandomDialogueEvent += StartRandomDialogue;
        AnswerDialogueEvent += Answer;
        EndDialogueEvent += EndDialogue;
    }

    protected override void OnDisable()
    {
        StartRandomDialogueEvent -= StartRandomDialogue;
        AnswerDialogueEvent -= Answer;
        EndDialogueEvent -= EndDialogue;
    }

    private void OfferAnswers(DialoguePart part)
    {
        uiManager.SetAnswers(Texts.Get(part.positiveSelection), Texts.Get(part.negativeSelection));
        uiManager.SetAnswerButtonsState(true);
    }
}
