namespace BarbellStreet.Engine.Ui.Text;

/// <summary>
/// Where a line may end: after blanks, hyphens, soft hyphens and zero-width spaces, and between the characters of scripts written
/// without blanks. A run of katakana is one word, as a borrowed word is read whole: it may end a line after its middle dot, or where a
/// text marks the seam of a compound with a zero-width space.
/// </summary>
internal static class LineBreaks
{
    public const int SoftHyphen = 0xAD, ZeroWidthSpace = 0x200B;

    private const string NeverFirst =
        "、。，．：；！？）」』】〕》〉ー～〜…・々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ.,:;!?)%’”»\u00AD\u200B";

    private const string NeverLast = "（「『【〔《〈(‘«";

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast) || (IsKatakana(before) && IsKatakana(after)))
        {
            return false;
        }

        return before is ' ' or SoftHyphen or ZeroWidthSpace || (before == '-' && after is < '0' or > '9') || NeedsNoBlanks(before) || NeedsNoBlanks(after);
    }

    /// <summary>Whether a line may begin with the character, even where a word too long for it has to be cut.</summary>
    public static bool MayStartLine(int character) => !IsAmong(character, NeverFirst);

    private static bool IsAmong(int character, string set) => character <= char.MaxValue && set.Contains((char)character);

    private static bool NeedsNoBlanks(int character) => character is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    // The middle dot between two borrowed words is left out, so that a line may end after it.
    private static bool IsKatakana(int character) =>
        character is (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9D);
}
