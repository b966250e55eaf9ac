using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Building;

/// <summary>The styles of a hall's roof, as seen from below: bare steel, timber, and lit panels or a glass lantern.</summary>
internal static class Ceilings
{
    /// <summary>The timber roof with daylight strips that the pool gets when the upper floor is built.</summary>
    public const int Rebuilt = 3;

    private const double Inset = 0.2;

    /// <summary>How far north of the south wall the middle of a bay lies, between two of the four beams: 0, 1 or 2 from the south.</summary>
    public static double MiddleOfBay(Site hall, int bay) => (hall.Depth / 2) + ((hall.Depth - Inset) * (bay - 1) / 4);

    /// <param name="lamps">The hall's hanging lamps, whose fittings the lit cells take the place of while they are up.</param>
    public static SceneObject Make(Site hall, int style, bool hasLantern = false, SceneObject? lamps = null)
    {
        var (width, depth) = (hall.Width - Inset, hall.Depth - Inset);
        var roof = Model.Make("Roof", m =>
        {
            Action<Model, double, double> draw = style switch { 0 => Steel, 2 => hasLantern ? Lantern : Honeycomb, _ => Timber };
            draw(m, width, depth);
            if (style == Rebuilt)
            {
                m.Box((0, -.2, -depth / 4), (width, .04, .7), Palette.Water.Glow()).MirrorZ();
            }
        }, (width, depth, style, hasLantern));
        roof.LocalPosition = hall.Centre.WithY(hall.Top);
        if (style == 2 && !hasLantern && lamps is not null)
        {
            lamps.Add(new PutAwayUnder { cells = roof });
        }

        return roof;
    }

    /// <summary>
    /// The honeycomb is the hall's lighting: hanging bars under it would read as more white lines in its pattern. While it is up,
    /// also while it is being browsed, the lamps' fittings are put away and their light shines on from the cells. It sits on the
    /// lamps, as the part changer stills whatever acts on a part that is being browsed.
    /// </summary>
    private sealed class PutAwayUnder : Component
    {
        public required SceneObject cells;

        private bool? wasUp;

        protected override void OnLateFrame()
        {
            if (wasUp != cells.IsShown)
            {
                wasUp = cells.IsShown;
                foreach (var fitting in Object.Components.OfType<MeshRenderer>())
                {
                    fitting.Enabled = !cells.IsShown;
                }
            }
        }
    }

    private static void Steel(Model m, double width, double depth)
    {
        var bays = (int)(width / 1.2);
        var step = width / bays;
        m.Group((0, 0, -depth * 3 / 8), _ =>
        {
            m.Box((0, -.05, 0), (width, .08, .12), Palette.Slate, bevel: 0).Repeat(2, (0, -.45, 0));
            m.Beam((0, -.5, 0), (step / 2, -.05, 0), .04, .04, Palette.Slate, bevel: 0).MirrorX()
                .Move(((step - width) / 2, 0, 0)).Repeat(bays, (step, 0, 0));
        }).Repeat(4, (0, 0, depth / 4));
        m.Rod(((width / 2) - 1, -.78, -depth / 2), ((width / 2) - 1, -.78, depth / 2), .24, Palette.Chrome, sides: 10);
        m.Rod(((width / 2) - 1, -.78, 1 - (depth / 2)), ((width / 2) - 1, -.78, 1.06 - (depth / 2)), .26, Palette.Steel, sides: 10)
            .Repeat((int)(depth / 2), (0, 0, 2));
    }

    private static void Timber(Model m, double width, double depth)
    {
        m.Box((0, -.02, 0), (width, .02, depth), Palette.Walnut * .7f);
        m.Box((.2 - (width / 2), -.1, 0), (.2, .12, depth), Palette.Pine.On(Finishes.Wood), bevel: 0)
            .Repeat((int)(width / .36), (.36, 0, 0));
        m.Box((0, -.3, -depth * 3 / 8), (width, .36, .28), Palette.Wood.On(Finishes.Wood), bevel: 0).Repeat(4, (0, 0, depth / 4));
        m.Box((0, -.49, -depth * 3 / 8), (width, .02, .06), Palette.Lamplight.Glow()).Repeat(4, (0, 0, depth / 4));
    }

    private static void Honeycomb(Model m, double width, double depth)
    {
        const double Cell = 1.1;
        m.Box((0, -.02, 0), (width, .02, depth), Palette.Charcoal);
        var (columns, rows) = ((int)(width / (Cell * 1.8)) - 1, (int)(depth / (Cell * 1.56)) - 1);
        for (var i = 0; i < columns * rows; i++)
        {
            var (x, z) = ((i % columns) + (i / columns % 2 * .5) - (columns / 2.0) + .25, (i / columns) - ((rows - 1) / 2.0));
            var color = Grain.At(i) > 0.8f ? Palette.Orange : Palette.OffWhite;
            m.Lathe((x * Cell * 1.8, -.15, z * Cell * 1.56), color.Glow(), [(Cell - .08, .06), (Cell - .08, 0), (Cell, 0), (Cell, .06)],
                sides: 6)
                .Turn(yaw: 30);
        }

        m.Box(((width / 2) - .1, -.15, 0), (.06, .06, depth), Palette.Teal.Glow(), bevel: 0).MirrorX();
        m.Box((0, -.15, (depth / 2) - .1), (width, .06, .06), Palette.Teal.Glow(), bevel: 0).MirrorZ();
    }

    /// <summary>Frosted glass below, and a glass ridge above the roof that leaves no room for another floor.</summary>
    private static void Lantern(Model m, double width, double depth)
    {
        var (span, length) = (width * .6, depth * .6);
        m.Box((0, -.02, 0), (width, .02, depth), Palette.Pine.On(Finishes.Planks));
        m.Box((0, -.05, 0), (span, .03, length), Color.Hex(0xCDEBFF).Glow());
        m.Box((-span / 2, -.12, 0), (.12, .2, length), Palette.OffWhite, bevel: 0).Repeat(7, (span / 6, 0, 0));
        m.Box((0, -.13, -length / 2), (span + .12, .24, .14), Palette.OffWhite, bevel: 0).Repeat(5, (0, 0, length / 4));
        m.Profile((0, .2, 0), span, Palette.Water.NightGlow(),
            [(-length / 2, 0), (length / 2, 0), (length / 2, 1.2), (0, 3.4), (-length / 2, 1.2)]);
        m.Beam((-span / 2, 1.4, length / 2), (-span / 2, 3.6, 0), .14, .14, Palette.OffWhite, bevel: 0)
            .MirrorZ().Repeat(7, (span / 6, 0, 0));
    }
}
