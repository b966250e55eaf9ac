/*
 * Draws the logo from words and plates alone, with no image. Logo sets the first word above a
 * barbell, for which Weights makes the discs and Word makes both texts.
 */
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>The game's name as a logo: its second word hangs on a loaded barbell, like a street sign.</summary>
public static class Branding
{
    public const float LogoWidth = 560;

    public static SceneObject Logo()
    {
        var first = Word("BARBELL", 118, 0.005f).High(150).Shadowed();
        var sign = Plate(Theme.Accent, 14).Bordered(Theme.Ink, 4).Sized(340, 80).At(Anchor.Center).Holding(Word("STREET", 58, 0.14f));
        // The sign comes last so that it is drawn over the middle of the bar.
        var barbell = Stack(
            Plate(Theme.Muted, 6).High(14).At(Anchor.Across),
            Weights(Anchor.Left, [52, 76, 100]),
            Weights(Anchor.Right, [100, 76, 52]),
            sign);
        return Column(first, barbell.High(100)).Spaced(-12).Wide(LogoWidth).Named("Logo");
    }

    /// <summary>
    /// The width follows from the height: discs of 52, 76 and 100 come out 14.4, 19.2 and 24 wide.
    /// </summary>
    private static SceneObject Weights(Anchor end, float[] heights) =>
        Row(heights.Select(height => Plate(Theme.Ink, 7).Sized(height / 5 + 4, height))).Spaced(4).At(end, new Edges(18, 0));

    /// <summary>
    /// Spacing is a share of the letter size. The left padding, 58 * 0.14 = 8.12 for the sign,
    /// balances the gap after the last letter and keeps the word centred.
    /// </summary>
    private static Label Word(string text, float size, float spacing)
    {
        var word = Value(text).Sized(size).Centered().OneLine();
        (word.Weight, word.LetterSpacing) = (FontWeight.Black, spacing);
        return word.Padded(new Edges(size * spacing, 0, 0, 0));
    }
}
