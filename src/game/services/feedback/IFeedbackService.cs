using System.Text.Json;

namespace BarbellStreet.Game.Services.Feedback;

/// <summary>Takes a filled-in feedback form, and answers whether it arrived.</summary>
public interface IFeedbackService
{
    void Post((string Name, string Value)[] fields, Action<bool> finished);
}

/// <summary>Keeps the form in <c>feedback.jsonl</c>.</summary>
public sealed class FileFeedback : IFeedbackService
{
    public void Post((string Name, string Value)[] fields, Action<bool> finished) =>
        finished(new JsonLinesFile("feedback").Append(JsonSerializer.Serialize(fields.ToDictionary())));
}

/// <summary>Posts the form to a web form's address.</summary>
public sealed class HttpFeedback(string url) : IFeedbackService
{
    public void Post((string Name, string Value)[] fields, Action<bool> finished) =>
        WebRequest.PostForm(url, fields).Send(answer => finished(answer.Succeeded));
}
