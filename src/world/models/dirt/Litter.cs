/*
 * Draws each piece of trash from simple solids, with the floor at height zero and the parts placed
 * by hand so that they rest on it or on each other. Most methods only return a model, and the
 * caller adds colliders and rules. Can goes further: it joins a separate lid to the body and adds
 * a player for the Flap clip, which finds the lid by name.
 */
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Models.Dirt;

/// <summary>The models of trash. Small things are a little larger than life, to be seen from across a hall.</summary>
public static class Litter
{
    /// <summary>
    /// Names the lid object and also the target of the Flap clip, so the two must stay the same.
    /// </summary>
    private const string Lid = "Lid";

    private static readonly Color Cardboard = Color.Hex(0xB98F5A);

    public static SceneObject Bag() => Model.Make("Trash bag", m =>
    {
        var plastic = Color.Hex(0x2E3A34).Metal();
        // The profile runs as radius and height from the base up. It pinches to .035 at height .52
        // and flares again above, which makes the tied neck that the yellow ring of radius .04
        // closes round.
        m.Lathe((0, 0, 0), plastic, [(0, 0), (.2, 0), (.29, .12), (.27, .3), (.15, .45), (.035, .52), (.11, .64), (0, .6)], 7).Faceted();
        // A bulge to break the round outline; its height equals its radius, so it just touches the
        // floor.
        m.Sphere((.13, .17, .1), .17, plastic, 5).Faceted();
        m.Ring((0, .52, 0), .04, .013, Palette.Yellow, 6);
    });

    public static SceneObject Carton() => Model.Make("Old carton", m =>
    {
        m.Box((0, .17, .19), (.5, .34, .015), Cardboard).MirrorZ();
        m.Box((.245, .17, 0), (.015, .34, .38), Cardboard * .9f).MirrorX();
        // A dark block that stops at .22, well below the walls' top at .34, so the carton looks
        // deep without a modelled inside.
        m.Box((0, .12, 0), (.48, .2, .37), Cardboard * .45f);
        m.Box((.32, .36, 0), (.18, .012, .38), Cardboard).Turn(roll: 20).MirrorX();
        m.Box((0, .3, .245), (.48, .012, .15), Cardboard).Turn(pitch: 40);
        m.Sphere((-.08, .3, 0), .11, Palette.Cream, 5).Faceted();
        m.Rod((.1, .2, -.05), (.17, .5, -.12), .035, Palette.Forest.Metal());
        m.Box((-.08, .13, .2), (.16, .09, .004), Palette.OffWhite, 0);
    });

    public static SceneObject PizzaBoxes() => Model.Make("Pizza boxes", m =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Boxes .052 thick are stacked .055 apart, which leaves a thin gap between them. The
            // last one is centred at .138 and ends at .164, and the pizza discs below are placed
            // to lie on that height and on its x of .04.
            m.Box((i * .02, .028 + i * .055, 0), (.46, .052, .46), i == 1 ? Cardboard : Palette.Cream).Turn(yaw: i * 17);
        }

        m.Disc((.04, .166, 0), .14, .004, Palette.Red);
        m.Disc((.04, .168, 0), .1, .004, Palette.Yellow);
        m.Extrude((.1, .18, .06), .016, Palette.Orange, [(0, -.12), (.08, .1), (-.08, .1)]).Turn(pitch: 90, yaw: 30);
    });

    public static SceneObject Papers() => Model.Make("Crumpled paper", m =>
    {
        m.Box((0, .004, 0), (.3, .004, .4), Palette.OffWhite, 0).Turn(yaw: 25);
        // Takes the same yaw as the sheet, or the printed lines would run off its edges.
        m.Box((0, .008, -.1), (.2, .002, .03), Palette.Slate, 0).Repeat(4, (0, 0, .06)).Turn(yaw: 25);
        m.Sphere((.17, .075, .1), .08, Palette.OffWhite, 5).Faceted();
        m.Sphere((-.16, .06, -.06), .065, Palette.Cream, 4).Faceted();
    });

    public static SceneObject Cans() => Model.Make("Empty cans", m =>
    {
        // A can's origin is at its base, so one lying on its side is lifted by its radius, .045,
        // while the standing one stays at 0.
        m.Group((.08, .045, .06), can => DrawCan(can, Palette.Red)).Turn(roll: 90, yaw: 30);
        m.Group((.02, .045, -.14), can => DrawCan(can, Palette.Blue)).Turn(roll: 90, yaw: -70);
        m.Group((.17, 0, -.04), can => DrawCan(can, Palette.Green));
    });

    public static SceneObject Bottle() => Model.Make("Empty bottle", m => m.Group((.15, .055, 0), bottle =>
    {
        bottle.Lathe((0, 0, 0), Palette.Water.Metal(), [(0, 0), (.055, 0), (.055, .21), (.02, .29), (.02, .31)]);
        bottle.Disc((0, .12, 0), .057, .09, Palette.OffWhite);
        bottle.Disc((0, .32, 0), .025, .03, Palette.Blue);
    }).Turn(roll: 90));

    public static SceneObject Wrappers() => Model.Make("Wrappers", m =>
    {
        m.Sphere((0, .035, 0), .13, Palette.Yellow.Metal(), 5).Faceted().Scale(1, .28, 1.3);
        m.Box((0, .07, 0), (.1, .01, .12), Palette.Red).Turn(yaw: 10);
        m.Box((.2, .015, .08), (.07, .025, .2), Palette.Violet.Metal()).Turn(yaw: -35);
        m.Sphere((-.14, .012, .16), .022, Palette.Sand, 4).Repeat(3, (.07, 0, .03));
    });

    public static SceneObject Towel(Color color) => Model.Make("Dropped towel", m =>
    {
        m.Box((0, .02, 0), (.4, .035, .6), color, .015);
        m.Box((.05, .055, .08), (.36, .045, .32), color * .9f, .02).Turn(yaw: 24, roll: 4);
        // Slightly wider and higher than the towel, so the stripe shows on the surface instead of
        // flickering against it.
        m.Box((0, .022, -.22), (.405, .036, .04), Palette.OffWhite, .01);
    }, color);

    /// <summary>A T-shirt dropped flat: body, short sleeves, a round collar, a hem and a print on the chest.</summary>
    public static SceneObject Shirt() => Model.Make("Dropped shirt", m =>
    {
        var (cloth, trim) = (Palette.Blue, Palette.OffWhite);
        m.Group((0, 0, 0), lying =>
        {
            lying.Extrude((0, .015, 0), .03, cloth, [(-.2, -.34), (.2, -.34), (.2, .08), (.34, .02), (.42, .16), (.25, .28), (.09, .3),
                (.05, .25), (0, .235), (-.05, .25), (-.09, .3), (-.25, .28), (-.42, .16), (-.34, .02), (-.2, .08)]).Turn(pitch: 90);
            // The collar and the hem stand a little proud of the cloth, so that they read from a standing eye.
            lying.Extrude((0, .02, 0), .03, trim, [(-.1, .3), (-.09, .3), (-.05, .25), (0, .235), (.05, .25), (.09, .3), (.1, .3),
                (.11, .285), (.06, .225), (0, .21), (-.06, .225), (-.11, .285)]).Turn(pitch: 90);
            // Inset by .003 from the body's outline, so that the side faces do not coincide.
            lying.Extrude((0, .02, 0), .03, trim, [(-.197, -.337), (.197, -.337), (.197, -.31), (-.197, -.31)]).Turn(pitch: 90);
            lying.Disc((0, .032, 0), .07, .006, Palette.Orange);
            // A ruck across the body, as cloth that has been dropped lies.
            lying.Capsule((-.17, .03, -.12), (.15, .03, -.02), .022, cloth * .85f);
        }).Turn(yaw: 180);
    });

    /// <summary>A pedal bin, whose lid its clip player flaps. Its rules and its collider are the caller's to add.</summary>
    public static SceneObject Can(Color color, float scale = 1)
    {
        var can = Model.Make("Trash can", m => m.Group((0, 0, 0), body =>
        {
            // The profile climbs the outside to .72, crosses the rim and comes down inside to .5,
            // which leaves an open top with a raised floor for the black disc.
            body.Lathe((0, 0, 0), color.Metal(), [(0, 0), (.22, 0), (.26, .72), (.24, .72), (.24, .5), (0, .5)]);
            body.Disc((0, .51, 0), .235, .02, Palette.Black);
            body.Disc((0, .035, 0), .235, .07, Palette.Charcoal);
            body.Box((0, .05, .27), (.14, .025, .12), Palette.Chrome.Metal());
            body.Extrude((0, .42, .25), .016, Palette.OffWhite, [(-.045, -.08), (.045, -.08), (.06, .05), (-.06, .05)]);
            body.Box((0, .495, .252), (.15, .02, .016), Palette.OffWhite);
        }).Scale(scale), (color, scale));
        // The lid is an object of its own so that a clip can turn it. Its shape is pushed forward
        // by .26 so that its origin lies at the hinge.
        var lid = Model.Make(Lid, m => m.Group((0, 0, .26 * scale), top =>
        {
            top.Lathe((0, 0, 0), Palette.Charcoal, [(0, 0), (.275, 0), (.275, .04), (.17, .1), (0, .115)]);
            top.Box((0, .02, .28), (.12, .02, .05), Palette.Chrome.Metal());
        }).Scale(scale), scale);
        // Undoes the lid's forward shift, so it sits centred when shut. The offsets are scaled by
        // hand because only the drawings are scaled: at 1.3 the hinge is at height .936 and .338
        // back.
        can.Put(lid, (0, .72 * scale, -.26 * scale));
        can.Add(new ClipPlayer(Flap));
        return can;
    }

    /// <summary>
    /// Each key is a time and three angles: open to 75 degrees by 0.12 s, shut at 0.5 s, then a
    /// small bounce of 8 degrees before it rests.
    /// </summary>
    private static Clip Flap { get; } =
        new Clip("Flap", 0.7f).Turn(Lid, (0, 0, 0, 0), (0.12f, -75, 0, 0), (0.35f, -70, 0, 0), (0.5f, 0, 0, 0), (0.6f, -8, 0, 0),
            (0.7f, 0, 0, 0));

    private static void DrawCan(Model m, Color color)
    {
        // The coloured body is wider but shorter than the chrome core, so chrome shows only at the
        // two ends.
        m.Disc((0, .08, 0), .045, .14, color.Metal());
        m.Disc((0, .08, 0), .039, .16, Palette.Chrome.Metal());
        m.Disc((0, .08, 0), .046, .04, Palette.OffWhite.Metal());
    }
}
