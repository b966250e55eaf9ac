/*
 * Builds home furniture out of simple solids, one model per call. The public methods don't depend
 * on one another: they hand Model.Make a drawing, followed by the values that its shape and
 * colours vary with, if there are any. Rows of doors, cupboards and folds are made by placing the
 * first item and repeating it. Match and Landscape draw flat pictures for the television and the
 * painting, inside a group that the caller has set just in front of the screen or canvas.
 */
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>What a home is furnished with. Pieces that stand against a wall have their back at z = 0.</summary>
public static class HomeFurniture
{
    /// <summary>
    /// Bookcase steps through these three at a time, so their number must not be a multiple of
    /// three, or only a few of the colours would turn up on a shelf.
    /// </summary>
    private static readonly Color[] Spines =
        [Palette.Red, Palette.Navy, Palette.Yellow, Palette.Forest, Palette.Cream, Palette.Teal, Palette.Wine];

    public static SceneObject Bed(double width, Color wood, Color cover, double headHeight) => Model.Make("Bed", m =>
    {
        m.Box((0, headHeight / 2, .05), (width + .16, headHeight, .1), wood.On(Finishes.Wood));
        // The padding runs from .625 up to .075 below the headboard's top, whatever the height. A
        // headboard of 1.2 gets .5 of it, and one of .7 or less has no room for any.
        m.Box((0, (headHeight + .55) / 2, .11), (width - .1, headHeight - .7, .06), cover * 0.75f, .03);
        m.Box((0, .24, 1.12), (width + .08, .2, 2.08), wood.On(Finishes.Wood));
        m.Box((width / 2 - .04, .07, 2.08), (.1, .14, .1), wood).MirrorX();
        m.Box((0, .44, 1.12), (width, .22, 2), Palette.OffWhite, .06);
        // From here the layers of bedding are each a little wider than the mattress and differ
        // from one another by .01 or more, so that no two sides share a plane and flicker.
        m.Box((0, .46, 1.43), (width + .1, .26, 1.44), cover, .07);
        m.Box((0, .48, .8), (width + .12, .26, .24), Palette.Cream, .07);
        m.Box((0, .47, 1.8), (width + .13, .27, .42), cover * 0.7f, .07);
        // The pillows are mirrored about the middle with .14 between them, and each ends .07 short
        // of the mattress's edge.
        m.Box((width / 4, .63, .38), (width / 2 - .14, .15, .4), Palette.OffWhite, .07).Turn(pitch: 18).MirrorX();
    }, (width, wood, cover, headHeight)).Grounded();

    /// <summary>The middle of the nightstand's lampshade, from which its light comes.</summary>
    public static readonly Vector3 NightstandShade = new(0, .8f, .2f);

    /// <summary>The middle of the floor lamp's shade.</summary>
    public static readonly Vector3 FloorLampShade = new(0, 1.5f, 0);

    public static SceneObject Nightstand(Color wood) => Model.Make("Nightstand", m =>
    {
        m.Box((0, .32, .21), (.46, .4, .4), wood.On(Finishes.Wood));
        m.Box((.18, .06, .06), (.05, .12, .05), wood).Repeat(2, (0, 0, .3)).MirrorX();
        m.Box((0, .23, .415), (.38, .15, .015), wood * 0.8f).Repeat(2, (0, .18, 0));
        m.Sphere((0, .23, .43), .016, Palette.Brass).Repeat(2, (0, .18, 0));
        m.Lathe((0, .52, .2), Palette.Teal, [(0, 0), (.06, 0), (.08, .08), (.02, .2), (0, .2)]);
        // NightstandShade is the middle of this cone, so the two must be moved together.
        m.Cone((0, .7, .2), (0, .9, .2), .15, .09, Palette.Lamplight.Glow());
    }, wood).Grounded();

    public static SceneObject Closet(int doors, Color wood) => Model.Make("Closet", m =>
    {
        m.Box((0, 1.05, .29), (doors * .55 + .06, 2.1, .58), wood.On(Finishes.Wood));
        m.Box((0, 2.12, .31), (doors * .55 + .14, .06, .64), wood * 0.8f);
        // Starting half a row to the left centres the doors: two stand at -.275 and .275, three at
        // -.55, 0 and .55. The handles below use the same start and step.
        m.Box((-(doors - 1) * .275, 1.08, .59), (.5, 1.88, .025), Palette.Cream).Repeat(doors, (.55, 0, 0));
        m.Box((-(doors - 1) * .275 + .19, 1.05, .615), (.02, .2, .025), Palette.Brass).Repeat(doors, (.55, 0, 0));
    }, (doors, wood)).Grounded();

    /// <summary>A run of cupboards with a sink, a cooker and a kettle, and wall cupboards above.</summary>
    public static SceneObject Kitchen(int units, Color fronts, Paint top) => Model.Make("Kitchen", m =>
    {
        // first is the x of the leftmost unit and, the row being centred, -first that of the
        // rightmost. Four units give a length of 2.4 and units from -.9 to .9. The sink takes the
        // second unit and the cooker the last, so it needs three or more to keep them apart.
        var (length, first) = (units * .6, -(units - 1) * .3);
        m.Box((0, .43, .28), (length, .86, .56), fronts * 0.7f);
        m.Box((first, .48, .57), (.55, .72, .025), fronts).Repeat(units, (.6, 0, 0));
        m.Box((first, .76, .595), (.2, .02, .025), Palette.Chrome).Repeat(units, (.6, 0, 0));
        m.Box((0, .885, .31), (length + .04, .05, .62), top);
        m.Box((0, 1.2, .01), (length, .6, .02), Palette.OffWhite.On(Finishes.Tile), 0);
        m.Box((first, 1.85, .17), (.58, .7, .34), fronts).Repeat(units, (.6, 0, 0));
        m.Box((first, 1.57, .35), (.2, .02, .025), Palette.Chrome).Repeat(units, (.6, 0, 0));
        m.Box((first + .6, .91, .32), (.55, .012, .4), Palette.Steel.Metal());
        m.Tube(.014, Palette.Chrome.Metal(),
            [(first + .6, .9, .08), (first + .6, 1.2, .08), (first + .6, 1.2, .28), (first + .6, 1.13, .28)], .06);
        m.Box((-first, .915, .32), (.54, .015, .5), Palette.Black);
        m.Box((-first, .45, .59), (.46, .4, .02), Palette.Black);
        // The two repeats make a square of four burners, .26 by .24 apart. The saucepan's group
        // below starts from the same x and from the front row, z = .2 + .24.
        m.Ring((-first - .13, .925, .2), .065, .012, Palette.Slate).Repeat(2, (.26, 0, 0)).Repeat(2, (0, 0, .24));

        // A saucepan on the front burner: straight red sides, a steel lid with a knob, the handle turned aside from the edge.
        m.Group((-first - .13, .93, .44), _ =>
        {
            // The profile goes out along the base, up the outside and down the inside, which gives
            // the pan a wall and a floor. The lid's .104 overlaps the rim's .1.
            m.Lathe((0, 0, 0), Palette.Red.Metal(), [(0, 0), (.1, 0), (.1, .1), (.094, .1), (.094, .012), (0, .012)]);
            m.Lathe((0, .1, 0), Palette.Chrome.Metal(), [(.104, 0), (.08, .02), (.03, .03), (0, .032)]);
            m.Disc((0, .135, 0), .016, .02, Palette.Black);
            m.Rod((-.1, .085, 0), (-.29, .095, -.02), .012, Palette.Black);
        });
    }, (units, fronts, top)).Grounded();

    public static SceneObject Fridge(Color shell) => Model.Make("Home fridge", m =>
    {
        m.Box((0, .9, .3), (.7, 1.8, .6), shell * 0.85f, .05);
        m.Box((0, .62, .62), (.68, 1.14, .07), shell.Metal(), .03);
        m.Box((0, 1.5, .62), (.68, .56, .07), shell.Metal(), .03);
        // One handle for each door: the lower door ends at 1.19 and the upper begins at 1.22,
        // between the handles at 1 and 1.4.
        m.Box((.26, 1, .68), (.03, .26, .04), Palette.Steel).Repeat(2, (0, .4, 0));
        m.Box((-.1, 1.5, .658), (.16, .2, .004), Palette.Yellow, 0).Turn(roll: 8);
    }, shell).Grounded();

    public static SceneObject Television(double width, Color wood) => Model.Make("Television", m =>
    {
        m.Box((0, .25, .22), (width + .4, .5, .44), wood.On(Finishes.Wood));
        m.Box((width / 4 + .08, .26, .445), (width / 2 + .1, .36, .015), Palette.Cream).MirrorX();
        m.Box((0, .54, .2), (.4, .08, .16), Palette.Black);
        // The height is .56 of the width, close to 16:9, and adding half of it to .58 rests the
        // screen on top of its foot.
        m.Box((0, .58 + width * .28, .2), (width, width * .56, .05), Palette.Black);
        // The picture lies .001 in front of the screen's face at z = .225, and is .06 smaller,
        // which leaves a black edge of .03 all round.
        m.Group((0, .58 + width * .28, .226), _ => Match(m, width - .06, width * .56 - .06));
    }, (width, wood)).Grounded();

    public static SceneObject Painting(double width, double height) => Model.Make("Painting", m =>
    {
        m.Box((0, 0, .02), (width + .12, height + .12, .04), Palette.Brass);
        m.Group((0, 0, .042), _ => Landscape(m, width, height, color => color));
    }, (width, height));

    public static SceneObject Bookcase(double width, Color wood) => Model.Make("Bookcase", m =>
    {
        m.Box((0, 1, .015), (width, 2, .03), wood * 0.7f);
        m.Box((width / 2, 1, .17), (.04, 2, .34), wood.On(Finishes.Wood)).MirrorX();
        // Six boards make five shelves, and the top one ends level with the sides: .06 + 5 * .384
        // + .02 = 2.
        m.Box((0, .06, .17), (width, .04, .34), wood.On(Finishes.Wood)).Repeat(6, (0, .384, 0));
        for (var shelf = 0; shelf < 5; shelf++)
        {
            // shelf % 3 * .2 leaves a different stretch empty on neighbouring shelves. At a width
            // of 1, shelf 0 holds 12 books and shelf 1 holds 9.
            for (var book = 0; book < (width - .15 - shelf % 3 * .2) / .075; book++)
            {
                // Heights cycle through .2 to .29, below the .344 free between boards. The last
                // factor is -1 on even shelves and 1 on odd ones, so the books are stacked from
                // the left and the right in turn.
                var (height, x) = (.2 + (book * 5 + shelf) % 4 * .03, (width / 2 - .07 - book * .075) * (shelf % 2 * 2 - 1));
                m.Box((x, .08 + shelf * .384 + height / 2, .18), (.065, height, .22), Spines[(book * 3 + shelf) % Spines.Length], 0);
            }
        }
    }, (width, wood)).Grounded();

    public static SceneObject FloorLamp() => Model.Make("Floor lamp", m =>
    {
        m.Disc((0, .02, 0), .16, .04, Palette.Charcoal);
        m.Rod((0, 0, 0), (0, 1.4, 0), .015, Palette.Brass.Metal());
        m.Cone((0, 1.35, 0), (0, 1.68, 0), .24, .15, Palette.Lamplight.Glow());
    }).Grounded();

    public static SceneObject Fireplace() => Model.Make("Fireplace", m =>
    {
        var marble = Palette.OffWhite.On(Finishes.Marble);
        m.Box((0, .55, .06), (1.3, 1.1, .12), Palette.Black);
        m.Box((.72, .58, .2), (.3, 1.16, .4), marble).MirrorX();
        m.Box((0, 1.06, .2), (1.2, .24, .38), marble);
        m.Box((0, 1.21, .23), (1.95, .08, .48), marble);
        m.Box((0, .03, .35), (1.9, .06, .7), Palette.Slate);
        m.Rod((-.35, .13, .24), (.35, .15, .32), .06, Palette.Walnut).MirrorX();
        // The flames are cones drawn to a point with five sides. Three orange ones stand behind
        // the two yellow.
        m.Cone((-.22, .18, .28), (-.2, .52, .28), .12, 0, Palette.Orange.Glow(), 5).Repeat(3, (.21, 0, 0));
        m.Cone((-.1, .18, .36), (-.1, .42, .36), .08, 0, Palette.Yellow.Glow(), 5).MirrorX();
        // The vases stand at 1.25, the top of the mantel: 1.21 + .04.
        m.Lathe((.65, 1.25, .22), Palette.Brass.Metal(), [(0, 0), (.07, 0), (.015, .04), (.015, .12), (.09, .2), (.1, .3), (0, .3)])
            .MirrorX();
    });

    /// <summary>A pair of drawn-back curtains, about the middle of their window's sill.</summary>
    public static SceneObject Curtains(Opening window, Color cloth) => Model.Make("Curtains", m =>
    {
        var (half, top) = (window.Width / 2.0, window.Height + .2);
        m.HasContactShade = false;
        m.Rod((-half - .45, top, .12), (half + .45, top, .12), .018, Palette.Brass);
        // Folds .12 thick stand .095 apart, so five of them overlap into one cloth. They cover
        // only .02 to .1 of the window's edge and reach .45 below the sill.
        m.Rod((half - .04, -.45, .12), (half - .04, top, .12), .06, cloth, 6).Repeat(5, (.095, 0, 0)).MirrorX();
    }, (window.Width, window.Height, cloth));

    /// <summary>A football match from the stand: a striped pitch with its lines, two players, the ball and the score in a corner.</summary>
    private static void Match(Model m, double width, double height)
    {
        // Half sizes, so that positions read as shares from -1 to 1 about the middle. The layers
        // below rise in z from 0 to .007, and anything new needs a z of its own to keep from
        // flickering.
        var (x, y) = (width / 2, height / 2);
        var (grass, lines) = (Palette.Leaf.Glow(), Palette.OffWhite.Glow());
        m.Sheet((0, 0, 0), (width, height), Palette.Forest.Glow());
        // The stripes are a tenth of the width and a fifth apart, so the darker ground shows
        // between them. At a width of 1 they are centred on -.45, -.25, -.05, .15 and .35.
        m.Sheet((0, 0, .001), (width / 10, height), grass).Move((-x * .9, 0, 0)).Repeat(5, (width / 5, 0, 0));
        m.Sheet((0, 0, .002), (width * .006, height), lines);
        m.Ring((0, 0, .002), y * .34, y * .02, lines, 20).Turn(pitch: 90);
        m.Sheet((0, y * .8, .002), (width, height * .012), lines);
        foreach (var (at, shirt) in new[] { ((-x * .3, -y * .2), Palette.Orange), ((x * .25, -y * .05), Palette.Blue) })
        {
            m.Box((at.Item1, at.Item2, .004), (width * .022, height * .1, .002), shirt.Glow(), 0);
            m.Disc((at.Item1, at.Item2 + height * .07, .004), height * .022, .002, Palette.Sand.Glow(), 8).Turn(pitch: 90);
        }

        m.Disc((-x * .12, -y * .45, .004), height * .02, .002, lines, 8).Turn(pitch: 90);
        m.Box((-x * .72, y * .8, .005), (width * .22, height * .1, .002), Palette.Charcoal.Glow(), 0);
        m.Box((-x * .88, y * .8, .006), (width * .05, height * .07, .002), Palette.Orange.Glow(), 0);
        m.Box((-x * .56, y * .8, .006), (width * .05, height * .07, .002), Palette.Blue.Glow(), 0);
        m.Letters((-x * .72, y * .8 - height * .025, .007), "2 - 1", height * .06, lines);
    }

    /// <summary>
    /// The paint function turns each colour into a finish, which lets a caller choose how the
    /// picture is lit; Painting passes the colours through as they are. Points are shares of the
    /// half sizes, so the scene fits any proportions, while the sun stays round because its radius
    /// depends on the height alone.
    /// </summary>
    private static void Landscape(Model m, double width, double height, Func<Color, Paint> paint)
    {
        var (x, y) = (width / 2, height / 2);
        m.Sheet((0, 0, 0), (width, height), paint(Palette.Water));
        m.Disc((x * .5, y * .45, .001), y * .25, .001, paint(Palette.Yellow), 14).Turn(pitch: 90);
        m.Extrude((0, 0, .003), .001, paint(Palette.Forest),
            [(-x, -y), (x, -y), (x, -y * .3), (x * .2, -y * .1), (-x * .35, y * .55), (-x, -y * .2)]);
        // The nearer meadow lies at .005, in front of the forest at .003 and the sun at .001, and
        // hides the forest's lower part.
        m.Extrude((0, 0, .005), .001, paint(Palette.Leaf),
            [(-x, -y), (x, -y), (x, 0), (x * .5, -y * .15), (-x * .3, -y * .6), (-x, -y * .5)]);
    }
}
