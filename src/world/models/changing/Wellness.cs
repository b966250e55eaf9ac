/*
 * Builds a changing room's sauna and spa cabins and returns their game components. Both start from
 * Cabin, which makes the shell in its styles, the sign, door, lamp, wall colliders and reserved
 * space, and then add their own fittings, steam and customer points. Measurements are taken from
 * the middle of the floor, with the front at z = Half. The drawing methods and the colliders use
 * the same constants but are separate, so a wall that moves must move in both. The door and steam
 * carry the names that the door's clips work on.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Models.Changing;

/// <summary>A changing room's sauna and spa cabin. Each is <see cref="Size"/> square and has its door in the middle of its front.</summary>
public static class Wellness
{
    /// <summary>
    /// The outer side of the walls; the roof trim and corner posts stand out a little beyond it.
    /// </summary>
    public const float Size = 2.8f;

    /// <summary>The child that holds a cabin's walls and roof in each of their styles, and nothing that the rules need.</summary>
    public const string Shell = "Shell";

    private const double Half = Size / 2, Height = 2.45, DoorHalf = .45, DoorHeight = 2.05, WallThickness = .08;

    // The sauna's stove stands in a back corner, in plain view through the door, and the benches run from beside it to the far wall.
    private const double StoveX = -.9, StoveZ = -.72, BenchLeft = -.58, BenchRight = Half - WallThickness - .01;
    /// <summary>
    /// With BenchRight at 1.31, the bench is 1.89 wide and centred on x = 0.365.
    /// </summary>
    private const double BenchX = (BenchLeft + BenchRight) / 2, BenchWidth = BenchRight - BenchLeft;

    /// <summary>
    /// The massage table stands off the middle towards its foot end, so that through the door's window the client's head shows
    /// rather than being cut off by the window's frame; the feet go behind the frame instead.
    /// </summary>
    private const float TableX = -.2f;

    public static SaunaCabin Sauna(string id, Gender gender)
    {
        var sauna = Cabin("Sauna", CabinStyle.Saunas, "txt_sauna");
        // One box stands for stove and benches together. It ends at z = -0.35, leaving the floor
        // behind the door free.
        sauna.AddChild(Model.Make("Sauna fittings", DrawSaunaFittings)).AddBox(new(new(-1.3f, 0, -1.3f), new(1.3f, 0.9f, -0.35f)));
        // The steam rises from just above the stove's stones, so it follows StoveX and StoveZ.
        sauna.Put(CabinEffects.Steam(new(0.3f, 0, 0.3f)), (StoveX, .9, StoveZ));
        // The seats are listed middle first, at x = 0.365, 1.015 and -0.285, which lie within the
        // bench's ends at -0.58 and 1.31.
        return sauna.Add(new SaunaCabin
        {
            id = id,
            genderType = gender,
            itemData = new() { itemName = "txt_sauna", gymQualityAdd = GymTuning.Values.saunaQuality },
            usingTime = GymTuning.Values.saunaSeconds,
            usingPos = Entry(sauna),
            sittingPoints =
            [
                .. new[] { BenchX, BenchX + .65, BenchX - .65 }.Select(x =>
                    new SittingPoint { point = sauna.Point("Seat", (x, 0, -.55)), customerAnimation = CabinClips.Sweating }),
            ],
        });
    }

    public static SpaCabin Spa(string id, Gender gender)
    {
        var spa = Cabin("Spa", CabinStyle.Spas, "txt_spa");
        spa.AddChild(Model.Make("Spa fittings", DrawSpaFittings)).AddBox(new(new(-1.3f, 0, -1.3f), new(1.3f, 0.9f, 0.1f)));
        // With no area the steam comes from one point, just over the lip of the pink vase on the
        // shelf, which ends at 1.485.
        spa.Put(CabinEffects.Steam(Vector3.Zero), (-.42, 1.5, -1.2));
        // The with expression makes a changed copy, so the bar staff keep their own trim.
        var uniform = Wardrobe.BarStaff with { Trim = Palette.Teal };
        var attendant = Figure.Build(Looks.Of(gender == Gender.Female, 7, uniform), CabinClips.Masseur, "Attendant");
        // Adding TableX keeps the attendant beside the table when it is shifted; z = -0.85 is
        // behind its back edge at -0.61.
        spa.Put(attendant.Object, (.25 + TableX, 0, -.85));
        // The yaw of 90 lays the client along the table, whose length runs in x. SpaNpc sits on
        // the attendant's object and is handed the same figure's animator.
        return spa.Add(new SpaCabin
        {
            id = id,
            genderType = gender,
            itemData = new() { itemName = "txt_spa", gymQualityAdd = GymTuning.Values.spaQuality },
            usingTime = GymTuning.Values.spaSeconds,
            usingPos = Entry(spa),
            workPos = spa.Point("Table", (TableX, 0, -.28), yaw: 90),
            showerAnimation = CabinClips.BeingMassaged,
            spaNpc = attendant.Object.Add(new SpaNpc { _animator = attendant.Animator }),
        });
    }

    /// <summary>
    /// Lies 0.5 in front of the door, inside the reserved strip that Cabin keeps free.
    /// </summary>
    private static SceneObject Entry(SceneObject cabin) => cabin.Point("Entry", (0, 0, Half + .5), yaw: 180);

    /// <summary>
    /// The shared base of both cabins. Only the shell is built per style; sign, door, lamp and
    /// colliders are made once and serve whichever style is chosen.
    /// </summary>
    private static SceneObject Cabin(string name, CabinStyle[] styles, string signKey)
    {
        var cabin = new SceneObject(name);
        // The variants hang under the Shell child, apart from the door and the points, so changing
        // the style leaves those alone.
        GymBuilding.Variants(cabin.AddChild(Shell), style => Model.Make("Cabin", m => DrawShell(m, styles[style]), styles[style]));
        // The text starts empty and takes its words from signKey. Its z is 0.01 ahead of the sign
        // board's face, or the board would hide it.
        WorldText.Add(cabin, "", 0.17f, Palette.OffWhite, new(0, 2.26f, Size / 2 + 0.075f), maxWidth: 1.1f).Localised(signKey);
        // The leaf's origin is its hinge, placed at the doorway's right edge. Unlike the cubicles'
        // doors it is hung without a turn.
        cabin.Put(Model.Make(CabinClips.Door, m => DrawDoor(m, Palette.Wood.On(Finishes.Wood), Palette.Chrome)), (DoorHalf, 0, Half - .04));
        cabin.Add(new ClipPlayer(CabinClips.DoorOpen, CabinClips.DoorClose));
        cabin.Point("Lamp", (0, 2, 0)).Add(new Light { Color = Palette.Lamplight, Intensity = 0.45f, Range = 2.4f });

        // Colliders take floats, so the constants are cast once here: half is 1.4 and inner, the
        // walls' inside face, is 1.32.
        var (half, inner, door, top) = (Size / 2, Size / 2 - (float)WallThickness, (float)DoorHalf, (float)Height);
        cabin.AddBox(new(new(-half, 0, -half), new(-inner, top, half)));
        cabin.AddBox(new(new(inner, 0, -half), new(half, top, half)));
        // The front is two boxes with a gap 0.9 wide between them, so that customers can walk
        // through the doorway.
        cabin.AddBox(new(new(-half, 0, inner), new(-door, top, half)));
        cabin.AddBox(new(new(door, 0, inner), new(half, top, half)));

        // Nothing can be placed inside or in front of the door, and no dirt falls there.
        var reserved = cabin.AddChild("Reserved");
        reserved.Layer = Layers.IgnoreRaycast;
        // As triggers these boxes mark space without acting as walls; a solid one would shut the
        // doorway.
        reserved.AddBox(new(new(-half, 0, -half), new(half, top, half))).IsTrigger = true;
        reserved.AddBox(new(new(-door, 0, half), new(door, top, half + 0.8f))).IsTrigger = true;
        return cabin;
    }

    private static void DrawShell(Model m, CabinStyle style)
    {
        var (walls, trim, ornament) = style;
        // Moves the ornament's origin to the foot of the front, as CabinStyle expects. A style
        // without one leaves the group empty.
        m.Group((0, 0, Half), _ => ornament?.Invoke(m));
        // The window opening, measured from the middle: x from 0.68 to 1.15 and y from 1 to 1.85,
        // mirrored to the other side of the door.
        const double Inner = Half - WallThickness, Sill = 1, Lintel = 1.85, PaneIn = .68, PaneOut = 1.15;
        m.Block((Inner, 0, -Half), (Half, Height, Half), walls).MirrorX();
        m.Block((-Inner, 0, -Half), (Inner, Height, -Inner), walls);
        // The front is pieced together round the openings: below the window, on its two sides,
        // above it, and over the door. The blocks share the constants as edges, so they meet
        // without gaps if a value changes.
        m.Block((DoorHalf, 0, Inner), (Inner, Sill, Half), walls).MirrorX();
        m.Block((DoorHalf, Sill, Inner), (PaneIn, Lintel, Half), walls).MirrorX();
        m.Block((PaneOut, Sill, Inner), (Inner, Lintel, Half), walls).MirrorX();
        m.Block((DoorHalf, Lintel, Inner), (Inner, DoorHeight, Half), walls).MirrorX();
        m.Block((-Inner, DoorHeight, Inner), (Inner, Height, Half), walls);
        m.Block((PaneIn, Sill, Half - .05), (PaneOut, Lintel, Half - .04), Palette.Lamplight.Glass(0.18f)).MirrorX();
        // The sill is 0.55 wide against an opening of 0.47, so it juts out 0.04 at both ends.
        m.Box(((PaneIn + PaneOut) / 2, Sill, Half), (.55, .05, .12), trim).MirrorX();
        m.Box((DoorHalf + .02, DoorHeight / 2, Half - .03), (.07, DoorHeight, .13), trim).MirrorX();
        m.Box((Half - .03, Height / 2, Half - .03), (.11, Height, .11), trim).MirrorX();
        m.Box((0, Height + .04, 0), (Size + .1, .09, Size + .1), trim);
        m.Box((0, 2.25, Half + .03), (1.3, .32, .07), trim);
        m.Block((-Inner, 0, -Inner), (Inner, .02, Half), Palette.Wood.On(Finishes.Planks));
    }

    private static void DrawDoor(Model m, Paint walls, Color trim)
    {
        // The leaf is drawn to the left of its hinge, from -0.02 to -0.88, which leaves 0.02 free
        // at both sides of the doorway.
        m.Box((-DoorHalf, .52, 0), (.86, 1, .04), walls.Shade(0.85f));
        // Two uprights, at -0.07 and -0.83, stand on the lower panel and frame the glass, which
        // runs from 1.02 to 1.92.
        m.Box((-.07, 1.52, 0), (.1, 1, .04), walls.Shade(0.85f)).Repeat(2, (-.76, 0, 0));
        m.Box((-DoorHalf, 1.97, 0), (.68, .1, .04), walls.Shade(0.85f));
        m.Box((-DoorHalf, 1.47, 0), (.68, .9, .01), Palette.Lamplight.Glass(0.2f));
        m.Rod((-.8, .85, .06), (-.8, 1.3, .06), .018, trim);
    }

    private static void DrawSaunaFittings(Model m)
    {
        var cedar = Palette.Wood.On(Finishes.Wood);
        // Lowering the middle by half the slat's thickness puts its top exactly at SeatHeight,
        // where seated figures rest.
        m.Box((BenchX, PersonClips.SeatHeight - .02, -.45), (BenchWidth, .04, .12), cedar).Repeat(3, (0, 0, -.135));
        m.Box((BenchX, .88, -.92), (BenchWidth, .04, .12), cedar).Repeat(3, (0, 0, -.135));
        m.Box((BenchX, .2, -.46), (BenchWidth, .4, .03), cedar.Shade(0.7f));
        m.Box((BenchX, .65, -.88), (BenchWidth, .42, .03), cedar.Shade(0.8f));
        m.Box((BenchLeft + .02, .44, -.83), (.04, .88, .78), cedar.Shade(0.75f));
        m.Box((0, 1.25, -1.29), (2.4, .1, .03), cedar).Repeat(2, (0, .16, 0));

        // A black stove with its fire behind a glowing door, a basket of stones on top and a rail round its front.
        m.Box((StoveX, .36, StoveZ), (.46, .72, .46), Palette.Charcoal, bevel: .02);
        // The glowing door stands 0.01 proud of the stove's front at StoveZ + 0.23; level with it,
        // the two faces would clash.
        m.Box((StoveX, .3, StoveZ + .235), (.3, .16, .01), Palette.Orange.Glow());
        m.Box((StoveX, .72, StoveZ), (.5, .12, .5), Palette.Black);
        m.Group((StoveX, .83, StoveZ), stones => stones.Sphere((.13, 0, 0), .085, Palette.Steel, 5).Faceted().Around(6));
        m.Sphere((StoveX, .86, StoveZ), .09, Palette.Steel * .8f, 5).Faceted();
        m.Box((StoveX, .45, StoveZ + .4), (.6, .04, .04), cedar).Repeat(2, (0, .3, 0));
        m.Box((StoveX + .28, .39, StoveZ + .4), (.04, .78, .04), cedar).Repeat(2, (-.56, 0, 0));
        // The profile climbs the outside, crosses the rim and comes back down inside to 0.15,
        // which makes an open bucket and not a solid block.
        m.Lathe((.95, .02, .3), cedar, [(0, 0), (.12, 0), (.15, .22), (.13, .22), (.12, .15), (0, .15)]);
        m.Rod((.95, .15, .3), (1.1, .5, .25), .012, Palette.Pine);
        m.Box((0, 1.95, -1.27), (.4, .16, .08), Palette.Lamplight.Glow());
    }

    private static void DrawSpaFittings(Model m)
    {
        var walnut = Palette.Walnut.On(Finishes.Wood);
        m.Group((TableX, 0, 0), table =>
        {
            // The table's top surface is at TableHeight, level with the height that the massage
            // clips are named for.
            table.Box((0, CabinClips.TableHeight - .05, -.28), (2, .1, .66), Palette.OffWhite, .04);
            // Folded over the table under the shins, where the client's arms, which lie beside the hips, never cross it.
            table.Box((-.6, CabinClips.TableHeight - .075, -.28), (.46, .16, .68), Palette.Teal, .03);
            // One leg repeated 0.5 forward and then mirrored gives four, set evenly about the
            // table's own middle because the group carries the TableX shift.
            table.Box((.8, .31, -.53), (.06, .62, .06), walnut).Repeat(2, (0, 0, .5)).MirrorX();
            table.Box((0, .25, -.28), (1.6, .03, .5), walnut);
            foreach (var (stack, cloth) in ((double, Color)[])[(-.4, Palette.Cream), (.05, Palette.OffWhite)])
            {
                table.Box((stack, .295, -.28), (.36, .055, .28), cloth, bevel: .022).Repeat(3, (0, .058, 0));
                // The stripe sits 0.002 beyond the towel's front face, at 0.14, so that it shows.
                // Its step of 0.058 must match the towels'.
                table.Box((stack, .295, -.28 + .142), (.3, .012, .004), Palette.Teal, bevel: 0).Repeat(3, (0, .058, 0));
            }
        });
        // The shelf's top is at 1.315, where the candles and the vase stand; raise them with it.
        m.Box((-.7, 1.3, -1.22), (.9, .03, .2), walnut);
        m.Disc((-1, 1.37, -1.22), .035, .11, Palette.OffWhite).Repeat(3, (.14, 0, 0));
        m.Sphere((-1, 1.45, -1.22), .018, Palette.Yellow.Glow()).Repeat(3, (.14, 0, 0));
        m.Lathe((-.42, 1.315, -1.22), Palette.Pink.Metal(), [(0, 0), (.04, 0), (.045, .09), (.015, .13), (.015, .17), (0, .17)]);
        m.Cone((-1.05, .02, .75), (-1.05, .35, .75), .13, .18, Palette.OffWhite);
        m.Group((-1.05, .35, .75), bamboo => bamboo.Cone((.04, 0, 0), (.16, 1.3, 0), .03, .006, Palette.Leaf).Around(6));
    }
}
