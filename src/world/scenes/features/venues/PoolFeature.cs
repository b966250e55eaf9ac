/*
 * Furnishes the pool hall and registers the managers that open, fill and run the pool. Add builds
 * the boarded doorway and the service cabinet first, because the opening manager and the filler
 * take their parts from them. The filler then goes to the pool manager, and both it and the
 * opening manager go to the saver, so the order of the steps follows what each one needs.
 */
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Swimming;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Swimming;

namespace BarbellStreet.World.Scenes.Features.Venues;

/// <summary>The swimming pool behind its barricade: its mess, its valve, its water and its lanes.</summary>
public static class PoolFeature
{
    public static void Add(GameContext game)
    {
        var (gym, hall) = (game.Street.FirstGym, game.Street.PoolHall);
        var doorway = new BoardedDoorway(gym, gym.WestWall.At(StreetPlan.PoolEntrance), StreetPlan.PoolEntrance, WoodBreakZoneType.Pool);
        var service = new ServiceCabinet();
        hall.Put(service.Object, PoolInterior.CabinetSpot(hall));
        PoolInterior.Furnish(hall, game.Street.PoolLobby);

        // One instance is kept twice: in Systems for other code, and in the local for the break
        // zones and the saver below.
        var opening = game.Systems._poolDoorOpenManager = game.AddManager(new PoolOpenManager
        {
            zoneType = WoodBreakZoneType.Pool,
            planksParent = doorway.PlanksParent,
            planks = doorway.Planks,
            breakStarter = doorway.Starter,
            breakStarterTempCol = doorway.StarterBlock,
            enterBlock = doorway.EnterBlock,
            temporaryGlassPapers = PoolMess.PaperOver(hall),
            doorAnim = PoolInterior.Door(hall),
            poolFillerValve = service.Valve,
            glassPaperPrefab = PoolMess.Paper,
            trashBoxPrefab = PoolMess.TrashBox,
            dirtyWaterPrefab = PoolMess.DirtyWater,
            trashBoxSpawnPoint = hall.Point("Trash box", hall.EastWall.At(15.1, away: 0.6)),
            dirtyWaterSpawnPoints = PoolMess.PuddlePlaces(hall),
        });

        // The gauge belongs to the same cabinet as the valve given to the opening manager, so the
        // player reads the level where the valve is.
        var filler = game.AddManager(new PoolFiller
        {
            fillParticle = PoolBasin.AddSpout(hall),
            water = PoolBasin.Build(hall),
            gauge = service.Gauge,
            startValue = PoolBasin.DryLevel,
            endValue = PoolBasin.FullLevel,
            duration = BarAndPoolTuning.Values.fillSeconds,
        });

        // The restore points form a line of four, two apart, so the last lies 6 from the first.
        game.Systems._poolManager = game.AddManager(new PoolManager
        {
            swimZones = PoolBasin.Lanes(hall),
            restorePoints = hall.Line(hall.At(14, 12, 90), spacing: 2, count: 4),
            poolFiller = filler,
        });

        game.Need<GymManager>().dirtCreator.venueTemplates.Add(PoolMess.DirtyWater);
        game.Player.woodBreakingSystem.breakZones.Add(opening);
        // One slot saves the door and the water together, since the saver holds both managers.
        game.AddSaver(SaverSlot.PoolDoor, new PoolDoorSaver { barManager = opening, poolFiller = filler });
    }
}
