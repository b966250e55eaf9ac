/*
 * Parses marked-up text in one pass from front to back. Each step consumes either a whole tag,
 * which changes the running style or adds pieces of its own, or a single character, which becomes
 * a piece in the style of that moment. The two stacks hold the colors and sizes that opening tags
 * displaced, so that closing tags can bring them back. Those stacks are shared by all calls, so
 * one parse has to end before the next begins.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace BarbellStreet.Engine.Ui.Text;

/// <summary>Turns a text with color, size, b, space and sprite tags into pieces. Any other tag is shown as it stands.</summary>
internal static partial class RichText
{
    /// <summary>
    /// A null entry means that no tag had set a color yet, so popping it gives the text back the
    /// label's own.
    /// </summary>
    private static readonly Stack<Color?> Colors = [];
    private static readonly Stack<float> Sizes = [];

    /// <summary>
    /// The alternate lookup finds a name from a slice of the text without building a string. Names
    /// match by exact case: "Red" is not found.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors = new Dictionary<string, Color>
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xFF6166),
        ["green"] = Color.Hex(0x4CC96B),
        ["yellow"] = Color.Hex(0xFFC83D),
        ["orange"] = Color.Hex(0xFF7A1A),
        ["blue"] = Color.Hex(0x4DA3FF),
        ["purple"] = Color.Hex(0x9B6BFF),
        ["grey"] = Color.Hex(0xA9B2BF),
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// Serves to strip tags, while Parse recognizes them through ApplyTag, so a new tag has to be
    /// added in both. The word boundary keeps "&lt;bold&gt;" from passing for a b tag.
    /// </summary>
    [GeneratedRegex("</?(b|i|color|size|space|sprite)\\b[^<>]*>")]
    public static partial Regex Tags();

    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<TextPiece> pieces)
    {
        pieces.Clear();
        Colors.Clear();
        Sizes.Clear();
        var plainWeight = style.Weight;
        while (!text.IsEmpty)
        {
            // A '<' without a later '>', as in "<3", or with a tag that ApplyTag refuses, falls
            // through and is added as an ordinary character.
            var tagEnd = style.ReadsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && ApplyTag(text[1..tagEnd], ref style, plainWeight, pieces))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // Joins a surrogate pair into one character. A broken pair still yields a replacement
            // character and a length of at least one, so the loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping the carriage return makes "\r\n" a single line break.
            if (rune.Value != '\r')
            {
                AddCharacter(rune.Value == '\t' ? ' ' : rune.Value, style, pieces);
            }
        }
    }

    private static void AddCharacter(int character, TextStyle style, List<TextPiece> pieces)
    {
        var isSoftHyphen = character == LineBreaks.SoftHyphen;
        var glyph = character == '\n' ? null : Fonts.Get(isSoftHyphen ? '-' : character, style.Weight);
        // Glyph advance and spacing are fractions of the size: 0.5 and 0.1 at size 20 give 12
        // units.
        var advance = glyph is null || character == LineBreaks.ZeroWidthSpace ? 0 : (glyph.Advance + style.Spacing) * style.Size;
        // A soft hyphen keeps its width apart in HyphenAdvance, so it takes room only where a line
        // ends at it. A space loses its glyph but keeps its advance.
        pieces.Add(new TextPiece
        {
            Character = character,
            Glyph = character is ' ' or LineBreaks.ZeroWidthSpace ? null : glyph,
            Size = style.Size,
            Advance = isSoftHyphen ? 0 : advance,
            HyphenAdvance = isSoftHyphen ? advance : 0,
            Color = style.Color,
            StartsWord = pieces.Count > 0 && LineBreaks.AllowedBetween(pieces[^1].Character, character),
        });
    }

    /// <summary>
    /// Returning false shows the tag as typed. A known tag with an unreadable value gets there too,
    /// because its "when" fails and the default case takes it.
    /// </summary>
    private static bool ApplyTag(ReadOnlySpan<char> tag, ref TextStyle style, FontWeight plainWeight, List<TextPiece> pieces)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                // Counted from the weight of the whole text, so nested b tags add nothing and one
                // closing tag ends them all.
                style.Weight = plainWeight == FontWeight.Regular ? FontWeight.Bold : FontWeight.Black;
                return true;
            case "/b":
                style.Weight = plainWeight;
                return true;
            case "i" or "/i":
                return true;
            case "color" when ReadColor(value) is { } color:
                Colors.Push(style.Color);
                style.Color = color;
                return true;
            case "/color":
                style.Color = Colors.TryPop(out var outerColor) ? outerColor : null;
                return true;
            case "size" when ReadNumber(value.TrimEnd('%')) is { } size:
                Sizes.Push(style.Size);
                // A percentage applies to the size in force: from 24, two nested 50% tags give 12,
                // then 6. The last character can be read because ReadNumber has already refused an
                // empty value.
                style.Size = value[^1] == '%' ? style.Size * size / 100 : size;
                return true;
            case "/size":
                style.Size = Sizes.TryPop(out var outerSize) ? outerSize : style.Size;
                return true;
            case "space" when ReadNumber(value) is { } width:
                // The width is in units, whatever the font size. The piece's character stays 0,
                // which is no blank, so the gap still counts in the width at the end of a line.
                pieces.Add(new TextPiece { Size = style.Size, Advance = width });
                return true;
            case "sprite name":
                return InlineSprites.TryAdd(value, style, pieces);
            default:
                return false;
        }
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal mark in every language; NaN and infinities
    /// count as unreadable.
    /// </summary>
    private static float? ReadNumber(ReadOnlySpan<char> text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    private static Color? ReadColor(ReadOnlySpan<char> text)
    {
        if (NamedColors.TryGetValue(text, out var named))
        {
            return named;
        }

        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            return null;
        }

        // Six digits get full opacity in the low byte: FF6166 becomes FF6166FF, so red is 1, green
        // 97/255 and blue 102/255.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        return new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
    }
}

/// <summary>How the next run of a text is set, as its tags have left it.</summary>
internal record struct TextStyle(float Size, FontWeight Weight, float Spacing, bool ReadsTags, Color? Color = null);
