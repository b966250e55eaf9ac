using System.Text.Json;

namespace BarbellStreet.Game.Services;

/// <summary>Reads JSON that someone else wrote: a server's answer, or a file that its operator edits.</summary>
public static class OutsideJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The answer's content, or null when the request failed or the content is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(WebAnswer answer) where T : class
    {
        try
        {
            return answer.Succeeded ? JsonSerializer.Deserialize<T>(answer.Text, Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
