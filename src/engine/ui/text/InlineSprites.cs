/*
 * Turns the name in a sprite tag into pieces of text. TryAdd looks among the sprites that Register
 * stored, then the keys, then the icon font, so a registered name hides a key or icon spelt the
 * same. An icon becomes one piece; a key cap becomes an opening piece, one for each letter and a
 * closing one. False means that nothing was added to the list.
 */
namespace BarbellStreet.Engine.Ui.Text;

/// <summary>What a sprite tag may name: a registered icon, a key (drawn as a key cap), or any icon of the icon font.</summary>
public static class InlineSprites
{
    /// <summary>
    /// These are all fractions of the text's size, not of the icon's or letter's own.
    /// </summary>
    private const float IconScale = 1.2f;
    private const float IconDrop = 0.085f;
    private const float CapLetterScale = 0.72f;
    private const float CapLetterRise = 0.1f;
    private const float CapPadding = 0.3f;

    private static readonly Color CapInk = Color.Hex(0x23272F);
    private static readonly Dictionary<string, Sprite> Registered = [];

    /// <summary>Gives an icon sprite a name of the game's own, such as "money".</summary>
    public static void Register(string name, Sprite icon) => Registered[name] = icon;

    /// <summary>The tag that shows the key, for putting into a text.</summary>
    public static string Tag(Key key) => $"<sprite name={key}>";

    internal static bool TryAdd(ReadOnlySpan<char> name, TextStyle style, List<TextPiece> pieces)
    {
        if (Registered.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite))
        {
            // Only sprites made by Sprite.Icon have a glyph; a texture, ring or solid fill gives
            // false.
            return TryAddIcon(sprite.Glyph, style with { Color = sprite.Tint ?? style.Color }, pieces);
        }

        // Case counts: "Escape" is a key, while "escape" goes on to the icon font.
        if (!Enum.TryParse<Key>(name, out var key))
        {
            return TryAddIcon(Fonts.FindIcon(name.ToString()), style, pieces);
        }

        var icon = IconOf(key);
        return icon is null ? AddKeyCap(CaptionOf(key), style, pieces) : TryAddIcon(Fonts.FindIcon(icon), style, pieces);
    }

    private static bool TryAddIcon(Glyph? icon, TextStyle style, List<TextPiece> pieces)
    {
        if (icon is null)
        {
            return false;
        }

        var size = style.Size * IconScale;
        // The advance is the icon's full size, whatever the glyph's own. At text size 100 it is
        // 120, with a Rise of -8.5.
        pieces.Add(new TextPiece { Glyph = icon, Size = size, Advance = size, Rise = -IconDrop * style.Size, Color = style.Color });
        return true;
    }

    private static bool AddKeyCap(string caption, TextStyle style, List<TextPiece> pieces)
    {
        var size = style.Size * CapLetterScale;
        var lettersWidth = 0f;
        foreach (var letter in caption)
        {
            lettersWidth += Fonts.Get(letter, FontWeight.Bold).Advance * size;
        }

        var width = MathF.Max(style.Size * TextBlock.CapHeight, lettersWidth + 2 * CapPadding * style.Size);
        var side = (width - lettersWidth) / 2;
        var startsWord = pieces.Count > 0 && pieces[^1].IsBlank;
        // Advances over the left side only; the letters and the closing piece cover the rest of
        // CapWidth. At text size 100, letters 50 wide make a cap of 110, as 30 + 50 + 30, unless
        // CapHeight demands more.
        pieces.Add(new TextPiece { Size = style.Size, CapWidth = width, Advance = side, StartsWord = startsWord });
        var rise = CapLetterRise * style.Size;
        foreach (var letter in caption)
        {
            var glyph = Fonts.Get(letter, FontWeight.Bold);
            pieces.Add(new TextPiece { Glyph = glyph, Size = size, Advance = glyph.Advance * size, Rise = rise, Color = CapInk });
        }

        pieces.Add(new TextPiece { Size = style.Size, Advance = side });
        return true;
    }

    private static string? IconOf(Key key) => key switch
    {
        Key.Mouse0 => "mouse-left-click-outline",
        Key.Mouse1 => "mouse-right-click-outline",
        Key.Mouse2 => "mouse-scroll-wheel",
        _ => null,
    };

    /// <summary>
    /// The replacements drop the side from left-hand names only: LeftControl ends as "Ctrl",
    /// RightControl as "RightCtrl".
    /// </summary>
    private static string CaptionOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Return => "Enter",
        Key.UpArrow => "↑",
        Key.DownArrow => "↓",
        Key.LeftArrow => "←",
        Key.RightArrow => "→",
        _ => key.ToString().Replace("Digit", "").Replace("LeftS", "S").Replace("LeftC", "C").Replace("Control", "Ctrl"),
    };
}
