using System.Text.Json;
using System.Text.Json.Nodes;

namespace BarbellStreet.Playtest.Safety;

/// <summary>Damages bytes and values at random, and keeps a list of what it did.</summary>
public sealed class Vandal(Dice dice)
{
    private static readonly string[] Numbers =
    [
        "0", "-1", "7", "99", "-40000", "900000", "2147483647", "-2147483648", "99999999999", "3155378975999999999",
        "1e-30", "3e38", "-1e999",
    ];

    private static readonly string[] Strangers =
        ["null", "true", "\"\"", "\"nothing_known\"", "\"NaN\"", "\"-Infinity\"", "\"{0} <b\"", "[]", "[null]", "{}", "[[1]]"];

    public List<string> Deeds { get; } = [];

    /// <summary>Cuts a file short, flips some of its bits, or blanks a stretch of it as a failing disk does.</summary>
    public byte[] Break(string name, byte[] bytes)
    {
        var (broken, at) = (bytes.ToArray(), dice.Value < 0.1f ? 0 : dice.Range(0, bytes.Length));
        switch (dice.Range(0, 3))
        {
            case 0:
                Deeds.Add($"{name} cut to {at} bytes");
                return broken[..at];
            case 1:
                Deeds.Add($"{name} blanked from byte {at}");
                broken.AsSpan(at, Math.Min(512, broken.Length - at)).Clear();
                return broken;
            default:
                Deeds.Add($"{name} with bits flipped");
                for (var flips = dice.Range(1, 5); flips > 0; flips--)
                {
                    broken[dice.Range(0, broken.Length)] ^= (byte)(1 << dice.Range(0, 8));
                }

                return broken;
        }
    }

    /// <summary>Removes or alters one entry of a store of texts.</summary>
    public void Alter(Dictionary<string, string> values, string key)
    {
        if (dice.Value < 0.1f)
        {
            Deeds.Add($"{key} removed");
            values.Remove(key);
        }
        else if (values[key] is ['{' or '[', ..] && dice.Value < 0.9f)
        {
            values[key] = Alter(key, values[key]);
        }
        else
        {
            values[key] = Substitute(isNumber: double.TryParse(values[key], out _)).Trim('"');
            Deeds.Add($"{key} = {values[key]}");
        }
    }

    /// <summary>Removes, repeats or replaces one member or element anywhere in a JSON text.</summary>
    public string Alter(string name, string json)
    {
        var root = JsonNode.Parse(json)!;
        if (Children(root).Count == 0)
        {
            Deeds.Add($"{name} given strange content");
            return $"[{Substitute(isNumber: true)}]";
        }

        var node = dice.Pick(Children(root));
        while (Children(node) is { Count: > 0 } children && dice.Value < 0.9f)
        {
            node = dice.Pick(children);
        }

        Deeds.Add($"{name}{node.GetPath()[1..]} {Alter(node)}");
        return root.ToJsonString();
    }

    private static List<JsonNode> Children(JsonNode node) => node switch
    {
        JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray elements => [.. elements.OfType<JsonNode>()],
        _ => [],
    };

    private string Alter(JsonNode node)
    {
        switch (dice.Range(0, 7), node.Parent)
        {
            // Of a long list only a few records are in use at a time, and damage to one would mostly miss them.
            case ( >= 4, JsonObject { Parent: JsonArray records }):
                var (field, value) = (node.GetPropertyName(), Substitute(node.GetValueKind() == JsonValueKind.Number));
                records.OfType<JsonObject>().ToList().ForEach(record => record[field] = JsonNode.Parse(value));
                return $"= {value} in every record";
            case (0, JsonObject members):
                members.Remove(node.GetPropertyName());
                return "removed";
            case (0, JsonArray elements):
                elements.Remove(node);
                return "removed";
            case (1 or 2, JsonArray elements):
                elements.Add(node.DeepClone());
                return "repeated";
            default:
                var substitute = Substitute(node.GetValueKind() == JsonValueKind.Number);
                node.ReplaceWith(JsonNode.Parse(substitute));
                return $"= {substitute}";
        }
    }

    // A number that still parses gets further into the game than a wrong type does.
    private string Substitute(bool isNumber) => dice.Pick(dice.Value < (isNumber ? 0.8f : 0.2f) ? Numbers : Strangers);
}
