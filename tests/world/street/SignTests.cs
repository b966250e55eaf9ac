/*
 * Checks that texts built into the world, as solid letters or painted on a poster, change with the
 * chosen language. The text tables are loaded before each test, and a change is seen by comparing
 * the mesh or pixels from before and after.
 */
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Tests.World.Street;

public sealed class SignTests : EngineTest
{
    public SignTests() => DataFiles.AddTextTables();

    [Theory]
    [InlineData("Japanese")]
    [InlineData("Korean")]
    [InlineData("Turkish")]
    public void Solid_letters_follow_the_language_and_keep_to_their_board_even_if_hidden_when_it_changed(string language)
    {
        const float Board = 1.5f;
        var sign = Model.Make("Sign", m => m.Letters((0, 0, 0), Texts.Get("sign_boxingClub"), 1, Color.White, maxWidth: Board));
        Stage.Add(sign);
        Frames();
        var english = sign.Require<MeshRenderer>().Mesh;

        // The language changes while the sign is hidden, so it has to catch up when it is shown
        // again.
        sign.SetActive(false);
        Texts.Language = language;
        sign.SetActive(true);
        Frames();

        var translated = sign.Require<MeshRenderer>().Mesh;
        Assert.NotEqual(english.Positions, translated.Positions);
        // The farthest corner must lie 0.6 to 0.75 from the middle: within half the board of 1.5,
        // yet not shrunk far below it.
        Assert.InRange(translated.Positions.Max(corner => MathF.Abs(corner.X)), Board * 0.4f, Board / 2);
    }

    [Fact]
    public void A_poster_is_painted_anew_in_another_language()
    {
        var poster = new Artwork("run-fast", "poster_run", "poster_runLine", Color.Black, Color.White).Upright("Poster");
        var (english, version) = (poster.Pixels, poster.Version);
        Texts.Language = "Chinese(Simplified)";
        Assert.NotEqual(version, poster.Version);
        Assert.False(english.SequenceEqual(poster.Pixels));
    }
}
