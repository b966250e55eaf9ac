using System.Text.Json;

namespace BarbellStreet.Game.Services.Config;

/// <summary>A fetched configuration. A value of the wrong shape, or a negative or absurd number, throws when it is asked for.</summary>
public sealed class RemoteValues(Dictionary<string, JsonElement> values)
{
    private const double LargestNumber = 100_000_000;

    public static RemoteValues? Read(WebAnswer answer) =>
        OutsideJson.Read<Dictionary<string, JsonElement>>(answer) is { } read ? new(read) : null;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int local) => values.TryGetValue(key, out var value) ? Checked(value).GetInt32() : local;

    public float GetFloat(string key, float local) => values.TryGetValue(key, out var value) ? Checked(value).GetSingle() : local;

    /// <summary>An object, written in place or as a text that holds its JSON. Null when it is missing or the text is empty.</summary>
    public T? GetObject<T>(string key) where T : class
    {
        if (!values.TryGetValue(key, out var value))
        {
            return null;
        }

        var json = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        return json.Length == 0 ? null : Checked(JsonSerializer.Deserialize<JsonElement>(json, OutsideJson.Options))
            .Deserialize<T>(OutsideJson.Options);
    }

    /// <summary>The entries of an object's member "list"; none when there is no such object.</summary>
    public List<T> GetList<T>(string key)
    {
        var entries = GetObject<Listing<T>>(key)?.list ?? [];
        return entries.Exists(entry => entry is null) ? throw new JsonException($"\"{key}\" has an empty entry.") : entries;
    }

    private static JsonElement Checked(JsonElement value) =>
        IsSensible(value) ? value : throw new JsonException($"A number is below 0 or above {LargestNumber}");

    private static bool IsSensible(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetDouble() is >= 0 and <= LargestNumber,
        JsonValueKind.Array => value.EnumerateArray().All(IsSensible),
        JsonValueKind.Object => value.EnumerateObject().All(member => IsSensible(member.Value)),
        _ => true,
    };

    private sealed record Listing<T>(List<T>? list);
}
