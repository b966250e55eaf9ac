using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.World.Data;

namespace BarbellStreet.Tests.World.Screens;

/// <summary>What a translator can get wrong without any screen showing it at once.</summary>
public sealed partial class TextTableTests : EngineTest
{
    // These prefixes also begin analytics fields, model names, product ids and save keys, which are no texts.
    private static readonly string[] NotOnlyTexts = ["ad", "item", "msg", "money", "qc", "staff"];

    private static readonly Dictionary<string, string> English = DataFiles.ReadTexts(Texts.Fallback);

    public static TheoryData<string> Languages => [.. LanguageManager.languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_table_has_the_keys_of_the_English_and_keeps_their_holes_and_tags(string language)
    {
        var table = DataFiles.ReadTexts(language);
        Assert.Empty(English.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(English.Keys));
        var differing = English.Where(entry => Marks(entry.Value) != Marks(table[entry.Key])).Select(entry => entry.Key);
        Assert.Empty(differing);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_of_a_table_can_be_lettered(string language)
    {
        Texts.Language = language;
        var unlettered = DataFiles.ReadTexts(language)
            .SelectMany(entry => entry.Value.EnumerateRunes().Where(rune => !IsMark(rune) && !Fonts.Has(rune.Value))
                .Select(rune => $"{entry.Key}: U+{rune.Value:X4}"))
            .Distinct();
        Assert.Empty(unlettered);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_member_s_whole_name_is_not_labelled_as_the_first_name_on_the_card(string language)
    {
        var table = DataFiles.ReadTexts(language);
        Assert.NotEqual(table["txt_idFirstName"], table["txt_idName"]);
    }

    [Fact]
    public void Every_key_that_the_code_names_has_an_English_text()
    {
        var prefixes = English.Keys.Where(key => key.Contains('_')).Select(key => key[..key.IndexOf('_')]).Except(NotOnlyTexts);
        var key = new Regex($"\"((?:{string.Join('|', prefixes.Distinct())})_[A-Za-z0-9_]+)\"");
        var sources = Directory.EnumerateFiles(Path.Combine(Root(), "src"), "*.*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) == ".cs" || Path.GetFileName(Path.GetDirectoryName(path)) == "data");
        var named = sources.SelectMany(path => key.Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value)).ToHashSet();

        Assert.NotEmpty(named);
        Assert.DoesNotContain(named, name => !English.ContainsKey(name));
    }

    // Soft hyphens and zero-width spaces are never drawn: they only say where a line may end.
    private static bool IsMark(Rune rune) => Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    /// <summary>The format holes and the markup of a text, sorted, since a translation may put them in another order.</summary>
    private static string Marks(string text) => string.Join(' ', Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static string Root([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));

    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex Mark();
}
