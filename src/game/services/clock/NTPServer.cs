using System.Globalization;
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Services.Clock;

/// <summary>Reads the time from the date header of a web server's answer, trying again for as long as it takes.</summary>
public sealed class NTPServer : Component
{
    public const string TimeFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>A time without a zone is UTC, and none is ever turned into local time.</summary>
    public const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private const string DateHeader = "date";
    private const float ShortestDelay = 0.1f;

    /// <summary>With none, the computer's own clock answers.</summary>
    public string timeURL = "";

    public float retryDelaySec = 2;
    public bool exponentialBackoff = true;
    public float maxDelaySec = 30;

    private IWebSource Source => timeURL.Length > 0 ? new HttpSource(WebRequest.Get(timeURL)) : new LocalSource(SystemClock);

    protected override void OnCreate() => EventManager.NTPServer = () => this;

    protected override void OnDestroy() => EventManager.NTPServer = null;

    /// <summary>Answers with the time in UTC, written in <see cref="TimeFormat"/>.</summary>
    public void GetTime(Action<string> received) => Ask(received, MathF.Max(retryDelaySec, ShortestDelay));

    private static WebAnswer SystemClock() =>
        new(null, Headers: new Dictionary<string, string> { [DateHeader] = Time.Calendar.GetUtcNow().ToString("R") });

    private void Ask(Action<string> received, float wait) => Source.Ask(answer =>
    {
        var header = answer.Header(DateHeader);
        if (answer.Succeeded && DateTime.TryParse(header, CultureInfo.InvariantCulture, AsUtc, out var time))
        {
            received(time.ToString(TimeFormat, CultureInfo.InvariantCulture));
            return;
        }

        Log.Warning($"{answer.Error ?? $"Tarih okunamadı: \"{header}\""}. Tekrar denenecek.");
        Tween.Delay(wait, () => Ask(received, exponentialBackoff ? MathF.Min(wait * 2, maxDelaySec) : wait), this);
    });
}
