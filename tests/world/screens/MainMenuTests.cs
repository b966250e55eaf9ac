/*
 * Compares the buttons offered on the main screen with those of the pause menu, reached by
 * starting play and pressing Escape.
 */
using BarbellStreet.Game.Interface.Language;

namespace BarbellStreet.Tests.World.Screens;

public sealed class MainMenuTests() : GameTest(inPlay: false)
{
    [Fact]
    public void The_main_screen_offers_no_way_back_to_itself_and_the_pause_menu_offers_the_way_out()
    {
        OpenMainScreen();
        var onMainScreen = Buttons();
        Play();
        Press(Key.Escape);
        var inGame = Buttons();

        Assert.Equal((false, true, false), (onMainScreen.Contains("btn_mainMenu"), onMainScreen.Contains("btn_newGame"), onMainScreen.Contains("btn_save")));
        Assert.Equal((true, true, false), (inGame.Contains("btn_mainMenu"), inGame.Contains("btn_save"), inGame.Contains("btn_credits")));
    }

    private static HashSet<string> Buttons()
    {
        // Matches by the translated text of visible labels, so a button that exists but is hidden
        // does not count, and the result holds in whichever language is set.
        var shown = Gui.Shown<Label>().Select(label => label.Text).ToHashSet();
        return [.. new[] { "btn_mainMenu", "btn_newGame", "btn_save", "btn_credits" }.Where(key => shown.Contains(Texts.Get(key)))];
    }
}
