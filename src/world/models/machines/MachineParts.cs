using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines;

/// <summary>The pieces that many machines share.</summary>
public static class MachineParts
{
    public const float PlateRadius = 0.22f;

    private const double Gauge = .06;

    /// <summary>A square steel tube of the frame.</summary>
    public static Part Strut(this Model m, Xyz from, Xyz to, Color color, double gauge = Gauge) =>
        m.Beam(from, to, gauge, gauge, color, bevel: 0);

    /// <summary>A bar across the floor, with rubber ends.</summary>
    public static void FloorBar(this Model m, double z, double width, Livery livery)
    {
        m.Strut((-width / 2, .04, z), (width / 2, .04, z), livery.Frame);
        m.Box((width / 2, .04, z), (.08, .08, .085), Black, bevel: 0).MirrorX();
    }

    /// <summary>An upholstered cushion, given as a beam.</summary>
    public static Part Pad(this Model m, Xyz from, Xyz to, double width, Livery livery) =>
        m.Beam(from, to, width, .075, livery.Pad, bevel: .022);

    /// <summary>A wheel whose axle runs from side to side.</summary>
    public static Part Wheel(this Model m, Xyz at, double radius, double width, Paint paint, int sides = 14) =>
        m.Disc(at, radius, width, paint, sides).Turn(roll: 90);

    /// <summary>A display that faces the user and grows with the tier.</summary>
    public static void Console(this Model m, Xyz at, double width, Livery livery) => m.Group(at, panel =>
    {
        var height = width * (.34 + .06 * livery.Tier);
        var (across, up) = (width * (.5 + .075 * livery.Tier), height * .66);
        panel.Box((0, 0, 0), (width, height, .06), Charcoal);
        panel.Sheet((0, .01, .032), (across, up), (livery.Tier == 1 ? Green * .45f : Navy).Glow());
        for (var bar = 0; bar < 5; bar++)
        {
            var tall = up * (.25 + .14 * (bar * 3 % 5));
            var light = livery.Tier == 1 ? Green : Water;
            panel.Sheet(((bar - 2) * across * .17, .01 - up * .42 + tall / 2, .034), (across * .11, tall), light.Glow());
        }

        panel.Sheet((0, 0, -.032), (width * .5, height * .18), livery.HasLights ? livery.Accent.Glow() : livery.Accent).Turn(yaw: 180);
    }).Turn(pitch: -28, yaw: 180);

    /// <summary>A line of colour, which shines on the best machines.</summary>
    public static Part Trim(this Model m, Xyz from, Xyz to, Livery livery, double gauge = .02) =>
        m.Beam(from, to, gauge, gauge, livery.HasLights ? livery.Accent.Glow() : livery.Accent, bevel: 0);

    /// <summary>A rubber mat under a machine of the upper tiers.</summary>
    public static void Mat(this Model m, Vector3 size, Livery livery)
    {
        if (livery.Tier >= 3)
        {
            m.Box((0, .004, 0), (size.X, .008, size.Z), livery.HasLights ? livery.Accent.Glow() : livery.Accent);
            m.Box((0, .007, 0), (size.X - .05, .014, size.Z - .05), livery.Tier == 5 ? livery.Pad * .5f : Charcoal);
        }
    }

    public static void Barbell(Model m, Livery livery)
    {
        m.Rod((-.88, 0, 0), (.88, 0, 0), .016, Chrome);
        m.Wheel((.64, 0, 0), PlateRadius, .055, livery.Plates).MirrorX();
        m.Wheel((.7, 0, 0), livery.Tier >= 3 ? PlateRadius : .16, .05, livery.Tier == 1 ? Slate : Charcoal, sides: 12).MirrorX();
        m.Wheel((.68, 0, 0), .045, .17, Chrome, sides: 8).MirrorX();
    }

    /// <summary>A dumbbell whose handle runs along z.</summary>
    public static void Dumbbell(this Model m, Color color, double radius)
    {
        m.Rod((0, 0, -.07), (0, 0, .07), .015, Chrome, sides: 4);
        m.Rod((0, 0, .065), (0, 0, .14), radius, color, sides: 6).MirrorZ();
    }

    /// <summary>
    /// The tower of a cable machine, with the plates that stay down. The lifted ones rest at <see cref="LiftedPlates"/>'
    /// height.
    /// </summary>
    public static void WeightTower(this Model m, double z, double height, Livery livery)
    {
        m.Tube(.035, livery.Frame, [(-.27, 0, z), (-.27, height, z), (.27, height, z), (.27, 0, z)], bend: .16);
        m.Rod((.1, .05, z), (.1, height, z), .011, Chrome).MirrorX();
        m.Rod((0, .4, z), (0, height, z), .005, Black, sides: 4);
        m.Box((0, .11, z), (.36, .05, .15), Charcoal, bevel: 0).Repeat(6, (0, .06, 0));
        m.Box((0, height - .17, z), (.5, .2, .03), livery.HasLights ? livery.Accent.Glow() : livery.Accent);
        m.FloorBar(z, .74, livery);
    }

    /// <summary>The plates that a cable lifts by the given height at the peak of a repetition.</summary>
    public static MovingPart LiftedPlates(float z, float travel) => new(
        "Plates",
        (m, livery) => m.Box((0, 0, 0), (.36, .05, .15), livery.Plates, bevel: 0).Repeat(4, (0, .06, 0)),
        phase => new Placement(new Vector3(0, 0.47f + travel * Clips.Phase.Rep(phase), z)));
}
