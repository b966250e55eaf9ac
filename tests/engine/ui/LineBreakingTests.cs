/*
 * Checks where labels break their lines in several languages. Each test draws the screen canvas
 * into a Recorder, which keeps only glyphs and baselines, and LinesOf turns them back into text
 * with "|" between lines.
 */
namespace BarbellStreet.Tests.Engine.Ui;

/// <summary>Where a label's lines end, read from what it draws.</summary>
public sealed class LineBreakingTests : InterfaceTest
{
    private const string SoftHyphen = "\u00AD";

    /// <summary>
    /// The box is just wide enough for the third argument, so a line may end earlier than the width
    /// demands. "ライバルジ" would fit, yet the line ends after "ライバル" to keep "ジム" whole.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "ライバルジム", "ライバルジ", "ライバル|ジム")]
    [InlineData("Japanese", "クラブ・トレッドミル", "クラブ・トレッ", "クラブ・|トレッドミル")]
    [InlineData("Japanese", "トロピカル・オレンジ", "トロピカル・オ", "トロピカル・|オレンジ")]
    [InlineData("Japanese", "ボクシング\u200Bクラブ", "ボクシングク", "ボクシング|クラブ")]
    [InlineData("Japanese", "オークの寄木張り", "オークの寄木張", "オークの寄木|張り")]
    [InlineData("Russian", "Спортплощадка", "Спортплощадк", "Спортплощад|ка")]
    [InlineData("English", "Take the old gym a", "Take the old gym", "Take the old|gym a")]
    [InlineData("German", "Schrauben" + SoftHyphen + "schlüssel", "Schraubenschl", "Schrauben-|schlüssel")]
    [InlineData("German", "Club-Knie" + SoftHyphen + "beugen" + SoftHyphen + "ständer", "Club-Kniebeugen", "Club-Knie-|beugenständer")]
    public void A_line_ends_where_the_language_allows_and_never_leaves_one_letter_alone(
        string language, string text, string widest, string lines)
    {
        Texts.Language = language;
        var box = Box(Screen, null, null);
        // With a MinScale of 1 the label has to wrap, as it cannot shrink to fit.
        var label = box.Object.Add(new Label { Text = text, Size = 20, MinScale = 1 });
        box.Width = label.PreferredWidth(widest) + 1;
        // Blanks are taken out because LinesOf returns none. The added "-" lets it name the hyphen
        // that is drawn where a soft hyphen breaks a line.
        Assert.Equal(lines.Replace(" ", ""), LinesOf(label, text + "-"));
    }

    [Fact]
    public void A_soft_hyphen_inside_a_line_is_not_drawn()
    {
        var label = Box(Screen, 400, null).Object.Add(new Label { Text = "Schrauben" + SoftHyphen + "schlüssel", Size = 20 });
        // A hyphen drawn by mistake would show up here as "-", since the letters passed include
        // it.
        Assert.Equal("Schraubenschlüssel", LinesOf(label, "Schraubenschlüssel-"));
        Assert.Equal(label.PreferredWidth("Schraubenschlüssel"), label.PreferredWidth(label.Text), 0.01f);
    }

    /// <summary>The label's lines without their blanks, joined by "|", told apart by their baselines.</summary>
    private string LinesOf(Label label, string letters)
    {
        var painter = new Recorder();
        Screen.Require<Canvas>().Draw(painter);
        // Maps glyphs back to letters. Letters repeat, so TryAdd keeps the first entry where Add
        // would throw. A glyph that is not in the map becomes "?" and fails the comparison.
        var names = new Dictionary<Glyph, char>();
        foreach (var letter in letters)
        {
            names.TryAdd(Fonts.Get(letter, label.Weight), letter);
        }

        // GroupBy keeps the order in which baselines first appear, so lines come out in drawing
        // order. Rounding puts glyphs with tiny baseline differences on one line.
        return string.Join('|', painter.Glyphs.GroupBy(glyph => MathF.Round(glyph.Baseline)).Select(line =>
            new string([.. line.Select(glyph => names.GetValueOrDefault(glyph.Glyph, '?'))])));
    }

    /// <summary>
    /// Leaves everything but glyphs unrecorded, so backgrounds and frames cannot disturb the lines
    /// read back.
    /// </summary>
    private sealed class Recorder : Painter
    {
        public List<(Glyph Glyph, float Baseline)> Glyphs { get; } = [];

        public override void Glyph(Glyph glyph, Vector2 baseline, float size, Color color) => Glyphs.Add((glyph, baseline.Y));

        public override void Box(Rect area, float radius, Shade shade) { }

        public override void Frame(Rect area, float radius, float thickness, Color color) { }

        public override void Shadow(Rect area, float radius, float blur, Color color) { }

        public override void Arc(Vector2 center, float innerRadius, float outerRadius, float turns, Color color) { }

        public override void Picture(Texture texture, Rect area, Color tint) { }
    }
}
