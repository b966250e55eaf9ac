/*
 * Sets up the dog park: the grounds, one dog for each breed, the bowls and the triggers for a new
 * owner. DogManager is created first because the dogs, bowls, triggers and saver all refer to it.
 * Its bowls object starts hidden and is the parent of both bowls and their zones. Waypoints runs
 * only once everything is built, since it fills in fields of the ObjectiveManager.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Dogs;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Parks;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Venues;

namespace BarbellStreet.World.Scenes.Features.Venues;

/// <summary>The five dogs in their park, the bowls, and the triggers that lead a new owner to the market and back.</summary>
public static class DogFeature
{
    public static void Add(GameContext game)
    {
        var park = game.Street.DogPark;
        DogParkGrounds.Furnish(park);
        var manager = game.Systems._dogManager = game.AddManager(new DogManager
        {
            playerTransform = game.Player.Object,
            adoptionCanvas = AdoptionScreen.Build(game.Need<GameScreens>()),
            destroyPoint = park.Point("Way out", new(new(StreetPlan.EastEnd + 6, 0, StreetPlan.SouthWalk))),
            bowls = park.Root.AddChild("Bowls").Hidden(),
        });
        foreach (var (index, breed) in Breed.All.Index())
        {
            // The dog is appended first and then placed through dogs[^1], so the manager's list
            // keeps the order of Breed.All and the index matches the waiting place.
            manager.dogs.Add(DogTemplates.Build(breed, manager));
            park.Put(manager.dogs[^1].Object, DogParkGrounds.WaitingPlace(park, index));
        }

        Bowls(game, manager, DogParkGrounds.FeedingPlace(park));
        game.WhenAllBuilt(() => Waypoints(game, manager));
        game.AddSaver(SaverSlot.Dog, new DogSaver { dogManager = manager });
    }

    private static void Bowls(GameContext game, DogManager manager, Spot spot)
    {
        // Takes the first consumable item with this food type. The catalogue must hold one for dog
        // food and one for bottled water, because First throws when nothing matches.
        ItemData Item(FoodType food) => game.Items.itemDatas.First(item => item.isConsumable && item.foodType == food);

        // Food goes in first and water second, at 0.55 to either side of the spot, so the bowls
        // stand 1.1 apart.
        manager.dogBowls.Add(DogParkGrounds.Bowl(manager.bowls, spot.Right(0.55), DogBowl.Type.Food, Item(FoodType.DogFood)));
        manager.dogBowls.Add(DogParkGrounds.Bowl(manager.bowls, spot.Right(-0.55), DogBowl.Type.Water, Item(FoodType.BottledWater)));
        manager.bowls.Trigger("Food zone", spot, 9).Add(new DogFoodZone { dogManager = manager });
    }

    private static void Waypoints(GameContext game, DogManager manager)
    {
        var (hints, park) = (game.Need<ObjectiveManager>(), game.Street.DogPark);
        hints.dogPlaceObjectiveIndicator.Position = DogParkGrounds.AdoptionPlace(park).Up(1.5).Position;
        hints.dogFoodPlaceObjectiveIndicator.Position = DogParkGrounds.FeedingPlace(park).Up(1).Position;
        hints.marketTrigger = game.Street.Market.Volume("Dog market", Layers.IgnoreRaycast, margin: -0.5f).Hidden();
        hints.marketTrigger.Add(new DogTutoTrigger { dogManager = manager, market = true });
        // Hangs under the bowls object, which itself starts hidden, while the market's trigger
        // belongs to the market. The market flag tells the two DogTutoTriggers apart.
        hints.foodTrigger = manager.bowls.Trigger("At the bowls", DogParkGrounds.FeedingPlace(park), 4).Hidden();
        hints.foodTrigger.Add(new DogTutoTrigger { dogManager = manager, market = false });
    }
}
