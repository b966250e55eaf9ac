/*
 * Sends named events with typed parameters through static methods, so callers need no instance.
 * OnCreate starts the service, and OnServiceAnswered sets isReady if no problem came back. Each
 * logging method checks isInitialized first and does nothing while it is false; events are not
 * queued for later.
 */
using System.Globalization;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Services.Push;

namespace BarbellStreet.Game.Services.Analytics;

/// <summary>Reports the structured events: impressions and purchases. Until its service is ready they are dropped.</summary>
public sealed class EventAnalyticsManager : SingletonBehaviour<EventAnalyticsManager>
{
    public required IAnalyticsService service;

    private bool isReady;

    /// <summary>
    /// Exists is asked first, so isReady is read only from an instance that is there.
    /// </summary>
    public static bool isInitialized => Instance.Exists() && Instance.isReady;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call must come first, as Instance is compared after it. A component that is not
        // the Instance does not start the service.
        if (Instance == this)
        {
            service.Initialize(OnServiceAnswered);
        }
    }

    public static void LogAdImpression(string adPlatform, string adUnitName, string adFormat, double value, string currency)
    {
        if (isInitialized)
        {
            Instance.service.Send(
                "ad_impression",
                [
                    ("ad_platform", adPlatform),
                    ("ad_unit_name", adUnitName),
                    ("ad_format", adFormat),
                    ("value", value),
                    ("currency", currency),
                ]);
            Log.Info($"Logged Ad Impression: {value} {currency} via {adPlatform}");
        }
    }

    public static void LogInAppPurchase(string transactionId, string itemId, string itemName, double value, string currency, int quantity)
    {
        if (isInitialized)
        {
            // Rounds to two decimals by way of text, so 4.989 becomes 4.99. Both steps use the
            // invariant culture, or a decimal comma could be misread.
            value = double.Parse(value.ToString("F2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
            Instance.service.Send(
                "purchase",
                [
                    ("transaction_id", transactionId), ("item_id", itemId), ("item_name", itemName),
                    ("value", value), ("currency", currency), ("quantity", quantity),
                ]);
            Log.Info($"Logged IAP: {itemName} - {value} {currency}");
        }
    }

    public static void LogCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (isInitialized)
        {
            // Keeps only the value types that the service accepts and widens float to double. From
            // level = 3, won = true and speed = 0.5f, only level and speed are sent; null values
            // are dropped too.
            var usable = parameters?
                .Where(entry => entry.Value is string or int or double or float)
                .Select(entry => (entry.Key, entry.Value is float number ? (double)number : entry.Value!));
            Instance.service.Send(eventName, [.. usable ?? []]);
        }
    }

    private void OnServiceAnswered(string? problem)
    {
        if (problem is not null)
        {
            Log.Error("Bağımlılıklar çözülemedi: " + problem);
            return;
        }

        // Set before Setup runs, so that events logged from there would not be dropped.
        isReady = true;
        if (PushMessageManager.Instance.Exists())
        {
            PushMessageManager.Instance.Setup();
        }

        Log.Info("Analitik servisi hazır.");
    }
}
