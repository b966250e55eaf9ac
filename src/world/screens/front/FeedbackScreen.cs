/*
 * Builds the window in which a player answers two yes/no questions and types a text. Build lays
 * out the controls and hands them, with the service that takes the feedback, to one
 * FeedbackManager on the window. Question makes each pair of toggles through Answer and ties them
 * together.
 */
using BarbellStreet.Game.Services;
using BarbellStreet.Game.Services.Feedback;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Front;

/// <summary>The feedback form.</summary>
public static class FeedbackScreen
{
    private const int LongestText = 400;

    public static SceneObject Build()
    {
        // Lies over the whole form, so showing it covers the questions and the send button. It
        // goes last into the column to be on top of them.
        var sent = Column(Icon("check-circle", 96).Tinted(Theme.Money).At(Anchor.Center), Text("fb_sent").Heading().Centered())
            .Justified(Align.Center).Backed(Theme.Raised).Over(Anchor.Fill).Hide();
        var form = Column(
            Question("fb_liked", out var likedYes, out var likedNo),
            Question("fb_bug", out var bugYes, out var bugNo),
            Fields.Typing("fb_text", LongestText).As(out var text),
            Text("fb_failed").Tinted(Theme.Danger).Hide().As(out var failure),
            Buttons.Primary("fb_send").As(out var send),
            sent);
        var address = ServiceSettings.Current.feedback;
        return Windows.Framed("btn_feedback", "message-text", 880, null, form).With(new FeedbackManager
        {
            likedYes = likedYes,
            likedNo = likedNo,
            bugYes = bugYes,
            bugNo = bugNo,
            feedbackInput = text,
            sendButton = send,
            feedbackBlock = sent,
            failureText = failure.Object,
            service = address.Length > 0 ? new HttpFeedback(address) : new FileFeedback(),
        });
    }

    private static SceneObject Question(string key, out Toggle yes, out Toggle no)
    {
        // The lambdas use the locals because C# lets no lambda capture an out parameter. Turning
        // yes on runs no.IsOn &= false and clears it; turning yes off runs no.IsOn &= true and
        // changes nothing. Both can therefore be off, but not both on.
        var (first, second) = (yes, no) = (Answer("btn_yes").Named(key + "_yes"), Answer("btn_no").Named(key + "_no"));
        first.Changed += isOn => second.IsOn &= !isOn;
        second.Changed += isOn => first.IsOn &= !isOn;
        return Fields.Labelled(key, first, second);
    }

    private static Toggle Answer(string key)
    {
        var lit = Plate(Theme.Accent, Theme.ControlRadius).Over(Anchor.Fill);
        return Buttons.Of(new Toggle { ShownWhenOn = lit.Object }, Theme.Control, lit, Buttons.Words(key))
            .AtLeast(120, Theme.ControlHeight);
    }
}
