using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Developer;
using BarbellStreet.Game.Player.Home;

namespace BarbellStreet.Playtest.Tour;

/// <summary>Both homes by day and night, the partner scene's view, the map, and the windows of staff, level-up and developer.</summary>
public sealed class HomesLeg : TourLeg
{
    public override string Name => "homes";

    public override void Play(ScriptedPlayer player)
    {
        (World.Scenes.Launch.IsDeveloperRun, player.ClosesLevelUps) = (true, false);
        player.Begin(StartingPoints.EmptyGym.Owning(EstateIds.SecondHome).At(11));
        player.WalkTo(new Vector3(-1, 0, -10)).Face(170).Shot("house-front").EnterHouse();
        player.Face(135, 10).Shot("house-bedroom").Face(235, 10).Shot("house-kitchen")
            .WalkTo(new Vector3(1.5f, 0, -19.5f)).Face(295, 10).Shot("house-sofa");
        player.Press(Key.M).Wait(0.3f).Shot("map").Press(Key.Escape);

        player.LeaveHome().EnterSecondHome().Face(135, 8).Shot("town-house-bedroom").Face(240, 8).Shot("town-house-fireplace");
        player.Press(DevPanel.OpenKey).Wait(0.3f).Shot("developer");
        var panel = Stage.FindAll<DevPanel>()[0];
        player.Fill(panel.moneyInputField, "-500").Click("Apply dev_money").Expect("the money", 11_500, MoneySystem.MoneyCount);
        player.Fill(panel.xpInputField, "9999");
        for (var level = 2; level <= 6; level++)
        {
            player.Click("Apply dev_xp").Sees(Words($"{Texts.Get("txt_level")} {level}")).Wait(0.6f)
                .Shot($"level-{level}").Click("btn_great");
        }

        player.Wait(0.2f).Click("rv_openButton").Click("dev_world").Fill(panel.setTimeInputField, "18.9").Click("Apply dev_time")
            .Wait(4).Shot("developer-world").Click("dev_tests").Click("dev_chase").Wait(1.5f).Shot("developer-chase")
            .Click("dev_chase").Press(Key.Escape);

        // The panel only sets the hour; the street dims and lights up as the clock passes the evening.
        player.WaitForHour(22).Wait(20).WalkTo(new Vector3(-53, 0, -22)).Face(300, 5).Shot("town-house-night");
        player.LeaveHome().EnterHouse().Face(150, 10).Shot("house-night");
        ShowPartnerScene(player);
        player.LeaveHome();
        player.OpenPage("pc_staff").Shot("staff").Click("staff_hire").Wait(0.3f).Shot("staff-hiring");
    }

    /// <summary>The scene's view alone; the date that leads to it is the night club's journey.</summary>
    private static void ShowPartnerScene(ScriptedPlayer player)
    {
        var love = player.NearestBed().loveTrigger.GetInChildren<LoveTrigger>()!;
        love.Object.Parent!.SetActive(true);
        player.Shot("love-trigger");
        love.Object.Parent.SetActive(false);
        love.loveCam.Object.SetActive(true);
        love.StartLoveCamAnimation();
        player.Wait(4).Shot("partner-scene");
        love.loveCam.Object.SetActive(false);
    }
}
