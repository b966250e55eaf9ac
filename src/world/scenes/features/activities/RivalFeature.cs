/*
 * Builds the rival gym, its owner and customers, and the tools for sabotaging it. The gym is
 * assembled first, since the tutorial's outlines, the customers' spawner and the saver all take
 * parts of it. Throwing is attached to the player's own body, apart from the gym. The level needed
 * to get in comes from RivalPlan and goes alike to the gym, its sign and the announcement that is
 * made once all features are built.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.Game.Interface.Levels;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Rival;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Places.Rival;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Venues;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Activities;

/// <summary>The rival gym with its people, and the player's means of ruining it.</summary>
public static class RivalFeature
{
    /// <summary>Out of sight under the western viaduct.</summary>
    private static readonly Spot Offstage = new(new(StreetPlan.WestEnd - 7, 0, StreetPlan.NorthWalk), 90);

    public static void Add(GameContext game)
    {
        var plan = RivalPlan.Values;
        var gym = game.AddManager(Gym(game, plan));
        // The second pane gets the highlight, so the front must have at least two windows; the can
        // brings an outline of its own.
        var guidance = game.AddManager(new RivalGymTutorialManager
        {
            _glassOutline = gym._glasses[1]._realMesh.Add(SabotageModels.Highlight()),
            _trashCanOutline = gym._trashCan._outline,
        });
        // Customers start at the owner's spawn point and go home to a spot 0.8 beside the place
        // offstage, while their entrance lies 1.1 outside the doorway.
        game.AddManager(new RivalGymCustomerSpawner
        {
            _customers = RivalTemplates.Customers(),
            _spawnPos = gym._rivalGymOwner._spawnPos,
            _destroyPos = game.Street.RivalGym.Point("Way home", Offstage.Right(0.8)),
            _gymEntrance = game.Street.RivalGym.Point("Entrance", RivalGymFront.Doorway.Ahead(1.1)),
            _spawnTime = plan.spawnSeconds,
            _stopSpawningHour = plan.stopSpawningHour,
        });
        AddThrowing(game);
        RivalScreens.AddWindows(game.Need<GameScreens>(), plan.damage);
        game.AddSaver(SaverSlot.RivalGym, new RivalGymSaveManager { gym = gym, guidance = guidance });
        game.WhenAllBuilt(() => game.Need<NewLevelFeatureWindow>().AnnouncePlace(plan.requiredLevel, "map_rival"));
    }

    private static RivalGym Gym(GameContext game, RivalPlan plan)
    {
        var (room, doorway) = (game.Street.RivalGym, RivalGymFront.Doorway);
        var inside = new RivalGymInterior(room, game.Items);
        var owner = RivalTemplates.Owner(inside, RivalGymFront.Door(inside.Root), room.Point("Owner's home", Offstage));
        // A negative distance ahead of the doorway lies indoors, so the mat is 1.3 inside the gym,
        // and its trigger reports to the owner.
        inside.Root.Trigger("Exit mat", doorway.Ahead(-1.3), 1.8f).Add(new RivalGymExit { owner = owner });
        SabotageModels.Soil(room.Floor);
        var can = SabotageModels.Can(plan.bagsPerDay);
        inside.Root.Put(can.Object, doorway.Right(-4.4).Ahead(0.75));

        // Low over the door and close to the wall, so that the gym's name above stays in view from the pavement.
        var (board, overDoor) = (room.Root.AddChild("Board"), doorway.Ahead(0.35).Up(2.92));
        // The level sign is a child of the shutters and they are handed over together as
        // levelText, so hiding that one object takes both away.
        var untilOpen = board.AddChild(RivalGymFront.Shutters());
        untilOpen.Put(RivalScreens.LevelSign(plan.requiredLevel), overDoor);
        // Starts hidden, in the same place over the door as the level sign, so the two must not be
        // shown at once.
        var healthBox = board.Put(RivalScreens.HealthSign(out var bar), overDoor).Hidden();
        // The sign indoors is built from the first sign's bar and its own is discarded, so the gym
        // has a single _healthSlider to drive for both.
        inside.Root.Put(RivalScreens.HealthSign(out _, bar), inside.ScreenWall.Ahead(0.3).Up(3.6));
        // The door, the windows, the exit mat, the can and the stones are made under inside.Root,
        // so they follow _gonnaOpenObjects. The board hangs from the room's root instead, because
        // its shutters have to be seen while the gym is still closed.
        return new RivalGym
        {
            ID = "ironEmpire",
            requiredLevel = plan.requiredLevel,
            _board = board,
            _gonnaOpenObjects = inside.Root,
            _healthSlider = bar,
            _rivalGymOwner = owner,
            _equipments = inside.Machines,
            _stealableObjects = inside.Loot,
            _data = plan.damage,
            _glasses = RivalGymFront.Windows(inside.Root),
            levelText = untilOpen,
            healthBox = healthBox,
            closedSign = RivalGymFront.ClosedBanner(board),
            _trashCan = can,
            _stoneSpawner = game.AddManager(new RivalGymStoneSpawner
            {
                _throwableStone = SabotageModels.Stone,
                _stoneSpawnPlaces = RivalGymFront.StonePlaces(inside.Root),
            }),
        };
    }

    private static void AddThrowing(GameContext game)
    {
        var hand = game.Player.playerMeshParent.Require<PlayerBody>().Arms.RightHand;
        var bagMount = game.Player.trashCollectionSystem.trashMount;
        // The bag's point is a sibling of the player's own trash mount with the same local
        // position, so a bag for throwing sits where a collected one does without using that
        // mount. The stone's point is under the right hand and moves with the arm. The ray uses
        // the layer mask of ordinary interaction, so it tests the same layers.
        game.AddManager(new RivalGymThrowableSabotageManager
        {
            _stonePos = hand.AddChild(ToolClips.Stone).Point("In the palm", (-.03, .05, .02)),
            _trashPos = bagMount.Parent!.Point("Rival's bag", bagMount.LocalPosition),
            _rayLength = 30,
            _layerMask = InteractionSystem.layerMask,
            throwSound = Effects.Whoosh,
        });
    }
}
