namespace BarbellStreet.Engine.Ui.Text;

/// <summary>One thing in a line of text: a letter, an icon, a gap, or the plate behind a key's name.</summary>
internal struct TextPiece
{
    public int Character;
    public Glyph? Glyph;
    public float Size;
    public float Advance;

    /// <summary>How far above the baseline it is drawn.</summary>
    public float Rise;

    /// <summary>Set by a tag; otherwise the label's colour is used.</summary>
    public Color? Color;

    /// <summary>Above zero for a key cap, whose letters follow it.</summary>
    public float CapWidth;

    public bool StartsWord;

    /// <summary>The width of the hyphen that a soft hyphen shows when a line ends at it.</summary>
    public float HyphenAdvance;

    /// <summary>Set when the lines are broken: whether it is the last piece of its line.</summary>
    public bool EndsLine;

    /// <summary>On the baseline, from the top left of the text. Set when the lines are broken.</summary>
    public Vector2 Position;

    public readonly bool IsBlank => Character is ' ' or '\n';

    public readonly bool IsSoftHyphen => Character == LineBreaks.SoftHyphen;

    /// <summary>Whether it is seen on a line that it does not end.</summary>
    public readonly bool IsSeen => !IsBlank && Character is not (LineBreaks.SoftHyphen or LineBreaks.ZeroWidthSpace);

    /// <summary>Whether it is drawn: a soft hyphen only where it ends a line.</summary>
    public readonly bool IsShown => !IsSoftHyphen || EndsLine;
}
