namespace BarbellStreet.Game.Services;

/// <summary>A service that is asked one fixed question: the probe, the version list, the time.</summary>
public interface IWebSource
{
    void Ask(Action<WebAnswer> answered);
}

/// <summary>Asks a server.</summary>
public sealed class HttpSource(WebRequest request) : IWebSource
{
    public void Ask(Action<WebAnswer> answered) => request.Send(answered);
}

/// <summary>Answers at once, as a well-behaved server would.</summary>
public sealed class LocalSource(Func<WebAnswer> answer) : IWebSource
{
    public void Ask(Action<WebAnswer> answered) => answered(answer());
}
