/*
 * Plays the purchase of two properties and a new gym name in one sitting, then checks in the next
 * that the save kept them. Buy starts from Investor, pays at the sale boards, tests the house door
 * from both sides and saves; ComeBack loads that save and so depends on everything Buy did. Both
 * reach the estates through a property that searches the stage at every access, so no manager from
 * before the restart is kept.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.Playtest.Running;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>Buys the hall next door and the town house, passes the house's door both ways, and renames the gym from the computer.</summary>
public sealed class EstatesJourney : Journey
{
    public static StartingPoint Investor => StartingPoints.EmptyGym.Called("investor").WithMoney(500_000).AtLevel(10).At(11);

    public override string Name => "estates";

    private static EstateManager Estates => Stage.FindAll<EstateManager>()[0];

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Buy), new(ComeBack)];

    private static void Buy(ScriptedPlayer player)
    {
        player.Begin(Investor).Use(Estates[EstateIds.SecondGym].signBoard).Wait(3);
        player.Use(SystemHolder.Computer).Click("pc_rename").Wait(1).Fill(GymNameEditing.Instance.inputField, "The Barbell Palace");
        player.Click(GymNameEditing.Instance.nextButton).Shot("wide-sign").Click("btn_done").Wait(1).Sees(FreeWalking);

        var home = Estates[EstateIds.SecondHome];
        // The doors hang under the parent of the first object the purchase activates. The order
        // matters: doors[0] must offer the way in and doors[1] the way out, as the two prompts
        // confirm.
        var doors = home.activateOnOwnership[0].Parent!.GetAllInChildren<DoorInteract>();
        player.Use(home.signBoard).Wait(3).WalkUpTo(doors[0]).Sees(Text("txt_enter")).Shot("home-door").Press(Key.E).Wait(3);
        player.Check(StreetPlan.SecondHome.Bounds.Contains(player.Position + Vector3.UnitY), "to be in the town house");
        player.WalkUpTo(doors[1]).Sees(Text("txt_exit")).Press(Key.E).Wait(3);
        player.Check(player.Position.Z > StreetPlan.SouthFront, "to be back on the street");
        player.Save();
    }

    private static void ComeBack(ScriptedPlayer player)
    {
        player.Continue();
        var forSale = Estates.estates.Where(estate => estate.signBoard.signBoard.IsShown).Select(estate => estate.settings.ID);
        // Fails both when a bought estate still shows its board and when the boxing club's own
        // board is missing.
        player.Check(forSale.SequenceEqual([EstateIds.Boxing]), "only the boxing club to be for sale");
        player.Check(GymNameEditing.Instance.logoParent.Position.X == 0, "the name sign to hang between the two halls");
        player.Use(SystemHolder.Computer).Sees(Words("The Barbell Palace")).Press(Key.Escape);
    }
}
