/*
 * Builds the snack and drinks machines and the water cooler, with their stock, animation, sound,
 * camera and filling screen. Cabinet and Cooler each draw a body and hang a flap on it, then call
 * Wire, which adds what both kinds share and returns the machine component. The caller then fills
 * in what differs: food groups for a cabinet, a level and its mesh for the cooler. Wire also
 * measures the model for placing, so the body, flap and stock must be there first. The constants
 * tie the drawing to the stock, which stands on the drawn shelves.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Sounds;
using static BarbellStreet.Game.Core.Catalogue.FoodType;

namespace BarbellStreet.World.Models.Items;

/// <summary>Glass-fronted machines that show their stock on shelves, and a water cooler that shows it as a level.</summary>
public static class VendingMachines
{
    /// <summary>
    /// Shared by Cabinet, which places the stock, and DrawCabinet, which draws the shelves round
    /// it; a number typed into just one of them would leave the food floating or sunk.
    /// </summary>
    private const double Height = 1.95, Depth = .7, Front = Depth / 2;
    private const double LowestShelf = .72, WindowHeight = 1, WallClearance = .1, StockDepth = .24;
    private const string Flap = "Flap", DropEvent = "Drop";

    /// <summary>
    /// The flap stays shut until 1.7 seconds, swings to 55 degrees at 2 and is shut again at 2.5.
    /// The drop comes earlier, at 1.1, and plays the sound that Wire attaches. The last event
    /// carries the name of StopUsing and falls at the clip's very end, so clip and customer take
    /// the same time.
    /// </summary>
    private static readonly Clip Dispense = new Clip("Use", CustomerClips.BuyingSeconds)
        .Turn(Flap, (0, 0, 0, 0), (1.7f, 0, 0, 0), (2, 55, 0, 0), (2.5f, 0, 0, 0))
        .Event(1.1f, DropEvent)
        .Event(CustomerClips.BuyingSeconds, nameof(SelfServiceMachine.StopUsing));

    public static void Register(ItemTemplates templates)
    {
        templates.Add("item_drinksMachine", item => Cabinet(item, Palette.Teal, width: 1.1, perGroup: 6, [[BottledWater], [ProteinMilk]]));
        templates.Add("item_snackMachine", item => Cabinet(item, Palette.Orange, width: 1.5, perGroup: 3,
            [[Brotein, LemonProtein], [Peanuts, Cheesecake], [TropicsOrange, TropicsCoconut], [PumpAddict, BlueLemon]]));
        templates.Add("item_waterCooler", Cooler);
    }

    /// <summary>Each row of <paramref name="shelves"/> names the groups that share one shelf, from the top down.</summary>
    private static SceneObject Cabinet(ItemData item, Color color, double width, int perGroup, FoodType[][] shelves)
    {
        // The .34 is what the two side walls take in DrawCabinet: .28 on the keypad's side and .06
        // on the other. A change to either wall must be made here too.
        var (windowWidth, pitch) = (width - .34, WindowHeight / shelves.Length);
        var machine = Model.Make("Vending machine", m => DrawCabinet(m, color, width, shelves.Length), (color, width, shelves.Length));
        var groups = new List<FoodGroup>();
        foreach (var (row, foods) in shelves.Index())
        {
            // The walls at both sides stand out in front of the shelves, so the row keeps clear of each to be seen whole from the
            // close-up, which looks past the keypad's, and from the other side too; near the glass, they hide less of it.
            var spacing = (windowWidth - (2 * WallClearance)) / (foods.Length * perGroup);
            foreach (var (column, food) in foods.Index())
            {
                // Units are counted from the +x wall towards -x, and the .5 puts each in the
                // middle of its space. In the snack machine, 1.5 wide, the spacing is (1.16 - .2)
                // / 6 = .16, so the first group starts at x = .51 and the second at .03.
                var left = width / 2 - .06 - WallClearance - spacing * (column * perGroup + .5);
                // Row 0 is the top shelf, so the rows are counted backwards: with four shelves .25
                // apart, row 0 stands at 1.47 and row 3 at .72.
                var group = machine.Point($"{food}", (left, LowestShelf + pitch * (shelves.Length - 1 - row), StockDepth));
                // This query is lazy and puts a unit into the group each time it is run through.
                // The spread below does so once; a second pass would add another set of units.
                var units = Enumerable.Range(0, perGroup).Select(i => group.Put(Consumables.One(food), (-spacing * i, 0, 0)).Hidden());
                groups.Add(group.Add(new FoodGroup { foodType = food, foodItems = [.. units] }));
            }
        }
        // The box hangs below its origin, so the clip's turn swings the flap from its upper edge.
        // The name must stay Flap, as the clip finds the part by it.
        machine.Put(Model.Make(Flap, m => m.Box((0, -.09, 0), (.5, .18, .015), Palette.Slate)), (.11, .52, Front + .012));
        Wire(machine, item).foodGroups = groups;
        return machine;
    }

    private static void DrawCabinet(Model m, Color color, double width, int shelves)
    {
        var (right, windowEdge, top) = (width / 2, .28 - width / 2, LowestShelf + WindowHeight);
        var pitch = WindowHeight / shelves;
        m.Box((0, .04, 0), (width - .08, .08, Depth - .08), Palette.Black);
        // Five blocks, and not one, leave a recess open to the front: a foot, a head, a back that
        // ends at z = .02, and a wall at each side. The lit panel, the shelves and the glass go
        // into it.
        m.Block((-right, .06, -Front), (right, LowestShelf - .02, Front), color, bevel: .02);
        m.Block((-right, top, -Front), (right, Height, Front), color, bevel: .02);
        m.Block((-right, .1, -Front), (right, Height - .04, .02), color);
        m.Block((right - .06, .1, 0), (right, Height - .04, Front), color);
        m.Block((-right, .1, 0), (windowEdge, Height - .04, Front), color);
        m.Block((windowEdge, LowestShelf, .02), (right - .06, top, .03), (Palette.OffWhite * 0.8f).Glow());
        // The top of the lowest shelf is at LowestShelf, where the lowest row of food stands; the
        // copies rise by the same pitch that Cabinet uses.
        m.Block((windowEdge, LowestShelf - .02, 0), (right - .06, LowestShelf, Front - .04), Palette.Steel).Repeat(shelves, (0, pitch, 0));
        m.Block((windowEdge, LowestShelf, Front - .02), (right - .06, top, Front - .01), Palette.Water.Glass(0.12f));
        m.Box((0, top + .115, Front), (width - .14, .13, .02), Palette.OffWhite.Glow());
        m.Letters((0, top + .115, Front + .02), Texts.Get("sign_refuel"), .085, color, maxWidth: .7);
        m.Box((.11, .43, Front), (.56, .23, .012), Palette.Black);
        // The wall on this side is .28 wide, so .14 from the edge is its middle.
        m.Group((.14 - right, 1.25, Front), panel =>
        {
            panel.Box((0, 0, 0), (.2, .72, .02), Palette.Charcoal);
            panel.Box((0, .26, .01), (.15, .08, .008), Palette.Green.Glow(), bevel: 0);
            panel.Box((-.05, -.04, .012), (.036, .036, .012), Palette.Chrome, bevel: 0).Repeat(3, (.05, 0, 0)).Repeat(4, (0, .052, 0));
            panel.Box((0, -.2, .012), (.1, .014, .012), Palette.Yellow, bevel: 0);
        });
    }

    private static SceneObject Cooler(ItemData item)
    {
        var cooler = Model.Make("Water cooler", m =>
        {
            m.Box((0, .55, 0), (.42, 1.1, .42), Palette.OffWhite, bevel: .03);
            m.Box((0, .82, .205), (.3, .32, .02), Palette.Slate);
            m.Box((0, .66, .24), (.3, .03, .1), Palette.Steel);
            m.Box((.06, .92, .235), (.04, .06, .05), Palette.Blue);
            m.Box((-.06, .92, .235), (.04, .06, .05), Palette.Red);
            m.Rod((.26, .7, .1), (.26, 1.05, .1), .04, Palette.Cream);
            m.Lathe((0, 1.1, 0), Palette.Water.Glass(), [(.05, 0), (.17, .08), (.17, .5), (.14, .54), (0, .54)]);
            m.Ring((0, 1.3, 0), .17, .008, Palette.Water).Repeat(2, (0, .16, 0));
        });
        // Hangs from the underside of the blue tap, .92 - .03 = .89, and moves with the same clip
        // as a cabinet's flap.
        cooler.Put(Model.Make(Flap, m => m.Box((0, -.03, 0), (.02, .06, .01), Palette.Chrome)), (.06, .89, .25));
        var machine = Wire(cooler, item);
        machine.Fullness = 100;
        // The column stands from y = 1.19 to 1.57 with a radius of .155, inside the bottle's wide
        // part. It comes after Wire has measured the cooler, which makes no difference to the room
        // as the bottle encloses it.
        machine.blendShapeTargetObj = cooler.Point("Water", (0, 1.19, 0))
            .Add(new MeshRenderer { Mesh = WaterLevel, Material = Finishes.Polished });
        return cooler;
    }

    /// <summary>A column of water whose one shape lowers its surface to the bottom.</summary>
    private static Mesh WaterLevel => field ??= WithSinkingTop(Model.Draw(m => m.Disc((0, .19, 0), .155, .38, Palette.Blue)).ToMesh());

    /// <summary>
    /// Each point's offset is -.99 times its height, so the foot at y = 0 stays and the surface
    /// sinks from .38 to .0038. The hundredth that remains keeps top and bottom from falling
    /// together. It works only for a mesh that stands on y = 0.
    /// </summary>
    private static Mesh WithSinkingTop(Mesh full) => new()
    {
        Positions = full.Positions,
        Normals = full.Normals,
        Colors = full.Colors,
        Indices = full.Indices,
        Shapes = [new("Empty", [.. full.Positions.Select(point => -Vector3.UnitY * point.Y * 0.99f)])],
    };

    private static SelfServiceMachine Wire(SceneObject model, ItemData item)
    {
        // Taken from the model's own bounds, so the using point and the camera keep their distance
        // from a cabinet and a cooler alike.
        var front = model.ModelBounds().Max.Z;
        var sound = model.Add(new SoundSource { Positional = true, Clip = Effects.Place, Volume = 0.5f });
        var player = model.Add(new ClipPlayer(Dispense));
        player.On(DropEvent, sound.Play);

        // The panel covers the right of the screen, so the close-up stands to that side of the machine.
        var machine = new SelfServiceMachine
        {
            itemData = item,
            _animation = player,
            customerAnimation = CustomerClips.Buy,
            usingPos = model.Point("Using point", (0, 0, front + .45), yaw: 180),
            virtualCamera = model.Point("Close-up", (-.6, 1.3, front + 1.35), yaw: 180).Add(new VirtualCamera { Priority = 0 }),
        };
        model.AsPlaceable(machine);
        // Built last, when the machine has its item, camera and animation, and added after
        // AsPlaceable so that the screen has no part in the measured room.
        machine.canvas = model.AddChild(FillingScreen.Build(machine));
        return machine;
    }
}
