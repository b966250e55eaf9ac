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
        // Halfway over the crossing, as the first step has the player go, with the old gym's sign to the right of the crosshair and
        // near enough to read: the quest panel lies over the street to the west, the controls over the road, the toast over the
        // roofs, and the lamp posts and the crossing's sign stand behind on the kerb.
        player.WalkTo(new Vector3(StreetPlan.Crossings[0] + 1.4f, 0, StreetPlan.EastboundLane - 0.4f)).Face(-40, 0);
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
