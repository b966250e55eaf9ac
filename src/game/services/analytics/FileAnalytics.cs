/*
 * Appends each event to a local file as JSON and reports itself ready at once. HttpAnalytics posts
 * the output of the same ToJson, so a change there alters both.
 */
using System.Text.Json;

namespace BarbellStreet.Game.Services.Analytics;

/// <summary>Keeps the events in <c>analytics.jsonl</c>; nothing leaves the computer.</summary>
public sealed class FileAnalytics : IAnalyticsService
{
    private readonly JsonLinesFile file = new("analytics");

    /// <summary>
    /// Parameter names must differ, because ToDictionary throws on a duplicate.
    /// </summary>
    public static string ToJson(string eventName, IReadOnlyList<(string Name, object Value)> parameters) => JsonSerializer.Serialize(
        new { time = Time.Calendar.GetUtcNow(), name = eventName, parameters = parameters.ToDictionary() });

    public void Initialize(Action<string?> finished) => finished(null);

    public void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters) => file.Append(ToJson(eventName, parameters));
}
