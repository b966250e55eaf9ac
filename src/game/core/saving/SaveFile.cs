using System.Buffers;
using System.Text;
using System.Text.Json;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>The save store's dealings with the disk. A failure is logged and never costs the player the file that is there.</summary>
internal static class SaveFile
{
    /// <summary>Every payment writes the file, so the memory for that is kept rather than thrown away each time.</summary>
    private static readonly MemoryStream JsonBuffer = new();

    /// <summary>An unreadable file that could not be moved out of the way, and so must not be written over.</summary>
    private static string? unreadablePath;

    /// <summary>A file with values that could not be read, which must be copied before it is written over.</summary>
    private static string? partlyReadPath;

    public static void KeepBeforeNextWrite(string path) => partlyReadPath = path;

    /// <summary>The store as UTF-8, in a buffer that the next call writes over.</summary>
    public static ReadOnlyMemory<byte> ToJson(Dictionary<string, string> values)
    {
        JsonBuffer.SetLength(0);
        JsonSerializer.Serialize(JsonBuffer, values, StoredText.Json);
        return JsonBuffer.GetBuffer().AsMemory(0, (int)JsonBuffer.Length);
    }

    public static Dictionary<string, string> Read(string path, string key)
    {
        (unreadablePath, partlyReadPath) = (null, null);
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

    public static bool Write(string path, ReadOnlyMemory<byte> json, string key) => Attempt(
        () =>
        {
            SetAside(path);
            DataFolder.Write(path, file => WriteScrambled(file, json.Span, key));
            Log.Info("Veri diske başarıyla yazıldı: " + Path.GetFullPath(path));
        },
        "Diske yazma hatası: ");

    // The game never reads this copy, so it is not worth a second wait for the disk. It is written over in place and then cut to
    // its length: a file first emptied and then written again is put on the disk when it is closed, which costs the frame a wait.
    public static void WritePlainCopy(string path, ReadOnlyMemory<byte> json) =>
        Attempt(
            () =>
            {
                using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
                file.Write(json.Span);
                file.SetLength(json.Length);
            },
            "Düz kopya yazılamadı: ");

    private static void WriteScrambled(Stream file, ReadOnlySpan<byte> json, string key)
    {
        if (Ascii.IsValid(json) && Ascii.IsValid(key))
        {
            // Each character is one byte, and so is each of the key's: the bytes can be turned where they are.
            using var scrambled = MemoryPool<byte>.Shared.Rent(json.Length);
            var into = scrambled.Memory.Span[..json.Length];
            CustomSaveSystem.Scramble(json, into, key);
            file.Write(into);
            return;
        }

        using var characters = MemoryPool<char>.Shared.Rent(json.Length);
        var text = characters.Memory.Span[..Encoding.UTF8.GetChars(json, characters.Memory.Span)];
        CustomSaveSystem.Scramble(text, text, key);
        using var bytes = MemoryPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        file.Write(bytes.Memory.Span[..Encoding.UTF8.GetBytes(text, bytes.Memory.Span)]);
    }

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
        else if (partlyReadPath == path && File.Exists(path))
        {
            Log.Warning("The save file was copied, with the values that could not be read, to " + DataFolder.CopyAside(path));
        }

        (unreadablePath, partlyReadPath) = (null, null);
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
