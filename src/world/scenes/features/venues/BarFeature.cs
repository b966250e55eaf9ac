/*
 * Opens the vitamin bar off the first gym and connects it to the player, the fridge controller and
 * the savers. The boarded doorway and the interior are built first, because VitaminBarManager
 * takes its planks, blocks, work points and machines from them. The finished manager then goes to
 * the player's wood breaking and to the saver, which must both hold that same instance.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.World.Models.VitaminBar;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.VitaminBar;

namespace BarbellStreet.World.Scenes.Features.Venues;

/// <summary>The vitamin bar behind its barricade, with its rats, its rubbish and its savers.</summary>
public static class BarFeature
{
    public static void Add(GameContext game)
    {
        var gym = game.Street.FirstGym;
        var sill = gym.WestWall.At(StreetPlan.BarDoor);
        // The doorway and the manager below are both given WoodBreakZoneType.Bar; keep the two
        // values equal.
        var doorway = new BoardedDoorway(gym, sill, StreetPlan.BarDoor, WoodBreakZoneType.Bar);
        // Only the first plank is marked, and the doorway must have at least one or this index
        // throws.
        doorway.Planks[0].ratSpawner = true;

        var interior = game.Share(new BarInterior(game.Street.Bar, game.Items));
        var ratHole = gym.Point("Rat hole", sill.Ahead(0.5));
        // Rats.Pack is given an offset from the hole, not a place in the world: the point by the
        // gym's door minus the hole's position. Moving the hole therefore changes the offset but
        // not the point that the rats are aimed at.
        var bar = game.Systems._vitaminBarManager = game.AddManager(new VitaminBarManager
        {
            zoneType = WoodBreakZoneType.Bar,
            planksParent = doorway.PlanksParent,
            planks = doorway.Planks,
            breakStarter = doorway.Starter,
            breakStarterTempCol = doorway.StarterBlock,
            enterBlock = doorway.EnterBlock,
            preBuy = interior.PurchasePoint(),
            dustSheets = interior.DustSheets(),
            afterBuy = interior.Working,
            ratManagerPrefab = Rats.Pack(gym.In(StreetPlan.FirstGymDoor).Ahead(-3).Right(6).Position - ratHole.Position),
            ratManagerSpawnPoint = ratHole,
            trashes = interior.LeaveRubbish(),
            waitPoints = interior.WaitPoints(),
            staffWorkPoint = interior.WorkPoints(),
            toastMachineManager = game.AddManager(new ToastMachinesManager { toastMachines = interior.Toasters }),
            refridgeFiller = interior.Fridge,
        });

        game.Systems._refridgeController = interior.Fridge.refridgeController;
        game.Player.woodBreakingSystem.breakZones.Add(bar);
        game.Player.Object.Add(new FoodInteractionSystem { layerMask = LayerMask.Of(Layers.FoodTarget, Layers.UI) });
        game.AddSaver(SaverSlot.ProteinShake,
            new ProteinShakeSaver { proteinMachine = interior.Shaker, glassGroup = interior.Shaker.glassGroup });
        // The two toasters are saved in separate fields by index, so the interior must supply at
        // least two, and their order decides which saved state each one gets.
        game.AddSaver(SaverSlot.VitaminBar, new VitaminBarSaver
        {
            barManager = bar,
            barFridge = interior.Fridge,
            toastMachine = interior.Toasters[0],
            toastMachine2 = interior.Toasters[1],
        });
    }
}
