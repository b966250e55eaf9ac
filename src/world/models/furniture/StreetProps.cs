/*
 * Draws street furniture, most of it as whole objects standing on the origin. Railings instead
 * draws into the caller's model and fits its posts and bars to the length given. Several angles
 * are worked out from the slope of the part they lie on, so a changed outline needs its angle
 * changed too.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>What stands on pavements and in back yards.</summary>
public static class StreetProps
{
    /// <summary>
    /// The head's place measured from the lamp's foot. The arm's end is written out separately in
    /// Lamp and reaches into the top of the shade, so both must move together.
    /// </summary>
    public static readonly Vector3 LampHead = new(0, 4.75f, 1.1f);

    public static SceneObject Lamp() => Model.Make("Street lamp", m =>
    {
        m.Lathe((0, 0, 0), Palette.Charcoal, [(.17, 0), (.17, .12), (.11, .2), (.1, .9), (.06, 1), (.045, 4.6)], sides: 8);
        m.Tube(.04, Palette.Charcoal, [(0, 4.5, 0), (0, 5.4, 0), (0, 5.4, 1.1), (0, 5.05, 1.1)], bend: .5);
        m.Lathe(LampHead, Palette.Charcoal, [(0, .1), (.36, .08), (.26, .22), (.08, .32), (0, .36)], sides: 10);
        m.Sphere(LampHead + new Vector3(0, .06f, 0), .21, Palette.Lamplight.NightGlow(), sides: 8).Scale(1.1, .8, 1.1);
        m.Rod((0, 3.9, 0), (0, 3.9, -.65), .012, Palette.Charcoal, sides: 4);
        // Profile takes its points as z and y and its thickness along x. The banner hangs from z =
        // -.6 to -.12, with a notch cut into its lower edge.
        m.Profile((0, 3.88, -.36), .012, Palette.Orange, [(-.24, 0), (-.24, -1), (0, -.85), (.24, -1), (.24, 0)]);
        // Turned to face along x and mirrored, so the emblem shows on both sides of the banner.
        m.Icon((.012, 3.48, -.36), "dumbbell", .36, Palette.OffWhite).Turn(yaw: 90).MirrorX();
    });

    public static SceneObject Bin() => Model.Make("Litter bin", m =>
    {
        // The outline climbs the outside, crosses the rim and drops inside to .6, which makes a
        // sunken floor.
        m.Lathe((0, 0, 0), Palette.Charcoal, [(.2, 0), (.24, .78), (.28, .8), (.28, .86), (.19, .87), (.19, .6), (0, .6)], sides: 10);
        // Twelve slats stand 30 degrees apart. The pitch of 3 follows the wall, which widens by
        // .04 over .78.
        m.Box((0, .43, .235), (.09, .62, .02), Palette.Forest * 1.3f).Turn(pitch: 3).Around(12);
    }).Grounded();

    public static SceneObject Hydrant() => Model.Make("Hydrant", m =>
    {
        m.Lathe((0, 0, 0), Palette.Red, [(.16, 0), (.16, .05), (.11, .06), (.11, .55), (.15, .56), (.15, .6), (.08, .72), (0, .75)],
            sides: 8);
        m.Rod((-.19, .42, 0), (.19, .42, 0), .055, Palette.Chrome, sides: 6);
        m.Rod((0, .36, 0), (0, .36, .18), .07, Palette.Chrome, sides: 6);
    }).Grounded();

    public static SceneObject Skip(Color color) => Model.Make("Skip", m =>
    {
        m.Profile((0, .16, 0), 1.7, color, [(-.42, 0), (.42, 0), (.52, .9), (-.52, 1.05)]);
        // The walls are 1.05 high at the back and .9 in front, a fall of about 8 degrees, which
        // the lids share.
        m.Box((.43, 1.17, 0), (.84, .06, 1.1), Palette.Charcoal).Turn(pitch: 8).MirrorX();
        m.Disc((.7, .08, .32), .08, .06, Palette.Black).Turn(roll: 90).MirrorX().MirrorZ();
        // The front wall leans out by .1 over .9, or about 6.4 degrees, and the icon lies just
        // before it.
        m.Icon((0, .62, .485), "recycle", .4, Palette.OffWhite).Turn(pitch: 6.4);
    }, color).Grounded();

    public static SceneObject CrossingSign() => Model.Make("Crossing sign", m =>
    {
        m.Rod((0, 0, 0), (0, 2.3, 0), .03, Palette.Steel, sides: 6);
        m.Box((0, 2.55, 0), (.56, .56, .03), Palette.Blue);
        m.Icon((0, 2.55, .022), "walk", .46, Palette.OffWhite).MirrorZ();
    });

    /// <summary>Iron railings along x, from the origin.</summary>
    public static void Railings(Model m, double length, double height, Paint paint)
    {
        // Posts counts the spans, so one more post is drawn: a length of 5 gives two spans, three
        // posts and 20 bars. A length under 2 still has a post at both ends, but it must be at
        // least .25, or there are no bars to divide by.
        var (posts, bars) = (Math.Max(1, (int)(length / 2)), (int)(length / .25));
        m.Box((0, (height / 2) + .04, 0), (.08, height + .08, .08), paint, bevel: 0).Repeat(posts + 1, (length / posts, 0, 0));
        m.Box((length / 2, .15, 0), (length, .04, .035), paint).Repeat(2, (0, height - .2, 0));
        // Starting half a step in keeps the bars off the end posts, and they reach from the lower
        // rail to the upper.
        m.Lathe((length / bars / 2, .15, 0), paint, [(.016, 0), (.016, height - .2)], sides: 3).Repeat(bars, (length / bars, 0, 0));
    }
}
