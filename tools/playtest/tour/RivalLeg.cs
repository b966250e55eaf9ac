using BarbellStreet.Game.Core.Balances;
using BarbellStreet.World.Data;
using static BarbellStreet.Playtest.Playing.Sabotage;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The rival gym shuttered, open by day and by night, and ruined, with both of its windows.</summary>
public sealed class RivalLeg : TourLeg
{
    public override string Name => "rival";

    public override void Play(ScriptedPlayer player)
    {
        player.ClosesLevelUps = false;
        player.Begin(StartingPoints.EmptyGym.AtLevel(RivalPlan.Values.requiredLevel - 1).Saved("timeOfDay", 10f));
        FromTheStreet(player).Shot("rival-shuttered");
        XPLevelSystem.LevelUp();
        player.Wait(0.4f).Press(Key.Escape).Sees(Text("rv_openTitle")).Wait(0.4f).Shot("rival-introduction").Press(Key.Escape);
        player.WaitForRivalCustomers(3).Shot("rival-open").WalkTo(FromTheDoor(0, 0.9f)).Face(0).Shot("rival-inside");
        player.WalkTo(FromTheDoor(-3.6f, 9.6f)).Face(152, pitch: 4).Shot("rival-from-the-back");
        player.CornerACustomer().Press(Key.Mouse0).WalkTo(FromTheDoor(1, 5.6f)).Face(-14, pitch: -6).Shot("rival-rant");

        player.WaitForHour(23);
        FromTheStreet(player).Shot("rival-night");
        Rival.Health = 1;
        player.TakeAStone().Smash(Rival._glasses[2]).Sees(Text("rv_closeTitle")).Wait(0.4f).Shot("rival-closing").Press(Key.Escape);
        // A little down, so that the viaduct's street sign stays above the picture and clear of the display in its corner.
        player.Sees(FreeWalking).Wait(1).Face(-55, pitch: 9).Wait(1.6f).Shot("rival-flight").WalkTo(FromTheDoor(0, 0.9f)).Face(0).Shot("rival-loot");
    }

    // From across the road, once the traffic has left the view of the front clear: a car that drives by between fills the picture.
    private static ScriptedPlayer FromTheStreet(ScriptedPlayer player) =>
        StreetLeg.WhenNoCarPasses(player.WalkTo(FromTheDoor(1.5f, -11.4f)).LookAt(FromTheDoor(0, 0).WithY(2.6f)));
}
