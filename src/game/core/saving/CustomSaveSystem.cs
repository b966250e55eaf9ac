using System.Runtime.InteropServices;
using System.Text;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>The game's one persistent store: text keys and typed values, kept in memory until someone flushes them.</summary>
public static class CustomSaveSystem
{
    private const string LogTag = "[Save JSON] ";

    /// <summary>Raised when the save file could not be written.</summary>
    public static Signal FlushFailed = new();

    /// <summary>Keys whose stored text could not be read in full. The file is copied aside before it loses one of these texts.</summary>
    private static readonly HashSet<string> UnreadKeys = [];

    private static Dictionary<string, string> _saveDataCache = [];
    private static (string Key, ushort[] Pad) repeatedKey = ("", []);
    private static (string Key, byte[] Pad) repeatedAsciiKey = ("", []);
    private static bool _isDataLoaded;

    /// <summary>The setting that scrambles the save file. Saves written under one value cannot be read under another.</summary>
    public static string ENCRYPTION_KEY { get; set; } = "Barbell_Street_7x5_Deadlf";

    public static string SAVE_DIRECTORY => DataFolder.PathOf("GameSaves");
    public static string MASTER_SAVE_FILE => Path.Combine(SAVE_DIRECTORY, "masterSave.dat");
    public static string MASTER_SAVE_FILE_JSON => Path.Combine(SAVE_DIRECTORY, "masterSave.json");

    public static void Save<T>(string key, T value)
    {
        LoadFromDisk_Public();
        try
        {
            _saveDataCache[key] = StoredText.Write(value);
            KeepFileIfUnread(key);
        }
        catch (Exception failure) when (StoredText.IsConversionFailure(failure))
        {
            Log.Error($"{LogTag}Kaydetme sırasında hata ({key}): {failure.Message}");
        }
    }

    /// <summary>The stored value, or the default when the key is missing or unreadable. A stored null comes back as null.</summary>
    public static T Load<T>(string key, T defaultValue)
    {
        LoadFromDisk_Public();
        if (!_saveDataCache.TryGetValue(key, out var text))
        {
            return defaultValue;
        }

        try
        {
            return StoredText.Read<T>(text, fault => ReportReplaced(key, fault));
        }
        catch (Exception failure) when (StoredText.IsConversionFailure(failure))
        {
            Log.Error($"{LogTag}Yükleme hatası ({key}): {failure.Message}. Varsayılan kullanılıyor. Depolanan Değer: {text}");
            UnreadKeys.Add(key);
            return defaultValue;
        }
    }

    /// <summary>
    /// Reads a value for a look at the save that must leave no trace: nothing is logged or marked for keeping, as the load that
    /// follows reads it again and answers for it. A missing key gives the default; false means that the stored text is unreadable.
    /// </summary>
    public static bool TryPeek<T>(string key, T defaultValue, out T value)
    {
        LoadFromDisk_Public();
        value = defaultValue;
        try
        {
            value = _saveDataCache.TryGetValue(key, out var text) ? StoredText.Read<T>(text) : defaultValue;
            return true;
        }
        catch (Exception failure) when (StoredText.IsConversionFailure(failure))
        {
            return false;
        }
    }

    /// <summary>A stored whole number, or the default when it lies where no game could have put it.</summary>
    public static int LoadWithin(string key, int defaultValue, int least, int most = int.MaxValue)
    {
        var stored = Load(key, defaultValue);
        if (stored >= least && stored <= most)
        {
            return stored;
        }

        ReportReplaced(key, $"it cannot be {stored}");
        return defaultValue;
    }

    /// <summary>Logs that something stored under a key was no use, and sees to it that the file which holds it is kept.</summary>
    public static void ReportReplaced(string key, string fault)
    {
        Log.Warning($"{LogTag}Replaced in \"{key}\": {fault}.");
        UnreadKeys.Add(key);
    }

    public static bool HasKey(string key)
    {
        LoadFromDisk_Public();
        return _saveDataCache.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        LoadFromDisk_Public();
        if (_saveDataCache.Remove(key))
        {
            KeepFileIfUnread(key);
            Log.Info("[CUSTOM SAVE] Anahtar başarıyla silindi: " + key);
        }
        else
        {
            Log.Warning($"[CUSTOM SAVE] Silme işlemi başarısız: Anahtar '{key}' önbellekte bulunamadı.");
        }
    }

    /// <summary>Forgets what is in memory. The next operation reads the save file again if it still exists.</summary>
    public static void ResetData()
    {
        _saveDataCache.Clear();
        UnreadKeys.Clear();
        _isDataLoaded = false;
        Log.Info("[CUSTOM SAVE] Hafıza (Cache) tamamen temizlendi.");
    }

    /// <summary>Empties the store for good: the file is not read again, and the next flush replaces it.</summary>
    public static void StartEmpty()
    {
        ResetData();
        _isDataLoaded = true;
    }

    /// <summary>Writes the whole store. False means that the save file on the disk is still the earlier one.</summary>
    public static bool FlushToDisk()
    {
        if (!_isDataLoaded)
        {
            Log.Error("Veri önbelleği yüklenmemiş! Kaydetme işlemi başarısız.");
            return false;
        }

        var json = SaveFile.ToJson(_saveDataCache);
        var written = SaveFile.Write(MASTER_SAVE_FILE, json, ENCRYPTION_KEY);
        SaveFile.WritePlainCopy(MASTER_SAVE_FILE_JSON, json);
        if (!written)
        {
            FlushFailed.Raise();
        }

        return written;
    }

    public static void LoadFromDisk_Public()
    {
        if (!_isDataLoaded)
        {
            LoadFromDisk();
        }
    }

    internal static string EncryptDecrypt(string data, string key) =>
        string.Create(data.Length, (data, key), static (result, input) => Scramble(input.data, result, input.key));

    /// <summary>
    /// Each character of the text is turned by the key's character at its place, the key repeated. The result may be the text
    /// itself. Whole runs of the repeated key are taken at a time, as every payment scrambles the whole store.
    /// </summary>
    internal static void Scramble(ReadOnlySpan<char> data, Span<char> result, string key) =>
        Turn(MemoryMarshal.Cast<char, ushort>(data), MemoryMarshal.Cast<char, ushort>(result[..data.Length]), RepeatedKey(key), key.Length);

    /// <summary>
    /// The same for text that is all ASCII, as its bytes, with a key that is all ASCII too: then each byte is a character, and
    /// the scrambled bytes are the scrambled text's.
    /// </summary>
    internal static void Scramble(ReadOnlySpan<byte> ascii, Span<byte> result, string key) =>
        Turn(ascii, result[..ascii.Length], RepeatedKey(ref repeatedAsciiKey, key, static character => (byte)character), key.Length);

    /// <summary>Each unit turned by the unit of the key at its place: whole runs of the repeated key at a time, then one by one.</summary>
    private static void Turn<TUnit>(ReadOnlySpan<TUnit> text, Span<TUnit> into, TUnit[] pad, int keyLength)
        where TUnit : unmanaged, IBitwiseOperators<TUnit, TUnit, TUnit>
    {
        var i = 0;
        for (; pad.Length > 0 && i + pad.Length <= text.Length; i += pad.Length)
        {
            for (var at = 0; at < pad.Length; at += Vector<TUnit>.Count)
            {
                (new Vector<TUnit>(text[(i + at)..]) ^ new Vector<TUnit>(pad.AsSpan(at))).CopyTo(into[(i + at)..]);
            }
        }

        for (; i < text.Length; i++)
        {
            into[i] = text[i] ^ pad[i % keyLength];
        }
    }

    /// <summary>The key repeated as many times as a vector holds characters, so that a run of it starts and ends with the key.</summary>
    private static ushort[] RepeatedKey(string key) => RepeatedKey(ref repeatedKey, key, static character => character);

    private static TUnit[] RepeatedKey<TUnit>(ref (string Key, TUnit[] Pad) kept, string key, Func<char, TUnit> unit)
        where TUnit : struct
    {
        if (kept.Key != key)
        {
            var pad = new TUnit[key.Length * Vector<TUnit>.Count];
            for (var i = 0; i < pad.Length; i++)
            {
                pad[i] = unit(key[i % key.Length]);
            }

            kept = (key, pad);
        }

        return kept.Pad;
    }

    private static void KeepFileIfUnread(string key)
    {
        if (UnreadKeys.Remove(key))
        {
            SaveFile.KeepBeforeNextWrite(MASTER_SAVE_FILE);
        }
    }

    private static void LoadFromDisk()
    {
        _saveDataCache = SaveFile.Read(MASTER_SAVE_FILE, ENCRYPTION_KEY);
        _isDataLoaded = true;
    }
}
