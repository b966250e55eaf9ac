using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Club;

/// <summary>The night club's stage, speakers, truss, back bar and booths.</summary>
public static class ClubFittings
{
    public const double StageHeight = .6;

    private static readonly Color[] Spirits = [Palette.Teal, Palette.Yellow, Palette.Pink, Palette.Water, Palette.Orange, Palette.Green];

    public static SceneObject Stage(double width, double depth) => Model.Make("Stage", m =>
    {
        m.Box((0, StageHeight / 2, 0), (width, StageHeight, depth), Palette.Black);
        m.Box((0, StageHeight - .06, depth / 2), (width, .04, .03), Palette.Teal.Glow());
    }, (width, depth));

    public static SceneObject Decks() => Model.Make("Decks", m =>
    {
        m.Box((0, .48, 0), (2.6, .96, .7), Palette.Charcoal);
        m.Tube(.02, Palette.Pink.Glow(), [(0, .1, .36), (1.2, .1, .36), (1.2, .86, .36), (0, .86, .36)]).MirrorX();
        m.Icon((0, .48, .36), "headphones", .58, Palette.Teal.Glow());
        m.Box((.72, .48, .36), (.06, .42, .01), Palette.Violet.Glow()).MirrorX();
        m.Box((.56, .48, .36), (.06, .22, .01), Palette.Violet.Glow()).Repeat(2, (.32, 0, 0)).MirrorX();
        m.Box((.55, 1, 0), (.55, .08, .48), Palette.Steel).MirrorX();
        m.Disc((.55, 1.05, 0), .2, .02, Palette.Black, 14).MirrorX();
        m.Box((0, 1.01, 0), (.36, .1, .46), Palette.Black);
    });

    public static SceneObject SpeakerStack() => Model.Make("Speaker stack", m =>
    {
        m.Box((0, .5, 0), (1.1, 1, .8), Palette.Charcoal).Repeat(2, (0, 1.02, 0));
        m.Box((0, 2.36, 0), (.8, .62, .7), Palette.Charcoal);
        m.Group((0, .5, .4), _ => Woofer(m, .4)).Repeat(2, (0, 1.02, 0));
        m.Group((0, 2.36, .35), _ => Woofer(m, .22));
    }).Grounded();

    /// <summary>A square of lattice girders about the origin.</summary>
    public static SceneObject Truss(double side, double drop) => Model.Make("Truss", m => m.Group((0, 0, 0), _ =>
    {
        const int Bays = 10;
        var (half, bay) = (side / 2, side / Bays);
        m.Rod((-half, 0, half), (half, 0, half), .025, Palette.Steel, 4).Repeat(2, (0, .3, 0));
        m.Rod((-half, 0, half), (-half + bay / 2, .3, half), .014, Palette.Steel, 3).Repeat(Bays, (bay, 0, 0)).MirrorX();
        m.Rod((half, 0, half), (half, drop, half), .025, Palette.Steel, 4);
    }).Around(4), (side, drop));

    /// <summary>A lamp that points along +z, with its beam standing in the haze.</summary>
    public static SceneObject Spotlight(Color color, double reach) => Model.Make("Spotlight", m =>
    {
        m.HasContactShade = false;
        m.Cone((0, 0, -.15), (0, 0, .16), .1, .14, Palette.Black, 8);
        m.Rod((0, 0, .16), (0, 0, .17), .12, Color.Lerp(color, Color.White, .6f).Glow(), 8);
        // The beam thins out towards the floor, where the dancers are.
        m.Lathe((0, 0, .17), color.WithAlpha(.11f).On(Haze), [(.08, 0), (.6, reach)], 10).Turn(pitch: 90).Shade(p => Thinning(p.Z / reach));
        m.Lathe((0, 0, .17), color.WithAlpha(.14f).On(Haze), [(.05, 0), (.3, reach)], 8).Turn(pitch: 90).Shade(p => Thinning(p.Z / reach));
    }, (color, reach));

    public static SceneObject MirrorBall() => Model.Make("Mirror ball", m =>
    {
        m.HasContactShade = false;
        m.Rod((0, 0, 0), (0, 1.3, 0), .012, Palette.Steel, 4);
        var corner = 0;
        m.Sphere((0, 0, 0), .45, Color.Hex(0xE8E4FF).Glow(), 16).Faceted().Shade(_ => .35f + .75f * Grain.At(corner++ / 6, 3));
    });

    /// <summary>The specks that a mirror ball throws on the floor, to be turned with it.</summary>
    public static SceneObject Specks() => Model.Make("Specks", m =>
    {
        for (var i = 0; i < 150; i++)
        {
            var (sin, cos) = double.SinCos(i * 2.4);
            var reach = Math.Sqrt(i + 1) * .55;
            // A point of light that fades out from a bright middle, not a flat pale patch, which lay on the floor like litter.
            Vector3 middle = new((float)(sin * reach), 0, (float)(cos * reach));
            m.Lathe((sin * reach, 0, cos * reach), SpeckLight.WithAlpha(.9f).On(Haze), [(.035 + reach * .004, 0), (0, 0)], 10)
                .Shade(corner => corner.DistanceTo(middle) < .001f ? 1 : 0);
        }
    });

    /// <summary>Lit shelves of bottles, with their back at z = 0.</summary>
    public static SceneObject BackBar(double width) => Model.Make("Back bar", m =>
    {
        const double Step = .27;
        m.Box((0, .45, .22), (width, .9, .44), Palette.Black);
        m.Sheet((0, 1.75, .02), (width, 1.7), Palette.Violet.Glow()).Shade(corner => corner.Y < 1 ? .75f : .18f);
        m.Box((0, 1.3, .14), (width, .03, .26), Palette.Black).Repeat(3, (0, .48, 0));
        m.Box((0, 1.3, .275), (width, .02, .01), Palette.Teal.Glow()).Repeat(3, (0, .48, 0));
        for (var i = 0; i < (int)(width / Step) * 3; i++)
        {
            var tall = .22 + Grain.At(i, 2) * .1;
            Xyz at = (-width / 2 + (i / 3 + .6) * Step, 1.315 + i % 3 * .48, .14);
            var spirit = Grain.Pick(Spirits, i * 7 / 3) * .85f;
            m.Lathe(at, spirit.Glow(), [(.045, 0), (.045, tall * .6), (.016, tall * .75), (.016, tall)], 5);
        }
    }, width);

    public static SceneObject CounterLights(double length) => Model.Make("Counter lights", m =>
        m.Box((0, .9, .33), (length - .1, .035, .02), Palette.Teal.Glow()).Repeat(2, (0, -.78, -.03)), length);

    public static SceneObject Cocktail(Color color) => Model.Make("Cocktail", m =>
    {
        m.Lathe((0, 0, 0), Palette.Chrome, [(.04, 0), (.006, .01), (.006, .1)], 6);
        m.Cone((0, .1, 0), (0, .17, 0), .005, .06, color.Glow(), 8);
    }, color);

    /// <summary>An icon in a frame of neon tube, for a wall.</summary>
    public static SceneObject Neon(string icon, Color ink, Color frame) => Model.Make("Neon", m =>
    {
        m.HasContactShade = false;
        m.Icon((0, 0, .06), icon, 1.05, ink.Glow());
        m.Ring((0, 0, .06), .74, .025, frame.Glow(), 20).Turn(pitch: 90);
    }, (icon, ink, frame));

    /// <summary>Two brass posts with a rope between them, along z.</summary>
    public static SceneObject Rope() => Model.Make("Rope", m =>
    {
        m.Lathe((0, 0, .6), Palette.Brass.Metal(), [(.15, 0), (.03, .05), (.025, .9), (.055, .95), (0, 1)], 8).MirrorZ();
        m.Tube(.022, Palette.Red, [(0, .86, -.6), (0, .55, 0), (0, .86, .6)], bend: .6);
    });

    private static readonly Color SpeckLight = Color.Hex(0xF2EEFF);

    private static Material Haze { get; } = new("Haze") { Glow = 1, SeeThrough = true, DoubleSided = true, AddsLight = true };

    /// <summary>
    /// Bright at the lamp and all but gone by the height of the dancers' heads, so that a beam that sweeps across a face neither
    /// tints it nor greys it out.
    /// </summary>
    private static float Thinning(double along) => (float)Math.Pow(1 - Math.Clamp(along, 0, 1), 1.6);

    private static void Woofer(Model m, double radius)
    {
        m.Rod((0, 0, 0), (0, 0, .01), radius, Palette.Black, 14);
        m.Ring((0, 0, .01), radius, .016, Palette.Violet.Glow(), 14).Turn(pitch: 90);
        m.Sphere((0, 0, 0), radius * .3, Palette.Slate, 8).Scale(1, 1, .5);
    }
}
