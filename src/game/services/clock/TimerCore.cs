using System.Globalization;
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Services.Clock;

/// <summary>
/// The network clock: it takes the server's time once and carries it on with real time, whatever the computer's clock does.
/// </summary>
public sealed class TimerCore : SingletonBehaviour<TimerCore>
{
    private readonly List<ITimerElement> timerElements = [];
    private DateTime now;
    private bool isRefreshing;

    /// <summary>False until the first time has arrived. Until then the clock stands still.</summary>
    public bool isInitialized { get; private set; }

    protected override void OnEnable() => Input.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => Input.FocusChanged -= OnFocusChanged;

    protected override void OnDestroy() => RemoveAllTimerElements();

    protected override void OnLateFrame()
    {
        if (!isInitialized)
        {
            return;
        }

        now = now.AddSeconds(Time.RealDelta);
        for (var i = 0; i < timerElements.Count; i++)
        {
            timerElements[i].UpdateTimer(now);
        }
    }

    public void Init()
    {
        if (EventManager.NTPServer is null)
        {
            Log.Error("Error fetching server time: there is no network clock.");
            now = Time.Calendar.GetLocalNow().DateTime;
            return;
        }

        EventManager.NTPServer().GetTime(InitializeDate);
    }

    public DateTime GetNow() => now;

    public void RefreshTime()
    {
        // A request goes on until it succeeds, so a second one would only pile up behind it.
        if (!isRefreshing && EventManager.NTPServer is { } server)
        {
            isRefreshing = true;
            server().GetTime(text => (now, isRefreshing) = (Parse(text), false));
        }
    }

    public void AddTimerElement(ITimerElement element)
    {
        if (!timerElements.Contains(element))
        {
            timerElements.Add(element);
        }
    }

    public void RemoveTimerElement(ITimerElement element) => timerElements.Remove(element);

    public void RemoveAllTimerElements() => timerElements.Clear();

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture, NTPServer.AsUtc);

    private void InitializeDate(string text) => (now, isInitialized) = (Parse(text), true);

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            RefreshTime();
        }
    }
}
