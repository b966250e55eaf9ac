/*
 * Builds the computer pages on which the player restyles the gym's building, and the offer, stairs
 * and manager of the upper floor. AddParts goes page by page; each call of Part makes a tile, a
 * camera and a list of priced styles, and collects the list in a shared field. The full collection
 * then goes to the changer, sorted by part type. AddUpperFloor comes second and sets up what is
 * switched when the floor is bought. The street, the estates, the name board and the computer must
 * exist beforehand.
 */
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Changing;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>The building's sixteen parts with their styles, and the upper floor.</summary>
public sealed class BuildingFeature
{
    /// <summary>The part of the front that the offer shows.</summary>
    private static readonly Bounds PicturedFront = new(new(-13, 0, -1), new(13, 11, 1));

    private readonly GameContext game;
    private readonly Street street;
    private readonly ComputerScreen computer;
    /// <summary>
    /// Filled by Part as a side effect and read once, when the changer is made. A part added after
    /// that would have a tile but be unknown to the changer.
    /// </summary>
    private readonly List<GymPartList> parts = [];

    private BuildingFeature(GameContext game) => (this.game, street, computer) = (game, game.Street, game.Need<ComputerScreen>());

    public static void Add(GameContext game)
    {
        // The changer starts first, because the upper floor trims the styles that it has shown.
        var building = new BuildingFeature(game);
        building.AddParts();
        building.AddUpperFloor();
        game.AddManager(new TemporaryFloorSetter());
    }

    /// <summary>
    /// The views of the ground floor's fronts stand over the road and look down on them from above the traffic's roofs: a car
    /// driving by beneath the view would fill the bottom of the picture, just where the player judges the style.
    /// </summary>
    private const float AboveTheTraffic = 6.5f, DownOnTheFront = 13;

    /// <summary>
    /// A viewpoint 1.6 past the south kerb, at the given place along the street and the given
    /// height.
    /// </summary>
    private static Spot Across(float x, float height) => new(new(x, height, StreetPlan.SouthKerb + 1.6f));

    /// <summary>
    /// A viewpoint 1.4 up in a hall, used for ceilings. Callers pair it with a negative pitch,
    /// which tilts the camera upwards, where the fronts use a positive one to look down.
    /// </summary>
    private static Spot Corner(Room hall) => hall.At(hall.Site.Width / 2, 0.8).Up(1.4);

    private void AddParts()
    {
        var gym = street.Gym;
        computer.AddPage(ComputerTab.FirstGymStyle, BuildingPages.Parts(out var first));
        // The parent of the logo is the whole board, which both ground-floor cameras must keep in
        // view. The logo must already hang on it, so the board is built before this feature.
        var board = game.Need<GymNameEditing>().logoParent.Parent!;
        // The X of -7 is just a start: FrontAndBoard sets a new one in each late frame, while
        // height and pitch stay as given here.
        Part(first, PartType.Gym1FrontSide, "front", gym.FirstFronts, Across(-7, AboveTheTraffic), pitch: DownOnTheFront)
            .Add(new FrontAndBoard(board, StreetPlan.FirstGym));
        Part(first, PartType.Gym1Roof, "roof", gym.FirstRoofs, Corner(street.FirstGym), pitch: -22);
        Part(first, PartType.Gym1Reception, "reception", street.Desk.Counters, street.Desk.Spot.Ahead(2.9).Up(1.6).Turned(180), pitch: 22);
        Part(first, PartType.PoolRoof, "lantern", gym.PoolRoofs, Corner(street.PoolHall), pitch: -22);
        Cabins(first, street.MensRoom, PartType.LockerRoom_Male_Sauna);
        Cabins(first, street.WomensRoom, PartType.LockerRoom_Female_Sauna);

        // The computer keeps this tab's button, as it does the upper floor's below, because these
        // pages belong to halls that the player doesn't own from the start.
        computer.Computer.gym2CustomizationTabButton = computer.AddPage(ComputerTab.SecondGymStyle, BuildingPages.Parts(out var second))
            .Object;
        Part(second, PartType.Gym2FrontSide, "front", gym.SecondFronts, Across(7, AboveTheTraffic), pitch: DownOnTheFront)
            .Add(new FrontAndBoard(board, StreetPlan.SecondGym));
        Part(second, PartType.Gym2Roof, "lantern", gym.SecondRoofs, Corner(street.SecondGym), pitch: -22);

        computer.Computer.upperFloorCustomizationButton = computer.AddPage(ComputerTab.UpperFloorStyle, BuildingPages.Parts(out var upper))
            .Object;
        Part(upper, PartType.UpperFloorFrontSide, "front", gym.UpperFronts, Across(0, 7).Ahead(-4.5), pitch: 2);
        Part(upper, PartType.UpperFloorRoof, "roof", gym.UpperRoofs, Corner(street.UpperHall), pitch: -16);
        Cabins(upper, street.UpperMensRoom, PartType.Upper_LockerRoom_Male_Sauna);
        Cabins(upper, street.UpperWomensRoom, PartType.Upper_LockerRoom_Female_Sauna);

        // The rebuilt ceiling starts hidden and goes to the changer, so the pool hall keeps its
        // present one until the changer acts.
        var poolNewRoof = street.PoolHall.Root.AddChild(Ceilings.Make(street.PoolHall.Site, Ceilings.Rebuilt).Hidden());
        // Parts were collected in the order of the pages, where pool roof and cabins sit among the
        // first gym's. Sorting by type gives the changer an order that doesn't depend on the
        // layout of the pages.
        var changer = BuildingPages.Changer(game.Need<GameScreens>(), [.. parts.OrderBy(part => part.partType)], poolNewRoof);
        game.AddManager(changer);
        game.Need<EstateManager>()[EstateIds.SecondGym].buyMomentActions += changer.SecondGymBought;
    }

    /// <summary>A changing room's sauna, and its spa, whose type is the next.</summary>
    private void Cabins(SceneObject page, Room room, PartType sauna)
    {
        var cabins = game.Need<Dictionary<Room, ChangingRoomCabins>>()[room];
        // The spa's type is found by adding 1 to the sauna's, so in the enum each spa must
        // directly follow its sauna. A value put between them would give the spa the wrong type
        // and save tag.
        foreach (var (type, kind, cabin) in new[] { (sauna, "sauna", cabins.Sauna.Object), (sauna + 1, "spa", cabins.Spa.Object) })
        {
            var view = room.At(room.Site.Width / 2, 2).Up(1.7).Facing(cabin.Position);
            // Each child of the shell is taken as one style, in child order. Reordering the
            // model's children would therefore swap looks between prices.
            Part(page, type, kind, [.. cabin.Find(Wellness.Shell)!.Children], view, pitch: 7);
        }
    }

    /// <returns>The camera's object.</returns>
    private SceneObject Part(SceneObject page, PartType type, string kind, SceneObject[] styles, Spot view, float pitch)
    {
        // The kind chooses the icon here and the price list below. Both "roof" and "lantern" fall
        // through to the roof icon but have price lists of their own.
        var icon = kind switch { "front" => "storefront", "reception" => "desk", "sauna" => "heat-wave", "spa" => "spa", _ => "home-roof" };
        // Choosing a tile leaves the computer, so that the screen doesn't cover the view of the
        // part.
        var button = BuildingPages.PartTile($"part_{type}", icon).OnClick(computer.Computer.Exit);
        page.AddChild(button.Object);
        var camera = street.Root.Put(new SceneObject($"{type} camera"), view);
        camera.Rotate(pitch, 0, 0);
        // Prices and models are joined by index: the second price of "front" becomes style_front1
        // and takes styles[1]. Fewer models than prices throw during the build, while surplus
        // models are left out. The save tag comes from the type's name, as in partGym1Roof_, so
        // renaming a type loses touch with choices saved under the old name.
        parts.Add(new GymPartList
        {
            partType = type,
            savingTag = $"part{type}_",
            computerButton = button,
            camPos = camera.Add(new VirtualCamera { Priority = 0, BlendSeconds = 0 }),
            gymParts =
            [
                .. BuildingPrices.Values.styles[kind].Select((style, i) =>
                    new GymPart { partName = $"style_{kind}{i}", partObject = styles[i], price = style.price,
                        requiredLevel = style.level }),
            ],
        });
        // Returned so that a caller can attach behaviour to the camera, as the two ground-floor
        // fronts do with FrontAndBoard.
        return camera;
    }

    /// <summary>
    /// Sets up the offer page, the manager that switches the floor on, and the way up. The
    /// building's parts are expected to be in place by then.
    /// </summary>
    private void AddUpperFloor()
    {
        var page = new UpperFloorPage(ModelPicture.Of(GymBuilding.UpperFloorModel, size: 640, yaw: 20, pitch: 10, part: PicturedFront));
        var tab = computer.AddPage(ComputerTab.UpperFloorOffer, page.Page);
        // Owning the second gym is the condition for the offer: ownership activates the buy button
        // and deactivates the note that says the gym is needed.
        var secondGym = game.Need<EstateManager>()[EstateIds.SecondGym];
        secondGym.activateOnOwnership.Add(page.Buy.Object);
        secondGym.disactivateOnOwnership.Add(page.NeedsSecondGym.Object);
        // Two lists describe the purchase. The floor and the page's "built" view are switched on;
        // the closed stairs, the ground floor's roof and the offer's own tab are switched off.
        // Level and price come from the same data as the level-up announcement.
        game.AddManager(new UpperFloorManager
        {
            upperFloorActivatingObjects = [street.UpperFloor, page.Built],
            upperFloorDisablingObjects = [street.Gym.StairsClosed, street.Gym.GroundFloorRoof, tab.Object],
            requiredLevel = BuildingPrices.Values.upperFloorLevel,
            requiredMoney = BuildingPrices.Values.upperFloorPrice,
            buyButton = page.Buy,
            priceText = page.Price,
            requiredLevelText = page.Level,
            estateBox = page.Offer,
        });

        var stairs = street.Stairwell;
        // The head is created first because the foot needs it as its target. It lies one step
        // ahead of the stair opening, so the player arrives clear of it.
        var head = stairs.Point("Stair head", street.UpperHall.In(StreetPlan.StairHead).Ahead(1));
        stairs.Point("Stair foot", stairs.In(StreetPlan.StairFoot)).Add(new StairEnter { transportTargets = [head] });
    }

    /// <summary>
    /// Keeps the gym's name board whole in the view of a hall's front. With the second gym the board hangs over the middle
    /// of both halls, half over each; the camera then slides along the street to the middle of the hall and the board.
    /// </summary>
    private sealed class FrontAndBoard(SceneObject board, Site hall) : Component
    {
        /// <summary>
        /// Free space kept beyond each end of the board, so that it doesn't touch the edge of the
        /// picture.
        /// </summary>
        private const float Margin = 0.3f;

        /// <summary>
        /// Works late in the frame, after ordinary updates may have moved the board, and sets X
        /// outright instead of adding to it, so repeated frames don't drift.
        /// </summary>
        protected override void OnLateFrame()
        {
            var (middle, half) = (board.Position.X, (NameSignFeature.BoardWidth / 2) + Margin);
            // A board raised to the upper level has left the ground-floor view, so it no longer
            // counts and the camera goes back to the hall's middle.
            var onThisFloor = board.Position.Y < StreetPlan.UpperLevel;
            // Takes the span that covers hall and board together. For a hall from 0 to 14 and a
            // board centred on 0 with a half of 4, the span is -4 to 14 and the camera stands at
            // 5. With the board upstairs, or wholly within the hall, it stands at 7.
            var (left, right) = onThisFloor ? (MathF.Min(hall.West, middle - half), MathF.Max(hall.East, middle + half)) : (hall.West, hall.East);
            Object.Position = Object.Position with { X = (left + right) / 2 };
        }
    }
}
