using System.Text;
using System.Text.Json;

namespace BarbellStreet.Playtest.Safety;

/// <summary>A copy of a data folder with damage done to the save and to one of the other files.</summary>
public sealed class Wreck
{
    public const string PreferencesFile = "preferences.json";

    private const int MostKeysAtOnce = 12;

    /// <summary>The files beside the save, and what the game logs when it cannot read each.</summary>
    public static readonly IReadOnlyList<(string Name, string Complaint)> SmallFiles =
    [
        (PreferencesFile, "preferences could not be read"),
        ("game_settings.json", "game_settings.json could not be read"),
        ("remote_config.json", "Remote Config Hatası"),
        ("services.json", "services.json could not be read"),
    ];

    private readonly string source;
    private readonly Dice dice;
    private readonly Vandal vandal;

    public Wreck(string source, string folder, Dice dice)
    {
        (this.source, Folder, this.dice, vandal) = (source, folder, dice, new(dice));
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllBytes(SavePath, Save = DamagedSave());
        var victim = dice.Pick(SmallFiles);
        foreach (var (name, _) in SmallFiles)
        {
            var path = Path.Combine(source, name);
            File.WriteAllBytes(Path.Combine(folder, name), name == victim.Name ? Damaged(name, path) : File.ReadAllBytes(path));
        }

        IsSaveUnreadable = !IsJson(StoredGame.Scramble(File.ReadAllText(SavePath)));
        DueComplaint = IsJson(File.ReadAllText(Path.Combine(folder, victim.Name))) ? null : victim.Complaint;
    }

    public string Folder { get; }
    public string SavePath => Path.Combine(Folder, StoredGame.FileName);
    public List<string> Damages => vandal.Deeds;

    /// <summary>The save file as the game finds it.</summary>
    public byte[] Save { get; }

    public bool IsSaveUnreadable { get; }

    /// <summary>What must be logged about the other file, if that is not even JSON any more.</summary>
    public string? DueComplaint { get; }

    private static bool IsJson(string text)
    {
        try
        {
            JsonDocument.Parse(text, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private byte[] DamagedSave()
    {
        var path = Path.Combine(source, StoredGame.FileName);
        if (dice.Value < 0.15f)
        {
            return vandal.Break("the save", File.ReadAllBytes(path));
        }

        // A record has many more places to go wrong than a flag has.
        var values = StoredGame.Read(path);
        var keys = values.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value.Contains('\n') ? 5 : 1)).ToList();
        foreach (var key in Enumerable.Range(0, dice.Range(1, MostKeysAtOnce + 1)).Select(_ => dice.Pick(keys)).ToList().Distinct())
        {
            vandal.Alter(values, key);
        }

        return Encoding.UTF8.GetBytes(StoredGame.TextOf(values));
    }

    private byte[] Damaged(string name, string path)
    {
        var text = File.ReadAllText(path);
        if (dice.Value < 0.3f)
        {
            return vandal.Break(name, Encoding.UTF8.GetBytes(text));
        }

        if (name != PreferencesFile || dice.Value < 0.2f)
        {
            return Encoding.UTF8.GetBytes(vandal.Alter(name, text));
        }

        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;
        vandal.Alter(values, dice.Pick(values.Keys.ToList()));
        return JsonSerializer.SerializeToUtf8Bytes(values);
    }
}
