using System.Text.Json;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Playtest.Safety;

/// <summary>The save file as an outsider sees it: a scrambled object of texts.</summary>
public static class StoredGame
{
    public const string FileName = "GameSaves/masterSave.dat";

    /// <summary>Scrambles a text, or unscrambles it.</summary>
    public static string Scramble(string text) =>
        string.Concat(text.Select((unit, i) => (char)(unit ^ CustomSaveSystem.ENCRYPTION_KEY[i % CustomSaveSystem.ENCRYPTION_KEY.Length])));

    public static Dictionary<string, string> Read(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Scramble(File.ReadAllText(path)))!;

    public static string TextOf(Dictionary<string, string> values) => Scramble(JsonSerializer.Serialize(values, StoredText.Json));
}
