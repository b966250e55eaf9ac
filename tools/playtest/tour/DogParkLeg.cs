using BarbellStreet.Game.Core;
using BarbellStreet.Playtest.Journeys.Venues;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The dog park by day and by night, the naming window, and the petting of the largest dog.</summary>
public sealed class DogParkLeg : TourLeg
{
    public override string Name => "dog-park";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(DogJourney.AtTheDogPark).Face(180, 10).Shot("dog-park");
        var dogs = SystemHolder.DogManager!;
        player.Use(dogs.dogs[^1]).Fill(dogs.adoptionCanvas.nameInputField, "Rex").Shot("dog-naming").Click("dg_apply");
        player.Wait(2.3f).Shot("dog-petting").Sees(FreeWalking);
        player.WaitForHour(21).WalkTo(new Vector3(60, 0, -18)).Face(148, 8).Wait(2).Shot("dog-park-evening");
    }
}
