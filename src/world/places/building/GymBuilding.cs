/*
 * Puts up the gym's outer walls, fronts, roofs and upper floor as separate objects, so that a part
 * can be swapped without rebuilding the others. Whatever comes in styles is made in all of them by
 * Variants, with one shown and the rest hidden. Pieces of the ground floor hang from a root
 * outdoors or from their room, and those of the upper floor from the street's UpperFloor, so they
 * can appear together. A Shell is told its neighbours as well as its own site, which lets
 * adjoining buildings share a boundary. GroundFloorRoof and StairsClosed stand in until the upper
 * floor takes their place.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Outdoors;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places.Building;

/// <summary>The player's building, in the pieces that can be restyled, added or knocked down.</summary>
public sealed class GymBuilding
{
    /// <summary>
    /// Variants makes styles 0 to 2. Ceilings.Rebuilt is 3 and so is not among them.
    /// </summary>
    public const int Styles = 3;

    /// <summary>
    /// Covers both halls and reaches back to the washrooms' north wall: x from -14 to 14 and z from
    /// 0 to 25.
    /// </summary>
    internal static readonly Site Block = new(FirstGym.West, SecondGym.East, NorthFront, MensRoom.North, UpperLevel);
    /// <summary>
    /// Its top is 5.5 + 4.4 = 9.9, which is 0.4 above the upper rooms' ceilings.
    /// </summary>
    internal static readonly Site UpperBlock = Block with { Floor = UpperLevel, Height = 4.4f };

    /// <summary>
    /// Raised from the stairwell's 9.5 to 9.9 so that the tower's roof is level with the upper
    /// floor's. It reads UpperBlock, so it must stay below it.
    /// </summary>
    private static readonly Site Tower = Stairwell with { Height = UpperBlock.Top };
    private static readonly Paint Brick = Palette.Brick.On(Finishes.Brick);
    private static readonly Paint Plinth = (Palette.Concrete * 0.75f).On(Finishes.Concrete);

    internal GymBuilding(Street street)
    {
        var root = street.Outdoors.AddChild("Gym building");
        var shell = new Shell(Block, NorthSide.BarBlock, Tower);
        // The south wall is left out because the fronts below draw it, once for each style.
        shell.Build(root, "Gym outside", m => Array.ForEach([shell.North, shell.East, shell.West], wall => Face(m, wall)));
        // The halls are 5.2 high, but their fronts are drawn up to 5.5 to meet the foot of the
        // upper ones.
        FirstFronts = Fronts(root, FirstGym with { Height = UpperLevel }, NorthSide.BarBlock, SecondGym with { Height = UpperLevel });
        SecondFronts = Fronts(root, SecondGym with { Height = UpperLevel }, FirstGym with { Height = UpperLevel }, Tower);
        UpperFronts = Fronts(street.UpperFloor, UpperBlock, Tower);
        // The lamps go along because style 2 is a honeycomb here, which puts their fittings away
        // while it is shown. The second gym and the pool have a glass lantern as style 2 and pass
        // no lamps.
        FirstRoofs = Variants(street.FirstGym.Root, style => Ceilings.Make(FirstGym, style, lamps: street.FirstGym.Lamps));
        SecondRoofs = Variants(street.SecondGym.Root, style => Ceilings.Make(SecondGym, style, hasLantern: true));
        UpperRoofs = Variants(street.UpperHall.Root, style => Ceilings.Make(UpperHall, style, lamps: street.UpperHall.Lamps));
        PoolRoofs = Variants(street.PoolHall.Root, style => Ceilings.Make(PoolHall, style, hasLantern: true));

        // Hangs from the root and not from the upper floor, as the two take turns.
        GroundFloorRoof = root.AddChild(shell.Make("Gym roof", m => shell.FlatRoof(m, Palette.Charcoal)));
        StairsClosed = CloseStairs(root);
        BuildUpperFloor(street);
        PartyWall = new PartyWall(street);
        Posters(street);
    }

    public SceneObject[] FirstFronts { get; }
    public SceneObject[] SecondFronts { get; }
    public SceneObject[] UpperFronts { get; }
    public SceneObject[] FirstRoofs { get; }
    public SceneObject[] SecondRoofs { get; }
    public SceneObject[] UpperRoofs { get; }
    public SceneObject[] PoolRoofs { get; }

    /// <summary>What the upper floor replaces.</summary>
    public SceneObject GroundFloorRoof { get; }

    /// <summary>The boards over the doorway to the stairs, and the outer wall where the stairwell will stand.</summary>
    public SceneObject StairsClosed { get; }

    public PartyWall PartyWall { get; }

    /// <summary>Hangs a part's styles under a parent, with only the first shown.</summary>
    public static SceneObject[] Variants(SceneObject parent, Func<int, SceneObject> make) =>
        [.. Enumerable.Range(0, Styles).Select(style => parent.AddChild(style == 0 ? make(style) : make(style).Hidden()))];

    /// <summary>The gym's front as it will be with its upper floor, about the origin and facing forward, for a picture.</summary>
    public static SceneObject UpperFloorModel() => Model.Make("Two floors", m => m.Group((0, 0, 0), _ =>
    {
        foreach (var site in (Site[])[FirstGym with { Height = UpperLevel }, SecondGym with { Height = UpperLevel }, UpperBlock])
        {
            // The ground floor is drawn in style 0 and the upper floor in style 1, so the picture
            // tells them apart.
            GymFronts.Draw(m, new Shell(site), style: site.Floor > 0 ? 1 : 0);
        }

        // A dark mass just behind the fronts, so that one does not look through the windows into
        // nothing.
        m.Block((Block.West, 0, .05), (Block.East, UpperBlock.Top, 7), FacadeParts.DarkPane);
    }).Turn(yaw: 180));

    /// <summary>
    /// A wall's middle is taken at its foot, so a height of 0 means that it stands on the ground
    /// and gets a plinth. The upper floor's walls start at 5.5 and get none.
    /// </summary>
    private static void Face(Model m, Wall wall) =>
        Shell.Face(m, wall, Brick, Palette.Charcoal, wall.Middle.Position.Y == 0 ? Plinth : (Paint?)null);

    /// <summary>
    /// The three styles share one shell, so they have the same outline and neighbours and differ in
    /// what GymFronts draws.
    /// </summary>
    private static SceneObject[] Fronts(SceneObject parent, Site site, params Site[] neighbours)
    {
        var shell = new Shell(site, neighbours);
        return Variants(parent, style => shell.Make("Gym front", m => GymFronts.Draw(m, shell, style), style));
    }

    private static SceneObject CloseStairs(SceneObject root)
    {
        // Two walls are closed at once: the second gym's inner east wall, where the doorway to the
        // stairs is, and the block's outer one, where the tower will join.
        var inside = Wall.Inside(SecondGym, Side.East);
        var doorway = inside.PatchOf(StairFoot);
        var outside = Wall.Outside(Block, Side.East);
        var closed = root.AddChild(new Shell(Block).Make("Closed stairs", m =>
        {
            // Starts one wall thickness before the corner, to cover the end of the front wall, and
            // runs the tower's 16 m. The plinth is the same patch cut off at 0.5 and set 0.04
            // proud.
            var area = new Patch(-Wall.OuterThickness, 0, Tower.Depth, UpperLevel);
            outside.Board(m, area, 0, Brick, -Wall.OuterThickness + 0.02);
            outside.Board(m, area with { Top = 0.5f }, 0.04, Plinth);
            inside.Board(m, doorway, -0.04, Palette.Pine.On(Finishes.Planks), -0.08);
            // Drawn from the doorway's own spot, so the crossed bars and the sign follow
            // StairFoot. The icon lies a little in front of its disc, which keeps it visible.
            m.Group(inside.At(StairFoot), _ =>
            {
                m.Box((0, 1.3, -.02), (2.6, .16, .02), Palette.Yellow).Turn(roll: 35).MirrorX();
                m.Rod((0, 1.3, -.02), (0, 1.3, .01), .34, Palette.Charcoal);
                m.Icon((0, 1.3, .015), "stairs-up", .46, Palette.Yellow);
            });
        }));
        closed.Layer = Layers.Wall;
        // The collider follows the outer wall, from 0.28 behind its face up to the face.
        closed.AddBox(outside.Slab(new Patch(0, 0, Tower.Depth, UpperLevel), -0.28, 0));
        return closed;
    }

    private static void BuildUpperFloor(Street street)
    {
        // Each names the other as a neighbour, and the tower also names the ground floor's block,
        // because it rises beside both.
        var (upper, tower) = (new Shell(UpperBlock, Tower), new Shell(Tower, Block, UpperBlock));
        street.UpperFloor.AddChild(upper.Make("Upper floor outside", m =>
        {
            // The south side is missing here too, as UpperFronts supplies it.
            Array.ForEach([upper.North, upper.East, upper.West], wall => Face(m, wall));
            upper.FlatRoof(m, Palette.Charcoal);
            Shell.Storey(m, upper.West, 1.2, 5, Palette.Charcoal);
        }));
        tower.Build(street.UpperFloor, "Stair tower", m =>
        {
            tower.Faces(m, Palette.Slate.On(Finishes.Corrugated), Palette.Orange, Plinth);
            tower.FlatRoof(m, Palette.Charcoal, hasPlant: false);
        });
        Stairs.Build(street.Stairwell);
    }

    private static void Posters(Street street)
    {
        Artwork lift = new("weight-lifter", "poster_lift", "poster_liftLine", Palette.Orange, Palette.OffWhite);
        Artwork run = new("run-fast", "poster_run", "poster_runLine", Palette.Teal, Palette.OffWhite);
        Artwork drink = new("cup-water", "poster_drink", "poster_drinkLine", Palette.Navy, Palette.Water);
        foreach (var hall in (Room[])[street.FirstGym, street.SecondGym, street.UpperHall])
        {
            // Counted from the east end, this falls midway between the washroom doors in both
            // kinds of hall. The first gym is 14 wide and gives 7, between doors at 3.5 and 10.5;
            // the upper hall is 18 wide and gives 11, between 7.5 and 14.5.
            var middle = hall.Site.Width - 7;
            // Big enough to be read from the far end of the hall.
            hall.Put(Decor.Poster(lift, 1.7), hall.NorthWall.At(middle - 0.85, 0, 2.85));
            hall.Put(Decor.Poster(run, 1.7), hall.NorthWall.At(middle + 0.85, 0, 2.85));
        }

        street.FirstGym.Put(Decor.Poster(drink), street.FirstGym.WestWall.At(3, 0, 2.2));
        Signpost(street.FirstGym, MensDoor, "human-male", Palette.Blue);
        Signpost(street.FirstGym, WomensDoor, "human-female", Palette.Pink);
        Signpost(street.FirstGym, BarDoor, "cup", Palette.Leaf);
        Signpost(street.FirstGym, PoolEntrance, "swim", Palette.Blue);
        // The stairs are signed from the room one leaves: up from the second gym and, below, down
        // from the upper hall.
        Signpost(street.SecondGym, StairFoot, "stairs-up", Palette.Orange);
        Signpost(street.UpperHall, UpperMensDoor, "human-male", Palette.Blue);
        Signpost(street.UpperHall, UpperWomensDoor, "human-female", Palette.Pink);
        Signpost(street.UpperHall, StairHead, "stairs-down", Palette.Orange);
        Signpost(street.PoolHall, PoolMensDoor, "human-male", Palette.Blue);
        Signpost(street.PoolHall, PoolWomensDoor, "human-female", Palette.Pink);
    }

    /// <summary>
    /// The spot is taken from the given room's side of the doorway and moved out by the wall's
    /// thickness, so the plate hangs on the face seen from that room. Its middle is 0.5 above the
    /// doorway.
    /// </summary>
    private static void Signpost(Room room, Opening doorway, string icon, Color color) =>
        room.Put(Decor.Plate(icon, color, 0.6), room.In(doorway).Ahead(Wall.InnerThickness).Up(doorway.Height + 0.5));
}
