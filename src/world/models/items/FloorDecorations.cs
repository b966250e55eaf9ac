/*
 * Builds the floor-standing decorations and registers a maker for each under its item key.
 * Register's local Add wraps a model function so that its result passes through AsPlaceable, which
 * measures the meshes and adds the collider, shadow, outline and rules. The models must therefore
 * stand on y = 0 and face +z. Each drawing is a list of shapes in which heights and depths depend
 * on one another, so a shelf that moves must take along what stands on it.
 */
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Items;

/// <summary>The decorations that stand on the floor.</summary>
public static class FloorDecorations
{
    public static void Register(ItemTemplates templates)
    {
        // The model and its DecorationObject are both made inside the lambda, so two placed copies
        // of an item share neither.
        void Add(string key, Func<SceneObject> model) => templates.Add(key, _ => model().AsPlaceable(new DecorationObject()));

        Add("item_potPlant", () => Plants.Potted(Palette.Brick, height: 1.5));
        Add("item_matBasket", MatBasket);
        Add("item_scales", Scales);
        Add("item_ballRack", BallRack);
        Add("item_sofa", () => Seats.Sofa(Palette.Teal));
        Add("item_kettlebellRack", KettlebellRack);
        Add("item_trophyCabinet", TrophyCabinet);
        Add("item_aquarium", Aquarium);
    }

    private static SceneObject MatBasket() => Model.Make("Mat basket", m =>
    {
        Color[] colors = [Palette.Violet, Palette.Teal, Palette.Pink, Palette.Orange, Palette.Blue];
        // The outline climbs the outside to the rim at .45, then runs down the inside to a floor
        // at y = .1, which leaves the basket hollow. The mats below start at that same height.
        m.Lathe((0, 0, 0), Palette.Sand, [(0, 0), (.25, 0), (.3, .45), (.28, .45), (.24, .1), (0, .1)], sides: 14);
        m.Ring((0, .45, 0), .295, .022, Palette.Wood, sides: 14);
        m.Ring((0, .08, 0), .258, .012, Palette.Wood, sides: 14);
        // The basket's side leans out by .05 over a height of .45, about 6 degrees, and the icon
        // is pitched to lie along it.
        m.Icon((0, .26, .285), "yoga", .22, Palette.Walnut).Turn(pitch: 6);
        foreach (var (index, color) in colors.Index())
        {
            var top = .68 + (index % 3 * .07);
            // Two groups, because the order of the turns matters: the inner one moves the mat off
            // centre and leans it outwards, the outer one then swings it round the basket's axis.
            // Mat 3, for example, is .68 long and stands at 216 degrees. The step of 72 suits five
            // colours; another number of mats needs 360 divided by that number.
            m.Group((0, 0, 0), _ => m.Group((0, .1, .12), _ =>
            {
                m.Disc((0, top / 2, 0), .08, top, color, sides: 10);
                m.Disc((0, top * .75, 0), .083, .03, Palette.Charcoal, sides: 10);
                m.Ring((0, top, 0), .055, .006, color * .55f, sides: 10);
                m.Ring((0, top, 0), .025, .006, color * .55f, sides: 8);
            }).Turn(pitch: 11)).Turn(yaw: index * 72);
        }
    });

    private static SceneObject Scales() => Model.Make("Scales", m =>
    {
        m.Box((0, .05, .05), (.46, .1, .58), Palette.OffWhite);
        m.Box((0, .105, .1), (.38, .012, .42), Palette.Charcoal);
        m.Icon((0, .113, .1), "shoe-print", .32, Palette.Teal).Turn(pitch: -90);
        m.Box((0, .6, -.19), (.09, 1.05, .07), Palette.Teal);
        m.Rod((0, 1.28, -.25), (0, 1.28, -.13), .22, Palette.Teal, sides: 20);
        m.Rod((0, 1.28, -.13), (0, 1.28, -.125), .185, Palette.OffWhite, sides: 20);
        for (var mark = -5; mark <= 5; mark++)
        {
            // The mark sits .15 above the group's origin, so rolling the group carries it round
            // the dial. Eleven marks run from -120 to 120 degrees and leave the foot of the dial
            // free for the letters.
            m.Group((0, 1.28, -.122), _ => m.Sheet((0, .15, 0), (.012, .04), Palette.Charcoal)).Turn(roll: mark * 24);
        }

        // Each layer of the dial lies a little further forward than the last: face at -.125, marks
        // at -.122, needle at -.118. The needle would vanish behind the face if set further back.
        m.Beam((0, 1.28, -.118), (-.09, 1.39, -.118), .006, .016, Palette.Red);
        m.Letters((0, 1.19, -.122), "kg", .05, Palette.Charcoal);
    });

    public static SceneObject BallRack() => Model.Make("Ball rack", m =>
    {
        Color[] colors = [Palette.Teal, Palette.Orange, Palette.Violet, Palette.Pink];
        m.Tube(.022, Palette.Charcoal, [(.68, 0, .22), (.68, 1.15, .22), (.68, 1.15, -.22), (.68, 0, -.22)]).MirrorX();
        // Four rails in all: a front and a back one at y = .2 and again at y = .95. The balls lie
        // in the gap between them.
        m.Rod((-.68, .2, .2), (.68, .2, .2), .018, Palette.Chrome.Metal()).Repeat(2, (0, .75, 0)).MirrorZ();
        foreach (var (index, color) in colors.Index())
        {
            // The first two balls go on the lower rails and the rest on the upper, on alternate
            // sides; the centres lie .24 above the rails, which just brings a ball of radius .3
            // down onto them. There is room for four: a fifth would land on the third.
            Xyz at = (index % 2 == 0 ? .32 : -.32, index < 2 ? .44 : 1.19, 0);
            m.Sphere(at, .3, color.Metal(), sides: 14);
            m.Ring(at, .296, .008, color * .75f, sides: 14).Turn(pitch: 20 * index, roll: 25);
        }
    });

    public static SceneObject KettlebellRack() => Model.Make("Kettlebell rack", m =>
    {
        Color[] colors = [Palette.Red, Palette.Leaf, Palette.Violet, Palette.Yellow, Palette.Blue, Palette.Pink];
        m.Profile((.62, 0, 0), .05, Palette.Charcoal, [(-.24, 0), (.28, 0), (.16, .8), (-.2, .8)]).MirrorX();
        m.Box((0, .17, .02), (1.2, .04, .42), Palette.Slate).Repeat(2, (0, .58, -.04));
        foreach (var (index, color) in colors.Index())
        {
            // Three to a shelf, at x = .38, 0 and -.38. The heights .19 and .77 are the tops of
            // the two shelves, whose middles lie at .17 and .75 and which are .04 thick.
            m.Group((.38 - (index % 3 * .38), index < 3 ? .19 : .77, .02), _ =>
            {
                m.Sphere((0, .11, 0), .125, color, sides: 10);
                m.Tube(.018, Palette.Chrome.Metal(), [(.065, .19, 0), (.095, .33, 0), (-.095, .33, 0), (-.065, .19, 0)], bend: .05);
            }).Scale(1.15 - (index * .06));
        }
    });

    public static SceneObject TrophyCabinet() => Model.Make("Trophy cabinet", m =>
    {
        var wood = Palette.Walnut.On(Finishes.Wood);
        m.Box((0, .25, 0), (1.2, .5, .45), wood);
        m.Box((0, 1.15, -.2), (1.14, 1.3, .03), Palette.Wine);
        m.Box((.575, 1.15, 0), (.05, 1.3, .42), wood).MirrorX();
        m.Box((0, 1.84, 0), (1.26, .08, .5), wood);
        m.Box((0, 1.15, 0), (1.1, .03, .38), wood);
        m.Box((0, 1.79, .12), (1, .015, .03), Palette.Lamplight.Glow());
        m.Sphere((.06, .3, .235), .02, Palette.Brass.Metal()).MirrorX();
        // The cups stand on the middle shelf's top, 1.15 + .015 = 1.165, and on the base's top at
        // .5. The largest reaches about 1.69, still below the light strip at 1.78.
        Cup(m, (0, 1.165, .04), Palette.Yellow).Scale(1.5);
        Cup(m, (.38, 1.165, .06), Palette.Chrome).Scale(.85).MirrorX();
        Cup(m, (.34, .5, .06), Palette.Brass).Scale(1.15).MirrorX();
        m.Icon((0, .78, .04), "medal", .42, Palette.Yellow.Metal(), depth: .03);
    });

    /// <summary>
    /// Drawn from its own foot and returned as a Part, so that the caller can scale it in place and
    /// mirror it into a pair.
    /// </summary>
    private static Part Cup(Model m, Xyz at, Color metal) => m.Group(at, _ =>
    {
        m.Box((0, .03, 0), (.13, .06, .13), Palette.Black);
        m.Lathe((0, .06, 0), metal.Metal(), [(.05, 0), (.015, .03), (.015, .1), (.07, .16), (.09, .29), (0, .27)], sides: 10);
        m.Tube(.008, metal.Metal(), [(.08, .32, 0), (.14, .32, 0), (.12, .24, 0), (.06, .22, 0)], bend: .02).MirrorX();
    });

    private static SceneObject Aquarium() => Model.Make("Aquarium", m =>
    {
        m.Box((0, .36, 0), (1.6, .72, .55), Palette.Charcoal);
        m.Box((.39, .37, .28), (.72, .58, .02), Palette.Wood.On(Finishes.Wood)).MirrorX();
        m.Box((0, 1.5, 0), (1.6, .08, .55), Palette.Charcoal);
        m.Box((0, 1.09, -.23), (1.52, .74, .02), Palette.Blue.Glow());
        m.Box((0, .76, 0), (1.5, .08, .44), Palette.Sand);
        m.Sphere((.2, .82, -.05), .13, Palette.Steel, sides: 6).Faceted();
        // Each further plant starts .06 lower, with its foot down in the sand or below it, so the
        // three differ in visible height.
        m.Cone((.62, .8, -.1), (.58, 1.35, -.1), .045, 0, Palette.Green).Repeat(3, (-.09, -.06, .06)).MirrorX();
        m.Icon((.3, 1.25, .08), "fish", .26, Palette.Orange.Glow(), depth: .03);
        m.Icon((-.1, 1.02, .12), "fish", .3, Palette.Yellow.Glow(), depth: .03).Turn(yaw: 180);
        m.Icon((-.32, 1.3, 0), "fish", .2, Palette.Pink.Glow(), depth: .03);
        // Fills the space between base and lid, y = .72 to 1.46, and encloses the sand, plants and
        // fish.
        m.Box((0, 1.09, 0), (1.56, .74, .51), Palette.Water.Glass(.25f), bevel: 0);
    });
}
