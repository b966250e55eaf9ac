using System.Globalization;

namespace BarbellStreet.Engine.Ui;

public enum FontWeight
{
    Regular,
    Bold,
    Black,
}

/// <summary>The lettering and the icons. Fonts put into <c>assets/fonts/fallback</c> supply the characters that Inter lacks.</summary>
public static class Fonts
{
    private const int Unknown = '?';

    private static readonly string Folder = DataFolder.AssetPath("fonts");
    private static readonly Font[] Weights = [Open("Inter-Medium.ttf"), Open("Inter-Bold.ttf"), Open("Inter-Black.ttf")];
    private static readonly Font IconFont = Open("MaterialDesignIcons.ttf");
    private static readonly Lazy<Font[]> Fallbacks = new(OpenFallbacks);
    private static readonly Lazy<Dictionary<string, int>> IconCodes = new(ReadIconCodes);

    public static bool Has(int character) => Find(character, FontWeight.Regular) is not null;

    /// <summary>The character's glyph, or a question mark when no font has it.</summary>
    public static Glyph Get(int character, FontWeight weight) => Find(character, weight) ?? Weights[(int)weight].Find(Unknown)!;

    /// <summary>The icon of that name in <c>MaterialDesignIcons.txt</c>.</summary>
    public static Glyph? FindIcon(string name) => IconCodes.Value.TryGetValue(name, out var code) ? IconFont.Find(code) : null;

    private static Glyph? Find(int character, FontWeight weight)
    {
        if (Weights[(int)weight].Find(character) is { } own)
        {
            return own;
        }

        foreach (var font in Fallbacks.Value)
        {
            if (font.Find(character) is { } borrowed)
            {
                return borrowed;
            }
        }

        return null;
    }

    private static Font Open(string file) => new(Path.Combine(Folder, file));

    private static Font[] OpenFallbacks()
    {
        var folder = Path.Combine(Folder, "fallback");
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.?tf").Order(StringComparer.Ordinal).Select(Open)] : [];
    }

    private static Dictionary<string, int> ReadIconCodes() => File.ReadLines(Path.Combine(Folder, "MaterialDesignIcons.txt"))
        .Select(line => line.Split(' '))
        .ToDictionary(parts => parts[0], parts => int.Parse(parts[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
}
