using System.Globalization;

namespace BarbellStreet.Engine.Localisation;

/// <summary>Texts by key in the current language, with English as the fallback.</summary>
public static class Texts
{
    public const string Fallback = "English";

    public static Signal LanguageChanged = new();

    private static readonly Dictionary<string, Lazy<IReadOnlyDictionary<string, string>>> Tables = [];
    private static readonly HashSet<string> Reported = [];
    private static string language = Fallback;

    public static string Language
    {
        get => language;
        set
        {
            if (language != value)
            {
                language = value;
                Version++;
                LanguageChanged.Raise();
            }
        }
    }

    /// <summary>Rises whenever the language changes, for what is kept across scenes and so cannot listen.</summary>
    public static int Version { get; private set; }

    /// <summary>Adds a language whose table is read when it is first needed.</summary>
    public static void AddTable(string name, Func<IReadOnlyDictionary<string, string>> read) => Tables[name] = new(read);

    public static bool Has(string key) => Find(language, key) is not null || Find(Fallback, key) is not null;

    /// <summary>The text of a key. A key that the tables lack is logged once and shown as it is.</summary>
    public static string Get(string key)
    {
        var text = Find(language, key) ?? Find(Fallback, key);
        if (text is null && Tables.Count > 0 && Reported.Add(key))
        {
            Log.Error($"There is no text for the key \"{key}\".");
        }

        return text ?? key;
    }

    public static string Get(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    internal static void Reset()
    {
        Tables.Clear();
        Reported.Clear();
        language = Fallback;
        Version++;
    }

    private static string? Find(string table, string key) => Tables.GetValueOrDefault(table)?.Value.GetValueOrDefault(key);
}
