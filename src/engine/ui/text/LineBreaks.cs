namespace BarbellStreet.Engine.Ui.Text;

/// <summary>Where a line may end: after blanks and hyphens, and between the characters of scripts written without blanks.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．：；！？）」』】〕》〉ー～…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;!?)%’”»";
    private const string NeverLast = "（「『【〔《〈(‘«";

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
        {
            return false;
        }

        return before == ' ' || (before == '-' && after is < '0' or > '9') || NeedsNoBlanks(before) || NeedsNoBlanks(after);
    }

    private static bool IsAmong(int character, string set) => character <= char.MaxValue && set.Contains((char)character);

    private static bool NeedsNoBlanks(int character) => character is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
