/*
 * Lists the looks that sauna and spa cabins can take, each a wall paint, a trim colour and an
 * optional drawing of ornament. Wellness picks a style by its index and runs the ornament in a
 * group moved to the cabin's front, so here z = 0 is the front face and the cabin runs back to z =
 * -2.8. Ornaments must keep clear of the doorway, 0.45 to either side, and of the windows, which
 * begin at height 1.
 */
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Changing;

/// <summary>The look of a sauna or a spa cabin. Its ornament is drawn about the middle of the foot of its front.</summary>
public sealed record CabinStyle(Paint Walls, Color Trim, Action<Model>? Ornament = null)
{
    /// <summary>
    /// A style's place in the array is its number, so reordering changes which look a number gives.
    /// The first has no ornament, which is null and draws nothing.
    /// </summary>
    public static readonly CabinStyle[] Saunas =
    [
        new(Palette.Pine.On(Finishes.Planks), Palette.Walnut),
        new((Palette.Wood * 0.85f).On(Finishes.Wood), Palette.Wine, Logs),
        new(Palette.Slate.On(Finishes.Brick), Palette.Black, Embers),
    ];

    public static readonly CabinStyle[] Spas =
    [
        new(Color.Hex(0xBFDCCB).On(Finishes.Plaster), Palette.Forest),
        new(Palette.Cream.On(Finishes.Plaster), Palette.Walnut, Bamboo),
        new(Palette.OffWhite.On(Finishes.Marble), Palette.Brass * 0.85f, Temple),
    ];

    private static void Logs(Model m)
    {
        // Five logs reach only 0.93 high, under the window sill, and start at x = 0.52, clear of
        // the door.
        m.Rod((.52, .1, .02), (1.5, .1, .02), .09, Palette.Wood, sides: 8).Repeat(5, (0, .185, 0)).MirrorX();
        // The side logs start half a log higher than the front ones, so the two sets interlock at
        // the corners.
        m.Rod((1.4, .19, .18), (1.4, .19, -2.75), .09, Palette.Wood * .9f, sides: 8).Repeat(13, (0, .185, 0)).MirrorX();
        m.Extrude((0, 2.52, 0), .08, Palette.Pine.On(Finishes.Planks), [(-1.4, 0), (1.4, 0), (0, .62)]);
        m.Beam((1.55, 2.5, -1.25), (0, 3.2, -1.25), 3, .07, Palette.Wine.On(Finishes.Shingles), bevel: 0).MirrorX();
        m.Icon((0, 2.76, .05), "pine-tree", .4, Palette.Forest);
    }

    private static void Embers(Model m)
    {
        m.Tube(.018, Palette.Orange.Glow(), [(1.28, .05, .03), (1.28, 2.4, .03), (.7, 2.4, .03)], bend: .05).MirrorX();
        m.Box((1.41, .3, -1.4), (.02, .03, 2.7), Palette.Orange.Glow()).Repeat(4, (0, .6, 0)).MirrorX();
        for (var i = 0; i < 12; i++)
        {
            var salt = Color.Lerp(Palette.Orange, Palette.Lamplight, Grain.At(i)).Glow();
            // Whole-number division gives the row and the remainder the column: i = 7 is column 1,
            // row 2, at x = 0.89 and y = 0.58.
            m.Box((.68 + (i % 3 * .21), .2 + (i / 3 * .19), .01), (.19, .17, .05), salt, bevel: 0).MirrorX();
        }

        m.Icon((0, 2.8, -.05), "fire", .62, Palette.Orange.Glow(), depth: .08);
    }

    private static void Bamboo(Model m)
    {
        var cane = Color.Hex(0xB9BC5A);
        // These canes end at 0.97 to stay below the windows, while the side canes can run to the
        // roof.
        m.Rod((.56, 0, .02), (.56, .97, .02), .035, cane, sides: 6).Repeat(11, (.075, 0, 0)).MirrorX();
        m.Rod((1.42, 0, -.15), (1.42, 2.45, -.15), .04, cane, sides: 6).Repeat(18, (0, 0, -.15)).MirrorX();
        // Four sides turn the lathe's round profile into a stepped pyramid roof, centred over the
        // cabin's depth.
        m.Lathe((0, 2.5, -1.4), Palette.Sand.On(Finishes.Corrugated), [(0, 0), (2.25, 0), (1, .45), (0, .75)], sides: 4).Faceted();
        m.Sphere((1.05, 2.2, .16), .13, Palette.Red.Glow()).Scale(1, 1.2, 1).MirrorX();
        m.Group((.98, 0, .14), _ => Plants.FlowerBed(m, .8, Palette.Slate, .25)).Scale(1, 1, .45).MirrorX();
    }

    private static void Temple(Model m)
    {
        Xy[] column = [(.12, 0), (.12, .12), (.08, .18), (.07, 2.25), (.12, 2.35), (.12, 2.45)];
        m.Lathe((1.32, 0, .1), Palette.OffWhite.Metal(), column, sides: 10).MirrorX();
        m.Extrude((0, 2.53, .06), .34, Palette.OffWhite.Metal(), [(-1.5, 0), (1.5, 0), (1.5, .1), (0, .7), (-1.5, .1)]);
        m.Icon((0, 2.82, .235), "spa", .44, Palette.Brass.Metal(), depth: .02);
        m.Box((.88, .5, .01), (.6, .7, .03), Palette.Water.On(Finishes.Mosaic)).MirrorX();
        m.Box((0, 2.47, .24), (2.9, .025, .02), Palette.Water.Glow());
    }
}
