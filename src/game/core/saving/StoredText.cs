using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>Turns a value into the text that the save store keeps, and back. The form follows from the declared type alone.</summary>
public static class StoredText
{
    /// <summary>Records as indented objects of their public fields, with enumerations as numbers.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        NewLine = "\n",
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value)
    {
        if (!IsPlain(typeof(T)))
        {
            return JsonSerializer.Serialize(value, Json);
        }

        ArgumentNullException.ThrowIfNull(value);
        return Convert.ToString(value, CultureInfo.InvariantCulture)!;
    }

    /// <param name="mended">Is told of each part of a record that had to be left out.</param>
    public static T Read<T>(string text, Action<string>? mended = null)
    {
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        if (!IsPlain(type))
        {
            var record = JsonNode.Parse(text);
            new RecordMender(mended ?? (_ => { })).Mend(record, type);
            return record.Deserialize<T>(Json)!;
        }

        var value = type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        return value is float number && !float.IsFinite(number) ? throw new OverflowException("The number is not finite") : (T)value;
    }

    public static bool IsConversionFailure(Exception failure) =>
        failure is JsonException or FormatException or OverflowException or ArgumentException or NotSupportedException
            or InvalidOperationException;

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);
}
