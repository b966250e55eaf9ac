/*
 * Sets up what belongs to the gym's building and is kept between sessions: placed objects, dirt,
 * stock, trash, floors and walls. Add runs once through the context, building each manager and
 * registering the savers under their slots, and leaves the cabinet fixers and the surfaces to two
 * helpers. Three results go to other code through game.Share: the opening mess, the cabins by room
 * and the GymSurfaces. HammerFeature and ToolsFeature fetch the surfaces and the mess with
 * game.Need, so this Add has to run before theirs.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Surfaces;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>The gym's registries, its floors, walls, cabins and dirt, the player's stock, and the savers of them all.</summary>
public static class GymFeature
{
    public static void Add(GameContext game)
    {
        var street = game.Street;
        game.GymObject.Add(new GymManager { dirtCreator = Dirt(street.FirstGym) });
        game.AddSaver(SaverSlot.Placement, new PlacementSaver());
        game.AddSaver(SaverSlot.Dirt, new DirtSaver());

        // One object goes to the game's systems, the inventory's scene object and the saver, so
        // the saver works on the same stock that the rest of the game uses.
        var inventory = game.Systems._inventoryManager = game.InventoryObject.Add(new InventoryManager());
        game.AddSaver(SaverSlot.Inventory, new InventorySaver { _currentInventoryManager = inventory });

        // Shared as a whole, not just its manager, because ToolsFeature reads the mess's
        // StrayTrashPoint.
        var mess = game.Share(new FirstGymMess(street.FirstGym));
        game.AddManager(mess.Manager);
        game.AddSaver(SaverSlot.Trash, new TrashSaver());

        Room[] changingRooms = [street.MensRoom, street.WomensRoom, street.UpperMensRoom, street.UpperWomensRoom];
        // The cabins are looked up by room, so a room may stand in the list once; a second entry
        // would make ToDictionary throw.
        game.Share(changingRooms.ToDictionary(room => room, ChangingRoomCabins.Furnish));
        // The pool's two rooms get a fixer volume as well, though no cabins are furnished for them
        // here.
        AddCabinetFixers(game, [.. changingRooms, street.PoolMensRoom, street.PoolWomensRoom]);
        AddSurfaces(game);
    }

    /// <summary>A volume in each changing room, which tells the cabinets of a saved game whose room they stand in.</summary>
    private static void AddCabinetFixers(GameContext game, Room[] changingRooms)
    {
        const float Seconds = 0.3f;
        // One parent carries the volumes, so a single clip moves them together.
        var sweep = new SceneObject("Cabinet fixers").Hidden();
        foreach (var room in changingRooms)
        {
            var volume = sweep.AddChild("Fixer");
            (volume.Tag, volume.Layer) = (Tags.FixerCollider, Layers.GymVolume);
            // Growing by a negative amount shrinks the box by the wall's thickness, which keeps
            // the volume from reaching through a wall to the cabinets of the next room.
            volume.AddBox(room.Site.Bounds.Grown(-Wall.InnerThickness)).IsTrigger = true;
            volume.Add(new LockedCabinetFixer
            {
                gender = ChangingRoom.GenderOf(room.Floor.Layer),
                zone = ChangingRoom.ZoneOf(room.Floor.Layer),
            });
        }

        // Each key is a time followed by an offset: the volumes start 1 below their place and rise
        // into it within 0.3 seconds.
        var rise = new Clip("Rise", Seconds).Shift(Clip.Self, (0, 0, -1, 0), (Seconds, 0, 0, 0));
        game.AddManager(new LockedCabinetFixStarter { sweep = sweep.Add(new ClipPlayer(rise)) }).Object.AddChild(sweep);
    }

    /// <summary>
    /// Limits and chances come from GymTuning, so balance is changed there and not here. The one
    /// place taken from the plan is the doormat, 3.2 ahead of the first gym's door.
    /// </summary>
    private static DirtCreator Dirt(Room gym) => new()
    {
        maxDirtCount = GymTuning.Values.maxDirtCount,
        sweatObjectProbability = GymTuning.Values.sweatChance,
        cleanableObjectProbability = GymTuning.Values.footprintChance,
        clothProbability = GymTuning.Values.clothChance,
        foodProbability = GymTuning.Values.foodChance,
        minSpawnDistance = GymTuning.Values.dirtFreeRadius,
        randomDistanceRadius = GymTuning.Values.dirtScatter,
        sweatObjectTemplates = [.. DirtTemplates.Sweat],
        cleanableObjectTemplates = [.. DirtTemplates.Footprints],
        clothTemplates = [.. DirtTemplates.Clothes],
        foodTemplates = [.. DirtTemplates.Food],
        footPrintCustomPoint = gym.Point("Doormat", gym.In(StreetPlan.FirstGymDoor).Ahead(3.2)),
    };

    private static void AddSurfaces(GameContext game)
    {
        var (street, items) = (game.Street, game.Items.itemDatas);
        // The floor that the gym starts with is no catalogue item, so it is put in front by hand:
        // it has index 0 and the catalogue's tiles follow from 1. The paints have no such extra
        // entry.
        var tiling = game.AddManager(new TilingManager { tiles = [WornSurfaces.OriginalFloor, .. items.OfType<TileItemData>()] });
        var painting = game.AddManager(new PaintingManager { paints = [.. items.OfType<PaintItemData>()] });
        game.AddSaver(SaverSlot.Tile, new TileSaver { tilingManager = tiling });
        game.AddSaver(SaverSlot.PaintableWall, new PaintableWallSaver { paintingManager = painting });

        game.AddManager(new WallTransferUtility());

        // Built after both managers, which it needs, and shared because HammerFeature searches its
        // walls for the finish beside the party wall.
        var surfaces = game.Share(new GymSurfaces(tiling, painting));
        // Made once for each colour and given to the rooms on both floors, so the men's rooms
        // match each other, and the women's likewise.
        var (mens, womens) = (WallTiles(Palette.Blue), WallTiles(Palette.Pink));
        surfaces.AddRunDown(street.FirstGym);
        surfaces.Add(street.MensRoom, WornSurfaces.Floor.OldTiles, mens);
        surfaces.Add(street.WomensRoom, WornSurfaces.Floor.OldTiles, womens);
        surfaces.AddRunDown(street.SecondGym);
        surfaces.Add(street.UpperHall, WornSurfaces.Floor.Screed, Finishes.Plaster.Tinted(Palette.Cream));
        surfaces.Add(street.UpperMensRoom, WornSurfaces.Floor.NewTiles, mens);
        surfaces.Add(street.UpperWomensRoom, WornSurfaces.Floor.NewTiles, womens);
    }

    /// <summary>
    /// The tint lies 22% of the way from off-white to the accent: a channel of 1.0 in the one and
    /// 0.5 in the other gives 0.89.
    /// </summary>
    private static Material WallTiles(Color accent) => Finishes.Tile.Tinted(Color.Lerp(Palette.OffWhite, accent, 0.22f));
}
