using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Swimming;

/// <summary>What stands and hangs round the pool. Wall pieces have their back at z = 0.</summary>
public static class PoolFittings
{
    private static readonly Color[] Bright = [Orange, OffWhite, Teal, Yellow, Blue];
    private static readonly Clip Pacing = new Clip("Pace", 60, loops: true).Linear().Turn("Hand", (0, 0, 0, 0), (60, 0, 0, 360));

    /// <summary>Floats on a line along x, red near the ends.</summary>
    public static SceneObject LaneRope(double length) => Model.Make("Lane rope", m =>
    {
        const double Step = .3;
        for (var i = 0; i < length / Step; i++)
        {
            var x = i * Step - length / 2;
            m.Rod((x + .02, 0, 0), (x + Step - .02, 0, 0), .055,
                Math.Abs(x + Step / 2) > length / 2 - 1.5 ? Red : i % 2 == 0 ? OffWhite : Yellow, 6);
        }
    }, length);

    /// <summary>It stands on the basin's edge and reaches forward into the water.</summary>
    public static void Ladder(Model m)
    {
        m.Tube(.025, Chrome.Metal(), [(.28, 0, -.45), (.28, .8, -.45), (.28, .8, .14), (.28, -1.3, .14)], bend: .25).MirrorX();
        m.Box((0, -1.15, .14), (.56, .03, .1), Chrome.Metal()).Repeat(4, (0, .3, 0));
    }

    /// <summary>The fill point on the edge: a painted standpipe with a hand wheel, its outlet reaching out over the water.</summary>
    public static SceneObject Spout() => Model.Make("Spout", m =>
    {
        var (pipe, fitting, hose) = (Navy, Chrome.Metal(), Yellow);

        // Bolted to the deck, a flange under a round riser in the pool's navy, with chrome collars at its joints.
        m.Disc((0, .015, 0), .15, .03, fitting, sides: 16);
        m.Disc((.105, .035, 0), .018, .012, fitting, sides: 6).Around(4);
        m.Rod((0, .03, 0), (0, .78, 0), .065, pipe, sides: 14);
        m.Disc((0, .08, 0), .085, .05, fitting, sides: 14).Repeat(2, (0, .66, 0));
        m.Sphere((0, .8, 0), .07, fitting, sides: 12).Scale(1, .7, 1);

        // The outlet: a chrome gooseneck ending in a flared mouth above the water.
        m.Tube(.045, fitting, [(0, .74, .04), (0, .78, .3), (0, .76, .56), (0, .7, .7)], bend: .12);
        m.Cone((0, .71, .68), (0, .69, .75), .05, .065, fitting, sides: 12);

        // The red hand wheel on the side that the deck sees, the valve that reads from across the hall, above a plate with a drop.
        m.Group((-.07, .5, 0), _ =>
        {
            m.Rod((0, 0, 0), (-.1, 0, 0), .018, fitting, sides: 8);
            m.Group((-.1, 0, 0), _ =>
            {
                m.Ring((0, 0, 0), .11, .018, Red.Metal(), 16);
                m.Rod((0, 0, 0), (.11, 0, 0), .01, Red.Metal(), 6).Around(4);
                m.Disc((0, 0, 0), .03, .04, fitting, sides: 10);
            }).Turn(roll: 90);
        });
        m.Box((-.07, .28, 0), (.008, .11, .11), Blue, .01);
        m.Icon((-.076, .28, 0), "water", .075, OffWhite).Turn(yaw: -90);

        // A coiled hose hangs from a hook on the back, its end looped down to a tap at the riser's foot.
        m.Rod((0, .64, -.06), (0, .64, -.15), .012, fitting, sides: 6);
        m.Group((0, .5, -.17), _ => m.Ring((0, 0, 0), .14, .024, hose, 14).Turn(pitch: 90).Repeat(4, (.006, -.012, -.03)));
        m.Tube(.022, hose, [(.02, .37, -.27), (.1, .1, -.25), (.1, .06, -.14), (.02, .16, -.11)], bend: .08);
        m.Rod((0, .17, -.06), (0, .17, -.11), .02, fitting, sides: 8);
        m.Box((0, .215, -.085), (.06, .014, .02), Red, .004);
    });

    public static SceneObject StartingBlock(int lane) => Model.Make("Starting block", m =>
    {
        m.Box((0, .22, 0), (.42, .44, .42), OffWhite);
        m.Box((0, .47, .02), (.54, .06, .58), Orange).Turn(pitch: 8);
        m.Letters((0, .24, .214), $"{lane}", .22, Navy);
    }, lane).Grounded();

    public static SceneObject LifeguardChair() => Model.Make("Lifeguard's chair", m =>
    {
        m.Beam((.42, 0, .42), (.28, 1.5, .26), .06, .06, OffWhite).MirrorX().MirrorZ();
        m.Box((0, .38, .39), (.76, .04, .12), Red).Repeat(3, (0, .36, -.04));
        m.Box((0, 1.52, 0), (.66, .07, .62), Red);
        m.Box((0, 1.88, -.31), (.62, .6, .05), Red).Turn(pitch: -8);
        m.Box((0, 1.92, -.315), (.3, .09, .07), OffWhite).Turn(pitch: -8);
        m.Box((0, 1.92, -.315), (.09, .3, .068), OffWhite).Turn(pitch: -8);
        m.Tube(.022, OffWhite, [(.31, 1.52, .26), (.31, 1.8, .26), (.31, 1.8, -.3)]).MirrorX();
    }).Grounded();

    /// <summary>A sagging line of flags along x.</summary>
    public static SceneObject Pennants(double length) => Model.Make("Pennants", m =>
    {
        const int Count = 34;
        Xyz At(double i) => ((i / Count - .5) * length, 1.6 * Math.Pow(i / Count - .5, 2) - .4, 0);
        m.HasContactShade = false;
        for (var i = 0; i < Count; i++)
        {
            m.Rod(At(i), At(i + 1), .007, OffWhite, 3);
            m.Extrude(At(i + .5), .004, Bright[i % Bright.Length], [(-.15, 0), (.15, 0), (0, -.36)]);
        }
    }, length);

    public static SceneObject Lifebuoy() => Model.Make("Lifebuoy", m => m.Group((0, 0, .09), _ =>
    {
        m.Ring((0, 0, 0), .3, .08, Orange, 16);
        m.Rod((.3, 0, -.06), (.3, 0, .06), .088, OffWhite, 8).Around(4);
        m.Ring((0, 0, 0), .41, .009, Sand, 8);
    }).Turn(pitch: 90));

    public static SceneObject PaceClock()
    {
        var clock = Model.Make("Pace clock", m =>
        {
            m.Rod((0, 0, 0), (0, 0, .06), .56, Navy);
            m.Rod((0, 0, 0), (0, 0, .07), .5, OffWhite, 24);

            // Bold marks every five seconds and bolder ones every quarter, so that the face reads from across the pool.
            for (var mark = 0; mark < 12; mark++)
            {
                var (length, width) = mark % 3 == 0 ? (.14, .07) : (.09, .045);
                var way = mark * 30.0;
                m.Box((.4 * double.SinPi(way / 180), .4 * double.CosPi(way / 180), .076), (width, length, .012), Charcoal, bevel: 0)
                    .Turn(roll: -way);
            }

            m.Disc((0, 0, .07), .05, .03, Charcoal).Turn(pitch: 90);
        });
        clock.Put(Model.Make("Hand", m => m.Box((0, .12, 0), (.06, .6, .014), Red, bevel: 0)), (0, 0, .09));
        clock.Add(new ClipPlayer(Pacing) { PlayOnEnable = true });
        return clock;
    }

    public static SceneObject FloatRack() => Model.Make("Float rack", m =>
    {
        m.Box((0, .25, 0), (1.6, .5, .5), Navy);
        for (var i = 0; i < 6; i++)
        {
            m.Rod((-.68 + i * .1, .4, i % 2 * .2 - .1), (-.85 + i * .17, 1.5 + i % 3 * .1, i % 2 * .24 - .12), .04,
                Bright[i % Bright.Length], 6);
            m.Box((.1 + i * .115, .62, 0), (.05, .5, .34), Bright[(i + 2) % Bright.Length], .02).Turn(roll: -8);
        }
    }).Grounded();

    public static SceneObject TowelShelves()
    {
        var shelves = Tables.Shelves(1.6, 4, OffWhite);
        shelves.AddChild(Model.Make("Towels", m =>
        {
            for (var i = 0; i < 16; i++)
            {
                var at = (i % 4 * .38 - .57, Tables.FirstShelf + .045 + i / 4 * Tables.ShelfStep, .21);
                m.Box(at, (.32, .08, .3), Bright[(i + i / 4) % 3], .025).Repeat(2 + i % 3 / 2, (0, .083, 0));
            }
        }));
        return shelves;
    }

    /// <summary>Three waves under a sun, with the pool's name. It stands on y = 0.</summary>
    public static SceneObject Mural(double length) => Model.Make("Mural", m =>
    {
        const int Steps = 48;
        m.HasContactShade = false;
        m.Rod((length / 2 - 2.4, 2.3, 0), (length / 2 - 2.4, 2.3, .01), 1, Yellow, 24);
        foreach (var (i, blue) in new[] { Water, Teal, Blue }.Index())
        {
            var crest = Enumerable.Range(0, Steps + 1)
                .Select(s => (Xy)((.5 - (double)s / Steps) * length, 1.7 - i * .55 + .2 * Math.Sin(s * .65 + i * 2)));
            m.Extrude((0, 0, .016 + i * .008), .006, blue, [(-length / 2, 0), (length / 2, 0), .. crest]);
        }

        m.Letters((-1, 2.7, .02), Texts.Get("sign_pool"), .62, Navy, .04, length - 7);
    }, length).Legible();
}
