using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Developer;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Playtest.Journeys.Venues;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>Both homes by day and night, the partner scene's view, the map, and the windows of staff, level-up and developer.</summary>
public sealed class HomesLeg : TourLeg
{
    public override string Name => "homes";

    public override void Play(ScriptedPlayer player)
    {
        (World.Scenes.Launch.IsDeveloperRun, player.ClosesLevelUps) = (true, false);
        player.Begin(StartingPoints.EmptyGym.Owning(EstateIds.SecondHome).At(11));
        player.WalkTo(new Vector3(-1, 0, -10)).Face(180).Shot("house-front").EnterHouse();
        // The kitchen from the middle of the room, past the sofa's end: from the door its back filled the lower half of the view.
        player.Face(135, 10).Shot("house-bedroom").WalkTo(new Vector3(-1.2f, 0, -18.8f)).Face(225, 8).Shot("house-kitchen")
            .WalkTo(new Vector3(1.5f, 0, -19.5f)).Face(295, 10).Shot("house-sofa");
        player.Press(Key.M).Wait(0.3f).Shot("map").Press(Key.Escape);

        player.LeaveHome().EnterSecondHome().Face(135, 8).Shot("town-house-bedroom").Face(240, 8).Shot("town-house-fireplace");
        player.Press(DevPanel.OpenKey).Wait(0.3f).Shot("developer");
        var panel = Stage.FindAll<DevPanel>()[0];
        player.Fill(panel.moneyInputField, "-500").Click("Apply dev_money").Expect("the money", 11_500, MoneySystem.MoneyCount);
        player.Fill(panel.xpInputField, "9999");
        for (var level = 2; level <= 6; level++)
        {
            // The level's window alone, as a player who levels up sees it.
            player.Click("Apply dev_xp").Sees(Words($"{Texts.Get("txt_level")} {level}")).Press(DevPanel.OpenKey).Wait(0.6f)
                .Shot($"level-{level}").Click("btn_great");
            if (level < 6)
            {
                player.Press(DevPanel.OpenKey);
            }
        }

        // The sixth level brings the rival's news, which is closed before the panel comes back.
        player.Wait(0.2f).Click("rv_openButton").Press(DevPanel.OpenKey).Click("dev_world").Fill(panel.setTimeInputField, "18.9").Click("Apply dev_time")
            .Wait(4).Shot("developer-world").Press(DevPanel.OpenKey);
        ShowChaseView(player);

        // The panel only sets the hour; the street dims and lights up as the clock passes the evening.
        player.EnterSecondHome().WaitForHour(22).Wait(20).WalkTo(new Vector3(-53, 0, -22)).Face(300, 5).Shot("town-house-night");
        player.LeaveHome().EnterHouse().Face(135, 10).Shot("house-night");
        ShowPartnerScene(player);
        player.LeaveHome();
        player.OpenPage("pc_staff").Shot("staff").Click("staff_hire").Wait(0.3f).Shot("staff-hiring");
    }

    /// <summary>
    /// Walking east along the kerb's side of the pavement, as the view follows the player: the pawn shop's front ahead on the right,
    /// the road and the fronts across it on the left, and the player's back in the middle of it all. The walk starts past the kerb's
    /// tree, which would otherwise stand beside the view.
    /// </summary>
    private static void ShowChaseView(ScriptedPlayer player)
    {
        player.LeaveHome().WalkTo(new Vector3(StreetPlan.SecondHomeDoor.Sill.X + 9, 0, StreetPlan.SouthWalk + 0.5f)).Face(90);
        player.Press(DevPanel.OpenKey).Click("dev_tests").Click("dev_chase").Press(DevPanel.OpenKey);
        player.KeyDown(Key.W).Wait(2).Shot("developer-chase").KeyUp(Key.W);
        player.Press(DevPanel.OpenKey).Click("dev_chase").Press(DevPanel.OpenKey);
    }

    /// <summary>A date at the night club, who comes home: the heart by the bed with her beside it, and the scene, which ends in sleep.</summary>
    private static void ShowPartnerScene(ScriptedPlayer player)
    {
        player.LeaveHome().WalkTo(ClubJourney.Pavement).WalkTo(ClubJourney.Inside)
            .WaitUntil("the dancers", () => ClubJourney.Dating.flirtingGirls.Count > 0, within: 30);
        ClubJourney.Drink(player, ClubJourney.Dating.flirtingGirls[0]);
        player.EnterHouse().WaitUntil("her to come in", () => ClubJourney.Dating.isInHouse, within: 20).Wait(2);
        var partner = ClubJourney.Dating.currentFlirtingGirl;
        player.WalkUpTo(Stage.FindAll<LoveTrigger>().Single()).Shot("love-trigger").Press(Key.E).Wait(4).Shot("partner-scene");
        // She has waited by the bed, so she makes for the door only now: she goes out first.
        player.Wait(4).Sees(FreeWalking, within: 4).WaitUntil("her to have gone", () => !partner.Exists(), within: 30);
    }
}
