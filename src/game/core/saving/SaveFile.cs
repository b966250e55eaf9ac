using System.Text.Json;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>The save store's dealings with the disk. A failure is logged and never costs the player the file that is there.</summary>
internal static class SaveFile
{
    /// <summary>An unreadable file that could not be moved out of the way, and so must not be written over.</summary>
    private static string? unreadablePath;

    public static string ToJson(Dictionary<string, string> values) => JsonSerializer.Serialize(values, StoredText.Json);

    public static Dictionary<string, string> Read(string path, string key)
    {
        unreadablePath = null;
        if (!File.Exists(path))
        {
            Log.Warning("Kayıt dosyası bulunamadı, yeni önbellek oluşturuldu.");
            return [];
        }

        try
        {
            var values = Parse(CustomSaveSystem.EncryptDecrypt(File.ReadAllText(path), key));
            Log.Info("Veri diskten başarıyla yüklendi.");
            return values;
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileFailure(failure))
        {
            Log.Error($"Yükleme/Şifre çözme hatası: {failure.Message}. Yeni önbellek oluşturuluyor.");
            unreadablePath = path;
            Attempt(() => SetAside(path), "Okunamayan kayıt dosyası taşınamadı: ");
            return [];
        }
    }

    public static bool Write(string path, string scrambled) => Attempt(
        () =>
        {
            SetAside(path);
            DataFolder.Write(path, scrambled);
            Log.Info("Veri diske başarıyla yazıldı: " + Path.GetFullPath(path));
        },
        "Diske yazma hatası: ");

    // The game never reads this copy, so it is not worth a second wait for the disk.
    public static void WritePlainCopy(string path, string json) => Attempt(() => File.WriteAllText(path, json), "Düz kopya yazılamadı: ");

    private static Dictionary<string, string> Parse(string json)
    {
        var values = json.Length == 0 ? null : JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        return values is null || values.ContainsValue(null!)
            ? throw new JsonException("Decrypted JSON is not a valid Dictionary.")
            : values;
    }

    private static void SetAside(string path)
    {
        if (unreadablePath == path && File.Exists(path))
        {
            DataFolder.SetAside(path);
        }

        unreadablePath = null;
    }

    private static bool Attempt(Action work, string failureText)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Error(failureText + failure.Message);
            return false;
        }
    }
}
