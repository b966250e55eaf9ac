/*
 * Makes the templates for the street's traffic, eight cars from four body shapes. Of ties a
 * template together: Draw paints the shape from the body's measures, two axle models are put under
 * it, and then come the sound, the navigation agent, the colliders and the driving component.
 * Body's numbers steer the drawing, the axles and the colliders alike, so a new length carries
 * through, except in Extras, whose van and pickup parts have fixed positions. The rolling clip
 * finds the axles by name.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Street;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Traffic;

/// <summary>The street's cars: four bodies in several colours.</summary>
public static class Cars
{
    private const double Width = 1.76, WheelRadius = .33, Waist = .92;
    private const float Speed = 8;

    /// <summary>The detector ends this far ahead of the bumper.</summary>
    private const float LookAhead = 3.2f;

    /// <summary>
    /// Distances run along z from the car's middle, with the front positive. The hatchback's 3.8
    /// puts its bumpers at 1.9 and -1.9, so the cabin's values have to lie between those.
    /// </summary>
    private static readonly Body Hatchback = new(3.8, Roof: 1.48, CabinFront: .95, RoofFront: .35, RoofBack: -1.35, CabinBack: -1.8);
    private static readonly Body Saloon = new(4.5, Roof: 1.42, CabinFront: 1, RoofFront: .3, RoofBack: -.95, CabinBack: -1.55);
    private static readonly Body Van = new(4.7, Roof: 2, CabinFront: 1.6, RoofFront: 1.05, RoofBack: -2.25, CabinBack: -2.3);
    private static readonly Body Pickup = new(4.8, Roof: 1.62, CabinFront: 1.15, RoofFront: .65, RoofBack: -.45, CabinBack: -.55);

    /// <summary>
    /// A wheel of radius .33 covers 2.07 metres a turn, so a turn in 0.3 seconds suits about 6.9
    /// metres a second, near the agent's 8. Change Speed and this together, or the wheels will seem
    /// to slip.
    /// </summary>
    private static readonly Clip Rolling = new Clip("Rolling", 0.3f, loops: true).Linear()
        .Turn("Front axle", (0, 0, 0, 0), (0.3f, 360, 0, 0))
        .Turn("Rear axle", (0, 0, 0, 0), (0.3f, 360, 0, 0));

    /// <summary>
    /// Every read builds a new list with new templates, so a caller that needs the same ones again
    /// must keep the list.
    /// </summary>
    public static List<Template<CarAI>> Templates =>
    [
        Of("Red hatchback", Hatchback, Palette.Red), Of("Teal hatchback", Hatchback, Palette.Teal), Of("Blue saloon", Saloon, Palette.Blue),
        Of("Silver saloon", Saloon, Palette.Chrome), Of("Taxi", Saloon, Palette.Yellow), Of("Van", Van, Palette.OffWhite),
        Of("Green pickup", Pickup, Palette.Forest * 1.4f), Of("Orange pickup", Pickup, Palette.Orange),
    ];

    private static Template<CarAI> Of(string name, Body body, Color color) => new(name, () =>
    {
        var half = (float)body.Length / 2;
        var car = Model.Make("Car", m => Draw(m, body, color), (body, color)).Grounded();
        car.Put(Model.Make("Front axle", Axle), (0, WheelRadius, half - .8));
        car.Put(Model.Make("Rear axle", Axle), (0, WheelRadius, .85 - half));
        car.Add(new ClipPlayer(Rolling) { PlayOnEnable = true });
        car.Add(new SoundSource { Clip = Surroundings.Car, Loop = true, PlayOnEnable = true, Positional = true, FarDistance = 11 })
            .Volume = 0.4f;
        // With this acceleration the car is at full speed within about a hundredth of a second, so
        // starts and stops look immediate.
        car.Add(new NavAgent { Speed = Speed, Radius = 0, Acceleration = 1000 });

        // The solid box sits on its own child, with its own tag and layer, and ends at the bumper.
        var solid = car.AddChild("Body").Hidden();
        (solid.Tag, solid.Layer) = (Tags.Car, Layers.IgnoreRaycast);
        solid.AddBox(new(new(-0.88f, 0.1f, -half), new(0.88f, (float)body.Roof, half)));
        var ahead = car.AddChild("Detector");
        ahead.Layer = Layers.IgnoreRaycast;
        // It begins 0.1 past the bumper, so it does not touch the car's own box, and is 0.17 wider
        // on each side. For a saloon it spans z 2.35 to 5.45. The detector gets the same LookAhead
        // as a number, so the two agree.
        ahead.AddBox(new(new(-1.05f, 0.3f, half + 0.1f), new(1.05f, 1.5f, half + LookAhead))).IsTrigger = true;
        var detector = ahead.Add(new CarDetector
        {
            selfCarCollider = solid,
            length = (float)body.Length,
            sees = LookAhead,
            crossings = StreetPlan.Crossings,
            crossingWidth = StreetPlan.CrossingWidth,
        });
        return car.Add(new CarAI { detector = detector, reachDistance = 0.5f });
    });

    private static void Draw(Model m, Body body, Color color)
    {
        var (half, paint, glass) = (body.Length / 2, color.Metal(), Color.Hex(0x33485F).Metal());
        // The box spans y .24 to .92, and its top is Waist, from which the windows and mirrors are
        // placed.
        m.Box((0, .58, 0), (Width, .68, body.Length), paint, bevel: .13);
        m.Box((0, .34, half - .1), (Width - .06, .2, .32), Palette.Charcoal, bevel: .06).MirrorZ();
        m.Box((0, .62, half), (.8, .16, .03), Palette.Black);
        m.Box((0, .38, half + .06), (.42, .11, .02), Palette.OffWhite).MirrorZ();
        m.Box((.6, .67, half - .03), (.3, .14, .08), Palette.Lamplight.NightGlow()).MirrorX();
        m.Box((.6, .69, .03 - half), (.3, .13, .08), Palette.Red.NightGlow()).MirrorX();
        // One wide disc makes the dark arches on both sides, as it is .01 wider than the body. The
        // repeat lands on the rear axle: for a saloon 1.45 + 1.65 - 4.5 is -1.4, the same as .85 -
        // half.
        m.Disc((0, WheelRadius + .03, half - .8), .41, Width + .01, Palette.Black, sides: 12).Turn(roll: 90).Scale(1, .85, 1)
            .Repeat(2, (0, 0, 1.65 - body.Length));

        var (sill, eaves) = (Waist - .03, body.Roof - .04);
        // The glass is one solid block from side to side, sunk .03 into the body so that no gap
        // shows. Its faces lie at x .76, and the pillars below, from .71 to .78, cover its edges.
        m.Profile((0, 0, 0), Width - .24, glass,
            [(body.CabinBack, sill), (body.CabinFront, sill), (body.RoofFront, eaves), (body.RoofBack, eaves)]);
        m.Block((-.8, eaves - .02, body.RoofBack - .05), (.8, body.Roof + .02, body.RoofFront + .06), paint, bevel: .035);
        var middle = (body.RoofFront + body.RoofBack) / 2;
        // Front, middle and back pillars, given as where they stand on the sill and where they
        // meet the roof. The middle one has the same z twice, and the added .001 keeps it from
        // being exactly upright.
        foreach (var (foot, head) in (ReadOnlySpan<(double, double)>)[(body.CabinFront, body.RoofFront), (middle, middle),
            (body.CabinBack, body.RoofBack)])
        {
            m.Beam((.745, sill, foot), (.745, eaves, head + .001), .07, .1, paint, bevel: 0).MirrorX();
        }

        m.Box((.93, Waist + .08, body.CabinFront - .2), (.17, .11, .07), paint).MirrorX();
        m.Box((Width / 2, .76, middle + .25), (.03, .03, .16), Palette.Charcoal).MirrorX();
        Extras(m, body, paint);
    }

    /// <summary>
    /// Records compare by value, so another body with the van's measures would also count as a van.
    /// The taxi is known only by its paint: a hatchback in Palette.Yellow would get the sign and
    /// the checks as well.
    /// </summary>
    private static void Extras(Model m, Body body, Paint paint)
    {
        if (body == Van)
        {
            // The panel closes the van's sides from behind the front seats to the tail, hiding the
            // glass there. The picture at .87 lies just outside its face at .86.
            m.Block((-.86, .8, -2.33), (.86, body.Roof + .06, .25), paint, bevel: .08);
            m.Icon((.87, 1.4, -1), "food-apple", .9, Palette.Leaf).Turn(yaw: 90).MirrorX();
        }
        else if (body == Pickup)
        {
            // The bed starts at -.55, the pickup's CabinBack, and its tailgate stays within the
            // rear end at -2.4. These numbers must be moved by hand if that body changes.
            m.Block((.74, .85, -2.32), (.85, 1.1, -.55), paint, bevel: .03).MirrorX();
            m.Block((-.8, .85, -2.36), (.8, 1.1, -2.26), paint, bevel: .03);
            m.Block((-.74, .9, -2.26), (.74, .93, -.56), Palette.Charcoal);
            m.Box((-.2, 1.15, -1.1), (.7, .45, .6), Palette.Pine).Turn(yaw: 12);
        }
        else if (paint.Color == Palette.Yellow)
        {
            m.Box((0, body.Roof + .09, -.3), (.55, .16, .2), Palette.OffWhite.NightGlow());
            m.Box((Width / 2, .62, -.9), (.02, .1, .1), Palette.Black).Repeat(10, (0, 0, .2)).MirrorX();
        }
    }

    /// <summary>
    /// Both wheels belong to one model centred on the axle, so a single turn about x rolls them
    /// together. The wheel is shaped round y and then rolled so that its outer face points
    /// sideways, at x .92. The five dark slots let the turning be seen, which a plain disc would
    /// hide.
    /// </summary>
    private static void Axle(Model m) => m.Group((.8, 0, 0), _ =>
    {
        m.Lathe((0, 0, 0), Palette.Charcoal, [(WheelRadius, -.12), (WheelRadius, .08), (WheelRadius - .05, .12), (0, .12)], sides: 14);
        m.Disc((0, .12, 0), .2, .02, Palette.Chrome, sides: 10);
        m.Sheet((0, .133, .12), (.06, .09), Palette.Black).Turn(pitch: -90).Around(5);
    }).Turn(roll: -90).MirrorX();

    /// <summary>A car from the side: its length, its roof's height, and where along it the windows begin and end.</summary>
    private sealed record Body(double Length, double Roof, double CabinFront, double RoofFront, double RoofBack, double CabinBack);
}
