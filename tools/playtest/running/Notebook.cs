using System.Text.Json;

namespace BarbellStreet.Playtest.Running;

/// <summary>What the scripted player remembers from one sitting to the next. It lies in the data folder.</summary>
public sealed class Notebook(string folder)
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public bool Has(string name) => File.Exists(PathOf(name));

    public T Read<T>(string name) => JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name)), WithFields)!;

    public T Read<T>(string name, T fallback) => Has(name) ? Read<T>(name) : fallback;

    public void Write<T>(string name, T value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), JsonSerializer.Serialize(value, WithFields));
    }

    private string PathOf(string name) => Path.Combine(folder, "playtest-notes", name + ".json");
}
