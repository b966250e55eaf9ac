/*
 * Builds the pub's furniture as code-drawn models. Each public method hands Model.Make a name and
 * a callback that draws the parts in metres or fractions of them, with y up and the front towards
 * +z. The methods do not call one another and may be used in any order; they share just the paints
 * and colours at the top of the class. Where an argument shapes the model, as with a width, a
 * ceiling or a length, it is also passed to Model.Make after the callback, as the variant.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Pub;

/// <summary>The pub's own furniture. What hangs on a wall or stands against one has its back at z = 0.</summary>
public static class PubFittings
{
    /// <summary>
    /// The top of the finished barrel: the body is 1 high and the lid, .05 thick and centred .025
    /// below this height, rests on it from 1 to 1.05.
    /// </summary>
    public const float BarrelHeight = 1.05f;

    private static readonly Paint Oak = Palette.Walnut.On(Finishes.Wood), Brass = Palette.Brass.Metal();
    private static readonly Color Ale = Color.Hex(0xE39B2B), Flame = Color.Hex(0xFF8A2A);
    /// <summary>
    /// Order matters here: Taps gives its handles the first four colours, while BackBar picks its
    /// bottles from the whole array.
    /// </summary>
    private static readonly Color[] Spirits = [Ale, Palette.Leaf, Palette.Wine * 1.4f, Palette.Cream, Palette.Forest * 1.4f, Palette.Brick];

    public static SceneObject Pint() => Model.Make("Pint", m =>
    {
        m.HasContactShade = false;
        m.Cone((0, 0, 0), (0, .12, 0), .032, .042, Ale, sides: 8);
        m.Lathe((0, .12, 0), Color.White, [(.043, 0), (.045, .025), (0, .036)], sides: 8);
    });

    public static SceneObject Candle() => Model.Make("Candle", m =>
    {
        m.Disc((0, .008, 0), .05, .016, Palette.Brass, sides: 8);
        m.Rod((0, 0, 0), (0, .11, 0), .02, Palette.Cream, sides: 6);
        m.Sphere((0, .14, 0), .013, Palette.Yellow.Glow(), sides: 6).Scale(1, 2, 1);
    });

    public static SceneObject Taps() => Model.Make("Taps", m =>
    {
        m.Box((0, .01, -.1), (.8, .02, .2), Palette.Charcoal);
        m.Tube(.03, Brass, [(-.36, 0, 0), (-.36, .3, 0), (.36, .3, 0), (.36, 0, 0)]);
        foreach (var (index, color) in Spirits.Take(4).Index())
        {
            // Centres four taps on the rail: indexes 0 to 3 give -.24, -.08, .08 and .24. Another
            // number of taps needs another offset.
            var x = index * .16 - .24;
            // The spout leaves the rail at z = 0 and bends down over the middle of the drip tray,
            // which is centred on z = -.1.
            m.Tube(.01, Brass, [(x, .3, 0), (x, .3, -.1), (x, .23, -.1)], bend: .03);
            m.Cone((x, .32, -.04), (x, .5, -.02), .012, .024, color, sides: 6);
        }
    });

    public static SceneObject BackBar(double width) => Model.Make("Back bar", m =>
    {
        const int Bays = 4, Bottles = 8;
        var bay = width / Bays;
        m.Box((0, .47, .22), (width, .94, .44), Oak);
        m.Box((0, .96, .24), (width + .06, .05, .5), Oak.Shade(1.3f));
        m.Sheet((0, 1.75, .03), (width, 1.6), Color.Hex(0xB9772F).Glow()).Shade(at => 1.25f - at.Y * .28f);
        // Four bays need five posts, so that both ends are closed: they stand at -width / 2, then
        // one bay apart up to +width / 2.
        m.Box((-width / 2, 1.8, .14), (.14, 1.64, .28), Oak).Repeat(Bays + 1, (bay, 0, 0));
        m.Box((0, 1.48, .13), (width, .03, .22), Oak).Repeat(2, (0, .5, 0));
        m.Box((0, 2.72, .17), (width + .2, .42, .34), Oak.Shade(.7f));
        m.Box((0, 2.95, .2), (width + .32, .06, .42), Oak);
        // Three rows of 32 bottles: row 0 stands on the counter and rows 1 and 2 on the two
        // shelves, .5 apart like the shelves themselves.
        for (var i = 0; i < Bays * Bottles * 3; i++)
        {
            var (shelf, place) = Math.DivRem(i, Bays * Bottles);
            // The whole-number division picks the bay and the remainder the place within it.
            // Dividing by Bottles + 1 keeps the bottles off the posts, at 1/9 to 8/9 of a bay. For
            // i = 41, shelf is 1 and place is 9, so x lies 2/9 into the second bay.
            var x = bay * (place / Bottles + (place % Bottles + 1.0) / (Bottles + 1)) - width / 2;
            var tall = .28 + Grain.At(i, 1) * .1;
            Xy[] bottle = [(.045, 0), (.045, tall * .6), (.016, tall * .75), (.016, tall)];
            m.Lathe((x, .99 + shelf * .5, .15), Grain.Pick(Spirits, i).Metal(), bottle, sides: 6);
            // The bottle's front is at .15 + .045 = .195, so the label floats .002 before it. It
            // ends .135 above the bottle's foot, below the shoulder, which starts at .6 of the
            // height.
            m.Sheet((x, 1.09 + shelf * .5, .197), (.05, .07), Palette.OffWhite);
        }
    }, width);

    public static SceneObject Barrel() => Model.Make("Barrel", m =>
    {
        m.Lathe((0, 0, 0), (Palette.Wood * .8f).On(Finishes.Wood), [(.27, 0), (.34, .25), (.36, .5), (.34, .75), (.27, 1)], sides: 12)
            .Faceted();
        // The hoops follow the slope of the staves and stand about .006 outside them. At height
        // .17 the body's radius is about .318 against the hoop's .323, so a change to the body's
        // profile needs new radii here.
        m.Cone((0, .17, 0), (0, .23, 0), .323, .341, Palette.Charcoal, sides: 12);
        m.Cone((0, .77, 0), (0, .83, 0), .341, .323, Palette.Charcoal, sides: 12);
        m.Disc((0, BarrelHeight - .025, 0), .38, .05, Oak, sides: 16);
    }).Grounded();

    public static SceneObject Fireplace(double ceiling) => Model.Make("Fireplace", m =>
    {
        var brick = Palette.Brick.On(Finishes.Brick);
        m.Block((-1.2, 0, 0), (1.2, .08, .95), Palette.Slate.On(Finishes.Tile));
        m.Block((.65, 0, 0), (1.15, 1.1, .55), brick).MirrorX();
        m.Block((-1.15, 1.1, 0), (1.15, 1.45, .55), brick);
        // The chimney breast fills whatever is left up to the ceiling. The plate on it reaches up
        // to about 2.81, so the ceiling has to be higher than that.
        m.Block((-.95, 1.45, 0), (.95, ceiling, .4), brick);
        m.Box((0, 1.48, .33), (2.5, .13, .66), Oak);
        m.Sheet((0, .55, .07), (1.3, 1.1), Color.Hex(0x7A2C10).Glow()).Shade(at => 1.2f - at.Y);
        // The log's middle lies one radius above the hearth, .08 + .07 = .15, so it rests on the
        // slab. The second lies a little higher and further back.
        m.Rod((-.42, .15, .42), (.42, .15, .48), .07, Palette.Walnut * .6f).Repeat(2, (0, .06, -.2));

        // The weight plate that the pub is named after.
        m.Group((0, 2.35, .4), _ =>
        {
            // The plate is drawn lying flat, with y as its thickness; the quarter turn of the
            // group then makes y point out of the chimney breast. Dartboard is built the same way.
            m.Disc((0, .015, 0), .46, .03, Palette.Charcoal, sides: 24);
            m.Ring((0, .03, 0), .45, .04, Palette.Steel * .7f, sides: 24);
            m.Ring((0, .03, 0), .08, .03, Palette.Steel * .7f);
        }).Turn(pitch: 90);
        // The plate's face ends up at z = .43, so the figures stand just proud of it at .435.
        m.Letters((.26, 2.35, .435), "20", .13, Brass).Repeat(2, (-.52, 0, 0));
    }, ceiling);

    public static SceneObject Flames() => Model.Make("Flames", m =>
    {
        m.HasContactShade = false;
        for (var i = 0; i < 7; i++)
        {
            // The middle flame, i = 3, is the tallest, and each step away from it takes off .1:
            // .62 in the middle and .32 at both ends, before Grain.At shortens them unevenly.
            var (x, tall) = (i * .11 - .33, .62 - Math.Abs(i - 3) * .1 - Grain.At(i) * .12);
            // The yellow core is only .6 as tall as the orange flame and sits .07 further forward,
            // or the wider flame would hide it.
            m.Lathe((x, 0, 0), Flame.Glow(), [(.05, 0), (.09, tall * .3), (0, tall)], sides: 6);
            m.Lathe((x, 0, .07), Palette.Yellow.Glow(), [(.03, 0), (.055, tall * .18), (0, tall * .6)], sides: 6);
        }
    });

    public static SceneObject Sconce() => Model.Make("Sconce", m =>
    {
        m.HasContactShade = false;
        m.Box((0, -.14, .015), (.09, .2, .03), Palette.Brass);
        // The arm ends .01 inside the shade. At .18 from the wall it leaves .05 between the wall
        // and the shade's widest edge.
        m.Tube(.012, Palette.Brass, [(0, -.17, 0), (0, -.17, .18), (0, -.05, .18)], bend: .06);
        m.Cone((0, -.06, .18), (0, .14, .18), .13, .075, Palette.Lamplight.Glow(), sides: 10);
    });

    public static SceneObject Dartboard() => Model.Make("Dartboard", m =>
    {
        m.HasContactShade = false;
        m.Box((0, 0, .02), (1.5, .8, .04), Oak);
        m.Box((.57, 0, .04), (.28, .68, .02), Palette.Charcoal).MirrorX();
        // Repeat comes before MirrorX, so the whole ladder of five score lines is copied to the
        // other side and not just one line.
        m.Box((.55, -.1, .052), (.14, .015, .004), Palette.OffWhite).Repeat(5, (0, .08, 0)).MirrorX();
        m.Group((0, 0, .04), _ =>
        {
            m.Disc((0, .01, 0), .33, .03, Palette.Black, sides: 20);
            // A wedge is about 18 degrees wide, so ten of them cover half the circle and the black
            // disc shows through as the other ten sectors. Each is laid flat before it is repeated
            // round the board.
            m.Extrude((0, .027, 0), .002, Palette.Cream, [(0, 0), (.041, .26), (-.041, .26)]).Turn(pitch: 90).Around(10);
            m.Ring((0, .027, 0), .26, .011, Palette.Red, sides: 20);
            m.Ring((0, .027, 0), .15, .011, Palette.Leaf, sides: 20);
            m.Disc((0, .03, 0), .028, .01, Palette.Red);
        }).Turn(pitch: 90);
    });

    public static SceneObject Piano() => Model.Make("Piano", m =>
    {
        var lacquer = (Palette.Walnut * .65f).Metal();
        m.Box((0, .65, .2), (1.5, 1.3, .38), lacquer);
        m.Box((0, .68, .5), (1.5, .1, .3), lacquer);
        m.Box((0, .74, .52), (1.36, .025, .2), Palette.OffWhite);
        // The 22 keys run evenly from -.63 to .63, since 21 steps of .06 make 1.26, and so stay
        // centred on the keyboard.
        m.Box((-.63, .76, .48), (.024, .02, .11), Palette.Black).Repeat(22, (.06, 0, 0));
        m.Cone((.68, 0, .58), (.68, .64, .58), .025, .045, lacquer).MirrorX();
        m.Sheet((.115, 1, .41), (.22, .3), Palette.Cream).MirrorX();
        m.Box((-.09, .05, .44), (.035, .02, .12), Brass).Repeat(3, (.09, 0, 0));
    }).Grounded();

    /// <summary>A panel between red curtains, with the four suits on it.</summary>
    public static SceneObject CardsAlcove() => Model.Make("Alcove", m =>
    {
        m.Box((0, 1.5, .04), (3, 3, .08), Oak.Shade(.75f));
        m.Box((-.98, .6, .08), (.8, .8, .03), Oak).Repeat(3, (.98, 0, 0));
        // The five folds of one curtain run outwards from x = 1.45 to 1.99, and the mirror makes
        // the other curtain. The pelmet reaches 2.15 and so covers them.
        m.Rod((1.45, 0, .12), (1.45, 3, .12), .085, Palette.Wine * 1.15f, sides: 6).Repeat(5, (.135, 0, 0)).MirrorX();
        m.Box((0, 3.05, .14), (4.3, .26, .28), Palette.Wine);
        m.Box((0, 2.91, .15), (4.32, .035, .3), Brass);
        foreach (var (index, suit) in ((string[])["spade", "heart", "club", "diamond"]).Index())
        {
            // Two suits hang on either side of a gap in the middle: indexes 0 to 3 land at x =
            // 1.1, .7, -.7 and -1.1. Odd indexes are red, so the order of the names decides both
            // colour and place.
            var (color, besideTheDealer) = (index % 2 == 0 ? Palette.Cream : Palette.Red, index < 2 ? 1.1 : .1);
            m.Icon((besideTheDealer - index * .4, 1.3, .085), $"cards-{suit}", .36, color.Glow());
        }
    });

    /// <summary>A sagging string of bulbs along x.</summary>
    public static SceneObject Festoon(double length) => Model.Make("Festoon", m =>
    {
        const int Swags = 4, Bulbs = 6;
        m.HasContactShade = false;
        // x runs from -length / 2 at i = 0 to +length / 2 at i = 24; the cast keeps the division
        // from dropping its fraction. The remainder restarts the sine at each swag, so y is 0 at
        // multiples of 6 and lowest, -.28, halfway between.
        Xyz At(int i) => (length * ((double)i / (Swags * Bulbs) - .5), -.28 * Math.Sin(Math.PI * (i % Bulbs) / Bulbs), 0);
        for (var i = 0; i < Swags * Bulbs; i++)
        {
            m.Rod(At(i), At(i + 1), .006, Palette.Black, sides: 3);
            // The bulb is lowered by its own radius to hang under the wire. Every third is
            // flame-coloured, which puts one at the start of a swag and one at its lowest point.
            m.Sphere(At(i), .04, (i % 3 == 0 ? Flame : Palette.Lamplight).Glow(), sides: 5).Move((0, -.04, 0));
        }
    }, length);
}
