/*
 * Furnishes the boxing club and joins up the managers of its fight night. The floor is laid out
 * first, because the route, the queue, the table and the boards are placed from it. A
 * BoxingManager is then assembled around a BetManager and a BoxFighting made by the helpers, with
 * their numbers taken from BoxingPlan. Sounds, tutorial steps and the saver come last, since the
 * first two listen to events of the finished manager.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Boxing;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Venues;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Activities;

/// <summary>The boxing club and its fight night.</summary>
public static class BoxingFeature
{
    /// <summary>The stakes in the order of <see cref="BetItemType"/>.</summary>
    private static readonly string[] StakeNames =
    [
        "item_betButton", "item_betPhoneLow1", "item_betPhoneLow2", "item_betPhoneMed1", "item_betPhoneMed2", "item_betPhoneHi1",
        "item_betPhoneHi2", "item_betGlasses",
    ];

    private static BoxingPlan Plan => BoxingPlan.Values;

    public static void Add(GameContext game)
    {
        var club = game.Street.BoxingClub;
        // One more than the same maxFanCount that the BetManager gets, so a larger crowd in the
        // plan reaches both the floor and the spawning.
        var floor = game.Share(new ClubFloor(club, Plan.maxFanCount + 1));
        BoxingHall.Furnish(club, floor);
        // The door's spot is turned to face away from the room and moved out by the wall's
        // thickness, which puts it on the outer face; the level sign then stands 0.16 off that
        // face.
        var outside = club.In(StreetPlan.BoxingClubDoor).Turned(180).Ahead(Wall.OuterThickness);
        var levelSign = club.Put(BoxingBoards.LevelSign().Object, outside.Ahead(0.16).Up(1.8));
        // The boxing estate must already be registered with the EstateManager, so EstatesFeature
        // has to run before this. The sign joins the things that estate switches off once it is
        // owned.
        game.Need<EstateManager>()[EstateIds.Boxing].disactivateOnOwnership.Add(levelSign);

        var countdown = BoxingBoards.Countdown();
        club.Put(countdown.Object, floor.Ring.Up(3.4));
        var systems = game.Systems;
        // The window is built before the manager, because the manager takes the window and its two
        // texts. The callbacks therefore read the systems' field when they are invoked, by which
        // time it is set; capturing its value here would capture it too early.
        var replay = BetScreen.Replay(
            game.Need<GameScreens>(),
            () => systems._boxingManager.PlayAgainWithQC(),
            () => systems._boxingManager.CompleteAndClearEvent(),
            out var description,
            out var price);
        // The initializer runs before the outer AddManager, so the bet and fight managers are
        // registered ahead of the BoxingManager that holds them, and the systems' field is filled
        // last.
        var manager = systems._boxingManager = game.AddManager(new BoxingManager
        {
            startTime = Plan.startTime,
            forceClearTime = Plan.forceClearTime,
            secondChanceCost = Plan.secondChanceCost,
            betManager = game.AddManager(Bets(game, club, floor)),
            fightManager = game.AddManager(Fight()),
            route = floor.Route,
            fighterPrefabs = BoxingTemplates.Boxers,
            watchPoints = floor.WatchPoints,
            table = floor.Table,
            countdown = countdown,
            eventStartCanvas = Announcements(club, floor, outside),
            secondChanceCanvas = replay,
            descTmp = description,
            buttonTxt = price,
        });
        Sounds(club, floor, manager);
        // Each call adds a separate TutorialPartEvent to the manager's object at once and returns
        // its completing method, so the component exists from the start and only the completion
        // waits for the event.
        Action Reporter(ObjectiveType done) => manager.Object.Add(new TutorialPartEvent { targetObjective = done }).CompleteTutorialType;
        manager.bettingEnded += Reporter(ObjectiveType.CollectBets);
        manager.fightEnded += Reporter(ObjectiveType.BoxingEndFirstFight);
        game.AddSaver(SaverSlot.Boxing, new BoxingSaver());
    }

    /// <summary>
    /// A move's id is its position in FightClips.Exchanges, starting at 0, so reordering the
    /// exchanges renumbers the moves. When a blow lands and who loses by it come from the exchange
    /// itself.
    /// </summary>
    private static BoxFighting Fight() => new()
    {
        fightMoves = [.. FightClips.Exchanges.Select((move, id) => new BoxFightMove(id, 0, move.LandsAt, move.IsLosers, move.IsKnockOut))],
        fightMoveCount = Plan.fightMoveCount,
        failedSideMoveCount = Plan.failedSideMoveCount,
        delayBetweenMoves = Plan.delayBetweenMoves,
    };

    private static BetManager Bets(GameContext game, Room club, ClubFloor floor)
    {
        // The key must name an item of the catalogue: the null-forgiving mark only quiets the
        // compiler and checks nothing.
        ItemData Item(string key) => game.Items.FindByName(key)!;
        // Over the ring's near corners and above the fighters waiting there: seen from the table, they hang clear of the boxers' heads
        // and below the rig, and the FIGHT NIGHT sign on the far wall shows between and under them.
        BetDetailBox Board(int fighter, double north) =>
            club.Put(BoxingBoards.Details(fighter).Object, floor.Ring.Right(-RingModel.Half).Ahead(north).Up(3.15)).Require<BetDetailBox>();

        // The trigger is centred 0.1 behind the bookmaker's spot, and the detector on it is what
        // the offer window below is built with.
        var detector = club.Root.Trigger("Bookmaker's place", floor.Bookmaker.Ahead(-0.1), width: 1.3f).Add(new BoxingTableDetector());
        // Money comes first, then one entry for each stake, whose index is cast to its
        // BetItemType: index 2, "item_betPhoneLow2", becomes (BetItemType)2. The names and the
        // enum must therefore change together. Money's default kind equals that of the first
        // stake, so only the BetType tells those two apart.
        return new BetManager
        {
            betItems =
            [
                new(BetType.Money, default, Item("item_money")),
                .. StakeNames.Select((key, kind) => new BetItem(BetType.Item, (BetItemType)kind, Item(key))),
            ],
            minFanCount = Plan.minFanCount,
            maxFanCount = Plan.maxFanCount,
            minFanSpawnDelay = Plan.minFanSpawnDelay,
            maxFanSpawnDelay = Plan.maxFanSpawnDelay,
            fanPrefabs = [.. BoxingTemplates.Fans],
            spawnPoint = floor.Route.spawnPoint,
            firstTargetPoint = floor.Route.firstTargetPoint,
            approach = floor.Route.approach,
            queue = new(floor.Queue),
            betWindow = BetScreen.Offer(game.Need<GameScreens>(), detector),
            fighterBetSpawnPoints = floor.StakePoints,
            fighterItemSpawnPoints = floor.ItemPoints,
            fighter1BetDetailBox = Board(0, north: 2),
            fighter2BetDetailBox = Board(1, north: -2),
        };
    }

    private static SceneObject Announcements(Room club, ClubFloor floor, Spot outside)
    {
        // Both announcements hang from this one object, which becomes the eventStartCanvas, so
        // showing or hiding it covers the wall and the pavement together.
        var boards = club.Root.AddChild("Announcements");
        // Above the bleachers, across the ring from the betting table: seen whole from the mat between the far posts, and from the
        // door well to the right of the lettering on the north wall.
        var overBleachers = club.EastWall.At(club.EastWall.Along(floor.Ring.Position), away: 0.05, height: 3.6);
        boards.Put(BoxingBoards.Announcement(Plan.startTime, facesCamera: false, unitsPerMetre: 140), overBleachers);
        // Low on the pavement, below where the quest panel stands at either side of the screen when the player faces the door.
        var pavement = boards.Put(ClubFittings.PavementBoard(1.05, 1.15).Solid(), outside.Right(-2.3).Ahead(0.5));
        // The text hangs from the board's "Face" child, which the model must have, and so follows
        // the board's tilt. At 430 units to the metre instead of 140 the same layout comes out at
        // about a third of the size.
        pavement.Find("Face")!.AddChild(BoxingBoards.Announcement(Plan.startTime, facesCamera: false, unitsPerMetre: 430));
        return boards;
    }

    /// <summary>
    /// Needs the finished manager, because it reads the countdown and the bet manager's first board
    /// from it.
    /// </summary>
    private static void Sounds(Room club, ClubFloor floor, BoxingManager manager)
    {
        // One source above the ring serves the countdown's ticks and the bells at both ends of the
        // fight; PlayOneShot lets it play different clips without changing its own.
        var bell = club.Point("Bell", floor.Ring.Up(2)).Add(new SoundSource { Positional = true, NearDistance = 8, FarDistance = 30 });
        manager.countdown.ticked += () => bell.PlayOneShot(Effects.Click);
        manager.fightBegan += () => bell.PlayOneShot(Effects.Bell);
        manager.fightEnded += () => bell.PlayOneShot(Effects.Bell);

        // The boards are up for just as long as the fans are in.
        manager.betManager.fighter1BetDetailBox.Object.Add(new SoundSource
        {
            Clip = Voices.Murmur,
            Loop = true,
            PlayOnEnable = true,
            Positional = true,
            Volume = 0.35f,
            NearDistance = 6,
        });
    }
}
