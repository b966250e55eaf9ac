/*
 * Keeps named text values in a static dictionary that mirrors a JSON file in the data folder. Load
 * replaces the dictionary from that file, and the getters then read memory alone. Setters and
 * deletions raise a shared flag, and SaveIfChanged writes the whole dictionary only while that
 * flag is up. Integers are stored as culture-invariant text, so they read back the same under any
 * regional setting.
 */
using System.Globalization;
using System.Text.Json;

namespace BarbellStreet.Engine.Storage;

/// <summary>Small values that belong to the installation rather than to a saved game. Changes reach the disk at the frame's end.</summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// A value can be null because the file may hold one: Has then finds the key, while GetString
    /// gives the fallback.
    /// </summary>
    private static Dictionary<string, string?> values = [];
    private static bool hasChanged;

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it gives the fallback just as
    /// non-numeric text does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the assignment, so storing an equal value causes no write; the |= keeps
        // an earlier change pending.
        hasChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => hasChanged |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanged = true;
    }

    /// <summary>Writes now what would otherwise be written at the frame's end. A failure is logged.</summary>
    public static void SaveIfChanged()
    {
        if (!hasChanged)
        {
            return;
        }

        // Lowered before the write, so a failed write is not repeated each frame but waits for the
        // next change.
        hasChanged = false;
        try
        {
            DataFolder.Write(FilePath, JsonSerializer.Serialize(values, Indented));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    internal static void Load()
    {
        (values, hasChanged) = ([], false);
        try
        {
            if (File.Exists(FilePath))
            {
                // A file that holds only the JSON word null deserializes to null and becomes an
                // empty dictionary.
                values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(FilePath)) ?? [];
            }
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be read and start empty: {exception.Message}");
            Log.Guard(() => DataFolder.SetAside(FilePath));
        }
    }
}
