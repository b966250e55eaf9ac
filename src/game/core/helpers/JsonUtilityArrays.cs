using System.Text.Json;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Core.Helpers;

/// <summary>Reads and writes an array as the one member, "Items", of a JSON object.</summary>
public static class JsonUtilityArrays
{
    private static readonly JsonSerializerOptions Compact = new(StoredText.Json) { WriteIndented = false };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? StoredText.Json : Compact);

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    private sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
