/*
 * Checks the save system through its two files: masterSave.dat, scrambled with a repeated key, and
 * masterSave.json, the same text in plain form. Most tests save values, call FlushToDisk to write
 * both files, call ResetData to forget what is in memory, and load again, which reads the
 * scrambled file. The rest check the text form of values, the defaults used for unreadable ones,
 * and how damaged files and failed writes are handled.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Tests.Game.Core;

public sealed class SaveStoreTests : EngineTest
{
    /// <summary>
    /// The tests repeat this key with i % 25, its length, so the two must change together. A
    /// different key would no longer read files written with this one.
    /// </summary>
    private const string KeyOfExistingSaves = "Barbell_Street_7x5_Deadlf";

    public SaveStoreTests() => CustomSaveSystem.ResetData();

    private static string SaveFile => DataFolder.PathOf("GameSaves", "masterSave.dat");
    private static string PlainCopy => DataFolder.PathOf("GameSaves", "masterSave.json");

    [Fact]
    public void The_file_is_the_plain_copy_scrambled_with_the_key()
    {
        // The run of 30 is longer than the key, which contains a B too, so at least one B meets
        // its equal. The XOR is then 0, and the file must carry that zero byte.
        var name = "Şığ ÖĞÜÇ İı 💪 \"q\"\n" + new string('B', 30);
        CustomSaveSystem.Save("name", name);
        Assert.True(CustomSaveSystem.FlushToDisk());

        var bytes = File.ReadAllBytes(SaveFile);
        // The XOR works on UTF-16 units, so the bytes are decoded first. The key is ASCII and
        // changes only the low seven bits, so each half of an emoji's surrogate pair stays a valid
        // half and survives UTF-8.
        var unscrambled = string.Concat(Encoding.UTF8.GetString(bytes).Select((unit, i) => (char)(unit ^ KeyOfExistingSaves[i % 25])));
        Assert.Contains((byte)0, bytes);
        Assert.Equal(File.ReadAllText(PlainCopy), unscrambled);
        Assert.Equal(name, JsonSerializer.Deserialize<Dictionary<string, string>>(unscrambled)!["name"]);

        CustomSaveSystem.ResetData();
        Assert.Equal(name, CustomSaveSystem.Load("name", ""));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(371)]
    [InlineData(399)]
    [InlineData(5_000)]
    [InlineData(65_537)]
    public void A_store_of_any_length_is_scrambled_character_by_character_with_the_key_repeated(int length)
    {
        // The pieces mix characters of one, two and four UTF-8 bytes with ones that JSON escapes,
        // so byte and character positions drift apart. A key stepped by bytes instead of
        // characters would fail here.
        string[] pieces = ["a", "Ş", "💪", "\"", "\n", "~"];
        var name = string.Concat(Enumerable.Range(0, length).Select(i => pieces[i % pieces.Length]));
        CustomSaveSystem.Save("name", name);
        Assert.True(CustomSaveSystem.FlushToDisk());

        var text = Encoding.UTF8.GetString(File.ReadAllBytes(SaveFile));
        var unscrambled = string.Concat(text.Select((unit, i) => (char)(unit ^ KeyOfExistingSaves[i % 25])));
        Assert.Equal(File.ReadAllText(PlainCopy), unscrambled);
        CustomSaveSystem.ResetData();
        Assert.Equal(name, CustomSaveSystem.Load("name", ""));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(399)]
    [InlineData(65_537)]
    public void A_store_all_in_ASCII_gives_the_same_bytes_as_scrambling_its_characters(int length)
    {
        // The XOR of two ASCII characters stays below 128 and so takes one byte in UTF-8.
        // Positions in bytes and characters then agree, and the files can be compared byte by
        // byte.
        var name = string.Concat(Enumerable.Range(0, length).Select(i => "a\"\n~"[i % 4]));
        CustomSaveSystem.Save("name", name);
        Assert.True(CustomSaveSystem.FlushToDisk());

        var plain = File.ReadAllText(PlainCopy);
        var scrambled = string.Concat(plain.Select((unit, i) => (char)(unit ^ KeyOfExistingSaves[i % 25])));
        Assert.Equal(Encoding.UTF8.GetBytes(scrambled), File.ReadAllBytes(SaveFile));
        CustomSaveSystem.ResetData();
        Assert.Equal(name, CustomSaveSystem.Load("name", ""));
    }

    [Fact]
    public void The_plain_copy_of_a_smaller_store_keeps_nothing_of_the_larger_one_before_it()
    {
        CustomSaveSystem.Save("long", new string('x', 3_000));
        CustomSaveSystem.Save("short", "y");
        Assert.True(CustomSaveSystem.FlushToDisk());
        CustomSaveSystem.DeleteKey("long");
        Assert.True(CustomSaveSystem.FlushToDisk());

        // Leftover text from the larger store after the closing brace would make Deserialize
        // throw.
        Assert.Equal(new Dictionary<string, string> { ["short"] = "y" }, JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(PlainCopy)));
    }

    [Fact]
    public void Values_are_stored_in_one_form_whatever_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // This culture would write 8.25 as "8,25", so a value formatted with the current culture
        // fails.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Stored(8.25f, "8.25");
            Stored(-4000, "-4000");
            Stored(true, "True");
            Stored(ItemType.Paint, "Paint");
            // A nullable enum is stored by number but a plain one by name, and each must load back
            // as its own type.
            Stored<ItemType?>(ItemType.Paint, "9");
            Stored(new[] { 1.5f }, "[\n  1.5\n]");
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = before;
        }

        static void Stored<T>(T value, string text)
        {
            CustomSaveSystem.Save("value", value);
            // Loading as a string shows the stored text itself. Loading as T then shows that this
            // text can be read back.
            Assert.Equal(text, CustomSaveSystem.Load("value", ""));
            Assert.Equal(value, CustomSaveSystem.Load<T>("value", default!));
        }
    }

    [Fact]
    public void A_record_keeps_the_initial_values_of_members_that_an_older_save_lacks()
    {
        CustomSaveSystem.Save("line", """{ "itemDataID": "a", "retired": 3 }""");
        var line = CustomSaveSystem.Load("line", new InventoryItem { count = 9 });
        // The missing count comes from InventoryItem's own initial value, 1, and not from the 9 in
        // the default passed to Load. The unknown "retired" member is ignored.
        Assert.Equal(("a", 1), (line.itemDataID, line.count));
    }

    /// <summary>
    /// None of these is an int: one has a fraction, one exceeds 2,147,483,647 and one is empty.
    /// Reading them as a string afterwards shows that the failed load did not replace them.
    /// </summary>
    [Theory]
    [InlineData("8.25")]
    [InlineData("99999999999")]
    [InlineData("")]
    public void An_unreadable_value_gives_the_default_and_stays_as_it_is(string stored)
    {
        CustomSaveSystem.Save("money", stored);
        Assert.Equal(7, CustomSaveSystem.Load("money", 7));
        Assert.Equal(stored, CustomSaveSystem.Load("money", "?"));
        TakeError("Yükleme hatası (money)");
    }

    /// <summary>
    /// A null element is dropped, and an impossible field falls back to Thing's initial value while
    /// its neighbours keep theirs. 3e38 still fits in a float but is refused as well, and day 99
    /// becomes Monday.
    /// </summary>
    [Theory]
    [InlineData("""[null, { "name": "a", "size": 2 }]""", "a 2 Monday")]
    [InlineData("""[{ "name": null, "size": "NaN", "day": 2 }]""", "none 1 Tuesday")]
    [InlineData("""[{ "name": "a", "size": 3e38, "day": 99 }, { "size": -1e999 }]""", "a 1 Monday, none 1 Monday")]
    public void An_impossible_field_costs_only_itself_and_the_file_that_held_it_is_kept(string stored, string loaded)
    {
        CustomSaveSystem.Save("things", stored);
        CustomSaveSystem.FlushToDisk();
        var before = File.ReadAllBytes(SaveFile);

        var things = CustomSaveSystem.Load("things", new List<Thing>());
        Assert.Equal(loaded, string.Join(", ", things.Select(thing => $"{thing.name} {thing.size} {thing.day}")));
        CustomSaveSystem.FlushToDisk();
        // Loading alone changes nothing, so no copy is made yet. Only saving the repaired list
        // over the old text makes the next flush keep the earlier file.
        Assert.False(File.Exists(SaveFile + ".damaged1"));

        CustomSaveSystem.Save("things", things);
        CustomSaveSystem.FlushToDisk();
        Assert.Equal(before, File.ReadAllBytes(SaveFile + ".damaged1"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, false)]
    [InlineData(20, true)]
    public void A_damaged_file_is_set_aside_and_never_overwritten(int keptBytes, bool garbled)
    {
        CustomSaveSystem.Save("money", 3500);
        CustomSaveSystem.FlushToDisk();
        // The cases are an empty file, one cut off after 9 bytes, and 20 bytes with every bit
        // inverted.
        byte[] damaged = [.. File.ReadAllBytes(SaveFile).Take(keptBytes).Select(value => garbled ? (byte)~value : value)];
        File.WriteAllBytes(SaveFile, damaged);

        CustomSaveSystem.ResetData();
        Assert.Equal(12000, CustomSaveSystem.Load("money", 12000));
        Assert.True(CustomSaveSystem.FlushToDisk());
        // The flush writes a new save file, so the damaged bytes must have been moved aside by
        // then.
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged1"));
        TakeError("Yükleme/Şifre çözme hatası");
    }

    [Theory]
    [InlineData("masterSave.dat.tmp", false, 1, "Diske yazma hatası")]
    [InlineData("masterSave.json", true, 2, "Düz kopya yazılamadı")]
    public void Only_a_failure_of_the_save_file_fails_the_save_and_it_leaves_the_old_one(
        string blocked, bool isSaved, int money, string error)
    {
        CustomSaveSystem.Save("money", 1);
        CustomSaveSystem.FlushToDisk();
        // A directory cannot be created where a file of that name exists, so the plain copy goes
        // first.
        File.Delete(PlainCopy);
        // A directory under the blocked name makes writing a file there fail. Blocking the
        // temporary file fails the save and leaves 1 on disk, while blocking the plain copy logs
        // an error and still saves 2.
        Directory.CreateDirectory(DataFolder.PathOf("GameSaves", blocked));

        CustomSaveSystem.Save("money", 2);
        Assert.Equal(isSaved, CustomSaveSystem.FlushToDisk());
        CustomSaveSystem.ResetData();
        Assert.Equal(money, CustomSaveSystem.Load("money", 0));
        TakeError(error);
    }

    [Fact]
    public void A_released_id_is_not_handed_out_again()
    {
        UniqueIDManager.Load();
        Assert.Equal([0, 1, 2], new[] { UniqueIDManager.GetUniqueID(), UniqueIDManager.GetUniqueID(), UniqueIDManager.GetUniqueID() });
        UniqueIDManager.ReleaseID(1);
        UniqueIDManager.Load();
        // The released 1 stays unused even after a reload, and counting goes on from 3.
        Assert.Equal(3, UniqueIDManager.GetUniqueID());
    }

    /// <summary>
    /// The initial values are the fallbacks that show up in the expected text, as in "none 1
    /// Monday".
    /// </summary>
    private sealed class Thing
    {
        public string name = "none";
        public float size = 1;
        public DayOfWeek day = DayOfWeek.Monday;
    }
}
