using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>Turns a value into the text that the save store keeps, and back. The form follows from the declared type alone.</summary>
public static class StoredText
{
    /// <summary>Records as indented objects of their public fields, with enumerations as numbers.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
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

    public static T Read<T>(string text)
    {
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        if (!IsPlain(type))
        {
            return JsonSerializer.Deserialize<T>(text, Json)!;
        }

        return (T)(type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture));
    }

    public static bool IsConversionFailure(Exception failure) =>
        failure is JsonException or FormatException or OverflowException or ArgumentException or NotSupportedException
            or InvalidOperationException;

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);
}
