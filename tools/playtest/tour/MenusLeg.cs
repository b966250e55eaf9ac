using BarbellStreet.Game.Core;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The main screen with each of its windows, the display by day and night, and the pause menu.</summary>
public sealed class MenusLeg : TourLeg
{
    private const float Settling = 0.3f;

    public override string Name => "menus";

    public override void Play(ScriptedPlayer player)
    {
        player.WithoutWeeklyReward().Launch().PressPlay().Wait(1).Shot("main-screen");
        foreach (var (button, label) in new[] { ("btn_credits", "credits"), ("btn_earlyAccess", "early-access"),
            ("tune-variant", "quick-settings") })
        {
            player.Click(button).Wait(Settling).Shot(label).Click("close");
        }

        player.Click("btn_settings");
        foreach (var page in new[] { "st_general", "st_graphics", "st_sound", "txt_controls" })
        {
            player.Click(page).Wait(Settling).Shot("settings-" + page.Split('_')[1]);
        }

        player.Press(Key.Escape).Click("btn_newGame").UntilPlaying().Sees(Text("key_walk")).Shot("display");
        // Down the street, so that the crosshair does not bury the sign that the tutorial points to, from a step past the crossing's
        // sign post, which from the start would stand close by in the middle of the picture and split it.
        player.WalkTo(new Vector3(StreetPlan.Crossings[0] + 3.8f, 0, StreetPlan.SouthKerb - 1.2f)).Face(58, 6);
        FillTheDisplay();
        player.Wait(1).Shot("display-busy");
        player.Press(Key.Escape).Click("btn_save").Sees(Text("txt_saved")).Shot("pause");
        player.Click("btn_exit").Wait(Settling).Shot("exit-warning").Click("txt_cancel");
        player.Click("btn_mainMenu").Wait(Settling).Shot("return-warning").Click("btn_yes");
        player.PressPlay().Click("btn_newGame").Wait(Settling).Shot("new-game-warning").Press(Key.Escape).Sees(Text("btn_continue"));
    }

    /// <summary>
    /// The clock of a later game, with one toast that a new game could bring. The prompts and the ring at the crosshair belong to
    /// what it is on, and down an empty street it is on nothing. The dirt and smell meters are the gym's: a player who owns none
    /// sees neither, and they are pictured in the gym.
    /// </summary>
    private static void FillTheDisplay()
    {
        // As a continued evening game sets it, so that the clock shows the hour too.
        SystemHolder.DayTimeManager.LoadTime(22);
        GameEvents.SendNotification(Texts.Get("not_moneyAdd", 250));
    }
}
