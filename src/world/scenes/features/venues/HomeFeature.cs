/*
 * Builds the homes, the player's changing body shape, the neighbour and the dialogue window. Add
 * reads the "home" data once and passes its rates to the body shape and its dialogues to the
 * DialogueManager. The neighbour is placed from the house's room, so the homes come first.
 */
using BarbellStreet.Game.Interface.Dialogue;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Homes;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Scenes.Features.Venues;

/// <summary>The two homes, the player's body shape, and the neighbour with the dialogue window.</summary>
public static class HomeFeature
{
    public static void Add(GameContext game)
    {
        var plan = DataFiles.Read<HomePlan>("home");
        // Shared so that other features can ask for it: the night club needs both homes' doors and
        // beds for its dates.
        var homes = game.Share(new Homes(game.Street, game.Need<TeleportDoor>()));
        AddBodyShape(game.Player, plan);
        AddNeighbour(homes.House.Room);

        var window = DialogueScreen.Build();
        game.Need<GameScreens>().AddWindow(window.canvas);
        // The inner AddManager runs first, so the window is registered before the DialogueManager
        // that uses it.
        game.AddManager(new DialogueManager { dialogues = plan.dialogues, uiManager = game.AddManager(window) });
    }

    private static void AddBodyShape(PlayerController player, HomePlan plan)
    {
        var meshes = player.playerMeshParent.Require<PlayerBody>();
        // Body and clothes are given the same two indices, so their meshes must all keep the fat
        // and muscle shapes at those places, or the clothes would change differently from the body
        // under them.
        player.bodyTransformationManager = player.Object.Add(new BodyTransformationManager
        {
            loseWeightRate = plan.loseWeightRate,
            muscleGainRate = plan.muscleGainRate,
            bodyMesh = meshes.Body.Body,
            clothMeshes = meshes.OtherMeshes,
            fatBodyBlendshapeIndex = Figure.FatShape,
            fatClothBlendshapeIndex = Figure.FatShape,
            muscleBodyBlendshapeIndex = Figure.MuscleShape,
            muscleClothBlendshapeIndex = Figure.MuscleShape,
        });
    }

    private static void AddNeighbour(Room house)
    {
        var cardigan =
            new Outfit(Top.Jacket, Palette.Forest, Bottom.Trousers, Palette.Sand) { Trim = Palette.Cream, Shoes = Palette.Walnut };
        var figure = Figure.Build(Looks.Man(42, cardigan), NeighbourClips.Graph, "Neighbour");
        // The half turn comes before the steps, so Ahead and Right are measured from the reversed
        // heading; swapping the order would put the neighbour on the opposite side of the door.
        var body = house.Put(figure.Object, house.In(StreetPlan.HouseDoor).Turned(180).Ahead(0.8).Right(4.4));
        // Centred at 0.9 with a height of 1.8, the capsule stands exactly on the ground.
        body.Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.3f, Height = 1.8f, Navigation = NavRole.Obstacle });
        body.Add(new Neighbour { outline = body.Add(new Outline()), animator = figure.Animator });
    }

    internal sealed record HomePlan(int loseWeightRate, int muscleGainRate, List<Dialogue> dialogues);
}
