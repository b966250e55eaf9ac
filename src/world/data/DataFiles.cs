using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.World.Data;

/// <summary>Reads the JSON files of <c>data/</c> and <c>texts/</c>, which are built into the program.</summary>
public static class DataFiles
{
    private const string TextsFolder = "texts/";

    /// <summary>Fields by name, enumerations by name, colours as "#RRGGBB". A misspelt member is an error.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(DataTypes.Default, new DefaultJsonTypeInfoResolver()),
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    /// <summary>A fresh copy of <c>data/NAME.json</c>.</summary>
    public static T Read<T>(string name) => ReadResource<T>($"data/{name}.json");

    /// <summary>A fresh copy of <c>texts/LANGUAGE.json</c>.</summary>
    public static Dictionary<string, string> ReadTexts(string language) =>
        ReadResource<Dictionary<string, string>>($"{TextsFolder}{language}.json");

    /// <summary>Makes every table of <c>texts/</c> known under its file's name.</summary>
    public static void AddTextTables()
    {
        foreach (var resource in typeof(DataFiles).Assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith(TextsFolder, StringComparison.Ordinal))
            {
                var language = Path.GetFileNameWithoutExtension(resource);
                Texts.AddTable(language, () => ReadTexts(language));
            }
        }
    }

    private static T ReadResource<T>(string path)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no {path}.");
        return JsonSerializer.Deserialize<T>(stream, Json) ?? throw new JsonException($"{path} is empty.");
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            QvHelper.GetColorByHex(reader.GetString()?.TrimStart('#') ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue("#" + value.ToHex());
    }
}
