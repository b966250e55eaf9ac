namespace BarbellStreet.Game.Services.Push;

/// <summary>A source of messages for everyone who subscribes to a topic.</summary>
public interface IPushService
{
    /// <param name="messageReceived">Called with each message's title.</param>
    void Subscribe(string topic, Action completed, Action<string> messageReceived);
}

/// <summary>Nobody sends anything.</summary>
public sealed class LocalPush : IPushService
{
    public void Subscribe(string topic, Action completed, Action<string> messageReceived) => completed();
}

/// <summary>Posts the topic, and is answered with the messages that wait for it.</summary>
public sealed class HttpPush(string address) : IPushService
{
    public void Subscribe(string topic, Action completed, Action<string> messageReceived) =>
        WebRequest.PostForm(address, ("topic", topic)).Send(answer =>
        {
            completed();
            foreach (var title in OutsideJson.Read<Inbox>(answer)?.messages?.Select(message => message?.title).OfType<string>() ?? [])
            {
                messageReceived(title);
            }
        });

    private sealed record Inbox(List<Message?>? messages);

    private sealed record Message(string? title);
}
