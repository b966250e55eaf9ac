using System.Globalization;

namespace BarbellStreet.Engine.Ui.Text;

/// <summary>How heavy the lettering is.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Black,
}

/// <summary>The lettering and the icons. The fonts in <c>assets/fonts/fallback</c> supply the characters that Inter lacks.</summary>
public static class Fonts
{
    private const int Unknown = '?';
    private const string RegularEnding = "-Regular.otf", BoldEnding = "-Bold.otf";

    private static readonly string Folder = DataFolder.AssetPath("fonts");
    private static readonly Font[] Weights = [Open("Inter-Medium.ttf"), Open("Inter-Bold.ttf"), Open("Inter-Black.ttf")];
    private static readonly Font IconFont = Open("MaterialDesignIcons.ttf");
    private static readonly Lazy<Fallback[]> Fallbacks = new(OpenFallbacks);
    private static readonly Lazy<Dictionary<string, int>> IconCodes = new(ReadIconCodes);

    public static bool Has(int character) => Find(character, FontWeight.Regular) is not null;

    /// <summary>The character's glyph, or a question mark when no font has it.</summary>
    public static Glyph Get(int character, FontWeight weight) => Find(character, weight) ?? Weights[(int)weight].Find(Unknown)!;

    /// <summary>The icon of that name in <c>MaterialDesignIcons.txt</c>.</summary>
    public static Glyph? FindIcon(string name) => IconCodes.Value.TryGetValue(name, out var code) ? IconFont.Find(code) : null;

    // Japanese and Chinese draw many shared characters differently, so the current language's own font is asked first.
    private static Glyph? Find(int character, FontWeight weight) =>
        Weights[(int)weight].Find(character) ?? Borrow(character, weight, Texts.Language) ?? Borrow(character, weight, language: null);

    private static Glyph? Borrow(int character, FontWeight weight, string? language)
    {
        foreach (var fallback in Fallbacks.Value)
        {
            var font = weight == FontWeight.Regular ? fallback.Regular : fallback.Bold;
            if ((language is null || language == fallback.Language) && font.Find(character) is { } borrowed)
            {
                return borrowed;
            }
        }

        return null;
    }

    private static Font Open(string file) => new(Path.Combine(Folder, file));

    private static Fallback[] OpenFallbacks() =>
    [
        .. Directory.GetFiles(Path.Combine(Folder, "fallback"), "*" + RegularEnding).Order(StringComparer.Ordinal)
            .Select(path => path[..^RegularEnding.Length])
            .Select(stem => new Fallback(Path.GetFileName(stem), new Font(stem + RegularEnding), new Font(stem + BoldEnding))),
    ];

    private static Dictionary<string, int> ReadIconCodes() => File.ReadLines(Path.Combine(Folder, "MaterialDesignIcons.txt"))
        .Select(line => line.Split(' '))
        .ToDictionary(parts => parts[0], parts => int.Parse(parts[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    private sealed record Fallback(string Language, Font Regular, Font Bold);
}
