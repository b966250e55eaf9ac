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

    public static SceneObject Spout() => Model.Make("Spout", m =>
    {
        // A standpipe on the edge with a valve wheel on top, its outlet reaching out over the water.
        m.Box((0, .42, 0), (.3, .84, .28), Steel.Metal(), .03);
        m.Tube(.055, Chrome.Metal(), [(0, .74, .1), (0, .74, .62), (0, .7, .72)], bend: .08);
        m.Rod((0, .84, 0), (0, .94, 0), .02, Chrome.Metal());
        m.Ring((0, .94, 0), .13, .02, Red.Metal(), 12);
        m.Disc((0, .55, .145), .07, .01, Blue).Turn(pitch: 90);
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
