/*
 * Sends the player's answers through the feedback service and remembers in the preferences that
 * this was done. OnStart hooks up the button and covers a form that was sent in an earlier run. A
 * click reads the toggles and the text and posts them, and OnPosted then either marks the form as
 * sent or shows the failure and leaves the input for another try.
 */
namespace BarbellStreet.Game.Services.Feedback;

/// <summary>The feedback form: two questions and a text, sent once from each installation.</summary>
public sealed class FeedbackManager : Component
{
    private const string SentKey = "fbSent";
    private const string NoAnswer = "-";

    public required Toggle likedYes, likedNo, bugYes, bugNo;
    public required TextField feedbackInput;
    public required Button sendButton;

    /// <summary>Covers the form once it has been sent.</summary>
    public required SceneObject feedbackBlock;

    public required SceneObject failureText;
    public required IFeedbackService service;

    private static bool IsSent => Preferences.GetInt(SentKey) == 1;

    protected override void OnStart()
    {
        sendButton.Clicked += SendButton_Click;
        feedbackBlock.SetActive(IsSent);
    }

    public void SendButton_Click()
    {
        if (IsSent)
        {
            return;
        }

        // Stays off until OnPosted, so a second click cannot post the form again while the first
        // is under way.
        sendButton.Interactable = false;
        failureText.SetActive(false);
        var (liked, bug) = (Answer(likedYes, likedNo), Answer(bugYes, bugNo));
        // A blank form is marked as sent without posting anything. "No" counts as an answer, so a
        // form with only that is posted.
        if (liked == NoAnswer && bug == NoAnswer && feedbackInput.Text.Length == 0)
        {
            MarkSent();
            return;
        }

        service.Post(
            [("entry.text", feedbackInput.Text), ("entry.liked", liked), ("entry.bug", bug), ("entry.version", GameLoop.Version)],
            OnPosted);
    }

    /// <summary>
    /// Yes wins if both toggles are on; with neither on the answer is "-".
    /// </summary>
    private static string Answer(Toggle yes, Toggle no) => yes.IsOn ? "Yes" : no.IsOn ? "No" : NoAnswer;

    private void OnPosted(bool hasArrived)
    {
        sendButton.Interactable = true;
        failureText.SetActive(!hasArrived);
        if (hasArrived)
        {
            MarkSent();
            bugYes.IsOn = likedYes.IsOn = false;
            feedbackInput.Text = "";
        }
    }

    /// <summary>
    /// The stored flag is what makes later clicks return early and keeps the form covered after a
    /// restart.
    /// </summary>
    private void MarkSent()
    {
        Preferences.SetInt(SentKey, 1);
        feedbackBlock.SetActive(true);
    }
}
