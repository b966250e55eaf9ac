using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The market by day and by night, and the filling panel with what was bought there.</summary>
public sealed class MarketLeg : TourLeg
{
    /// <summary>Degrees between the crate and the till from where the shelf is pictured: more than half the view's width.</summary>
    private const float AwayFromTheTill = 60;

    public override string Name => "market";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.Placed("item_snackMachine", Crowds.VendingCorner).At(11));
        player.WalkTo(new Vector3(-13, 0, -16.2f)).Face(215, pitch: 5).Shot("market");
        foreach (var food in (FoodType[])[FoodType.Brotein, FoodType.Peanuts, FoodType.PumpAddict, FoodType.TropicsOrange, FoodType.Coffee])
        {
            var pack = Shopping.OnTheShelf(food, isPack: true);
            if (food != FoodType.Coffee)
            {
                player.WalkUpTo(pack);
            }
            else
            {
                // From a side of the crate with the till behind the player, so that the cashier does not stand cut off at the top of
                // the picture. Aimed at the top of the crate, the prompt under the crosshair sits on the crate and leaves its price
                // tag clear.
                var crate = pack.Object.GetInChildren<Collider>()!.Bounds;
                var cashier = Stage.FindAll<Animator>().Single(body => body.Object.Name == "Cashier").Object.Position;
                player.WalkUpTo(pack, side: place => Vectors.Angle((crate.Center - place).Flat(), (cashier - place).Flat()) > AwayFromTheTill);
                player.LookAt(crate.Center with { Y = crate.Max.Y - 0.04f }).Shot("shelf");
            }

            player.Press(Key.E);
        }
        Sky.TimeOfDay = 23;
        player.WalkTo(new Vector3(-22, 0, -17)).Face(125, pitch: 5).Shot("market-night");

        player.Use(GymManager.Instance.selfServiceMachines[0]).Wait(0.7f);
        foreach (var element in Stage.FindAll<FoodItemUI>().Where(element => element.button.Interactable))
        {
            player.Click(element.button);
        }
        player.Shot("filling").Click("close");
    }
}
