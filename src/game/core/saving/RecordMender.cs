using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>
/// Takes out of a stored record what no game could have written there: empty entries, impossible measures and unknown choices.
/// One bad field then costs that field, and neither the whole list nor an exception in every frame.
/// </summary>
internal sealed class RecordMender(Action<string> report)
{
    /// <summary>Far beyond any position, angle or time, and small enough to square.</summary>
    private const float LargestMeasure = 1e6f;

    public void Mend(JsonNode? node, Type type)
    {
        var info = StoredText.Json.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type);
        switch (node)
        {
            case JsonArray elements when info.Kind == JsonTypeInfoKind.Enumerable:
                elements.RemoveAll(element => !Keeps(element, info.ElementType!, $"an entry of {node.GetPath()}"));
                break;
            case JsonObject entries when info.Kind == JsonTypeInfoKind.Dictionary:
                entries.Where(entry => !Keeps(entry.Value, info.ElementType!, entry.Key)).ToList()
                    .ForEach(entry => entries.Remove(entry.Key));
                break;
            case JsonObject members when info.Kind == JsonTypeInfoKind.Object:
                info.Properties.ToList().ForEach(property => MendMember(members, property));
                break;
        }
    }

    private static bool IsPossible(JsonNode node, Type type) => (node.GetValueKind(), type) switch
    {
        (JsonValueKind.Number, { IsEnum: true }) =>
            node.AsValue().TryGetValue(out int number) && Enum.IsDefined(type, Enum.ToObject(type, number)),
        (var kind, _) when type == typeof(float) => kind == JsonValueKind.Number && MathF.Abs(node.GetValue<float>()) <= LargestMeasure,
        _ => true,
    };

    private void MendMember(JsonObject members, JsonPropertyInfo property)
    {
        if (members.TryGetPropertyValue(property.Name, out var value) && (value is not null || !property.IsGetNullable)
            && !Keeps(value, property.PropertyType, $"{members.GetPath()}.{property.Name}"))
        {
            members.Remove(property.Name);
        }

        // A field that is left out keeps its initial value, but a constructor would be handed null.
        if (!members.ContainsKey(property.Name) && property.AssociatedParameter is { IsNullable: false }
            && property.PropertyType == typeof(string))
        {
            members[property.Name] = "";
        }
    }

    private bool Keeps(JsonNode? node, Type type, string place)
    {
        if (node is null || !IsPossible(node, type))
        {
            report($"{place} cannot be {node?.ToJsonString() ?? "null"}");
            return false;
        }

        Mend(node, type);
        return true;
    }
}
