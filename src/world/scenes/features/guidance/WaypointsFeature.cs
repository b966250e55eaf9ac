/*
 * Gives each objective listed here an icon, a caption and a point in the street, and builds the
 * two markers that lead the player there. Add makes the markers and layers, then an
 * ObjectiveManager that receives the objectives of FirstDay and Venues, and last the map with its
 * key hint. Positions are worked out once, from doors, rooms and furniture, so those must be built
 * already; litter also has a function that finds the next piece. The tutorial uses the resulting
 * manager and its indicator, so it has to be added later.
 */
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Boxing;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Homes;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Places.VitaminBar;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Guidance;
using static BarbellStreet.Game.Interface.Objectives.ObjectiveType;

namespace BarbellStreet.World.Scenes.Features.Guidance;

/// <summary>Where each objective's waypoint stands, the two markers on the display, and the map.</summary>
public static class WaypointsFeature
{
    /// <summary>A marker floats this far above something that lies on the floor, so that it does not hide it.</summary>
    private static readonly Vector3 AboveLitter = new(0, 0.9f, 0);

    public static void Add(GameContext game)
    {
        var (street, screens) = (game.Street, game.Need<GameScreens>());
        // Places a hint 1.8 above the door's spot in a room. It serves the venue hints, which
        // belong to no objective in the two lists.
        SceneObject Over(Place place, Opening door) => place.Point("Hint", place.In(door).Up(1.8));

        // A newcomer follows one waypoint; the venues' hints wait until the first day is over.
        var afterTutorial = screens.AddToDisplay(Widgets.Stack());
        // The stack becomes the first child of the display, ahead of widgets that are already
        // there.
        afterTutorial.SetSiblingIndex(0);
        game.Display.hideOnTutorial.Add(afterTutorial);

        // Two markers can be on screen together: the accent one leads through objectives and the
        // navy one shows venue hints. The second yields to the first, so that the current task
        // stays readable where they meet.
        var (main, other) = (TutorialScreens.Waypoint(Theme.Accent), TutorialScreens.Waypoint(Palette.Navy));
        other.yieldsTo = main;
        other.KeepsToTheRoom = true;
        // The lists are expanded here, so both methods run to the end and their points exist
        // before the manager does.
        game.Systems._objectiveManager = game.AddManager(new ObjectiveManager
        {
            objectives = [.. FirstDay(game), .. Venues(game)],
            indicator = main,
            canvas = Beneath(screens.Hud.Object, main),
            otherIndicator = other,
            otherCanvas = Beneath(afterTutorial, other),
            dogPlaceObjectiveSprite = Sprite.Icon("dog-side"),
            dogMarketObjectiveSprite = Sprite.Icon("bone"),
            drinkObjectiveSprite = Sprite.Icon("glass-cocktail"),
            dogPlaceObjectiveIndicator = Over(street.DogPark, StreetPlan.DogParkGate),
            dogMarketObjectiveIndicator = Over(street.Market, StreetPlan.MarketDoor),
            dogFoodPlaceObjectiveIndicator = Over(street.House, StreetPlan.HouseDoor),
            barDrinkingObjectiveIndicator = Over(street.NightClub, StreetPlan.NightClubDoor),
        });
        screens.AddWindow(game.AddManager(MapScreen.Build(street.Outdoors, game.Player.Object)).canvas);

        var mapHint = Widgets.Chip(Widgets.KeyCap(MinimapManager.MapKey), Widgets.Text("map_hint").Note().OneLine())
            .AtLeast(0, 48).At(Anchor.Left);
        // The key hint joins the same list as the venue hints, so it too stays away during the
        // tutorial.
        game.Display.hideOnTutorial.Add(screens.LeftColumn.AddChild(mapHint));
    }

    /// <summary>
    /// Wraps a marker in a hidden layer that is first among the parent's children and ignores the
    /// pointer. Without the latter, a layer spread over the display could take clicks meant for the
    /// widgets.
    /// </summary>
    private static SceneObject Beneath(SceneObject parent, WaypointIndicator marker)
    {
        var layer = parent.AddChild(Widgets.Stack(marker).Hidden());
        layer.Require<OpacityGroup>().IgnoresPointer = true;
        layer.SetSiblingIndex(0);
        return layer;
    }

    /// <summary>
    /// Objectives of the first day, up to going to bed. GiveName is missing on purpose, in step
    /// with the tutorial part that has no indicator for it.
    /// </summary>
    private static IEnumerable<Objective> FirstDay(GameContext game)
    {
        var (street, home) = (game.Street, game.Need<Homes>().House);
        // The computer's point lies 0.9 above the machine, so the marker floats over the screen.
        // Eight objectives end up at one of these two positions or close to them.
        var (gym, computer) = (street.FirstGym.Centre.Position, street.Desk.Computer.Position + Vector3.UnitY * 0.9f);
        // Takes the first door switch found beneath the gym's root. The gym must have one by now,
        // or reading its position throws.
        var doorSwitch = street.FirstGym.Root.GetInChildren<GymDoorInteract>()!.Object.Position + Vector3.UnitY * 0.65f;
        Objective Make(ObjectiveType type, string icon, string caption, Vector3 at) => At(street, type, icon, caption, at);

        // Litter starts out with the gym's centre as its point and then uses FindNext for the
        // piece to go to. Trash and footprints are raised by AboveLitter, so a piece at height 0
        // gets its marker at 0.9, while papers are used at the position they report. The six tasks
        // done at the computer differ in type alone and are made from one template.
        return
        [
            Make(BuyFirstGym, "cash-multiple", "est_firstGym", SignOf(game, EstateIds.FirstGym)),
            Make(ClearGlassPapers, "newspaper", "obj_paper", gym) with { FindNext = MessProgress.NextPaper },
            Make(CollectTrashes, "delete-variant", "obj_trash", gym) with { FindNext = () => MessProgress.NextTrash() + AboveLitter },
            Make(GoTrashBox, "trash-can", "int_trashCan", game.Need<FirstGymMess>().Can.Object.Position + Vector3.UnitY * 1.6f),
            Make(CleanFloor, "shoe-print", "obj_footprints", gym) with { FindNext = () => MessProgress.NextFootprints() + AboveLitter },
            .. new[] { UseComputer, BuyAtLeastTwoEquipments, BuyLockerRoomItems, BuyTrashCan, GoComputer, RegisterCustomer }
                .Select(type => Make(type, "monitor", "obj_computer", computer)),
            Make(PlaceEquipmentsOnGym, "dumbbell", "obj_gymFloor", gym + AboveLitter),
            Make(PlaceSeatToManLockerRoom, "human-male", "obj_mensRoom", StreetPlan.MensDoor.Centre + Vector3.UnitZ * 3),
            Make(PlaceTrashCanToManLockerRoom, "human-male", "obj_mensRoom", StreetPlan.MensDoor.Centre + Vector3.UnitZ * 3),
            Make(PlaceSeatToWomanLockerRoom, "human-female", "obj_womensRoom", StreetPlan.WomensDoor.Centre + Vector3.UnitZ * 3),
            Make(OpenGymDoors, "door-sliding-open", "obj_doorSwitch", doorSwitch),
            Make(CloseGymDoors, "door-sliding", "obj_doorSwitch", doorSwitch),
            Make(WaitCustomers, "account-clock", "obj_desk", computer),
            Make(GoHome, "home", "map_house", StreetPlan.HouseDoor.Centre + AboveLitter),
            Make(Sleep, "bed", "obj_bed", home.Bed.Object.ToWorld(new(0, 1.4f, 1))),
        ];
    }

    /// <summary>
    /// Objectives of the venues, from the boxing club to the night club and the second home. The
    /// club's floor and the bar's interior must be registered first, since their furniture gives
    /// the points.
    /// </summary>
    private static IEnumerable<Objective> Venues(GameContext game)
    {
        Objective Make(ObjectiveType type, string icon, string caption, Vector3 at) => At(game.Street, type, icon, caption, at);

        var (boxing, bar) = (game.Need<ClubFloor>(), game.Need<BarInterior>());
        // Places that are entered from the street use the centre of their door; tasks inside use
        // the object itself, lifted so that the marker clears it. The toast task points at the
        // first toaster, so a bar without one would fail here.
        return
        [
            Make(BoxingBuy, "cash-multiple", "est_boxing", SignOf(game, EstateIds.Boxing)),
            Make(GoBoxingClub, "boxing-glove", "est_boxing", StreetPlan.BoxingClubDoor.Centre),
            Make(CollectBets, "hand-coin", "obj_bets", boxing.Bookmaker.Up(0.4).Position),
            // The fight is watched from the betting table too, 7 m across from the ring's middle and 8 m from this point.
            Make(BoxingEndFirstFight, "boxing-glove", "obj_ring", boxing.Ring.Up(4.4).Position) with { Room = 3 },
            Make(GoPub, "glass-mug-variant", "map_pub", StreetPlan.PubDoor.Centre),
            Make(GoAndBuyToasts, "cart", "map_market", StreetPlan.MarketDoor.Centre),
            Make(PlaceToastsToFridge, "fridge", "obj_fridge", bar.Fridge.Object.Position + Vector3.UnitY * 2.3f),
            Make(PlaceAToastToMachine, "toaster", "obj_toastMachine", bar.Toasters[0].Object.Position + AboveLitter),
            Make(GoDrink, "glass-cocktail", "map_nightClub", StreetPlan.NightClubDoor.Centre),
            Make(GoHomeForLove, "heart", "map_house", StreetPlan.HouseDoor.Centre),
            Make(GoSecondHomeForLove, "heart", "est_secondHome", StreetPlan.SecondHomeDoor.Centre),
        ];
    }

    /// <summary>
    /// Keeps the sign's X and Z but sets the height to 2.9, so purchase markers hang level whatever
    /// the height of the board. The estate needs a sign board.
    /// </summary>
    private static Vector3 SignOf(GameContext game, string estate) =>
        game.Need<EstateManager>()[estate].signBoard.Object.Position.WithY(2.9f);

    /// <summary>
    /// Each objective gets its own point under the street's root, named after its type, such as
    /// "GoPub waypoint". Two objectives at the same door therefore still have separate points.
    /// </summary>
    private static Objective At(Street street, ObjectiveType type, string icon, string caption, Vector3 position) =>
        new(type, Sprite.Icon(icon), caption, street.Root.Point($"{type} waypoint", position));
}
