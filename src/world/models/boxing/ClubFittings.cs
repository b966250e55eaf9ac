/*
 * Draws the club's pieces from simple shapes, one method to a piece, and returns each as a
 * SceneObject for the caller to place. The methods don't depend on one another. Where a length or
 * count is passed in, the number of repeated parts is worked out from it, so a longer piece gets
 * more parts and not stretched ones. The table and the bleachers take their two colours from
 * BoxingTemplates.Corners, so a change there shows in both.
 */
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Boxing;

/// <summary>The boxing club's furniture.</summary>
public static class ClubFittings
{
    /// <summary>
    /// The upper faces of the trays lie exactly at TableHeight, and their middles at TrayFromMiddle
    /// either side of x = 0.
    /// </summary>
    public const float TableHeight = 0.85f, TrayFromMiddle = 0.42f;

    /// <summary>The fans stand at +z. Boxer 0's tray is on the bookmaker's left.</summary>
    public static SceneObject BettingTable() => Model.Make("Betting table", m =>
    {
        var wood = Palette.Walnut.On(Finishes.Wood);
        m.Box((.85, .4, 0), (.45, .8, .75), wood).MirrorX();
        m.Box((0, .45, .36), (1.5, .7, .04), Palette.Wine);
        m.Icon((0, .48, .382), "cash-multiple", .42, Palette.Brass);
        m.Box((0, TableHeight - .035, 0), (2.3, .06, .9), wood);
        // Wood, felt and tray are stacked so that each rises a little above the last: 0.845, 0.846
        // and 0.85. Level faces would flicker.
        m.Box((0, TableHeight - .008, 0), (2.14, .008, .76), Palette.Forest.On(Finishes.Carpet));
        foreach (var (corner, color) in BoxingTemplates.Corners.Index())
        {
            // Corner 0 goes to -x and is lettered "1", corner 1 to +x and is lettered "2".
            var x = corner == 0 ? -TrayFromMiddle : TrayFromMiddle;
            m.Box((x, TableHeight - .004, 0), (.66, .008, .64), color);
            // Laid flat and turned half round, to be read from the side away from the fans.
            m.Letters((x, TableHeight + .002, -.23), $"{corner + 1}", .11, Palette.OffWhite).Turn(pitch: -90, yaw: 180);
        }
    }).Grounded();

    public static SceneObject Bleachers(double length) => Model.Make("Bleachers", m =>
    {
        for (var row = 0; row < 3; row++)
        {
            // The front row has its top at 0.42 and z = 1.5, the last at 1.26 and z = 0.3. The
            // step back equals the depth of a row, so no gap opens between them.
            var (top, z) = (.42 * (row + 1), 1.5 - (row * .6));
            m.Box((0, (top - .04) / 2, z), (length - .1, top - .04, .6), Palette.Slate, bevel: 0);
            m.Box((0, top - .02, z + .04), (length, .05, .6), Palette.Pine.On(Finishes.Wood));
            // A length of 6 gives 7 seats, with middles from -2.4 to 2.7, and the last one ends at
            // 2.95, just inside the end at 3. The colour changes from row to row.
            m.Box((.6 - (length / 2), top + .03, z + .1), (.5, .06, .38), BoxingTemplates.Corners[row % 2])
                .Repeat((int)(length / .85), (.85, 0, 0));
        }
    }, length).Grounded();

    /// <summary>Brass posts with a rope between them, running along +z.</summary>
    public static SceneObject Stanchions(int spans) => Model.Make("Stanchions", m =>
    {
        const double Span = 1.4;
        // One post more than there are ropes: 2 spans give posts at z = 0, 1.4 and 2.8.
        m.Lathe((0, 0, 0), Palette.Brass.Metal(), [(.16, 0), (.03, .06), (.025, .88), (.055, .93), (0, 1)], 8)
            .Repeat(spans + 1, (0, 0, Span));
        m.Tube(.022, Palette.Wine, [(0, .86, 0), (0, .64, .4), (0, .64, 1), (0, .86, Span)], bend: .25).Repeat(spans, (0, 0, Span));
    }, spans);

    public static SceneObject Trophies() => Model.Make("Trophies", m =>
    {
        var gold = Palette.Yellow.Metal();
        // Twelve cups, four to a shelf: i % 4 picks the place along the shelf and i / 4 the shelf.
        // The heights come from Tables, so the cups follow if its shelves move.
        for (var i = 0; i < 12; i++)
        {
            m.Group(((i % 4 * .55) - .82, Tables.FirstShelf + (Tables.ShelfStep * (1 + (i / 4))), .22), _ =>
            {
                m.Box((0, .025, 0), (.13, .05, .13), Palette.Black, bevel: 0);
                m.Lathe((0, .05, 0), i % 3 == 1 ? Palette.Chrome.Metal() : gold,
                    [(.05, 0), (.015, .03), (.015, .09), (.07, .14), (.09, .25)], 8);
            }).Scale(.8 + (i * 7 % 4 * .13));
        }
    });

    public static SceneObject Lockers(int count) => Model.Make("Lockers", m =>
    {
        // Centres the row on x = 0. Four lockers start at -0.75 and end at 0.75, with doors 0.44
        // wide at every 0.5.
        var first = (1 - count) * .25;
        m.Box((0, .95, .24), (count * .5, 1.9, .48), Palette.Navy);
        m.Group((first, 0, .48), _ =>
        {
            m.Box((0, .98, 0), (.44, 1.7, .03), Palette.Blue * .8f);
            m.Box((0, 1.5, .016), (.26, .02, .01), Palette.Black).Repeat(3, (0, .06, 0));
            m.Box((.15, 1, .025), (.025, .14, .02), Palette.Chrome);
        }).Repeat(count, (.5, 0, 0));
    }, count).Grounded();

    public static SceneObject PopcornCart() => Model.Make("Popcorn cart", m =>
    {
        m.Box((0, .6, 0), (1.1, .7, .7), Palette.Red);
        // Slightly deeper than the red body, so the stripes show on its front and back without
        // flickering.
        m.Box((-.4, .6, 0), (.1, .66, .71), Palette.OffWhite, bevel: 0).Repeat(5, (.2, 0, 0));
        m.Disc((.58, .3, 0), .3, .05, Palette.Charcoal).Turn(roll: 90).MirrorX();
        m.Rod((.5, .9, .3), (.5, 1.7, .3), .02, Palette.Brass).MirrorX().MirrorZ();
        m.Sphere((0, .98, 0), .3, Palette.Lamplight.Glow(), sides: 8).Scale(1.5, 1, .9).Faceted();
        m.Box((0, 1.32, 0), (1, .74, .6), Palette.Water.Glass(.15f), bevel: 0);
        m.Profile((0, 1.7, 0), 1.25, Palette.Red, [(-.45, 0), (.45, 0), (0, .28)]);
        m.Icon((0, 2.2, 0), "popcorn", .55, Palette.Yellow.Glow(), .03);
    }).Grounded();

    /// <summary>A sagging string of pennants along x.</summary>
    public static SceneObject Bunting(double length) => Model.Make("Bunting", m =>
    {
        m.HasContactShade = false;
        Color[] colors = [Palette.Red, Palette.OffWhite, Palette.Blue, Palette.Yellow];
        // The number of gaps, not of pennants: a length of 3 gives 6 gaps and 5 pennants, as the
        // two ends stay bare. The length must be at least 0.5, or At would divide by zero.
        var count = (int)(length / .5);
        // Half a sine wave makes the sag, from 0 at the ends to 0.7 in the middle. String and
        // pennants both use it, so they stay together.
        Xyz At(int i) => (length * (((double)i / count) - .5), -.7 * Math.Sin(Math.PI * i / count), 0);
        m.Tube(.006, Palette.Charcoal, [.. Enumerable.Range(0, count + 1).Select(At)], bend: 0);
        for (var i = 1; i < count; i++)
        {
            m.Extrude(At(i), .004, colors[i % colors.Length], [(-.17, 0), (.17, 0), (0, -.4)]);
        }
    }, length);

    /// <summary>
    /// A folding board for the pavement: two leaves hinged at the top, the front one facing +z. Its child "Face" lies on the front
    /// leaf, a little above the middle, ready for a notice.
    /// </summary>
    public static SceneObject PavementBoard(double width, double length)
    {
        const double Lean = 12, Thickness = .04, FaceAt = .6;
        // Height of the hinge and distance of each foot from the middle. A length of 1 gives about
        // 0.978 and 0.208.
        var (rise, run) = (length * double.CosPi(Lean / 180), length * double.SinPi(Lean / 180));
        var board = Model.Make("Pavement board", m =>
        {
            foreach (var side in (int[])[1, -1])
            {
                // The leaf turns about its own middle, halfway between foot and hinge, and the
                // sign of side tips both tops inwards to meet at the rod.
                m.Box((0, rise / 2, side * run / 2), (width, length, Thickness), Palette.Wine).Turn(pitch: -side * Lean);
                m.Box((0, rise / 2, side * ((run / 2) + .021)), (width - .1, length - .1, .004), Palette.Charcoal)
                    .Turn(pitch: -side * Lean);
            }

            m.Rod((-width / 2, rise, 0), (width / 2, rise, 0), .025, Palette.Brass);
        }, (width, length));
        // Just off the front leaf, along the way it faces.
        const double Off = (Thickness / 2) + .01;
        // Goes 0.6 of the way from the front foot up to the hinge, then Off along the leaf's
        // normal, whose parts are the sine and cosine of the lean. For a length of 1 that is a
        // height of about 0.593 and z of about 0.113.
        var (up, ahead) = ((rise * FaceAt) + (Off * double.SinPi(Lean / 180)), (run * (1 - FaceAt)) + (Off * double.CosPi(Lean / 180)));
        // Takes the same lean as the front leaf, so a notice put there lies parallel to it.
        board.Point("Face", (0, up, ahead)).LocalRotation = Rotations.Euler((float)-Lean, 0, 0);
        return board;
    }

    /// <summary>A board in a frame of bulbs, with its back at z = 0.</summary>
    public static SceneObject Marquee(double width, double height) => Model.Make("Marquee", m =>
    {
        const double Gap = .3;
        // Rounds to whole gaps and then stretches them to fit, so that bulbs land on the corners:
        // a width of 2 gives 7 gaps of about 0.286.
        var (across, up) = ((int)Math.Round(width / Gap), (int)Math.Round(height / Gap));
        m.Box((0, 0, .04), (width + .2, height + .2, .08), Palette.Wine);
        m.Sheet((0, 0, .082), (width - .2, height - .2), Palette.Black);
        // The bottom row, corners included, and its copy along the top.
        m.Sphere((-width / 2, -height / 2, .09), .04, Palette.Lamplight.Glow(), 4).Repeat(across + 1, (width / across, 0, 0))
            .Repeat(2, (0, height, 0));
        // Climbs the right side and is mirrored to the left. It stops one step short of the top
        // corner, which the top row already fills.
        m.Sphere((width / 2, -height / 2, .09), .04, Palette.Lamplight.Glow(), 4).Repeat(up, (0, height / up, 0)).MirrorX();
    }, (width, height));
}
