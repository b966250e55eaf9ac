namespace BarbellStreet.Game.Services.Analytics;

/// <summary>Where analytics events go. Sending never fails visibly.</summary>
public interface IAnalyticsService
{
    /// <summary>Gets ready, then answers on the main thread with nothing, or with what keeps it from working.</summary>
    void Initialize(Action<string?> finished);

    /// <summary>Each value is a text, a whole number or a double.</summary>
    void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters);
}
